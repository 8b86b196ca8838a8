namespace SniffleClinic.Engine.Audio;

/// <summary>A voice the silent device was asked to start.</summary>
/// <param name="Clip">The clip's name.</param>
/// <param name="Volume">Volume in 0..1; for a sounding voice, its latest volume.</param>
/// <param name="Loop">Whether it was started looping.</param>
/// <param name="Time">Real seconds since launch when it was requested.</param>
/// <param name="Voice">The voice id handed back.</param>
public readonly record struct PlayedSound(string Clip, float Volume, bool Loop, double Time, int Voice);
