using Raylib_cs;
using SniffleClinic.Engine.Audio;

namespace SniffleClinic.Desktop.Audio;

/// <summary>Plays the engine's voices through the window library's audio: one-shots as sounds, loops as streams.</summary>
/// <remarks>Each clip's samples are loaded once, on its first start. Call <see cref="Update"/> once a frame to keep loops fed.</remarks>
internal sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private readonly Dictionary<AudioClip, ClipSounds> clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, DeviceVoice> voices = [];
    private readonly List<LoopVoice> loops = [];
    private int lastVoice;
    private long starts;

    public int StartVoice(AudioClip clip, float volume, bool loop)
    {
        var voice = ++lastVoice;
        // A loop may start before its samples are made (the music at launch); it starts sounding once they are.
        if (loop)
        {
            var stream = new LoopVoice(clip, volume);
            loops.Add(stream);
            voices[voice] = stream;
            return voice;
        }

        if (clip.Samples.Length == 0)
        {
            return voice;
        }

        if (!clips.TryGetValue(clip, out var sounds))
        {
            sounds = new ClipSounds(clip);
            clips[clip] = sounds;
        }

        var slot = sounds.Take();
        slot.Play(voice, volume, ++starts);
        voices[voice] = slot;
        return voice;
    }

    public void StopVoice(int voice)
    {
        if (voices.Remove(voice, out var playing))
        {
            playing.Stop(voice);
        }
    }

    public void SetVoiceVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var playing))
        {
            playing.SetVolume(voice, volume);
        }
    }

    /// <summary>Feeds the looping streams; forgets the ones that were stopped.</summary>
    public void Update()
    {
        for (var i = loops.Count - 1; i >= 0; i--)
        {
            if (loops[i].IsStopped)
            {
                loops.RemoveAt(i);
            }
            else
            {
                loops[i].Feed();
            }
        }
    }

    public void Dispose()
    {
        foreach (var (voice, playing) in voices)
        {
            playing.Stop(voice);
        }

        voices.Clear();
        loops.Clear();
        foreach (var sounds in clips.Values)
        {
            sounds.Dispose();
        }

        clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
