namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>Heartbeat through the stethoscope: two soft "lub-dub" thumps.</summary>
public static class StethoscopeSound
{
    private const float BeatSeconds = 0.75f;

    public static float[] Render()
    {
        var samples = new float[Signal.Length(1.5f)];
        for (int beat = 0; beat < 2; beat++)
        {
            int start = Signal.Length(beat * BeatSeconds);
            AddThump(samples, start, 95f, 50f, 0.075f, 1f);
            AddThump(samples, start + Signal.Length(0.22f), 80f, 55f, 0.06f, 0.75f);
        }

        // Small speakers hardly reproduce 60 Hz: the soft clip adds overtones so the thump is heard anyway.
        Signal.Normalise(samples, 1f);
        Signal.SoftClip(samples, 2.5f);
        Signal.FadeOut(samples, Signal.Length(0.1f));
        Signal.Normalise(samples, 0.75f);
        return samples;
    }

    private static void AddThump(Span<float> samples, int start, float fromHz, float toHz, float decay, float gain)
    {
        var body = new Oscillator(Waveform.Sine);
        var noise = new Noise((uint)start + 67);
        var muffle = Biquad.LowPass(220f, 0.7f);
        int length = Math.Min(Signal.Length(0.35f), samples.Length - start);
        for (int i = 0; i < length; i++)
        {
            float t = Signal.Time(i);
            float envelope = Envelope.Percussive(t, 0.008f, decay);
            float thud = body.Next(Sweep.Exponential(fromHz, toHz, t, 0.08f)) + 0.4f * muffle.Process(noise.White());
            samples[start + i] += gain * envelope * thud;
        }
    }
}
