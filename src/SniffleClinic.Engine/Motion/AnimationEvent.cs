namespace SniffleClinic.Engine.Motion;

/// <summary>At a time in seconds of a clip, calls the operation of that name on the animator's object (as a message).</summary>
public readonly record struct AnimationEvent(float Time, string FunctionName);
