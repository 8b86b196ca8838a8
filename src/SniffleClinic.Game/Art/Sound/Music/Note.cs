namespace SniffleClinic.Game.Art.Sound.Music;

/// <summary>A note of the score: starting <paramref name="Beat"/>, MIDI <paramref name="Key"/>, lasting <paramref name="Beats"/>.</summary>
public readonly record struct Note(float Beat, int Key, float Beats);
