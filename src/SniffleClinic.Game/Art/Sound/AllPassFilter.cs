namespace SniffleClinic.Game.Art.Sound;

/// <summary>A Schroeder all-pass that smears the comb echoes of <see cref="Reverb"/> into a diffuse tail.</summary>
public sealed class AllPassFilter(int delaySamples)
{
    private const float Feedback = 0.5f;
    private readonly float[] buffer = new float[delaySamples];
    private int index;

    public float Process(float input)
    {
        float delayed = buffer[index];
        buffer[index] = input + delayed * Feedback;
        index = index + 1 == buffer.Length ? 0 : index + 1;
        return delayed - input;
    }
}
