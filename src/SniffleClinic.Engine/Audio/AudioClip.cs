namespace SniffleClinic.Engine.Audio;

/// <summary>A sound as mono PCM samples in -1..1 at a sample rate; the samples may be made on first use.</summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> samples;

    public AudioClip(string name, float[] samples, int sampleRate)
        : this(name, sampleRate, new Lazy<float[]>(samples))
    {
    }

    /// <summary>A clip whose samples <paramref name="make"/> produces once, on the first thread that needs them.</summary>
    /// <remarks>Any thread may call <see cref="Prepare"/> ahead; the game's thread then waits for that work rather than repeating it.</remarks>
    public AudioClip(string name, Func<float[]> make, int sampleRate)
        : this(name, sampleRate, new Lazy<float[]>(make, LazyThreadSafetyMode.ExecutionAndPublication))
    {
    }

    private AudioClip(string name, int sampleRate, Lazy<float[]> samples)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        SampleRate = sampleRate;
        this.samples = samples;
    }

    public string Name { get; }

    /// <summary>The samples, made now (or waited for) when they are not yet.</summary>
    public float[] Samples => samples.Value;

    public int SampleRate { get; }

    /// <summary>True once the samples are made, so using them costs nothing.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Length in seconds.</summary>
    public float Length => (float)Samples.Length / SampleRate;

    /// <summary>Makes the samples now, on the calling thread, unless they are made already.</summary>
    public void Prepare() => _ = samples.Value;
}
