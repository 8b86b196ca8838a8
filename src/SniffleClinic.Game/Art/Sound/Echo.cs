namespace SniffleClinic.Game.Art.Sound;

/// <summary>A feedback delay whose repeats get darker each time round, like a soft tape echo.</summary>
public sealed class Echo
{
    private readonly float[] line;
    private readonly float feedback;
    private readonly float mix;
    private OnePole damping;
    private int index;

    public Echo(float delaySeconds, float feedback, float mix, float dampingCutoff = 3000f)
    {
        line = new float[Math.Max(1, Signal.Length(delaySeconds))];
        this.feedback = feedback;
        this.mix = mix;
        damping = new OnePole(dampingCutoff);
    }

    /// <summary>Returns the input plus its echoes.</summary>
    public float Process(float input)
    {
        float delayed = line[index];
        line[index] = input + damping.LowPass(delayed) * feedback;
        index = index + 1 == line.Length ? 0 : index + 1;
        return input + delayed * mix;
    }

    public void Process(Span<float> buffer)
    {
        for (int i = 0; i < buffer.Length; i++)
        {
            buffer[i] = Process(buffer[i]);
        }
    }
}
