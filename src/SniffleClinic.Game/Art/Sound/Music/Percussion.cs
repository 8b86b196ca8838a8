/*
 * Each hit is synthesised straight into the caller's buffer from a given sample, adding to what is
 * there. The length is clipped to the room left, so a hit near the end is cut short and one
 * starting past it adds nothing; start must not be negative.
 */
namespace SniffleClinic.Game.Art.Sound.Music;

/// <summary>Gentle percussion for the tune: a pillowy kick, a shaker and a wooden tock.</summary>
public static class Percussion
{
    public static void Kick(Span<float> buffer, int start, float gain)
    {
        int length = Math.Min(Signal.Length(0.4f), buffer.Length - start);
        var body = new Oscillator(Waveform.Sine);
        for (int i = 0; i < length; i++)
        {
            float t = Signal.Time(i);
            // The exponential alone would still be near 0.02 at 0.4 s, so the linear factor brings
            // it to zero and avoids a click.
            float envelope = Envelope.Percussive(t, 0.004f, 0.1f) * (1f - t / 0.4f);
            buffer[start + i] += body.Next(Sweep.Exponential(120f, 48f, t, 0.08f)) * envelope * gain;
        }
    }

    public static void Shaker(Span<float> buffer, int start, float gain)
    {
        int length = Math.Min(Signal.Length(0.08f), buffer.Length - start);
        // Seeding from the position gives hits at different starts different noise, yet repeats
        // exactly on every render.
        var noise = new Noise((uint)start + 1);
        var beads = Biquad.HighPass(6000f, 0.7f);
        for (int i = 0; i < length; i++)
        {
            float t = Signal.Time(i);
            float envelope = Envelope.Percussive(t, 0.004f, 0.022f) * (1f - t / 0.08f);
            buffer[start + i] += beads.Process(noise.White()) * envelope * gain;
        }
    }

    public static void Tock(Span<float> buffer, int start, float gain)
    {
        int length = Math.Min(Signal.Length(0.12f), buffer.Length - start);
        var low = new Oscillator(Waveform.Sine);
        var high = new Oscillator(Waveform.Sine);
        for (int i = 0; i < length; i++)
        {
            float t = Signal.Time(i);
            float envelope = Envelope.Percussive(t, 0.001f, 0.025f) * (1f - t / 0.12f);
            buffer[start + i] += (low.Next(1050f) + 0.4f * high.Next(1580f)) * envelope * gain;
        }
    }
}
