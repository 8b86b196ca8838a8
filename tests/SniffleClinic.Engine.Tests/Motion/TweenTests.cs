/*
 * Checks the one-shot tweens started through fixture.Tweens by advancing a loop for a set time and
 * comparing transforms, IsPlaying and the live counts with values worked out by hand. A test
 * starts tweens on fixture objects, advances with fixture.Run or Loop.Step and asserts between
 * advances, so how the run times are split around a duration matters. xUnit builds a new instance
 * of the class for each test case, so no tween or log line carries over. The two nested behaviours
 * start and count tweens from inside the frame callbacks, which a test body cannot reach.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;

namespace SniffleClinic.Engine.Tests.Motion;

public sealed class TweenTests
{
    private readonly MotionFixture fixture = new();

    public enum Channel { World, Local, Scale, Rotation }

    [Theory]
    [InlineData(Channel.World)]
    [InlineData(Channel.Local)]
    [InlineData(Channel.Scale)]
    [InlineData(Channel.Rotation)]
    public void A_tween_reaches_its_target_exactly_at_its_duration(Channel channel)
    {
        // The moved and scaled parent keeps world and local positions apart: reaching world (0.3,
        // -0.7) needs a local position of (-4.85, -10.35), so a tween that mixed up the two spaces
        // would miss.
        var parent = fixture.Add("parent");
        parent.Transform.LocalPosition = new Vector3(10, 20, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var tool = parent.AddChild("tool");
        var target = new Vector3(0.3f, -0.7f, 0);
        var tween = channel switch
        {
            Channel.World => fixture.Tweens.Move(tool, target, 0.2f),
            Channel.Local => fixture.Tweens.MoveLocal(tool, target, 0.2f),
            Channel.Scale => fixture.Tweens.Scale(tool, target, 0.2f),
            _ => fixture.Tweens.RotateZ(tool, -180f, 0.2f),
        };
        tween.SetEase(Ease.Linear);
        // Rotation is a single float, so it is packed into X with Y left at zero, and the same two
        // comparisons at the end serve all four channels.
        Vector3 Read() => channel switch
        {
            Channel.World => tool.Transform.Position,
            Channel.Local => tool.Transform.LocalPosition,
            Channel.Scale => tool.Transform.LocalScale,
            _ => new Vector3(tool.Transform.LocalRotation, 0, 0),
        };
        var goal = channel == Channel.Rotation ? new Vector3(-180f, 0, 0) : target;

        // Three of the four 0.05 s steps leave the tween at 0.75 of its way; the fourth brings the
        // elapsed time to 0.2 s and must both land on the goal and drop the tween from the count.
        fixture.Run(0.15f, 0.05f);
        Assert.True(tween.IsPlaying);
        Assert.NotEqual(goal, Read());

        fixture.Run(0.05f, 0.05f);
        Assert.False(tween.IsPlaying);
        Assert.Equal(goal.X, Read().X, 5);
        Assert.Equal(goal.Y, Read().Y, 5);
        Assert.Equal(0, fixture.Tweens.CountOn(tool));
    }

    /// <summary>
    /// The eased value of 75 is what a quadratic ease-out gives at half time: 1 - (1 - 0.5)² = 0.75
    /// of 100. Changing the default ease therefore breaks this test, while the linear one stays at
    /// 50.
    /// </summary>
    [Fact]
    public void A_linear_move_is_halfway_at_half_its_duration_and_the_default_ease_is_ahead()
    {
        var linear = fixture.Add("linear");
        var eased = fixture.Add("eased");
        fixture.Tweens.MoveLocal(linear, new Vector3(100, 0, 0), 0.2f).SetEase(Ease.Linear);
        fixture.Tweens.MoveLocal(eased, new Vector3(100, 0, 0), 0.2f);

        fixture.Run(0.1f);

        Assert.Equal(50f, linear.Transform.LocalPosition.X, 3);
        Assert.Equal(75f, eased.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void A_delayed_tween_waits_counted_and_takes_its_start_value_when_the_delay_ends()
    {
        var tool = fixture.Add("tool");
        var tween = fixture.Tweens.MoveLocal(tool, new Vector3(46, -14, 0), 0.25f).SetDelay(0.1f).SetEase(Ease.Linear);

        // The delay is split into 0.06 s and 0.04 s so that the object can be moved while the
        // tween waits. The waiting tween must leave that new position alone, yet already be
        // counted.
        fixture.Run(0.06f);
        tool.Transform.LocalPosition = new Vector3(10, 0, 0);
        fixture.Run(0.04f);
        Assert.Equal(new Vector3(10, 0, 0), tool.Transform.LocalPosition);
        Assert.Equal(1, fixture.Tweens.CountOn(tool));

        // Delay and duration add up to 0.35 s: at 0.34 s the tween still plays, at 0.36 s it is
        // over.
        fixture.Run(0.24f);
        Assert.True(tween.IsPlaying);
        fixture.Run(0.02f);
        Assert.False(tween.IsPlaying);
        Assert.Equal(new Vector3(46, -14, 0), tool.Transform.LocalPosition);
    }

    [Fact]
    public void Real_time_tweens_run_at_time_scale_zero_and_game_time_ones_wait()
    {
        var popup = fixture.Add("popup");
        var tool = fixture.Add("tool");
        fixture.Loop.Time.TimeScale = 0f;
        fixture.Tweens.Scale(popup, new Vector3(0.9f, 0.9f, 0.9f), 0.2f).IgnoreTimeScale();
        fixture.Tweens.MoveLocal(tool, new Vector3(5, 5, 0), 0.2f);

        // This run covers the whole duration of both tweens, but only the popup's clock advances;
        // the tool's tween stays counted with no progress.
        fixture.Run(0.2f);

        Assert.Equal(new Vector3(0.9f, 0.9f, 0.9f), popup.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, tool.Transform.LocalPosition);
        Assert.Equal(1, fixture.Tweens.CountOn(tool));

        // A full 0.2 s is given again because none of the paused time may count towards the tool's
        // tween.
        fixture.Loop.Time.TimeScale = 1f;
        fixture.Run(0.2f);
        Assert.Equal(new Vector3(5, 5, 0), tool.Transform.LocalPosition);
    }

    [Fact]
    public void The_count_guard_sees_a_tween_in_the_frame_it_is_started_and_until_the_frame_it_ends()
    {
        var tool = fixture.Add("tool");
        var starter = fixture.Add("starter").AddComponent<TweenStarter>();
        var watcher = fixture.Add("watcher").AddComponent<CountWatcher>();
        starter.Tool = tool;
        watcher.Tool = tool;
        // One frame passes before the start is requested, so both behaviours are already running
        // when the tween begins. The starter is added first, and the watcher's Update has to see
        // the new tween in that same frame.
        fixture.Loop.Step(0.02f);

        starter.StartNow = true;
        fixture.Loop.Step(0.02f);
        Assert.Equal(1, watcher.SeenInUpdate);
        Assert.Equal(1, watcher.SeenInLateUpdate);

        // The fixed-update count is asserted one frame after the start, not in the starting frame.
        fixture.Loop.Step(0.02f);
        Assert.Equal(1, watcher.SeenInFixedUpdate);

        // The starting frame adds nothing to the elapsed time. The step above and this run make
        // 0.08 s of the 0.1 s, so the tween is still counted; the next 0.02 s step ends it.
        fixture.Run(0.06f);
        Assert.Equal(1, watcher.SeenInLateUpdate);
        fixture.Loop.Step(0.02f);
        // In the ending frame Update still sees the tween and LateUpdate no longer does, so tweens
        // advance between the two. Code that guards on the count in Update is released one frame
        // later.
        Assert.Equal(0, watcher.SeenInLateUpdate);
        Assert.Equal(1, watcher.SeenInUpdate);
        fixture.Loop.Step(0.02f);
        Assert.Equal(0, watcher.SeenInFixedUpdate);
        Assert.Equal(0, watcher.SeenInUpdate);
    }

    [Fact]
    public void Tweens_on_one_object_run_side_by_side_and_count_separately()
    {
        var cuff = fixture.Add("cuff");
        var move = fixture.Tweens.MoveLocal(cuff, new Vector3(10, 0, 0), 0.25f).SetEase(Ease.Linear);
        var turn = fixture.Tweens.RotateZ(cuff, 30f, 0.25f).SetEase(Ease.Linear);
        var scale = fixture.Tweens.Scale(cuff, new Vector3(0.5f, 0.5f, 1), 0.5f);
        Assert.Equal(3, fixture.Tweens.CountOn(cuff));

        // 0.26 s is just past the two 0.25 s tweens and well short of the 0.5 s scale, so exactly
        // one of the three remains.
        fixture.Run(0.26f);

        Assert.False(move.IsPlaying);
        Assert.False(turn.IsPlaying);
        Assert.True(scale.IsPlaying);
        Assert.Equal(1, fixture.Tweens.CountOn(cuff));
        Assert.Equal(new Vector3(10, 0, 0), cuff.Transform.LocalPosition);
        Assert.Equal(30f, cuff.Transform.LocalRotation);
    }

    [Fact]
    public void The_completion_callback_runs_once_and_may_start_the_next_tween_in_the_same_frame()
    {
        var tool = fixture.Add("tool");
        var completions = 0;
        Tween? next = null;
        // The callback starts a tween on the very object whose tween is ending, so the collection
        // of tweens changes while it is being advanced.
        fixture.Tweens.MoveLocal(tool, new Vector3(10, 0, 0), 0.1f).OnComplete(() =>
        {
            completions++;
            next = fixture.Tweens.MoveLocal(tool, new Vector3(20, 0, 0), 0.1f).SetEase(Ease.Linear);
        });

        fixture.Run(0.1f);
        Assert.Equal(1, completions);
        // The one counted tween is the follow-up, the finished one having left. The position is
        // still exactly (10, 0, 0), so the follow-up has not moved in the frame that started it.
        Assert.Equal(1, fixture.Tweens.CountOn(tool));
        Assert.Equal(new Vector3(10, 0, 0), tool.Transform.LocalPosition);

        fixture.Run(0.1f);
        Assert.Equal(1, completions);
        Assert.False(next!.IsPlaying);
        Assert.Equal(new Vector3(20, 0, 0), tool.Transform.LocalPosition);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_other_tweens_go_on()
    {
        var a = fixture.Add("a");
        var b = fixture.Add("b");
        // The throwing tween ends at 0.1 s, halfway through the other one, which must survive the
        // exception and still arrive at 0.2 s.
        fixture.Tweens.MoveLocal(a, Vector3.One, 0.1f).OnComplete(() => throw new InvalidOperationException("boom"));
        fixture.Tweens.MoveLocal(b, Vector3.One, 0.2f);

        fixture.Run(0.2f);

        Assert.Contains(fixture.Log, line => line.StartsWith("error:") && line.Contains("boom"));
        Assert.Equal(Vector3.One, b.Transform.LocalPosition);
    }

    [Fact]
    public void Kill_stops_a_tween_at_once_without_its_callback()
    {
        var tool = fixture.Add("tool");
        var other = fixture.Add("other");
        var called = false;
        var tween = fixture.Tweens.MoveLocal(tool, new Vector3(10, 0, 0), 0.2f).OnComplete(() => called = true);
        fixture.Tweens.MoveLocal(other, new Vector3(10, 0, 0), 0.2f);
        fixture.Run(0.1f);
        var stoppedAt = tool.Transform.LocalPosition;

        // Kill takes effect without a loop step: both checks below come before the next run. The
        // object stays where it was, neither returning to its start nor jumping to the target.
        tween.Kill();
        Assert.False(tween.IsPlaying);
        Assert.Equal(0, fixture.Tweens.CountOn(tool));
        fixture.Run(0.2f);

        Assert.False(called);
        Assert.Equal(stoppedAt, tool.Transform.LocalPosition);
        Assert.Equal(new Vector3(10, 0, 0), other.Transform.LocalPosition);
    }

    [Fact]
    public void Killing_an_object_ends_all_its_tweens_waiting_ones_included()
    {
        var tool = fixture.Add("tool");
        var other = fixture.Add("other");
        fixture.Tweens.MoveLocal(tool, Vector3.One, 0.2f);
        fixture.Tweens.Scale(tool, Vector3.Zero, 0.2f).SetDelay(1f);
        var kept = fixture.Tweens.MoveLocal(other, Vector3.One, 0.2f);

        fixture.Tweens.Kill(tool);

        Assert.Equal(0, fixture.Tweens.CountOn(tool));
        Assert.Equal(1, fixture.Tweens.Count);
        // 1.5 s is longer than the 1 s delay plus the 0.2 s duration, so a delayed scale that had
        // survived the kill would have shrunk the tool to zero by now.
        fixture.Run(1.5f);
        Assert.Equal(Vector3.Zero, tool.Transform.LocalPosition);
        Assert.Equal(Vector3.One, tool.Transform.LocalScale);
        Assert.False(kept.IsPlaying);
    }

    [Fact]
    public void A_tween_on_a_destroyed_object_ends_quietly()
    {
        var tool = fixture.Add("tool");
        var called = false;
        var tween = fixture.Tweens.MoveLocal(tool, Vector3.One, 0.2f).OnComplete(() => called = true);
        fixture.Run(0.1f);

        // Destroyed halfway, the object takes its tween with it: no callback, no logged error, and
        // nothing left in the total count.
        tool.Destroy();
        fixture.Run(0.2f);

        Assert.False(tween.IsPlaying);
        Assert.False(called);
        Assert.Equal(0, fixture.Tweens.Count);
        Assert.DoesNotContain(fixture.Log, line => line.StartsWith("error:"));
    }

    [Fact]
    public void A_scene_load_ends_the_tweens_of_the_old_scene()
    {
        fixture.Loop.Scenes.Register("next", _ => { });
        var tool = fixture.Add("tool");
        fixture.Tweens.MoveLocal(tool, Vector3.One, 1f);

        // The count is read only after a step has followed the load. Asking for the count on an
        // object of the old scene must still work and give zero.
        fixture.Loop.Scenes.Load("next");
        fixture.Loop.Step(0.02f);

        Assert.Equal(0, fixture.Tweens.Count);
        Assert.Equal(0, fixture.Tweens.CountOn(tool));
    }

    /// <summary>
    /// Starts one tween from inside Update each time StartNow is raised. Tool must be set first,
    /// and the flag is cleared before the call so that the next frame does not start a second
    /// tween.
    /// </summary>
    private sealed class TweenStarter : Behaviour
    {
        public GameObject? Tool;
        public bool StartNow;

        protected internal override void Update()
        {
            if (StartNow)
            {
                StartNow = false;
                Loop.System<Tweens>().MoveLocal(Tool!, new Vector3(5, 0, 0), 0.1f);
            }
        }
    }

    private sealed class CountWatcher : Behaviour
    {
        public GameObject? Tool;
        /// <summary>
        /// The counts start at -1, which no tween count can be, so a callback that did not run is
        /// not mistaken for one that saw zero.
        /// </summary>
        public int SeenInUpdate = -1;
        public int SeenInFixedUpdate = -1;
        public int SeenInLateUpdate = -1;

        protected internal override void Update() => SeenInUpdate = Loop.System<Tweens>().CountOn(Tool!);

        protected internal override void FixedUpdate() => SeenInFixedUpdate = Loop.System<Tweens>().CountOn(Tool!);

        protected internal override void LateUpdate() => SeenInLateUpdate = Loop.System<Tweens>().CountOn(Tool!);
    }
}
