using SniffleClinic.Engine.Audio;
using SniffleClinic.Game.Art.Sound;
using SniffleClinic.Game.Scenes;

namespace SniffleClinic.Desktop.Audio;

/// <summary>Synthesises the game's clips on background threads, so each is ready before the game first plays it.</summary>
internal static class SoundWarmUp
{
    /// <summary>Starts the work and returns at once.</summary>
    /// <param name="audible">
    /// False for the silent device: it plays no samples, and only a one-shot's length is ever asked for (loops run
    /// until stopped), so the loops, the music among them, are never made.
    /// </param>
    public static void Start(bool audible)
    {
        var clips = Survivors.Clips.Values;
        Run("sound: one-shots", clips.Where(clip => !SoundBook.IsLooping(clip.Name)));
        if (audible)
        {
            // The music first: it is the longest to make and the first the game plays.
            Run("sound: loops", clips.Where(clip => SoundBook.IsLooping(clip.Name)));
        }
    }

    private static void Run(string name, IEnumerable<AudioClip> clips)
    {
        var work = clips.ToArray();
        new Thread(() =>
        {
            foreach (var clip in work)
            {
                try
                {
                    clip.Prepare();
                }
                catch (Exception)
                {
                    // The clip keeps the failure and hands it to the game's thread when played there, which logs it.
                }
            }
        })
        {
            Name = name,
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }
}
