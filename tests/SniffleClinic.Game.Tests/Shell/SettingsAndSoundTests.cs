/*
 * Checks the settings gear and the music and effects switches on the level selection screen.
 * Selection starts that screen and runs it for 2.1 s, then the tests call the settings script or
 * the SoundController, or press a key, and read button positions, stored flags and the fixture's
 * record of played clips. The stored flags and the sound itself must change together, so the music
 * test checks both.
 */
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Shell.Menus;

namespace SniffleClinic.Game.Tests.Shell;

public sealed class SettingsAndSoundTests
{
    private static GameFixture Selection()
    {
        var game = new GameFixture().Start("SelectionScreen");
        game.Run(2.1f);
        return game;
    }

    [Fact]
    public void The_gear_ignores_a_second_press_until_its_fold_has_finished()
    {
        var game = Selection();
        var settings = game.Component<SettingButtonsScript>();

        settings.settingBtnClick();
        Assert.False(settings.settingBtn.Interactable);
        // This tap lands in the middle of the fold. Had it counted, settingClick would have
        // flipped back to true, as the second accepted press does below.
        game.Tap(settings.settingBtn.GameObject);
        Assert.False(settings.settingClick);

        game.Run(0.25f);
        Assert.True(settings.settingBtn.Interactable);
        Assert.Equal(-96f, settings.musicBtn.Transform.LocalPosition.X, 0.5f);

        settings.settingBtnClick();
        game.Run(0.25f);
        Assert.True(settings.settingClick);
        // Folded in, the music button sits at the gear's own x; unfolded, it was at -96.
        Assert.Equal(settings.settingBtn.Transform.LocalPosition.X, settings.musicBtn.Transform.LocalPosition.X, 0.5f);
        Assert.Null(settings.settingBtn.GameObject.GetComponent<Engine.Motion.ScaleTweener>());
    }

    [Fact]
    public void The_gear_swells_from_its_own_size_and_keeps_it_after_every_fold()
    {
        var game = Selection();
        var settings = game.Component<SettingButtonsScript>();
        var gear = settings.settingBtn.Transform;
        // Read from the scene, as the gear need not be at scale 1; the swell is judged relative to
        // this.
        var size = gear.LocalScale.X;

        settings.settingBtnClick();
        game.Run(0.05f);
        // Caught 0.05 s into the swell, when the gear should be 5 to 25 percent above its own
        // size.
        Assert.InRange(gear.LocalScale.X, size * 1.05f, size * 1.25f);
        game.Run(0.5f);
        Assert.Equal(size, gear.LocalScale.X, 0.001f);

        settings.settingBtnClick();
        game.Run(0.5f);
        Assert.Equal(size, gear.LocalScale.X, 0.001f);
    }

    [Fact]
    public void The_music_button_switches_the_music_and_its_picture()
    {
        var game = Selection();
        var settings = game.Component<SettingButtonsScript>();
        var music = game.Component<SoundController>().bgMusic;
        // Flag and playback are both set on first, so the first click is sure to be the one that
        // switches off.
        MyUtils.SetBool(Constants.KEY_SOUND, true);
        music.Play();

        settings.MusicBtnClick();
        Assert.False(MyUtils.GetBool(Constants.KEY_SOUND));
        Assert.False(music.IsPlaying);
        Assert.Equal("ui/buttons/music-off", settings.musicBtnImage.Sprite!.Path);

        settings.MusicBtnClick();
        Assert.True(MyUtils.GetBool(Constants.KEY_SOUND));
        Assert.True(music.IsPlaying);
        Assert.Equal("ui/buttons/music-on", settings.musicBtnImage.Sprite!.Path);
    }

    [Fact]
    public void Effects_off_silences_every_effect_operation_and_D_brings_them_back()
    {
        var game = Selection();
        var sounds = game.Component<SoundController>();
        // Reflection picks up effects added later without a change here. && binds before ||, so
        // ToolIn gets in by name alone, while the others must be parameterless, declared on
        // SoundController and end in "Sound".
        var effects = typeof(SoundController).GetMethods()
            .Where(m => m.DeclaringType == typeof(SoundController) && m.GetParameters().Length == 0 && m.Name.EndsWith("Sound", StringComparison.Ordinal) || m.Name == nameof(SoundController.ToolIn))
            .ToList();
        // Guards the filter: if renames made it match few methods, the silence check below would
        // pass while proving little.
        Assert.True(effects.Count >= 24);

        game.PressKey(Key.S);
        // Counted after the key press, so a sound made by the press itself is not blamed on the
        // effects.
        var before = game.Audio.Played.Count;
        foreach (var effect in effects)
        {
            effect.Invoke(sounds, null);
        }

        Assert.Equal(before, game.Audio.Played.Count);

        game.PressKey(Key.D);
        sounds.TapSound();
        Assert.Equal("tap", game.Audio.Played[^1].Clip);
    }

    [Fact]
    public void Playing_music_while_it_is_off_does_nothing_and_enabling_plays_it()
    {
        var game = Selection();
        var sounds = game.Component<SoundController>();
        // Switches the music off first, so the next call has to respect the setting, while
        // enabling must start playback by itself.
        sounds.DisableBgMusic();

        sounds.PlayBgMusic();
        Assert.False(sounds.bgMusic.IsPlaying);

        sounds.EnableBgMusic();
        Assert.True(sounds.bgMusic.IsPlaying);
    }
}
