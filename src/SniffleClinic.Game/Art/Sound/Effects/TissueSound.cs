/*
 * Pink noise through a rising band-pass makes the swish under a Hann swell, while rare random hits
 * set a fast-falling level that lets high-passed white noise through as crackle. Fixed seeds make
 * each render identical.
 */
namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>A wipe with a tissue or towel: a soft papery swish with a little crinkle in it.</summary>
public static class TissueSound
{
    public static float[] Render()
    {
        const float seconds = 0.55f;
        var samples = new float[Signal.Length(seconds)];
        var noise = new Noise(41);
        var random = new SeededRandom(43);
        var paper = default(Biquad);
        var crinkleTone = new OnePole(2800f);
        var soften = Biquad.LowPass(7000f, 0.7f);
        float crinkle = 0f;
        float crinkleFall = MathF.Exp(-1f / (0.003f * Signal.SampleRate));
        for (int i = 0; i < samples.Length; i++)
        {
            float t = Signal.Time(i);
            // Sample 0 passes this test, so the default filter is tuned before its first Process
            // call; after that, retuning every 16 samples saves work.
            if (i % 16 == 0)
            {
                paper.SetBandPass(Sweep.Exponential(1300f, 3600f, t, seconds), 0.9f);
            }

            // The chance is rolled per sample, so crackle density follows the sample rate.
            if (random.NextFloat() < 0.0012f)
            {
                crinkle = random.Range(0.3f, 1f);
            }

            crinkle *= crinkleFall;
            float swell = Envelope.Swell(t, seconds);
            float swish = paper.Process(noise.Pink());
            float crackle = crinkleTone.HighPass(noise.White()) * crinkle;
            samples[i] = soften.Process(swell * (swish + 0.25f * crackle));
        }

        Signal.Normalise(samples, 0.55f);
        return samples;
    }
}
