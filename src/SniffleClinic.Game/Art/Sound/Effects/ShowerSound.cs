/*
 * Renders filtered noise and random droplets for the loop plus 0.5 s of overrun. Neither repeats
 * by itself, so the loop relies on LoopSeam.Crossfade to hide its seam.
 */
namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>Shower, looping: a fine spray hiss with droplets pattering through it.</summary>
public static class ShowerSound
{
    private const float LoopSeconds = 3f;

    public static float[] Render()
    {
        int loop = Signal.Length(LoopSeconds);
        var rendered = new float[loop + Signal.Length(0.5f)];
        var noise = new Noise(51);
        var spray = Biquad.HighPass(1800f, 0.7f);
        var sprayTop = Biquad.LowPass(9000f, 0.7f);
        var splash = Biquad.BandPass(700f, 0.7f);
        for (int i = 0; i < rendered.Length; i++)
        {
            float t = Signal.Time(i);
            // These wobbles complete 4 and 9 cycles in 3 s, so they line up at the seam; a changed
            // LoopSeconds has to keep whole cycles.
            float flutter = 1f + 0.08f * SineTable.Sin(t * 4f / 3f) + 0.05f * SineTable.Sin(t * 3f);
            float hiss = sprayTop.Process(spray.Process(noise.White()));
            rendered[i] = flutter * (0.5f * hiss + 0.6f * splash.Process(noise.Pink()));
        }

        var random = new SeededRandom(53);
        // The smallest step has to come to at least one sample or the loop would not end.
        // Droplet.Add cuts off droplets that overrun the buffer.
        for (int start = 0; start < rendered.Length; start += Signal.Length(random.Range(0.015f, 0.06f)))
        {
            float pitch = random.Range(1500f, 4000f);
            Droplet.Add(rendered, start, pitch, pitch * 1.4f, random.Range(0.015f, 0.035f), random.Range(0.04f, 0.16f));
        }

        var samples = LoopSeam.Crossfade(rendered, loop);
        Signal.Normalise(samples, 0.55f);
        return samples;
    }
}
