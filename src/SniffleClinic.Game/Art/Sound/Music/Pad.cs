namespace SniffleClinic.Game.Art.Sound.Music;

/// <summary>A warm, slowly swelling pad: two slightly detuned triangles per tone, darkened.</summary>
public static class Pad
{
    private static readonly Adsr Shape = new(0.5f, 0.8f, 0.7f, 0.8f);

    /// <summary>One tone held <paramref name="seconds"/>, with its release after.</summary>
    public static float[] Render(float frequency, float seconds)
    {
        var note = new float[Signal.Length(seconds + Shape.Release)];
        var low = new Oscillator(Waveform.Triangle);
        var high = new Oscillator(Waveform.Triangle, 0.37f);
        var darken = new OnePole(1300f);
        for (int i = 0; i < note.Length; i++)
        {
            float tone = darken.LowPass(low.Next(frequency * 0.9965f) + high.Next(frequency * 1.0035f));
            note[i] = tone * Shape.Level(Signal.Time(i), seconds);
        }

        return note;
    }
}
