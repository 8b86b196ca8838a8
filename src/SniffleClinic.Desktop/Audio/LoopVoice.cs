using System.Diagnostics;
using Raylib_cs;
using SniffleClinic.Engine.Audio;

namespace SniffleClinic.Desktop.Audio;

/// <summary>A looping clip streamed chunk by chunk, wrapping round without a gap; the host feeds it every frame.</summary>
/// <remarks>A clip whose samples are still being made starts once they are ready, fading in, rather than holding the frame.</remarks>
internal sealed unsafe class LoopVoice : DeviceVoice
{
    /// <summary>Frames per stream buffer half: about 0.19 s at 44.1 kHz, enough to ride over a slow frame.</summary>
    public const int ChunkFrames = 8192;

    /// <summary>Seconds a loop that starts late takes to reach its volume.</summary>
    public const double LateFadeSeconds = 1.5;

    private static readonly float[] Chunk = new float[ChunkFrames];

    private readonly AudioClip clip;
    private float volume;
    private float[] samples = [];
    private AudioStream stream;
    private bool started;
    private long fadeStart;
    private int cursor;

    public LoopVoice(AudioClip clip, float volume)
    {
        this.clip = clip;
        this.volume = volume;
        if (clip.IsReady)
        {
            Begin(fade: false);
        }
    }

    /// <summary>True once stopped, or once its clip turned out to hold no samples.</summary>
    public bool IsStopped { get; private set; }

    /// <summary>Refills the halves of the stream buffer that have been played; starts the stream once its clip is ready.</summary>
    public void Feed()
    {
        if (IsStopped)
        {
            return;
        }

        if (!started)
        {
            if (!clip.IsReady)
            {
                return;
            }

            Begin(fade: true);
        }

        if (fadeStart != 0)
        {
            var faded = Stopwatch.GetElapsedTime(fadeStart).TotalSeconds / LateFadeSeconds;
            fadeStart = faded >= 1 ? 0 : fadeStart;
            Raylib.SetAudioStreamVolume(stream, volume * (float)Math.Min(faded, 1));
        }

        Refill();
    }

    public override void Stop(int voice)
    {
        if (IsStopped)
        {
            return;
        }

        IsStopped = true;
        if (started)
        {
            Raylib.StopAudioStream(stream);
            Raylib.UnloadAudioStream(stream);
        }
    }

    public override void SetVolume(int voice, float volume)
    {
        this.volume = volume;
        if (!IsStopped && started && fadeStart == 0)
        {
            Raylib.SetAudioStreamVolume(stream, volume);
        }
    }

    private void Begin(bool fade)
    {
        samples = clip.Samples;
        if (samples.Length == 0)
        {
            IsStopped = true;
            return;
        }

        started = true;
        Raylib.SetAudioStreamBufferSizeDefault(ChunkFrames);
        stream = Raylib.LoadAudioStream((uint)clip.SampleRate, 32, 1);
        fadeStart = fade ? Stopwatch.GetTimestamp() : 0;
        Raylib.SetAudioStreamVolume(stream, fade ? 0f : volume);
        Refill();
        Raylib.PlayAudioStream(stream);
    }

    private void Refill()
    {
        // Both halves at most: a stream that would not take the data must not hold the frame.
        for (var i = 0; i < 2 && Raylib.IsAudioStreamProcessed(stream); i++)
        {
            for (var n = 0; n < ChunkFrames; n++)
            {
                Chunk[n] = samples[cursor];
                cursor = cursor + 1 == samples.Length ? 0 : cursor + 1;
            }

            fixed (float* data = Chunk)
            {
                Raylib.UpdateAudioStream(stream, data, ChunkFrames);
            }
        }
    }
}
