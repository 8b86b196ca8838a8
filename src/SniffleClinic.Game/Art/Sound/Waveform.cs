namespace SniffleClinic.Game.Art.Sound;

/// <summary>The shape an <see cref="Oscillator"/> produces.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}
