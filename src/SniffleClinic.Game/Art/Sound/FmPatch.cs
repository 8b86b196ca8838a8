namespace SniffleClinic.Game.Art.Sound;

/// <summary>
/// Settings of a two-operator FM tone: modulator at <paramref name="Ratio"/> times the pitch, brightness
/// <paramref name="Index"/> fading with time constant <paramref name="IndexDecay"/>, loudness fading with <paramref name="Decay"/>.
/// </summary>
public readonly record struct FmPatch(float Ratio, float Index, float IndexDecay, float Decay, float Attack = 0.002f);
