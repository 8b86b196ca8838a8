using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Audio;

/// <summary>A device that plays nothing and records what it was asked: for tests, headless runs and machines without sound.</summary>
public sealed class SilentAudioDevice(GameTime time) : IAudioDevice
{
    /// <summary>How many of the latest voices <see cref="Played"/> keeps, so a long run without sound does not fill the memory.</summary>
    public const int HistoryLength = 4096;

    private readonly List<PlayedSound> played = [];
    private readonly List<PlayedSound> sounding = [];
    private int lastVoice;

    /// <summary>The voices started, in order: all of them, or the latest <see cref="HistoryLength"/> to <see cref="HistoryLength"/> × 2 of a long run.</summary>
    public IReadOnlyList<PlayedSound> Played => played;

    /// <summary>Voices started and not yet stopped, with their current volume.</summary>
    public IReadOnlyList<PlayedSound> Sounding => sounding;

    public int StartVoice(AudioClip clip, float volume, bool loop)
    {
        var sound = new PlayedSound(clip.Name, volume, loop, time.RealTime, ++lastVoice);
        if (played.Count == HistoryLength * 2)
        {
            played.RemoveRange(0, HistoryLength);
        }

        played.Add(sound);
        sounding.Add(sound);
        return sound.Voice;
    }

    public void StopVoice(int voice)
    {
        var index = IndexOf(voice);
        if (index >= 0)
        {
            sounding.RemoveAt(index);
        }
    }

    public void SetVoiceVolume(int voice, float volume)
    {
        var index = IndexOf(voice);
        if (index >= 0)
        {
            sounding[index] = sounding[index] with { Volume = volume };
        }
    }

    /// <summary>Forgets the history in <see cref="Played"/>; sounding voices stay.</summary>
    public void ClearHistory() => played.Clear();

    private int IndexOf(int voice)
    {
        for (var i = 0; i < sounding.Count; i++)
        {
            if (sounding[i].Voice == voice)
            {
                return i;
            }
        }

        return -1;
    }
}
