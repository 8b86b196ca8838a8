namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>A tool that is not ready yet: a soft, low "boing" that wobbles, friendly rather than wrong.</summary>
public static class WiggleSound
{
    public static float[] Render()
    {
        var samples = new float[Signal.Length(0.3f)];
        var tone = new Oscillator(Waveform.Sine);
        var wobble = new Oscillator(Waveform.Sine);
        for (int i = 0; i < samples.Length; i++)
        {
            float t = Signal.Time(i);
            float pitch = Sweep.Exponential(330f, 250f, t, 0.25f) * (1f + 0.06f * wobble.Next(18f));
            samples[i] = tone.Next(pitch) * Envelope.Percussive(t, 0.008f, 0.09f);
        }

        Signal.FadeOut(samples, Signal.Length(0.05f));
        Signal.Normalise(samples, 0.45f);
        return samples;
    }
}
