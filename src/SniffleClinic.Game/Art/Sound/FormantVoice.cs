namespace SniffleClinic.Game.Art.Sound;

/// <summary>A cartoon voice: a buzzing glottis and breath noise shaped by three formant band-passes.</summary>
public static class FormantVoice
{
    // Retuning the formants every few samples is plenty for vowel glides and saves the trigonometry.
    private const int RetuneEvery = 32;

    public static float[] Render(float seconds, VoiceContour contour, uint seed)
    {
        var samples = new float[Signal.Length(seconds)];
        var glottis = new Oscillator(Waveform.Saw);
        var tilt = new OnePole(2200f);
        var noise = new Noise(seed);
        Biquad f1 = default, f2 = default, f3 = default;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = Signal.Time(i);
            var frame = contour(t);
            if (i % RetuneEvery == 0)
            {
                var v = frame.Vowel;
                f1.SetBandPass(v.F1, v.F1 / 130f);
                f2.SetBandPass(v.F2, v.F2 / 170f);
                f3.SetBandPass(v.F3, v.F3 / 240f);
            }

            float vibrato = 1f + 0.012f * SineTable.Sin(5.5f * t);
            float source = tilt.LowPass(glottis.Next(frame.Pitch * vibrato)) * frame.Loudness + noise.White() * frame.Breath;
            samples[i] = f1.Process(source) + 0.6f * f2.Process(source) + 0.3f * f3.Process(source);
        }

        return samples;
    }
}
