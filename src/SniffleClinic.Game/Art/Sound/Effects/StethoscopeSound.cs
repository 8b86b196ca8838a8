namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>Heartbeat through the stethoscope: two "lub-dub" thumps with their body above 150 Hz.</summary>
public static class StethoscopeSound
{
    private const float BeatSeconds = 0.75f;

    public static float[] Render()
    {
        var samples = new float[Signal.Length(1.5f)];
        for (int beat = 0; beat < 2; beat++)
        {
            int start = Signal.Length(beat * BeatSeconds);
            AddThump(samples, start, 250f, 160f, 0.085f, 1f);
            AddThump(samples, start + Signal.Length(0.22f), 290f, 185f, 0.065f, 0.75f);
        }

        Signal.Normalise(samples, 1f);
        Signal.SoftClip(samples, 1.6f);
        Signal.FadeOut(samples, Signal.Length(0.1f));
        Signal.Normalise(samples, 0.75f);
        return samples;
    }

    // Small speakers give nothing much below 150 Hz: the thump's tone and its thud of noise sit above it,
    // with a quiet octave below for the speakers that can.
    private static void AddThump(Span<float> samples, int start, float fromHz, float toHz, float decay, float gain)
    {
        var body = new Oscillator(Waveform.Sine);
        var overtone = new Oscillator(Waveform.Sine);
        var sub = new Oscillator(Waveform.Sine);
        var noise = new Noise((uint)start + 67);
        var thud = Biquad.BandPass(420f, 1.1f);
        int length = Math.Min(Signal.Length(0.35f), samples.Length - start);
        for (int i = 0; i < length; i++)
        {
            float t = Signal.Time(i);
            float hz = Sweep.Exponential(fromHz, toHz, t, 0.06f);
            float envelope = Envelope.Percussive(t, 0.006f, decay);
            float tone = body.Next(hz) + 0.35f * overtone.Next(2f * hz) + 0.3f * sub.Next(0.5f * hz);
            samples[start + i] += gain * envelope * (tone + 0.9f * thud.Process(noise.White()));
        }
    }
}
