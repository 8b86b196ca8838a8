/*
 * Renders the hum for the loop plus 0.3 s of overrun, adds zaps across all of it, and lets
 * LoopSeam.Crossfade turn that into the loop. Hum and zaps both have to carry on into the overrun,
 * so that it matches the loop's start.
 */
namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>The laser, looping while held: a wavering sci-fi hum with a "zap" every half second.</summary>
public static class LaserSound
{
    // Zaps every half second and hum partials with whole cycles per loop: the loop is periodic as rendered.
    private const float LoopSeconds = 2f;
    /// <summary>
    /// Has to divide LoopSeconds evenly, here into four zaps, or the rhythm would stumble at the
    /// seam.
    /// </summary>
    private const float ZapEvery = 0.5f;
    private const float ZapSeconds = 0.22f;

    public static float[] Render()
    {
        int loop = Signal.Length(LoopSeconds);
        var rendered = new float[loop + Signal.Length(0.3f)];
        var hum = new Oscillator(Waveform.Sine);
        var humFifth = new Oscillator(Waveform.Triangle);
        for (int i = 0; i < rendered.Length; i++)
        {
            float t = Signal.Time(i);
            // Waver and throb complete 8 and 16 cycles in the 2 s loop; a new rate needs to be a
            // multiple of 0.5 Hz.
            float waver = 1f + 0.01f * SineTable.Sin(4f * t);
            float throb = 0.8f + 0.2f * SineTable.Sin(8f * t);
            rendered[i] = 0.16f * throb * (hum.Next(220f * waver) + 0.4f * humFifth.Next(330f * waver));
        }

        // The fifth zap starts at 2 s, in the overrun, as the counterpart of the one at zero.
        for (int start = 0; start < rendered.Length; start += Signal.Length(ZapEvery))
        {
            AddZap(rendered, start);
        }

        var samples = LoopSeam.Crossfade(rendered, loop);
        Signal.Normalise(samples, 0.55f);
        return samples;
    }

    private static void AddZap(Span<float> samples, int start)
    {
        var beam = new Oscillator(Waveform.Square);
        var shine = new Oscillator(Waveform.Sine);
        var soften = Biquad.LowPass(5000f, 0.7f);
        int length = Math.Min(Signal.Length(ZapSeconds), samples.Length - start);
        for (int i = 0; i < length; i++)
        {
            float t = Signal.Time(i);
            float pitch = Sweep.Exponential(1900f, 260f, t, 0.16f);
            // The linear factor reaches zero at ZapSeconds, so the zap ends without a step.
            float envelope = Envelope.Percussive(t, 0.003f, 0.055f) * (1f - t / ZapSeconds);
            samples[start + i] += envelope * soften.Process(0.35f * beam.Next(pitch) + 0.6f * shine.Next(pitch * 2f));
        }
    }
}
