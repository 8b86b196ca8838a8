/*
 * Writes four overlapping bell notes and twelve random twinkles into a dry buffer, then adds its
 * reverb to a copy and fades the result, since the fixed 1.3 s length cuts the tail off.
 */
namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>A job well done: a rising arpeggio of little bells with magic twinkles, in a small hall.</summary>
public static class FinishSparkleSound
{
    private const float Seconds = 1.3f;
    private static readonly float[] Arpeggio = [1046.5f, 1318.5f, 1568f, 2093f];
    private static readonly FmPatch Glockenspiel = new(Ratio: 2f, Index: 1.2f, IndexDecay: 0.08f, Decay: 0.3f);
    private static readonly FmPatch Twinkle = new(Ratio: 3.5f, Index: 0.5f, IndexDecay: 0.03f, Decay: 0.06f, Attack: 0.001f);

    public static float[] Render()
    {
        var dry = new float[Signal.Length(Seconds)];
        for (int n = 0; n < Arpeggio.Length; n++)
        {
            FmTone.Add(dry, Signal.Length(0.07f * n), Arpeggio[n], 1f, Glockenspiel, n == Arpeggio.Length - 1 ? 1f : 0.7f);
        }

        var random = new SeededRandom(141);
        for (int n = 0; n < 12; n++)
        {
            float at = random.Range(0.1f, 0.85f);
            // Later twinkles are fainter: one at 0.1 s keeps 0.9 of its drawn gain, one at 0.85 s
            // just 0.15.
            FmTone.Add(dry, Signal.Length(at), random.Range(2800f, 6000f), 0.25f, Twinkle, random.Range(0.1f, 0.3f) * (1f - at));
        }

        var hall = new Reverb(roomSize: 0.82f, damping: 0.3f);
        // The copy keeps the reverb's input apart from the buffer it adds to.
        var samples = (float[])dry.Clone();
        hall.AddTo(dry, samples, 0.9f);
        Signal.FadeOut(samples, Signal.Length(0.25f));
        Signal.Normalise(samples, 0.6f);
        return samples;
    }
}
