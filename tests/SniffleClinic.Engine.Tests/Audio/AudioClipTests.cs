/*
 * Checks that an AudioClip built from a function makes its samples only when needed, and once.
 * Lazy wraps such a function with a counter, which the tests read after playing on the silent
 * device or preparing on several threads.
 */
using SniffleClinic.Engine.Audio;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Tests.Audio;

public sealed class AudioClipTests
{
    private int made;

    private AudioClip Lazy(string name, float seconds) => new(name, () =>
    {
        // Several threads may get here at once, and a plain increment could lose a count and hide
        // a second making.
        Interlocked.Increment(ref made);
        return new float[(int)(seconds * 100)];
    }, 100);

    [Fact]
    public void On_the_silent_device_a_loop_is_never_made_and_a_one_shot_only_for_its_length()
    {
        var loop = new GameLoop();
        var node = loop.Scenes.Persistent.Add("sound");
        var music = node.AddComponent(new AudioSource { Clip = Lazy("music", 30f), Looping = true });
        var tap = node.AddComponent(new AudioSource { Clip = Lazy("tap", 0.5f) });

        music.Play();
        loop.Step(0.1f);
        Assert.True(music.IsPlaying);
        Assert.Equal(0, made);

        tap.Play();
        loop.Step(0.25f);
        Assert.True(tap.IsPlaying);
        // Two steps of 0.25 reach the tap's length of 0.5. Finding that length made its samples,
        // the single making counted below.
        loop.Step(0.25f);
        Assert.False(tap.IsPlaying);
        Assert.Equal(1, made);
    }

    [Fact]
    public void Samples_made_ahead_on_other_threads_are_made_once_and_are_the_ones_the_game_gets()
    {
        var clip = Lazy("music", 1f);

        Assert.False(clip.IsReady);
        Parallel.For(0, 8, _ => clip.Prepare());

        Assert.True(clip.IsReady);
        Assert.Equal(1, made);
        Assert.Same(clip.Samples, clip.Samples);
        Assert.Equal(1f, clip.Length);
    }
}
