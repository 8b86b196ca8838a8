using Raylib_cs;
using SniffleClinic.Engine.Audio;

namespace SniffleClinic.Desktop.Audio;

/// <summary>A clip's samples on the device, with up to <see cref="MaxSlots"/> playbacks of it at once.</summary>
internal sealed unsafe class ClipSounds : IDisposable
{
    /// <summary>More starts of one clip than this while all still sound restart the oldest.</summary>
    public const int MaxSlots = 4;

    private readonly List<OneShotSlot> slots = [];

    public ClipSounds(AudioClip clip)
    {
        fixed (float* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = samples,
            };
            // The device copies the samples into its own format here.
            slots.Add(new OneShotSlot(Raylib.LoadSoundFromWave(wave), isAlias: false));
        }
    }

    /// <summary>A slot to play on: a free one, a new alias, or the one started longest ago.</summary>
    public OneShotSlot Take()
    {
        foreach (var slot in slots)
        {
            if (slot.IsFree)
            {
                return slot;
            }
        }

        if (slots.Count < MaxSlots)
        {
            var alias = new OneShotSlot(Raylib.LoadSoundAlias(slots[0].Sound), isAlias: true);
            slots.Add(alias);
            return alias;
        }

        return slots.MinBy(slot => slot.Started)!;
    }

    public void Dispose()
    {
        // Aliases go before the sound whose samples they share.
        for (var i = slots.Count - 1; i >= 0; i--)
        {
            if (slots[i].IsAlias)
            {
                Raylib.UnloadSoundAlias(slots[i].Sound);
            }
            else
            {
                Raylib.UnloadSound(slots[i].Sound);
            }
        }

        slots.Clear();
    }
}
