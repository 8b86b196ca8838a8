/*
 * Mixes a rising droplet, a short tick of high-passed noise at the same moment and four seeded
 * random droplets into one buffer, then sets the level of the whole.
 */
namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>One bubble popping: a bright upward "plop", a tiny crack and a sprinkle of droplets.</summary>
public static class BubbleBurstSound
{
    public static float[] Render()
    {
        var samples = new float[Signal.Length(0.35f)];
        Droplet.Add(samples, 0, 480f, 1400f, 0.11f, 1f);
        var noise = new Noise(31);
        var crack = Biquad.HighPass(2500f, 0.7f);
        int crackLength = Signal.Length(0.015f);
        for (int i = 0; i < crackLength; i++)
        {
            samples[i] += 0.5f * crack.Process(noise.White()) * Envelope.Percussive(Signal.Time(i), 0.0005f, 0.003f);
        }

        var random = new SeededRandom(37);
        for (int d = 0; d < 4; d++)
        {
            // Slots lie 0.05 s apart and the jitter stays under that, so droplets keep their
            // order; the last starts by 0.24 s and ends well inside the 0.35 s buffer.
            int start = Signal.Length(0.06f + 0.05f * d + random.Range(0f, 0.03f));
            float pitch = random.Range(1200f, 2200f);
            Droplet.Add(samples, start, pitch, pitch * 1.6f, 0.04f, random.Range(0.15f, 0.3f) / (1 + d));
        }

        Signal.Normalise(samples, 0.7f);
        return samples;
    }
}
