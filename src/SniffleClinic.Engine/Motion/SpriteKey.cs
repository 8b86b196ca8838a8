namespace SniffleClinic.Engine.Motion;

/// <summary>The picture at a resources path shown from a time in seconds of a clip until the next key.</summary>
public readonly record struct SpriteKey(float Time, string Path);
