namespace SniffleClinic.Engine.Audio;

/// <summary>A voice the audio system started: whose it is, when it ends on real time, and its share of the source's volume.</summary>
internal readonly record struct Voice(int Id, AudioSource Owner, double End, float VolumeScale);
