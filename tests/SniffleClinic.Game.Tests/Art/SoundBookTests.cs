/*
 * Renders the game's sounds through SoundBook and measures the samples, so a change to a recipe or
 * a volume that spoils a sound fails here by name. The theories take their names from SoundBook
 * itself, so a sound added to the book is measured without a new case, though the first test also
 * wants it in the expected list. They read their clips from one lazily filled dictionary, so a
 * test must not write into a clip's samples.
 */
using SniffleClinic.Engine.Audio;
using SniffleClinic.Game.Art.Sound;

namespace SniffleClinic.Game.Tests.Art;

public sealed class SoundBookTests
{
    private static readonly string[] ControllerSources =
    [
        "bgMusic", "tap", "dryer", "clip", "bubbleBurst", "tissue", "shower", "dropper", "bpSound", "steth",
        "earbud", "trimmer", "sucker", "gel", "tweezer", "injection", "liquid", "laser", "sneeze", "toolIn",
        "popIn", "finishParticleSound", "girlOuchSound", "girlSmileSound", "boyOuchSound", "boySmileSound",
        "fanfare", "wiggle", "pickUpCloth", "pickUpPaper", "pickUpDevice", "pickUpMetal", "pickUpGlass", "pickUpPlastic",
    ];

    // Rendered once for the whole class: the music alone is a few hundred milliseconds.
    private static readonly Lazy<Dictionary<string, AudioClip>> Clips =
        new(() => SoundBook.Names.ToDictionary(n => n, SoundBook.Render));

    public static TheoryData<string> AllSounds => [.. SoundBook.Names];

    public static TheoryData<string> LoopingSounds => [.. SoundBook.Names.Where(SoundBook.IsLooping)];

    [Fact]
    public void Book_names_every_controller_source_and_loops_the_held_tools_and_the_music()
    {
        // The order counts as well as the names: both lists are compared item by item.
        Assert.Equal(ControllerSources, SoundBook.Names);
        Assert.Equal(["bgMusic", "dryer", "shower", "trimmer", "laser"], SoundBook.Names.Where(SoundBook.IsLooping));
        Assert.Throws<KeyNotFoundException>(() => SoundBook.Render("hearbeat"));
    }

    [Theory]
    [MemberData(nameof(AllSounds))]
    public void Sound_is_audible_clean_and_sized_for_its_use(string name)
    {
        var clip = Clips.Value[name];
        var samples = clip.Samples;

        Assert.Equal(name, clip.Name);
        Assert.Equal(44100, clip.SampleRate);
        Assert.All(samples, s => Assert.True(float.IsFinite(s)));
        Assert.InRange(Signal.Peak(samples), 0.3f, 0.8f);
        Assert.True(Signal.Rms(samples) > 0.02f, $"{name} is nearly silent");

        // The music is asked for first because it loops too; tested the other way round it would
        // fall under the 2 to 4 limit of the held tools.
        var (shortest, longest) = name == "bgMusic" ? (30f, 60f) : SoundBook.IsLooping(name) ? (2f, 4f) : (0.1f, 1.5f);
        Assert.InRange(clip.Length, shortest, longest);
    }

    [Theory]
    [MemberData(nameof(AllSounds))]
    public void Sound_at_its_volume_leaves_headroom_over_the_music(string name)
    {
        // Adds the two peaks as if they fell on the same sample, the worst case. For bgMusic
        // itself the sum is twice its own level, so the music may reach at most 0.5.
        float music = Signal.Peak(Clips.Value["bgMusic"].Samples) * SoundBook.Volume("bgMusic");
        float effect = Signal.Peak(Clips.Value[name].Samples) * SoundBook.Volume(name);

        Assert.InRange(SoundBook.Volume(name), 0.1f, 1f);
        Assert.True(music + effect <= 1f, $"{name} with the music reaches {music + effect:F2}");
    }

    [Theory]
    [MemberData(nameof(AllSounds))]
    public void Sound_carries_no_offset(string name)
    {
        var samples = Clips.Value[name].Samples;

        var mean = samples.Average(s => (double)s);

        Assert.True(Math.Abs(mean) < 0.002, $"{name} sits {mean:F4} off zero");
    }

    [Theory]
    [InlineData("steth", 150f, 0.4f)]
    [InlineData("tap", 1000f, 0.25f)]
    public void Sound_has_its_body_where_small_speakers_play_it(string name, float hertz, float share)
    {
        var samples = Clips.Value[name].Samples;
        // Two second-order filters in series cut more steeply than one, so little from below the
        // limit leaks into the sum. They carry state from sample to sample, so each case needs a
        // fresh pair.
        var (first, second) = (Biquad.HighPass(hertz, 0.7071f), Biquad.HighPass(hertz, 0.7071f));
        double above = 0, all = 0;
        foreach (var s in samples)
        {
            var high = second.Process(first.Process(s));
            above += high * high;
            all += s * s;
        }

        Assert.True(above / all >= share, $"{name}: only {above / all:P0} of its energy lies above {hertz} Hz");
    }

    [Theory]
    [MemberData(nameof(LoopingSounds))]
    public void Loop_joins_its_end_to_its_start_without_a_click(string name)
    {
        var samples = Clips.Value[name].Samples;
        float typicalStep = MeanStep(samples);

        // When a loop wraps, the last sample is followed by the first, so that jump is held
        // against the sound's own steps: with a typical step of 0.01 the seam may be 0.04.
        float seam = MathF.Abs(samples[0] - samples[^1]);

        Assert.True(seam <= 4f * typicalStep, $"{name}: seam step {seam:F4}, typical step {typicalStep:F4}");
    }

    [Theory]
    [MemberData(nameof(AllSounds))]
    public void One_shot_starts_and_ends_in_silence(string name)
    {
        // Looping names come in with AllSounds and pass unmeasured, since the seam test covers
        // them.
        if (SoundBook.IsLooping(name))
        {
            return;
        }

        var samples = Clips.Value[name].Samples;

        Assert.InRange(MathF.Abs(samples[0]), 0f, 0.01f);
        Assert.InRange(MathF.Abs(samples[^1]), 0f, 0.01f);
    }

    [Theory]
    [MemberData(nameof(AllSounds))]
    public void Rendering_again_gives_the_same_samples(string name)
    {
        // A recipe that drew on an unseeded random source would fail here.
        Assert.Equal(Clips.Value[name].Samples, SoundBook.Render(name).Samples);
    }

    private static float MeanStep(float[] samples)
    {
        // There is one step fewer than samples: 0, 0.2, 0.1 has steps of 0.2 and 0.1, a mean of
        // 0.15.
        double sum = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            sum += MathF.Abs(samples[i] - samples[i - 1]);
        }

        return (float)(sum / (samples.Length - 1));
    }
}
