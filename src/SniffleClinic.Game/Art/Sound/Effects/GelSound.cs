namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>A squeeze of gel, or a squashed bug: a wet, wobbly squelch with a low bloop.</summary>
public static class GelSound
{
    private const float Seconds = 0.45f;

    public static float[] Render()
    {
        var samples = new float[Signal.Length(Seconds)];
        var noise = new Noise(101);
        var squish = default(Biquad);
        var body = new OnePole(900f);
        for (int i = 0; i < samples.Length; i++)
        {
            float t = Signal.Time(i);
            if (i % 16 == 0)
            {
                squish.SetBandPass(Sweep.Exponential(400f, 1300f, t, 0.35f), 4f);
            }

            float wobble = 0.55f + 0.45f * SineTable.Sin(22f * t);
            float pink = noise.Pink();
            samples[i] = Envelope.Swell(t, 0.4f) * wobble * (2.5f * squish.Process(pink) + 0.6f * body.LowPass(pink));
        }

        Droplet.Add(samples, Signal.Length(0.04f), 180f, 420f, 0.14f, 0.6f);

        // Low-passed pink noise drifts: take out what lies under hearing, so the gel carries no offset.
        var rumble = Biquad.HighPass(70f, 0.7071f);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = rumble.Process(samples[i]);
        }

        Signal.FadeOut(samples, Signal.Length(0.03f));
        Signal.Normalise(samples, 0.65f);
        return samples;
    }
}
