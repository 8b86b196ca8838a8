/*
 * Sums a falling sine, a steady high ping and a band-passed noise tick, each with its own
 * percussive envelope, so the click sits on the attack while the body rings longest.
 */
namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>Button tap: a bright, rounded pop with a crisp click on top.</summary>
public static class TapSound
{
    public static float[] Render()
    {
        var samples = new float[Signal.Length(0.12f)];
        var body = new Oscillator(Waveform.Sine);
        var ping = new Oscillator(Waveform.Sine);
        var click = Biquad.BandPass(3200f, 0.9f);
        var noise = new Noise(11);
        for (int i = 0; i < samples.Length; i++)
        {
            float t = Signal.Time(i);
            float tone = body.Next(Sweep.Exponential(1500f, 520f, t, 0.025f)) * Envelope.Percussive(t, 0.001f, 0.02f);
            float shine = ping.Next(2600f) * Envelope.Percussive(t, 0.0008f, 0.008f);
            float tick = click.Process(noise.White()) * Envelope.Percussive(t, 0.0005f, 0.004f);
            // The tick has the largest factor because its band-pass filter removes much of the
            // white noise's energy.
            samples[i] = tone + 0.45f * shine + 1.6f * tick;
        }

        Signal.FadeOut(samples, Signal.Length(0.02f));
        Signal.Normalise(samples, 0.7f);
        return samples;
    }
}
