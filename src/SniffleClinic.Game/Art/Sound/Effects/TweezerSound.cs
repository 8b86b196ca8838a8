/*
 * Two short FM strikes are added into one buffer, the second higher and quieter.
 */
namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>Tweezers picking something out: a tiny metallic "tink-tink".</summary>
public static class TweezerSound
{
    private static readonly FmPatch Metal = new(Ratio: 1.41f, Index: 1f, IndexDecay: 0.02f, Decay: 0.045f, Attack: 0.0008f);

    public static float[] Render()
    {
        var samples = new float[Signal.Length(0.3f)];
        FmTone.Add(samples, 0, 2600f, 0.2f, Metal, 1f);
        // It starts at 0.09 s and lasts 0.2 s, ending at 0.29 s, just inside the 0.3 s buffer.
        FmTone.Add(samples, Signal.Length(0.09f), 3150f, 0.2f, Metal, 0.7f);
        Signal.Normalise(samples, 0.6f);
        return samples;
    }
}
