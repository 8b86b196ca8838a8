/*
 * FormantVoice.Render builds the cry from the frames that Voice returns for a given time, and
 * Render then adds a burst of filtered noise from ChAt on. The child's formants shift both the
 * vowel and the noise band.
 */
namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>A bad smell: a yelped "ow!" falling in pitch, with a soft "ch" at its end.</summary>
public static class OuchSound
{
    private const float Seconds = 0.55f;
    private const float ChAt = 0.38f;

    public static float[] Render(Child child)
    {
        var samples = FormantVoice.Render(Seconds, t => Voice(child, t), 161);
        var noise = new Noise(163);
        // Formants of 1.2 would leave the band at 3600 Hz; Girl's 1.28 moves it to 3840 Hz.
        var ch = Biquad.BandPass(3600f * child.Formants / 1.2f, 1.4f);
        for (int i = Signal.Length(ChAt); i < samples.Length; i++)
        {
            float t = Signal.Time(i) - ChAt;
            samples[i] += 0.12f * ch.Process(noise.White()) * Envelope.Swell(t, 0.11f);
        }

        Signal.FadeOut(samples, Signal.Length(0.05f));
        Signal.Normalise(samples, 0.7f);
        return samples;
    }

    private static VoiceFrame Voice(Child child, float t)
    {
        // Both pieces meet at 1.45, so the pitch doesn't jump; Girl goes from 550 Hz up to 638 Hz
        // and down to 374 Hz.
        float pitch = t < 0.05f
            ? Sweep.Linear(1.25f, 1.45f, t, 0.05f)
            : Sweep.Exponential(1.45f, 0.85f, t - 0.05f, 0.35f);
        float glide = Sweep.Linear(0f, 1f, t - 0.1f, 0.25f);
        var vowel = Vowel.Lerp(Vowel.A, Vowel.U, glide).Scaled(child.Formants);
        float level = new Adsr(0.02f, 0.12f, 0.75f, 0.1f).Level(t, 0.3f);
        return new(child.Pitch * pitch, vowel, level, 0.1f * level);
    }
}
