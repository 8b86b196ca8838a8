/*
 * Voice describes three stretches of time, two "ah"s and an "oo", which FormantVoice.Render turns
 * into sound. Render then adds the "ch" as filtered noise from ChooAt on, so the timings in both
 * methods have to be moved together.
 */
namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>A cartoon "ah... ah... CHOO!": two rising "ah"s, a burst of "ch" and a falling "oo".</summary>
public static class SneezeSound
{
    private const float Seconds = 1.15f;
    private const float ChooAt = 0.72f;
    private const float Pitch = 340f;
    private const float Formants = 1.15f;

    public static float[] Render()
    {
        var samples = FormantVoice.Render(Seconds, Voice, 151);
        var noise = new Noise(157);
        var hiss = Biquad.BandPass(3200f, 0.9f);
        var edge = Biquad.HighPass(1500f, 0.7f);
        for (int i = Signal.Length(ChooAt); i < samples.Length; i++)
        {
            float t = Signal.Time(i) - ChooAt;
            samples[i] += 0.5f * edge.Process(hiss.Process(noise.White())) * Envelope.Percussive(t, 0.006f, 0.06f);
        }

        Signal.FadeOut(samples, Signal.Length(0.08f));
        Signal.Normalise(samples, 0.7f);
        return samples;
    }

    private static VoiceFrame Voice(float t)
    {
        var ah = Vowel.A.Scaled(Formants);
        if (t < 0.34f)
        {
            return new(Pitch * Sweep.Linear(1f, 1.25f, t, 0.34f), ah, 0.55f * Envelope.Swell(t, 0.34f), 0.08f * Envelope.Swell(t, 0.34f));
        }

        if (t < 0.7f)
        {
            // The second "ah" counts from 0.36 s, so s starts at -0.02 and leaves a short gap; its
            // swell ends at 0.68 s.
            float s = t - 0.36f;
            return new(Pitch * Sweep.Linear(1.2f, 1.6f, s, 0.3f), ah, 0.8f * Envelope.Swell(s, 0.32f), 0.1f * Envelope.Swell(s, 0.32f));
        }

        // The "oo" begins 0.05 s after the "ch", at 0.77 s. Until then this is negative and the
        // Adsr has to give silence.
        float oo = t - ChooAt - 0.05f;
        var level = new Adsr(0.02f, 0.1f, 0.6f, 0.15f).Level(oo, 0.15f);
        // The pitch falls from 510 to 306 Hz.
        return new(Pitch * Sweep.Exponential(1.5f, 0.9f, oo, 0.3f), Vowel.U.Scaled(Formants), 0.8f * level, 0.35f * level);
    }
}
