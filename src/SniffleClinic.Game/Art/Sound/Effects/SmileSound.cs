/*
 * Voice splits time into slots of GiggleEvery and returns a frame for the current "hee", or
 * silence between them; FormantVoice.Render turns those frames into sound.
 */
namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>A lovely smell: a breathy "hee-hee-hee" giggle, each "hee" a little lower than the one before.</summary>
public static class SmileSound
{
    private const int Giggles = 3;
    private const float GiggleEvery = 0.19f;
    private const float GiggleSeconds = 0.15f;
    private const float BreathSeconds = 0.035f;

    public static float[] Render(Child child)
    {
        var samples = FormantVoice.Render(Giggles * GiggleEvery + 0.05f, t => Voice(child, t), 171);
        Signal.Normalise(samples, 0.7f);
        return samples;
    }

    private static VoiceFrame Voice(Child child, float t)
    {
        // At 0.25 s this gives giggle 1 with a local time of 0.06 s.
        int giggle = (int)(t / GiggleEvery);
        float local = t - giggle * GiggleEvery;
        if (giggle >= Giggles || local >= GiggleSeconds)
        {
            return VoiceFrame.Silent;
        }

        // The starting factors are 1.5, 1.4 and 1.3, so Girl begins her giggles at 660, 616 and
        // 572 Hz.
        float pitch = child.Pitch * (1.5f - 0.1f * giggle) * Sweep.Linear(1f, 0.92f, local, GiggleSeconds);
        var vowel = Vowel.Lerp(Vowel.I, Vowel.E, local / GiggleSeconds).Scaled(child.Formants);
        float breath = 0.6f * Envelope.Swell(local, BreathSeconds * 2f);
        // The first 0.035 s is breath alone, the "h"; the breath's swell lasts twice that, so it
        // overlaps the vowel's start.
        float voiced = local < BreathSeconds ? 0f : Envelope.Swell(local - BreathSeconds, GiggleSeconds - BreathSeconds);
        return new(pitch, vowel, voiced, breath + 0.12f * voiced);
    }
}
