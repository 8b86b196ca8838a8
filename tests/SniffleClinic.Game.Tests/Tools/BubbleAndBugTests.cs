/*
 * Checks two later steps of the second treatment screen against the clock: poking the bubble with
 * the pin, and squashing the three bugs that end the screen. SecondScreen starts the scene and
 * puts tools on their targets, and the tests run short spans on either side of each expected
 * moment. Progress between steps is carried by ToolLockCount.globalLockNo, which decides whose
 * turn it is, so the tests either watch it rise or set it to jump ahead.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Tools.Instruments;
using SniffleClinic.Game.Treatment;
using SniffleClinic.Game.Treatment.Feedback;

namespace SniffleClinic.Game.Tests.Tools;

public sealed class BubbleAndBugTests
{
    [Fact]
    public void The_poked_bubble_bursts_at_0_4_s_the_pin_is_home_and_the_shower_lit_at_1_s_and_the_splash_gone_at_2_5_s()
    {
        var screen = SecondScreen.Start();
        screen.ClipNose();
        var trayPin = screen.UntilLit("trayPin");
        // The pin is the tray holder's first child. The holder is what gets dragged, but the pin
        // is what must touch the bubble.
        var pin = trayPin.GetChild(0);
        var bubble = screen.Find("bubble");
        var smash = bubble.Find("bubbleSmash")!.GetComponent<Image>()!;
        screen.Game.Run(1f);
        var locks = screen.Game.Component<ToolLockCount>();

        screen.Put(trayPin, bubble, GameFixture.Frame * 2, by: pin);
        // On contact the pin moves under the bubble and loses its collider, and the holder loses
        // its tag, so the same poke cannot count twice.
        Assert.Equal(bubble, pin.Parent);
        Assert.Equal(GameObject.Untagged, trayPin.Tag);
        Assert.False(pin.GetComponent<BoxCollider>()!.Enabled);
        Assert.True(pin.GetComponent<Animator>()!.Enabled);
        Assert.Contains(screen.Game.Audio.Played, p => p.Clip == "bubbleBurst");

        // With the two frames already spent, this stops just short of 0.4 s, and the next 0.06 s
        // crosses it.
        screen.Game.Run(0.36f);
        Assert.True(bubble.GetComponent<Image>()!.Enabled);
        screen.Game.Run(0.06f);
        Assert.False(bubble.GetComponent<Image>()!.Enabled);
        Assert.True(smash.Enabled);
        Assert.True(screen.Find("splash1").GetComponent<ScaleTweener>()!.Enabled);
        Assert.True(screen.Find("splash2").GetComponent<ScaleTweener>()!.Enabled);

        // Just short of 1 s the pin is back under its holder, but the holder is still travelling
        // and the lock has not moved on.
        screen.Game.Run(0.5f);
        Assert.Equal(trayPin, pin.Parent);
        Assert.True(ToolMotion.IsMoving(trayPin));
        Assert.Equal(2, locks.globalLockNo);

        screen.Game.Run(0.1f);
        Assert.Equal(new Vector3(-259f, 9f, 0f), trayPin.Transform.LocalPosition);
        Assert.False(pin.GetComponent<Image>()!.Enabled);
        Assert.True(trayPin.GetComponent<Image>()!.Enabled);
        // Only now, with the holder home, does the lock go from 2 to 3 and open the next tool's
        // turn.
        Assert.Equal(3, locks.globalLockNo);

        // Stops just before 2.5 s, when the splash has nearly faded but its image is still on; the
        // last 0.1 s switches it off.
        screen.Game.Run(1.4f);
        Assert.True(smash.Enabled);
        Assert.True(smash.FadeAlpha < 0.1f);
        screen.Game.Run(0.1f);
        Assert.False(smash.Enabled);
    }

    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(2, 0, 1)]
    public void Three_squashed_bugs_in_any_order_slide_the_view_out_and_load_the_final_scene(int first, int second, int third)
    {
        var screen = SecondScreen.Start();
        var view = screen.Find(CameraView.Name);
        var locks = screen.Game.Component<ToolLockCount>();
        // Its turn, once the screen's opening fade has gone.
        screen.Game.Run(2.2f);
        // Setting the lock to the view's own number skips the earlier tools and brings the view in
        // at once.
        locks.globalLockNo = view.GetComponent<CameraViewSlideIn>()!.imageLockNo;
        screen.Game.Run(0.7f);
        // Sorted by name so that the indexes in the test data mean the same bugs on each run.
        var bugs = screen.Game.Loop.Scenes.FindObjectsOfType<BugPointerDownScript>().OrderBy(b => b.GameObject.Name).ToArray();
        var backdrop = screen.Find("cameraBackdrop");

        foreach (var b in new[] { first, second })
        {
            screen.Game.Tap(bugs[b].GameObject);
        }

        // Counted before the same bug is tapped again; a squashed bug must make no second sound
        // and must not count towards the three.
        var squashes = screen.Game.Audio.Played.Count(p => p.Clip == "gel");
        screen.Game.Tap(bugs[first].GameObject);
        Assert.Equal(squashes, screen.Game.Audio.Played.Count(p => p.Clip == "gel"));
        Assert.False(bugs[first].bugImage.Enabled);
        Assert.True(bugs[first].splashImage.Enabled);
        Assert.False(bugs[first].GameObject.GetComponent<BoxCollider>()!.Enabled);
        Assert.False(bugs[first].GameObject.GetComponent<Animator>()!.Enabled);

        screen.Game.Tap(bugs[third].GameObject);
        var squashedAt = screen.Game.Loop.Time.Time;
        // The view must not slide out until 1 s after the last squash; 0.95 s and 1.05 s bracket
        // that.
        screen.Game.Run(0.95f);
        Assert.False(view.GetComponent<PositionTweener>()!.IsReversed);
        screen.Game.Run(0.1f);
        Assert.True(view.GetComponent<PositionTweener>()!.IsReversed);
        Assert.False(backdrop.GetComponent<Image>()!.Enabled);

        screen.Game.RunUntil(() => screen.Game.SceneName == "FinalScene", limitSeconds: 6f);
        var loadedAfter = screen.Game.Loop.Time.Time - squashedAt;
        // The delay is the 1 s before the slide, the celebration's hold, and a further 1.5 s.
        Assert.Equal(1 + ScreenCelebration.Hold + 1.5, loadedAfter, 0.05);
        Assert.Contains("ChangeScene", screen.Game.Lines);
        // The scene change may already have destroyed the bug, in which case its splash cannot be
        // asked for a finished fade.
        Assert.True(bugs[first].splashImage.FadeAlpha == 0f || bugs[first].IsDestroyed);
    }
}
