using Raylib_cs;
using SniffleClinic.Engine.Audio;

namespace SniffleClinic.Desktop.Audio;

/// <summary>A looping clip streamed chunk by chunk, wrapping round without a gap; the host feeds it every frame.</summary>
internal sealed unsafe class LoopVoice : DeviceVoice
{
    /// <summary>Frames per stream buffer half: about 0.19 s at 44.1 kHz, enough to ride over a slow frame.</summary>
    public const int ChunkFrames = 8192;

    private static readonly float[] Chunk = new float[ChunkFrames];

    private readonly float[] samples;
    private readonly AudioStream stream;
    private int cursor;

    public LoopVoice(AudioClip clip, float volume)
    {
        samples = clip.Samples;
        Raylib.SetAudioStreamBufferSizeDefault(ChunkFrames);
        stream = Raylib.LoadAudioStream((uint)clip.SampleRate, 32, 1);
        Raylib.SetAudioStreamVolume(stream, volume);
        Feed();
        Raylib.PlayAudioStream(stream);
    }

    public bool IsStopped { get; private set; }

    /// <summary>Refills the halves of the stream buffer that have been played.</summary>
    public void Feed()
    {
        // Both halves at most: a stream that would not take the data must not hold the frame.
        for (var i = 0; i < 2 && !IsStopped && Raylib.IsAudioStreamProcessed(stream); i++)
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

    public override void Stop(int voice)
    {
        if (!IsStopped)
        {
            IsStopped = true;
            Raylib.StopAudioStream(stream);
            Raylib.UnloadAudioStream(stream);
        }
    }

    public override void SetVolume(int voice, float volume)
    {
        if (!IsStopped)
        {
            Raylib.SetAudioStreamVolume(stream, volume);
        }
    }
}
