namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>A screen done: a bright rising arpeggio of brassy FM notes that lands on a held major chord.</summary>
public static class FanfareSound
{
    private static readonly FmPatch Brass = new(Ratio: 1f, Index: 3.2f, IndexDecay: 0.35f, Decay: 0.5f, Attack: 0.015f);
    private static readonly FmPatch Sparkle = new(Ratio: 3.5f, Index: 1.4f, IndexDecay: 0.2f, Decay: 0.35f);

    public static float[] Render()
    {
        var samples = new float[Signal.Length(1.5f)];
        // C5 E5 G5, then C6 over a held C major chord.
        float[] run = [523.25f, 659.25f, 783.99f];
        for (var n = 0; n < run.Length; n++)
        {
            FmTone.Add(samples, Signal.Length(0.12f * n), run[n], 0.2f, Brass, 0.8f);
        }

        var landing = Signal.Length(0.38f);
        foreach (var note in (float[])[523.25f, 659.25f, 783.99f, 1046.5f])
        {
            FmTone.Add(samples, landing, note, 1.1f, Brass with { Decay = 0.9f }, note > 1000f ? 0.7f : 0.45f);
        }

        FmTone.Add(samples, landing + Signal.Length(0.05f), 2093f, 0.6f, Sparkle, 0.25f);
        FmTone.Add(samples, landing + Signal.Length(0.15f), 2637f, 0.5f, Sparkle, 0.2f);
        Signal.FadeOut(samples, Signal.Length(0.15f));
        Signal.Normalise(samples, 0.75f);
        return samples;
    }
}
