namespace SniffleClinic.Engine.Motion;

/// <summary>A value at a time in seconds of a clip; values between keys are interpolated linearly.</summary>
public readonly record struct Keyframe(float Time, float Value);
