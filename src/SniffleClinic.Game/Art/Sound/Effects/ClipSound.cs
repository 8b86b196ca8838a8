/*
 * Mixes two clicks and a wobbling triangle tone into one buffer. AddClick adds to what is there,
 * so the tone can overlap the second click, which starts 0.005 s before it. The fade and level
 * come last because they must act on the finished mix.
 */
namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>Nose clip or X-ray clip: a plastic click-clack with a tiny spring twang.</summary>
public static class ClipSound
{
    public static float[] Render()
    {
        var samples = new float[Signal.Length(0.3f)];
        AddClick(samples, 0, 2600f, 1f, 5);
        AddClick(samples, Signal.Length(0.065f), 3400f, 0.8f, 6);
        var spring = new Oscillator(Waveform.Triangle);
        int springStart = Signal.Length(0.07f);
        for (int i = springStart; i < samples.Length; i++)
        {
            // Time counts from the spring's own start, so its envelope attacks there and not at
            // the start of the buffer.
            float t = Signal.Time(i - springStart);
            float wobble = 1f + 0.04f * SineTable.Sin(32f * t);
            samples[i] += 0.18f * spring.Next(620f * wobble) * Envelope.Percussive(t, 0.003f, 0.06f);
        }

        Signal.FadeOut(samples, Signal.Length(0.03f));
        Signal.Normalise(samples, 0.7f);
        return samples;
    }

    private static void AddClick(Span<float> samples, int start, float pitch, float gain, uint seed)
    {
        var noise = new Noise(seed);
        var body = Biquad.BandPass(pitch, 3f);
        var ping = new Oscillator(Waveform.Sine);
        // The length is cut to the room left after start; a start beyond the end makes it negative
        // and the loop adds nothing.
        int length = Math.Min(Signal.Length(0.05f), samples.Length - start);
        for (int i = 0; i < length; i++)
        {
            float t = Signal.Time(i);
            float crack = body.Process(noise.White()) * Envelope.Percussive(t, 0.0005f, 0.006f);
            float tone = ping.Next(pitch * 0.7f) * Envelope.Percussive(t, 0.0005f, 0.01f);
            samples[start + i] += gain * (2.5f * crack + 0.5f * tone);
        }
    }
}
