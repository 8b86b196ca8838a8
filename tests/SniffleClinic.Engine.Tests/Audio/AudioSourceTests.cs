/*
 * Checks AudioSource through SilentAudioDevice, which plays nothing but keeps records: Sounding
 * holds the voices still running and Played the recent history. A test adds a source to a game
 * loop, plays it, steps the loop in fixed frames with Run and then reads those records.
 */
using SniffleClinic.Engine.Audio;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Tests.Audio;

public sealed class AudioSourceTests
{
    /// <summary>
    /// An eighth is exact in binary, so frame times add up without rounding and a clip's end can be
    /// checked to the frame.
    /// </summary>
    private const float Frame = 0.125f;

    private static readonly AudioClip Tissue = Clip("tissue", 1f);
    private static readonly AudioClip Pop = Clip("pop", 0.25f);

    private readonly GameLoop loop = new();

    /// <summary>
    /// Looked up on each use, so after the device is replaced this gives the new one.
    /// </summary>
    private SilentAudioDevice Device => (SilentAudioDevice)loop.System<AudioSystem>().Device;

    private static AudioClip Clip(string name, float seconds) => new(name, new float[(int)(seconds * 100)], 100);

    private AudioSource Add(bool looping = false, float volume = 1f) =>
        loop.Scenes.Persistent.Add("sound").AddComponent(new AudioSource { Clip = Tissue, Looping = looping, Volume = volume });

    private void Run(float seconds)
    {
        // Runs whole frames until the time is covered: 0.25 takes two and 0.875 takes seven.
        for (var t = 0f; t < seconds; t += Frame)
        {
            loop.Step(Frame);
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Plays_for_the_clip_length_on_real_time(float timeScale)
    {
        // At scale 0 game time stands still, yet the clip must still end after one second of real
        // time.
        loop.Time.TimeScale = timeScale;
        var source = Add();

        source.Play();
        Run(0.875f);
        Assert.True(source.IsPlaying);

        Run(0.125f);
        Assert.False(source.IsPlaying);
        Assert.Empty(Device.Sounding);
        Assert.Equal(new PlayedSound("tissue", 1f, false, 0, 1), Assert.Single(Device.Played));
    }

    [Fact]
    public void A_long_run_without_sound_keeps_only_the_latest_voices()
    {
        var source = Add();
        var shots = SilentAudioDevice.HistoryLength * 5;

        // A pop lasts two frames and a new one starts on each, so shots overlap; the run after the
        // loop lets the last ones end.
        for (var i = 0; i < shots; i++)
        {
            source.PlayOneShot(Pop);
            loop.Step(Frame);
        }

        Run(0.25f);
        // The range leaves room for trimming the history in batches and not at each new voice.
        Assert.InRange(Device.Played.Count, SilentAudioDevice.HistoryLength, SilentAudioDevice.HistoryLength * 2);
        // Voices are numbered from 1 and trimming does not renumber them, so the last one still
        // equals the number of shots.
        Assert.Equal(shots, Device.Played[^1].Voice);
        Assert.Empty(Device.Sounding);
    }

    [Fact]
    public void A_looping_source_plays_until_stopped()
    {
        var source = Add(looping: true);

        source.Play();
        Run(5f);
        Assert.True(source.IsPlaying);
        Assert.True(Assert.Single(Device.Sounding).Loop);

        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Empty(Device.Sounding);
    }

    [Fact]
    public void Play_restarts_the_clip_from_its_start()
    {
        var source = Add();
        source.Play();
        Run(0.75f);

        // Each call starts a new voice and ends the one before it, so three are recorded but one
        // sounds.
        source.Play();
        source.Play();
        Run(0.75f);

        // Without the restart the one-second clip would have ended, as 1.5 seconds have been run
        // in all.
        Assert.True(source.IsPlaying);
        Assert.Equal(3, Device.Played.Count);
        Assert.Equal(0.75, Assert.Single(Device.Sounding).Time);
    }

    [Fact]
    public void A_one_shot_sounds_over_the_clip_without_counting_as_playing()
    {
        var source = Add(volume: 0.8f);

        source.PlayOneShot(Pop, 0.5f);
        Assert.False(source.IsPlaying);
        // The source's volume times the shot's, 0.8 * 0.5, compared to five places because the
        // float product may not be exact.
        Assert.Equal(0.4f, Assert.Single(Device.Sounding).Volume, 5);

        source.Play();
        Run(0.25f);
        Assert.True(source.IsPlaying);
        Assert.Equal(["pop", "tissue"], Device.Played.Select(s => s.Clip));
        // The pop ended after its 0.25 seconds while the one-second clip goes on.
        Assert.Equal("tissue", Assert.Single(Device.Sounding).Clip);

        source.PlayOneShot(Pop);
        // Stop ends the one-shots as well as the clip.
        source.Stop();
        Assert.Empty(Device.Sounding);
    }

    [Theory]
    [InlineData("disable source")]
    [InlineData("deactivate object")]
    [InlineData("destroy source")]
    [InlineData("destroy object")]
    public void Switching_the_source_off_stops_its_voices(string how)
    {
        var source = Add(looping: true);
        source.Play();
        source.PlayOneShot(Pop);
        Run(0.125f);

        switch (how)
        {
            case "disable source": source.Enabled = false; break;
            case "deactivate object": source.GameObject.SetActive(false); break;
            case "destroy source": source.Destroy(); break;
            case "destroy object": source.GameObject.Destroy(); break;
        }

        Assert.Empty(Device.Sounding);
        Assert.False(source.IsPlaying);

        // In all four cases Play on a source that is off must start nothing, and must not throw
        // even after destruction.
        source.Play();
        Assert.Empty(Device.Sounding);
    }

    [Fact]
    public void Mute_silences_without_stopping()
    {
        var audio = loop.System<AudioSystem>();
        var source = Add(looping: true, volume: 0.5f);
        source.Play();

        source.Mute = true;
        // The voice stays in the list at volume 0, so it can be heard again without a restart.
        Assert.Equal(0f, Device.Sounding[0].Volume);
        source.Mute = false;
        Assert.Equal(0.5f, Device.Sounding[0].Volume);

        audio.Muted = true;
        // A shot begun while muted also starts at volume 0, and must follow the source's volume
        // once the mute is lifted.
        source.PlayOneShot(Pop);
        Assert.All(Device.Sounding, s => Assert.Equal(0f, s.Volume));
        Assert.True(source.IsPlaying);

        audio.Muted = false;
        // A change of volume reaches voices already running, the loop and the one-shot alike.
        source.Volume = 0.25f;
        Assert.All(Device.Sounding, s => Assert.Equal(0.25f, s.Volume));
    }

    [Fact]
    public void Replacing_the_device_stops_the_voices_of_the_old_one()
    {
        var audio = loop.System<AudioSystem>();
        // Kept in a local because the Device property gives the new device after the swap.
        var old = Device;
        var source = Add(looping: true);
        source.Play();

        audio.Device = new SilentAudioDevice(loop.Time);

        Assert.Empty(old.Sounding);
        Assert.False(source.IsPlaying);
        // The loop is not carried over to the new device; it has to be played again.
        source.Play();
        Assert.Single(Device.Sounding);
    }
}
