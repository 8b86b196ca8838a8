namespace SniffleClinic.Game.Art.Sound;

/// <summary>Pitch and parameter glides; the value holds at the end once the duration has passed.</summary>
public static class Sweep
{
    public static float Linear(float from, float to, float time, float duration) =>
        from + (to - from) * Progress(time, duration);

    /// <summary>An even glide in pitch (equal ratios per second), the way ears hear a slide.</summary>
    public static float Exponential(float from, float to, float time, float duration) =>
        from * MathF.Pow(to / from, Progress(time, duration));

    private static float Progress(float time, float duration) => Math.Clamp(time / duration, 0f, 1f);
}
