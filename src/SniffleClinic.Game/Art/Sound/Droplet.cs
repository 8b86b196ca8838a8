namespace SniffleClinic.Game.Art.Sound;

/// <summary>The "plip" of a drop or a bursting bubble: a sine that glides up in pitch while it dies away.</summary>
public static class Droplet
{
    public static void Add(Span<float> buffer, int start, float fromHz, float toHz, float seconds, float gain)
    {
        int length = Math.Min(Signal.Length(seconds), buffer.Length - start);
        float phase = 0f;
        for (int i = 0; i < length; i++)
        {
            float t = Signal.Time(i);
            float envelope = Envelope.Percussive(t, 0.0015f, seconds * 0.3f) * (1f - t / seconds);
            buffer[start + i] += SineTable.Sin(phase) * envelope * gain;
            phase += Sweep.Exponential(fromHz, toHz, t, seconds) / Signal.SampleRate;
            phase -= MathF.Floor(phase);
        }
    }
}
