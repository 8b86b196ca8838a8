namespace SniffleClinic.Engine.Audio;

/// <summary>Plays clips for the engine; the host implements it over its sound library.</summary>
/// <remarks>
/// The engine times every voice itself on real time and stops each voice it started, also one that has run to
/// its end, so a device needs no clock of its own. Calls come from the game's one thread and must not throw.
/// </remarks>
public interface IAudioDevice
{
    /// <summary>Starts a clip from its beginning at a volume in 0..1; returns the new voice's id.</summary>
    int StartVoice(AudioClip clip, float volume, bool loop);

    /// <summary>Silences a voice; an unknown or ended voice is ignored.</summary>
    void StopVoice(int voice);

    /// <summary>Changes the volume (0..1) of a sounding voice.</summary>
    void SetVoiceVolume(int voice, float volume);
}
