namespace SniffleClinic.Game.Art.Sound;

/// <summary>A phase-accumulating oscillator; saw and square are smoothed at their jumps (PolyBLEP) to keep aliasing down.</summary>
public struct Oscillator(Waveform waveform, float startPhase = 0f)
{
    private readonly Waveform waveform = waveform;
    private float phase = startPhase - MathF.Floor(startPhase);

    /// <summary>Returns the current sample and advances by one sample at <paramref name="frequency"/> Hz.</summary>
    public float Next(float frequency)
    {
        float step = frequency / Signal.SampleRate;
        float value = waveform switch
        {
            Waveform.Sine => SineTable.Sin(phase),
            Waveform.Triangle => 1f - 4f * MathF.Abs(Wrap(phase + 0.25f) - 0.5f),
            Waveform.Square => (phase < 0.5f ? 1f : -1f) + Blep(phase, step) - Blep(Wrap(phase + 0.5f), step),
            _ => 2f * phase - 1f - Blep(phase, step),
        };
        phase = Wrap(phase + step);
        return value;
    }

    private static float Wrap(float turns) => turns - MathF.Floor(turns);

    private static float Blep(float t, float step)
    {
        if (t < step)
        {
            t /= step;
            return t + t - t * t - 1f;
        }

        if (t > 1f - step)
        {
            t = (t - 1f) / step;
            return t * t + t + t + 1f;
        }

        return 0f;
    }
}
