namespace SniffleClinic.Game.Art.Sound.Music;

/// <summary>A chord of the progression: its span in beats, the bass key and the voiced tones (MIDI keys, low to high).</summary>
public readonly record struct Chord(float Beat, float Beats, int Bass, int[] Tones);
