using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Audio;

/// <summary>Owns the audio device, times the voices of every <see cref="AudioSource"/> on real time and ends them.</summary>
public sealed class AudioSystem : FrameSystem
{
    private readonly List<Voice> voices = [];
    private IAudioDevice device;
    private bool muted;

    public AudioSystem(GameLoop loop) : base(loop) => device = new SilentAudioDevice(loop.Time);

    public override FramePhase Phase => FramePhase.Motion;

    public override int Order => 40;

    /// <summary>The device voices play on; a silent recording device until the host sets its own.</summary>
    /// <remarks>Replacing it stops every voice of the old one, so no source is left playing.</remarks>
    public IAudioDevice Device
    {
        get => device;
        set
        {
            if (value == device)
            {
                return;
            }

            for (var i = voices.Count - 1; i >= 0; i--)
            {
                End(i);
            }

            device = value;
        }
    }

    /// <summary>Silences every voice, present and future, without stopping any.</summary>
    public bool Muted
    {
        get => muted;
        set
        {
            if (muted == value)
            {
                return;
            }

            muted = value;
            for (var i = 0; i < voices.Count; i++)
            {
                device.SetVoiceVolume(voices[i].Id, VolumeOf(voices[i]));
            }
        }
    }

    /// <summary>Voices sounding now, one-shots included.</summary>
    public int VoiceCount => voices.Count;

    public override void Step()
    {
        var now = Loop.Time.RealTime;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].End <= now)
            {
                End(i);
            }
        }
    }

    internal int Start(AudioSource owner, AudioClip clip, float volumeScale, bool loop)
    {
        var end = loop ? double.PositiveInfinity : Loop.Time.RealTime + clip.Length;
        var voice = new Voice(0, owner, end, volumeScale);
        var id = device.StartVoice(clip, VolumeOf(voice), loop);
        voices.Add(voice with { Id = id });
        return id;
    }

    internal void Stop(int id)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Id == id)
            {
                End(i);
            }
        }
    }

    internal void StopAll(AudioSource owner)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Owner == owner)
            {
                End(i);
            }
        }
    }

    internal void RefreshVolume(AudioSource owner)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            if (voices[i].Owner == owner)
            {
                device.SetVoiceVolume(voices[i].Id, VolumeOf(voices[i]));
            }
        }
    }

    private float VolumeOf(Voice voice) => muted || voice.Owner.Mute ? 0f : voice.Owner.Volume * voice.VolumeScale;

    private void End(int index)
    {
        var voice = voices[index];
        voices.RemoveAt(index);
        device.StopVoice(voice.Id);
        voice.Owner.VoiceEnded(voice.Id);
    }
}
