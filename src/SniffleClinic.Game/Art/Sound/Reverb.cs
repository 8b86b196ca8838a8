namespace SniffleClinic.Game.Art.Sound;

/// <summary>A small mono room: parallel damped combs into series all-passes.</summary>
public sealed class Reverb
{
    private static readonly int[] CombDelays = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllPassDelays = [556, 441, 341, 225];
    private readonly CombFilter[] combs;
    private readonly AllPassFilter[] allPasses;

    /// <param name="roomSize">comb feedback, 0.7 (small room) to 0.9 (hall)</param>
    /// <param name="damping">0 bright to 1 dark</param>
    public Reverb(float roomSize, float damping)
    {
        combs = [.. CombDelays.Select(d => new CombFilter(d, roomSize, damping))];
        allPasses = [.. AllPassDelays.Select(d => new AllPassFilter(d))];
    }

    /// <summary>Returns only the reverberated (wet) signal for one input sample.</summary>
    public float Process(float input)
    {
        float scaled = input * 0.015f;
        float sum = 0f;
        foreach (var comb in combs)
        {
            sum += comb.Process(scaled);
        }

        foreach (var allPass in allPasses)
        {
            sum = allPass.Process(sum);
        }

        return sum;
    }

    /// <summary>Adds the reverberated <paramref name="send"/> into <paramref name="output"/> at <paramref name="wet"/>.</summary>
    public void AddTo(ReadOnlySpan<float> send, Span<float> output, float wet)
    {
        for (int i = 0; i < send.Length; i++)
        {
            output[i] += Process(send[i]) * wet;
        }
    }
}
