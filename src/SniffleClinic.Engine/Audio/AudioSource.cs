using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Audio;

/// <summary>Plays one clip at a time (and one-shots over it) through the loop's <see cref="AudioSystem"/>.</summary>
/// <remarks>Timing is on real time, so sounds run on while the game is paused. Disabling or destroying the source stops it.</remarks>
public sealed class AudioSource : Behaviour
{
    private AudioSystem? system;
    private float volume = 1f;
    private bool mute;
    private int mainVoice;
    private double mainEnd;

    /// <summary>The clip <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Volume in 0..1; applies at once to what is sounding.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            system?.RefreshVolume(this);
        }
    }

    /// <summary>Whether <see cref="Play"/> starts the clip looping; read at each play.</summary>
    public bool Looping { get; set; }

    /// <summary>Silences the source without stopping it.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            system?.RefreshVolume(this);
        }
    }

    /// <summary>True from <see cref="Play"/> for the clip's length on real time, or until stopped when looping.</summary>
    /// <remarks>One-shots do not count.</remarks>
    public bool IsPlaying => mainVoice != 0 && Time.RealTime < mainEnd;

    /// <summary>Starts <see cref="Clip"/> from its beginning, restarting it if it is playing; one-shots sound on.</summary>
    /// <remarks>A source that is disabled or on an inactive object does not play.</remarks>
    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled)
        {
            return;
        }

        var audio = Audio;
        if (mainVoice != 0)
        {
            audio.Stop(mainVoice);
        }

        mainVoice = audio.Start(this, Clip, 1f, Looping);
        mainEnd = Looping ? double.PositiveInfinity : Time.RealTime + Clip.Length;
    }

    /// <summary>Plays a clip once over whatever is sounding, at <paramref name="volumeScale"/> of the source's volume.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        Audio.Start(this, clip, float.IsNaN(volumeScale) ? 0f : Math.Clamp(volumeScale, 0f, 1f), false);
    }

    /// <summary>Stops the clip and every one-shot of this source.</summary>
    public void Stop()
    {
        system?.StopAll(this);
        mainVoice = 0;
    }

    protected internal override void OnDisable() => Stop();

    internal void VoiceEnded(int voice)
    {
        if (voice == mainVoice)
        {
            mainVoice = 0;
        }
    }

    private AudioSystem Audio => system ??= Loop.System<AudioSystem>();
}
