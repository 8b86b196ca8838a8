namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>A patient's voice: the speaking pitch in Hz and how far the formants sit above an adult's.</summary>
public readonly record struct Child(float Pitch, float Formants)
{
    public static Child Girl { get; } = new(440f, 1.28f);

    public static Child Boy { get; } = new(285f, 1.12f);
}
