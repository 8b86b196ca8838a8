/*
 * Fills the first 0.5 s with a slurp of swept noise and a gurgling tone, then adds a droplet as
 * the pop.
 */
namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>The nose sucker: a gurgling slurp that ends in a little pop.</summary>
public static class SuckerSound
{
    private const float SlurpSeconds = 0.5f;

    public static float[] Render()
    {
        var samples = new float[Signal.Length(0.65f)];
        var noise = new Noise(91);
        var suction = default(Biquad);
        var tube = new Oscillator(Waveform.Triangle);
        var tubeTone = new OnePole(1200f);
        int slurp = Signal.Length(SlurpSeconds);
        for (int i = 0; i < slurp; i++)
        {
            float t = Signal.Time(i);
            // The filter starts without coefficients, so it matters that index 0 passes this test
            // and sets them before the first Process. After that the band moves in steps of 16
            // samples.
            if (i % 16 == 0)
            {
                suction.SetBandPass(Sweep.Exponential(2600f, 500f, t, SlurpSeconds), 2.5f);
            }

            float gurgle = 0.6f + 0.4f * SineTable.Sin(18f * t);
            float tone = tubeTone.LowPass(tube.Next(Sweep.Exponential(900f, 220f, t, SlurpSeconds)));
            samples[i] = Envelope.Swell(t, SlurpSeconds) * (2f * suction.Process(noise.White()) + 0.45f * tone * gurgle);
        }

        // The pop starts 0.03 s before the slurp ends, so no gap opens between them.
        Droplet.Add(samples, Signal.Length(0.47f), 300f, 950f, 0.09f, 0.9f);
        Signal.Normalise(samples, 0.65f);
        return samples;
    }
}
