/*
 * Lays down a wavering stream of filtered noise, scatters random droplets over it and then
 * low-passes the mix, so that the stream and the bubbles are softened alike.
 */
namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>Pouring the mixture: a gurgling stream full of bubbles, fading out as the jar empties.</summary>
public static class LiquidSound
{
    private const float Seconds = 1.3f;

    public static float[] Render()
    {
        var samples = new float[Signal.Length(Seconds)];
        var noise = new Noise(121);
        var stream = Biquad.BandPass(600f, 0.8f);
        var splash = new OnePole(2500f);
        var soften = Biquad.LowPass(6000f, 0.7f);
        for (int i = 0; i < samples.Length; i++)
        {
            float t = Signal.Time(i);
            float gurgle = 1f + 0.3f * SineTable.Sin(7f * t) + 0.15f * SineTable.Sin(11.3f * t);
            samples[i] = gurgle * (0.4f * stream.Process(noise.Pink()) + 0.04f * splash.LowPass(noise.White()));
        }

        var random = new SeededRandom(127);
        // Steps of 0.015 to 0.05 s give roughly 22 to 72 droplets. The last starts before 1.1 s
        // and lasts at most 0.09 s, so it ends inside the buffer, already under the fade-out that
        // begins at 0.9 s.
        for (float at = 0.02f; at < Seconds - 0.2f; at += random.Range(0.015f, 0.05f))
        {
            float pitch = random.Range(250f, 800f);
            Droplet.Add(samples, Signal.Length(at), pitch, pitch * 1.8f, random.Range(0.04f, 0.09f), random.Range(0.25f, 0.6f));
        }

        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = soften.Process(samples[i]);
        }

        Signal.FadeIn(samples, Signal.Length(0.05f));
        Signal.FadeOut(samples, Signal.Length(0.4f));
        Signal.Normalise(samples, 0.6f);
        return samples;
    }
}
