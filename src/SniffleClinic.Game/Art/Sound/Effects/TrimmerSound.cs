namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>Electric hair trimmer, looping: a buzzing motor with a blade rattle.</summary>
public static class TrimmerSound
{
    // 120 Hz buzz and 60 Hz rattle fit whole cycles into the two seconds; the crossfade covers the hiss.
    private const float LoopSeconds = 2f;

    public static float[] Render()
    {
        int loop = Signal.Length(LoopSeconds);
        var rendered = new float[loop + Signal.Length(0.4f)];
        var buzz = new Oscillator(Waveform.Square);
        var edge = new Oscillator(Waveform.Saw);
        var body = Biquad.BandPass(1500f, 0.7f);
        var soften = Biquad.LowPass(4500f, 0.7f);
        var noise = new Noise(81);
        var cut = Biquad.HighPass(3500f, 0.7f);
        for (int i = 0; i < rendered.Length; i++)
        {
            float t = Signal.Time(i);
            float rattle = 1f + 0.3f * SineTable.Sin(60f * t);
            float drift = 1f + 0.05f * SineTable.Sin(1.5f * t);
            float square = buzz.Next(120f);
            float motor = body.Process(square + 0.6f * edge.Next(240f)) + 0.25f * square;
            rendered[i] = soften.Process(motor * rattle * drift + 0.12f * cut.Process(noise.White()));
        }

        var samples = LoopSeam.Crossfade(rendered, loop);
        Signal.Normalise(samples, 0.5f);
        return samples;
    }
}
