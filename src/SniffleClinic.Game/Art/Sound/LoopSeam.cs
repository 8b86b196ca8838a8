namespace SniffleClinic.Game.Art.Sound;

/// <summary>Turns a render that runs past its loop length into a loop that joins without a click.</summary>
public static class LoopSeam
{
    /// <summary>
    /// Adds everything after <paramref name="loopLength"/> (ringing notes, echoes, reverb) back onto the start,
    /// which is exactly what those tails would do when the loop plays over and over.
    /// </summary>
    public static float[] FoldTail(ReadOnlySpan<float> rendered, int loopLength)
    {
        var loop = new float[loopLength];
        for (int i = 0; i < rendered.Length; i++)
        {
            loop[i % loopLength] += rendered[i];
        }

        return loop;
    }

    /// <summary>
    /// Crossfades the extra samples after <paramref name="loopLength"/> over the start, so the start continues
    /// exactly where the end left off: for noise and filter states that cannot be made periodic.
    /// </summary>
    public static float[] Crossfade(ReadOnlySpan<float> rendered, int loopLength)
    {
        int fade = rendered.Length - loopLength;
        var loop = rendered[..loopLength].ToArray();
        for (int i = 0; i < fade; i++)
        {
            float toStart = Signal.Ramp(i, fade);
            loop[i] = rendered[loopLength + i] * (1f - toStart) + loop[i] * toStart;
        }

        return loop;
    }
}
