namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>Hair dryer, looping: a motor hum with fan flutter under a wash of warm air.</summary>
public static class DryerSound
{
    // Every tone and wobble fits a whole number of cycles into the loop, so only the air noise needs the crossfade.
    private const float LoopSeconds = 3f;

    public static float[] Render()
    {
        int loop = Signal.Length(LoopSeconds);
        var rendered = new float[loop + Signal.Length(0.5f)];
        var motor = new Oscillator(Waveform.Saw);
        var motorOctave = new Oscillator(Waveform.Saw);
        var whine = new Oscillator(Waveform.Sine);
        var motorTone = Biquad.LowPass(550f, 0.8f);
        var warmAir = Biquad.BandPass(900f, 0.6f);
        var hiss = Biquad.BandPass(3200f, 0.7f);
        var noise = new Noise(23);
        for (int i = 0; i < rendered.Length; i++)
        {
            float t = Signal.Time(i);
            float blades = 1f + 0.18f * SineTable.Sin(25f * t);
            float gust = 1f + 0.1f * SineTable.Sin(t / 1.5f) + 0.05f * SineTable.Sin(t * 5f / 3f);
            float hum = motorTone.Process(motor.Next(100f) + 0.5f * motorOctave.Next(200f)) * blades;
            float air = (warmAir.Process(noise.Pink()) * 1.6f + hiss.Process(noise.White()) * 0.35f) * gust * blades;
            rendered[i] = 0.45f * hum + air + 0.02f * whine.Next(1200f);
        }

        var samples = LoopSeam.Crossfade(rendered, loop);
        Signal.Normalise(samples, 0.6f);
        return samples;
    }
}
