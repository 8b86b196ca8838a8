namespace SniffleClinic.Game.Art.Sound;

/// <summary>A damped feedback comb, one of the parallel echo paths of <see cref="Reverb"/>.</summary>
public sealed class CombFilter(int delaySamples, float feedback, float damping)
{
    private readonly float[] buffer = new float[delaySamples];
    private readonly float feedback = feedback;
    private readonly float damping = damping;
    private float store;
    private int index;

    public float Process(float input)
    {
        float output = buffer[index];
        store = output * (1f - damping) + store * damping;
        buffer[index] = input + store * feedback;
        index = index + 1 == buffer.Length ? 0 : index + 1;
        return output;
    }
}
