/*
 * Shapes one continuous stream of band-passed, muffled pink noise with two swells, the second at
 * 0.8 of the first's level.
 */
namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>Ear bud: two soft, muffled cotton rubs.</summary>
public static class EarBudSound
{
    private const float RubSeconds = 0.22f;

    public static float[] Render()
    {
        var samples = new float[Signal.Length(0.5f)];
        var noise = new Noise(71);
        var cotton = Biquad.BandPass(900f, 0.8f);
        var muffle = new OnePole(1800f);
        int second = Signal.Length(0.25f);
        for (int i = 0; i < samples.Length; i++)
        {
            float t = Signal.Time(i);
            // The rubs span 0 to 0.22 s and 0.25 to 0.47 s; before 0.25 s the second gets a
            // negative time, where Envelope.Swell has to be silent.
            float rubs = Envelope.Swell(t, RubSeconds) + 0.8f * Envelope.Swell(Signal.Time(i - second), RubSeconds);
            samples[i] = rubs * muffle.LowPass(cotton.Process(noise.Pink()));
        }

        Signal.Normalise(samples, 0.5f);
        return samples;
    }
}
