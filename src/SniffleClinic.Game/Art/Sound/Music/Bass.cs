namespace SniffleClinic.Game.Art.Sound.Music;

/// <summary>A round, soft bass: a sine with a touch of second and third harmonic so small speakers still carry it.</summary>
public static class Bass
{
    private static readonly Adsr Shape = new(0.012f, 0.3f, 0.55f, 0.12f);

    /// <summary>One note held <paramref name="seconds"/>, with its release after.</summary>
    public static float[] Render(float frequency, float seconds)
    {
        var note = new float[Signal.Length(seconds + Shape.Release)];
        float phase = 0f, step = frequency / Signal.SampleRate;
        for (int i = 0; i < note.Length; i++)
        {
            float tone = SineTable.Sin(phase) + 0.35f * SineTable.Sin(2f * phase) + 0.12f * SineTable.Sin(3f * phase);
            note[i] = tone * Shape.Level(Signal.Time(i), seconds);
            phase += step;
            phase -= MathF.Floor(phase);
        }

        return note;
    }
}
