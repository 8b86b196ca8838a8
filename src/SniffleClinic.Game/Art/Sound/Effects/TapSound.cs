namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>Button tap: a soft, rounded pop with a hint of click.</summary>
public static class TapSound
{
    public static float[] Render()
    {
        var samples = new float[Signal.Length(0.12f)];
        var body = new Oscillator(Waveform.Sine);
        var click = new OnePole(3000f);
        var noise = new Noise(11);
        for (int i = 0; i < samples.Length; i++)
        {
            float t = Signal.Time(i);
            float tone = body.Next(Sweep.Exponential(900f, 280f, t, 0.03f)) * Envelope.Percussive(t, 0.001f, 0.022f);
            float tick = click.LowPass(noise.White()) * Envelope.Percussive(t, 0.0005f, 0.003f);
            samples[i] = tone + 0.6f * tick;
        }

        Signal.FadeOut(samples, Signal.Length(0.02f));
        Signal.Normalise(samples, 0.7f);
        return samples;
    }
}
