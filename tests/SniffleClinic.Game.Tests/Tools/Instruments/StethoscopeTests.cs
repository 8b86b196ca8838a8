/*
 * Tests the stethoscope in a small scene built here instead of a full game screen. Touching the
 * chest takes the tool out of the player's hand, the monitor slides in, its trace sweeps six
 * times, then the monitor leaves and the tool flies back to the tray as the turn passes on. Start
 * registers and opens the scene; Build lays out the chest, tray, monitor and sequence and hands
 * the monitor and tray to the chest's collision script.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Tests.Treatment;
using SniffleClinic.Game.Tools.Instruments;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tests.Tools.Instruments;

public sealed class StethoscopeTests
{
    private const string Scene = "StethoscopeFixture";

    // Fine frames, so the trace's 0.025 s steps are not stretched to whole frames of 60 a second.
    private const float Frame = 0.005f;

    [Fact]
    public void The_stethoscope_stays_on_the_chest_grown_while_the_trace_sweeps_exactly_six_times_then_flies_into_the_tray()
    {
        var game = Start();
        var tool = game.Find("traySeth");
        var chest = game.Find("chest");
        var trace = game.Find("Canvas/ecg/trace").GetComponent<Image>()!;
        var panel = game.Find("Canvas/ecg").GetComponent<PositionTweener>()!;
        var pointer = new Pointer(game);

        pointer.GrabAndMove(tool, Centre(chest));
        // Losing the tag is the moment the chest takes the tool, so the clock starts there, while
        // the pointer is still down.
        game.RunUntil(() => tool.Tag == GameObject.Untagged, limitSeconds: 0.2f);
        var dropAt = game.Loop.Time.Time;
        pointer.Release();
        // Long enough for the tool to settle on the chest, yet short of the 0.31 s at which the
        // first sweep begins, so no sweep is missed by the count below.
        game.Run(0.25f);

        Assert.Same(chest, tool.Parent);
        Assert.Equal(GameObject.Untagged, tool.Tag);
        Assert.Equal(new Vector3(73f, -70f, 0f), tool.Transform.LocalPosition);
        Assert.Equal(new Vector3(1.6f, 1.6f, 1.6f), tool.Transform.LocalScale);
        Assert.True(tool.GetChild(0).GetComponent<Image>()!.Enabled, "the held stethoscope shows on the chest");
        Assert.False(chest.GetChild(0).GetComponent<Image>()!.Enabled);
        Assert.False(chest.GetComponent<BoxCollider>()!.Enabled);
        Assert.False(tool.GetComponent<BoxCollider>()!.Enabled);

        var sweeps = 0;
        var last = trace.FillAmount;
        var leftAt = 0.0;
        for (var t = 0f; t < 6f; t += Frame)
        {
            game.Loop.Step(Frame);
            // A falling fill means the trace has started over. It must have been exactly full just
            // before, so a sweep that is cut short fails here instead of being counted.
            if (trace.FillAmount < last)
            {
                Assert.Equal(1f, last);
                sweeps++;
            }

            // Zero stands for not seen yet, so just the first frame with the monitor leaving is
            // recorded.
            if (leftAt == 0.0 && panel.IsReversed)
            {
                leftAt = game.Loop.Time.Time;
            }

            last = trace.FillAmount;
        }

        Assert.Equal(6, sweeps);
        // The last sweep also ends by emptying the trace, which is why six falls mean six full
        // sweeps.
        Assert.Equal(0f, trace.FillAmount);
        Assert.True(game.Find("Canvas/ecg/heart").GetComponent<ScaleTweener>()!.Enabled, "the heart keeps beating");
        Assert.Contains(game.Audio.Played, p => p.Clip == "steth");
        Assert.Same(game.Find("bottomTray"), tool.Parent);
        Assert.Equal(0, tool.SiblingIndex);
        // The same place, size and sibling index the tool was built with, so the tray looks
        // untouched after the visit.
        Assert.Equal(new Vector3(46f, -14f, 0f), tool.Transform.LocalPosition);
        Assert.Equal(Vector3.One, tool.Transform.LocalScale);
        Assert.True(tool.GetComponent<Image>()!.Enabled);
        Assert.False(tool.GetChild(0).GetComponent<Image>()!.Enabled);
        Assert.Equal(3, game.Component<ToolLockCount>().globalLockNo);
        Assert.Single(game.Lines, "spot finished: chest");

        // Six sweeps of 0.525 s follow the monitor in, 0.31 s after the drop; the monitor leaves 0.1 s after the last.
        Assert.InRange(leftAt - dropAt, 3.54, 3.6);
    }

    [Fact]
    public void Once_on_the_chest_the_stethoscope_cannot_be_picked_up_again_and_a_second_touch_changes_nothing()
    {
        var game = Start();
        var tool = game.Find("traySeth");
        var chest = game.Find("chest");
        var pointer = new Pointer(game);
        pointer.GrabAndMove(tool, Centre(chest));
        // Gives the contact time to register before the pointer lets go.
        game.Run(0.1f);
        pointer.Release();
        // Covers the whole visit, so the second grab finds the tool back in its tray.
        game.Run(6f);

        pointer.GrabAndMove(tool, Centre(chest));
        pointer.Release();
        game.Run(1f);

        Assert.Same(game.Find("bottomTray"), tool.Parent);
        Assert.Equal(new Vector3(46f, -14f, 0f), tool.Transform.LocalPosition);
        // The loop counter still stands at six and the turn at 3: a repeated visit would have
        // changed them.
        Assert.Equal(6, chest.GetComponent<StethCollisionScript>()!.breakLoop);
        Assert.Equal(3, game.Component<ToolLockCount>().globalLockNo);
    }

    private static Vector2 Centre(GameObject node) => new(node.Transform.Position.X, node.Transform.Position.Y);

    private static GameFixture Start()
    {
        var game = new GameFixture();
        // Sound effects are switched on explicitly, since the check for the "steth" clip depends
        // on the setting.
        MyUtils.SetBool(Constants.SFX_KEY_SOUND, true);
        // The scene has to be registered under its name before it can be started by that name.
        game.Loop.Scenes.Register(Scene, Build);
        game.Start(Scene);
        // The fade overlay clears in 2 s and takes the touches until then.
        game.Run(2.1f);
        return game;
    }

    private static void Build(Scene scene)
    {
        var canvas = Canvas.Create(scene);
        var chest = canvas.Box("chest", Color.White, 200f, 160f, 0f, 200f, blocksTouches: false).Tagged("SethCollideTag");
        chest.Box("marker", Color.White, 60f, 60f, blocksTouches: false);
        chest.Trigger();

        var tray = canvas.Node("bottomTray", 0f, -700f);
        var tool = tray.Box("traySeth", ScenePalette.Dimmed, 120f, 120f, 46f, -14f).Tagged("TraySethTag");
        // The held picture starts hidden; on the chest it shows, and back in the tray the tool's
        // own picture takes over again.
        tool.Box("hand", Color.White, 140f, 140f, blocksTouches: false).GetComponent<Image>()!.Enabled = false;
        tool.Trigger(60f, 60f);
        var next = canvas.Box("next", Color.Black, 100f, 100f, 300f, -700f, blocksTouches: false);
        var sequence = TrayKit.Sequence(canvas, tool, next);
        // The lock and the number the tool joins with are both 2, which makes it the tool's turn
        // from the start; finishing moves the lock to 3.
        sequence.globalLockNo = 2;
        tool.AddComponent<TouchTools>().Join(sequence, 2, []);

        var ecg = canvas.Box("ecg", Color.Black, 400f, 200f, -900f, 700f, blocksTouches: false);
        var slide = ecg.AddComponent<PositionTweener>();
        slide.From = ecg.Transform.LocalPosition;
        // The monitor waits at x = -900 and slides to 0 in 0.3 s. Its tweener starts disabled, so
        // it stays out until the chest is touched.
        slide.To = new Vector3(0f, 700f, 0f);
        slide.Duration = 0.3f;
        slide.Enabled = false;
        ecg.Box("trace", Color.White, 300f, 100f, blocksTouches: false).GetComponent<Image>()!.FillAmount = 0f;
        var beat = ecg.Box("heart", Color.White, 60f, 60f, blocksTouches: false).AddComponent<ScaleTweener>();
        beat.To = new Vector3(1.1f, 1.1f, 1f);
        beat.Style = TweenStyle.PingPong;
        beat.Enabled = false;
        // Added after the monitor and tray exist, because the script is given both.
        chest.AddComponent(new StethCollisionScript { EcgGO = ecg, bottomTray = tray });

        FinishEffects.Add(canvas);
        ShellParts.AddFade(canvas);
    }
}
