namespace SniffleClinic.Game.Art.Sound;

/// <summary>The first three formant frequencies (Hz) of a vowel, for <see cref="FormantVoice"/>.</summary>
public readonly record struct Vowel(float F1, float F2, float F3)
{
    public static Vowel A { get; } = new(800f, 1200f, 2500f);

    public static Vowel E { get; } = new(480f, 1900f, 2550f);

    public static Vowel I { get; } = new(300f, 2250f, 3000f);

    public static Vowel U { get; } = new(340f, 800f, 2300f);

    /// <summary>Shorter vocal tracts have higher formants: children sit around 1.1 to 1.3.</summary>
    public Vowel Scaled(float factor) => new(F1 * factor, F2 * factor, F3 * factor);

    public static Vowel Lerp(Vowel from, Vowel to, float amount)
    {
        float t = Math.Clamp(amount, 0f, 1f);
        return new(
            from.F1 + (to.F1 - from.F1) * t,
            from.F2 + (to.F2 - from.F2) * t,
            from.F3 + (to.F3 - from.F3) * t);
    }
}
