using Raylib_cs;

namespace SniffleClinic.Desktop.Audio;

/// <summary>One playback of a clip's samples (the clip's sound or an alias sharing its samples), lent to one voice at a time.</summary>
internal sealed class OneShotSlot(Sound sound, bool isAlias) : DeviceVoice
{
    public Sound Sound { get; } = sound;

    public bool IsAlias { get; } = isAlias;

    /// <summary>The voice playing on it now; 0 when free.</summary>
    public int Owner { get; private set; }

    /// <summary>Order of the last start, so the oldest is the one taken when every slot sounds.</summary>
    public long Started { get; private set; }

    public bool IsFree => Owner == 0 || !Raylib.IsSoundPlaying(Sound);

    public void Play(int voice, float volume, long order)
    {
        Owner = voice;
        Started = order;
        Raylib.StopSound(Sound);
        Raylib.SetSoundVolume(Sound, volume);
        Raylib.PlaySound(Sound);
    }

    public override void Stop(int voice)
    {
        if (Owner == voice)
        {
            Raylib.StopSound(Sound);
            Owner = 0;
        }
    }

    public override void SetVolume(int voice, float volume)
    {
        if (Owner == voice)
        {
            Raylib.SetSoundVolume(Sound, volume);
        }
    }
}
