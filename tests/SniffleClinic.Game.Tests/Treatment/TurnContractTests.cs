/*
 * Pins down the rules of a tool's turn on the first treatment screen: when it lights up, when it
 * can be dragged, what a drag shows and what letting go restores. Most tests start from
 * FirstScreen, where the towel is lit and globalLockNo is 2, and drag with Pointer through the
 * real input. A tool moves only if its turn matches globalLockNo and it still has its tag, so
 * tests change one of these to reach the case they need.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tests.Treatment;

public sealed class TurnContractTests
{
    private static readonly Vector2 OverThePatient = new(0f, 1f);

    /// <summary>
    /// Sound is switched on before the start, so the checks on played clips do not depend on a
    /// stored setting. The 2.1 seconds take the screen past the first lighting, which comes at one
    /// second.
    /// </summary>
    private static GameFixture FirstScreen()
    {
        var game = new GameFixture();
        MyUtils.SetBool(Constants.SFX_KEY_SOUND, true);
        game.Start("Character1_Screen_1");
        game.Run(2.1f);
        return game;
    }

    private static bool Shown(GameObject hint) => hint.GetComponent<Image>()!.Enabled;

    [Fact]
    public void At_one_second_the_first_tool_lights_bursts_pulses_and_opens_turn_2()
    {
        var game = new GameFixture();
        MyUtils.SetBool(Constants.SFX_KEY_SOUND, true);
        game.Start("Character1_Screen_1");
        var towel = game.Find("trayTowel");
        var locks = game.Component<ToolLockCount>();
        // Stops just short of one second. The next 0.04 seconds cross it, so the two groups of
        // checks enclose the moment of lighting between 0.98 and 1.02.
        game.Run(0.98f);
        Assert.Equal(1, locks.globalLockNo);
        Assert.NotEqual(Color.White, towel.GetComponent<Image>()!.Color);

        game.Run(0.04f);
        Assert.Equal(2, locks.globalLockNo);
        Assert.Equal(Color.White, towel.GetComponent<Image>()!.Color);
        Assert.Contains("tool lit: trayTowel, turn 2", game.Lines);
        Assert.Equal(towel, game.Component<ParticlesManager>().finishParticles[3].Parent);
        Assert.True(towel.GetChild(towel.Children.Count - 1).GetComponent<ParticleEffect>()!.IsPlaying);
        var finishes = game.Audio.Played.Where(p => p.Clip == "finishParticleSound").ToList();
        // The finish sound is requested twice at the same moment, so one clip or two at different
        // times would both fail.
        Assert.Equal(2, finishes.Count);
        Assert.Equal(finishes[0].Time, finishes[1].Time);

        // The peak falls somewhere inside the pulse, so the scale is sampled on each frame. A
        // frame may land beside the very top, which is why anything from 1.18 to 1.2 passes.
        var largest = 1f;
        for (var t = 0f; t < 0.6f; t += GameFixture.Frame)
        {
            game.Run(GameFixture.Frame);
            largest = Math.Max(largest, towel.Transform.LocalScale.X);
        }

        Assert.InRange(largest, 1.18f, 1.2f);
        game.Run(0.05f);
        // The tweener must have removed itself by now, with the scale back at 1 give or take 0.02.
        Assert.Null(towel.GetComponent<ScaleTweener>());
        Assert.Equal(1f, towel.Transform.LocalScale.X, 0.02f);
    }

    [Fact]
    public void The_tool_whose_turn_it_is_follows_the_finger_in_its_in_hand_picture_with_its_hints()
    {
        var game = FirstScreen();
        var towel = game.Find("trayTowel");

        new Pointer(game).GrabAndMove(towel, OverThePatient);

        Assert.Equal(OverThePatient.Y, towel.Transform.Position.Y, 0.01f);
        Assert.False(towel.GetComponent<Image>()!.Enabled);
        Assert.True(towel.GetChild(0).GetComponent<Image>()!.Enabled);
        Assert.True(Shown(game.Find("Canvas/patient/sweat/ring")) && Shown(game.Find("Canvas/patient/sweat/hand")));
        // While held, the tool must be the last child of its parent.
        Assert.Equal(towel, towel.Parent!.Children[^1]);
    }

    [Fact]
    public void A_tool_out_of_turn_neither_moves_nor_swaps_pictures_nor_shows_hints_even_after_release()
    {
        var game = FirstScreen();
        var tissue = game.Find("trayTissue");
        var home = tissue.Transform.Position;
        var pointer = new Pointer(game);

        // globalLockNo is 2, the towel's turn, so the tissue is grabbed too early.
        pointer.GrabAndMove(tissue, OverThePatient);
        Assert.Equal(home, tissue.Transform.Position);
        Assert.False(Shown(game.Find("Canvas/patient/dirt/ring")));
        pointer.Release();
        // Longer than the fifth of a second after which a released tool swaps its pictures, so a
        // late swap would be caught as well.
        game.Run(0.3f);

        Assert.Equal(home, tissue.Transform.Position);
        Assert.True(tissue.GetComponent<Image>()!.Enabled);
        Assert.False(tissue.GetChild(0).GetComponent<Image>()!.Enabled);
        Assert.False(Shown(game.Find("Canvas/patient/dirt/ring")));
    }

    [Fact]
    public void A_spent_tool_ignores_the_drag_even_on_its_turn()
    {
        var game = FirstScreen();
        var towel = game.Find("trayTowel");
        var home = towel.Transform.Position;
        // Only the tag is taken away; the turn still matches, so the missing tag alone has to stop
        // the drag.
        towel.Tag = GameObject.Untagged;

        new Pointer(game).GrabAndMove(towel, OverThePatient);

        Assert.Equal(home, towel.Transform.Position);
        Assert.True(towel.GetComponent<Image>()!.Enabled);
        Assert.False(Shown(game.Find("Canvas/patient/sweat/ring")));
    }

    [Fact]
    public void Letting_go_glides_the_tool_home_and_swaps_its_pictures_back_a_fifth_of_a_second_later()
    {
        var game = FirstScreen();
        var dryer = game.Find("trayDryer");
        // Jumps straight to the dryer's turn without playing the towel and the tissue first.
        game.Component<ToolLockCount>().globalLockNo = 4;
        var home = dryer.Transform.LocalPosition;
        var pointer = new Pointer(game);
        // The air effect sits under the in-hand picture, which is itself child 0 of the dryer.
        var air = dryer.GetChild(0).GetChild(0).GetComponent<ParticleEffect>()!;

        pointer.GrabAndMove(dryer, OverThePatient);
        Assert.True(air.IsEmitting);
        pointer.Release();
        // Still inside the fifth of a second, so the air and the hints must be on. The next 0.1
        // seconds pass that point, and by then the dryer is home with its pictures swapped back.
        game.Run(0.15f);
        Assert.True(air.IsEmitting);
        Assert.True(Shown(game.Find("Canvas/patient/wet/arrow")));

        game.Run(0.1f);
        Assert.Equal(home, dryer.Transform.LocalPosition);
        Assert.False(air.IsEmitting);
        Assert.True(dryer.GetComponent<Image>()!.Enabled);
        Assert.False(dryer.GetChild(0).GetComponent<Image>()!.Enabled);
        Assert.False(Shown(game.Find("Canvas/patient/wet/arrow")) || Shown(game.Find("Canvas/patient/wet/ring")));
    }

    [Fact]
    public void A_call_once_every_tool_is_lit_does_nothing()
    {
        var game = FirstScreen();
        var locks = game.Component<ToolLockCount>();
        // FirstScreen leaves the turn at 2, so two calls light the remaining tools and bring it to
        // 4.
        locks.NextToolEnable();
        locks.NextToolEnable();
        Assert.Equal(4, locks.globalLockNo);
        // Counted after those two calls, so any sound added later can only come from the extra
        // one.
        var requests = game.Audio.Played.Count;

        locks.NextToolEnable();

        Assert.Equal(4, locks.globalLockNo);
        Assert.Equal(requests, game.Audio.Played.Count);
    }
}
