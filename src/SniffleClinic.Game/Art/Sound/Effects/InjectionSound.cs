/*
 * Sums a plunger tick at time zero with a spray and a rising whistle that enter 0.03 s later. Both
 * filters draw in turn from one noise source, so reordering those lines changes the samples.
 */
namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>The injection: a plunger tick and a tiny squirt with a cartoon "fwip".</summary>
public static class InjectionSound
{
    public static float[] Render()
    {
        var samples = new float[Signal.Length(0.3f)];
        var noise = new Noise(111);
        var squirt = Biquad.BandPass(4500f, 1.5f);
        var tick = Biquad.BandPass(1800f, 5f);
        var whistle = new Oscillator(Waveform.Sine);
        var squirtLevel = new Adsr(0.01f, 0.05f, 0.6f, 0.12f);
        float squirtAt = 0.03f;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = Signal.Time(i);
            float spray = squirt.Process(noise.White()) * squirtLevel.Level(t - squirtAt, 0.1f);
            float plunger = tick.Process(noise.White()) * Envelope.Percussive(t, 0.0005f, 0.004f);
            // The whistle's oscillator runs from the first sample, with negative time before 0.03
            // s; the swell decides when it is heard.
            float fwip = whistle.Next(Sweep.Exponential(1200f, 2400f, t - squirtAt, 0.15f)) * Envelope.Swell(t - squirtAt, 0.15f);
            samples[i] = 1.6f * spray + 1.2f * plunger + 0.15f * fwip;
        }

        Signal.Normalise(samples, 0.6f);
        return samples;
    }
}
