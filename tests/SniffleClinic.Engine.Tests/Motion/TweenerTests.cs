/*
 * Checks the tweener components, which live on a game object and drive its scale, position or
 * rotation between From and To. A test adds a tweener, sets its fields before the first run,
 * advances the fixture's loop and compares Factor or the transform with worked values. Play
 * direction, Enabled, Delay and Style are then changed between runs to see that the motion goes on
 * from the right place. The nested Pulser does the same from a coroutine, where the tweener is
 * created and configured in the middle of a frame.
 */
using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;

namespace SniffleClinic.Engine.Tests.Motion;

public sealed class TweenerTests
{
    private readonly MotionFixture fixture = new();

    /// <summary>
    /// Z runs from 1 down to 0 while X and Y grow, so a tweener that left out Z or treated the
    /// scale as uniform would show. The fields are set after AddComponent and have to count from
    /// the first played frame.
    /// </summary>
    private ScaleTweener AddPulse(GameObject target, TweenStyle style, float duration = 0.15f)
    {
        var tweener = target.AddComponent<ScaleTweener>();
        tweener.From = new Vector3(1, 1, 1);
        tweener.To = new Vector3(1.2f, 1.2f, 0);
        tweener.Duration = duration;
        tweener.Style = style;
        return tweener;
    }

    /// <summary>
    /// With a duration of 0.15 s, 0.21 s is 1.4 lengths: Loop drops the whole part and stands at
    /// 0.4, PingPong is on its way back at 2 - 1.4 = 0.6, and Once stays at 1 after its end. At
    /// exactly one length Loop is already back at 0 and PingPong is at 1.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Once, 0.06f, 0.4f)]
    [InlineData(TweenStyle.Once, 0.15f, 1f)]
    [InlineData(TweenStyle.Once, 0.6f, 1f)]
    [InlineData(TweenStyle.Loop, 0.09f, 0.6f)]
    [InlineData(TweenStyle.Loop, 0.15f, 0f)]
    [InlineData(TweenStyle.Loop, 0.21f, 0.4f)]
    [InlineData(TweenStyle.PingPong, 0.15f, 1f)]
    [InlineData(TweenStyle.PingPong, 0.21f, 0.6f)]
    [InlineData(TweenStyle.PingPong, 0.3f, 0f)]
    [InlineData(TweenStyle.PingPong, 0.45f, 1f)]
    [InlineData(TweenStyle.PingPong, 0.6f, 0f)]
    public void Each_style_stands_where_expected(TweenStyle style, float seconds, float factor)
    {
        var image = fixture.Add("image");
        var tweener = AddPulse(image, style);

        fixture.Run(seconds, 0.03f);

        Assert.Equal(factor, tweener.Factor, 4);
        // The transform is checked apart from Factor: at 0.4 the scale is 1.08 in X and 0.6 in Z.
        var expected = Vector3.Lerp(tweener.From, tweener.To, factor);
        Assert.Equal(expected.X, image.Transform.LocalScale.X, 4);
        Assert.Equal(expected.Z, image.Transform.LocalScale.Z, 4);
    }

    [Fact]
    public void Ping_pong_half_swings_land_exactly_on_to_and_from()
    {
        var image = fixture.Add("image");
        AddPulse(image, TweenStyle.PingPong);

        for (var swing = 1; swing <= 4; swing++)
        {
            // A half swing is nine frames of 1/60 s, whose float sum need not be exactly 0.15. The
            // comparison below has no tolerance, so the turning points must land on the end values
            // themselves.
            fixture.Run(0.15f, 1 / 60f);
            Assert.Equal(swing % 2 == 1 ? new Vector3(1.2f, 1.2f, 0) : new Vector3(1, 1, 1), image.Transform.LocalScale);
        }
    }

    [Fact]
    public void A_once_tweener_finishes_once_disables_itself_and_plays_back_in_reverse()
    {
        var fly = fixture.Add("fly");
        var tweener = AddPulse(fly, TweenStyle.Once);
        tweener.From = Vector3.Zero;
        tweener.To = Vector3.One;
        var finished = 0;
        tweener.Finished += () => finished++;

        fixture.Run(0.15f, 0.01f);
        Assert.Equal(1, finished);
        Assert.False(tweener.Enabled);
        Assert.Equal(Vector3.One, fly.Transform.LocalScale);
        // A further second shows that the finished tweener, now disabled, does not raise Finished
        // again.
        fixture.Run(1f);
        Assert.Equal(1, finished);

        // PlayReverse enables the tweener again and runs from To back to From: after 0.07 s the
        // factor is 1 - 0.07 / 0.15 = 0.5333. Finished is raised for the way back as well.
        tweener.PlayReverse();
        fixture.Run(0.07f, 0.01f);
        Assert.True(tweener.Enabled);
        Assert.Equal(0.5333f, fly.Transform.LocalScale.X, 3);
        fixture.Run(0.08f, 0.01f);

        Assert.Equal(2, finished);
        Assert.Equal(Vector3.Zero, fly.Transform.LocalScale);
        Assert.False(tweener.Enabled);
    }

    [Fact]
    public void Reversing_mid_play_turns_back_from_where_it_stands()
    {
        var tray = fixture.Add("tray");
        var tweener = tray.AddComponent<PositionTweener>();
        tweener.From = new Vector3(0, -300, 0);
        tweener.To = new Vector3(0, 0, 0);
        tweener.Duration = 0.5f;
        // 0.2 s of 0.5 s is factor 0.4, so Y is -300 + 0.4 * 300 = -180. Reversed from there, 0.1
        // s takes off 0.2 and gives -240.
        fixture.Run(0.2f);
        Assert.Equal(-180f, tray.Transform.LocalPosition.Y, 3);

        tweener.PlayReverse();
        fixture.Run(0.1f);
        Assert.Equal(-240f, tray.Transform.LocalPosition.Y, 3);
        // Only 0.1 s is needed to get back to From; the surplus shows that it stops there under
        // the default style.
        fixture.Run(0.2f);
        Assert.Equal(new Vector3(0, -300, 0), tray.Transform.LocalPosition);
    }

    [Fact]
    public void A_tweener_added_by_a_routine_plays_the_values_set_in_that_frame_and_goes_when_destroyed()
    {
        var image = fixture.Add("image");
        image.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        var pulser = fixture.Add("script").AddComponent<Pulser>();
        pulser.Image = image;
        pulser.StartCoroutine(pulser.Pulse());

        // The routine's wait ends within this run. The tweener exists by then, but the image must
        // still show its own scale and not a value from before the fields were set.
        fixture.Run(0.02f, 0.01f);
        Assert.NotNull(image.GetComponent<ScaleTweener>());
        Assert.Equal(new Vector3(0.8f, 0.8f, 1), image.Transform.LocalScale);
        fixture.Run(0.15f, 0.01f);
        Assert.Equal(new Vector3(1f, 1f, 0f), image.Transform.LocalScale);
        // Together with the run above this makes 0.6 s, four half swings, so the pulse is back at
        // the starting scale when the routine destroys the tweener.
        fixture.Run(0.45f, 0.01f);

        Assert.Null(image.GetComponent<ScaleTweener>());
        Assert.Equal(new Vector3(0.8f, 0.8f, 1), image.Transform.LocalScale);
        Assert.Equal(0, fixture.Loop.System<Tweeners>().Count);
    }

    [Fact]
    public void Disabling_pauses_and_enabling_resumes_where_it_stood()
    {
        var machine = fixture.Add("machine");
        var tweener = machine.AddComponent<PositionTweener>();
        tweener.To = new Vector3(100, 0, 0);
        tweener.Duration = 1f;
        tweener.Style = TweenStyle.PingPong;
        fixture.Run(0.3f);

        // The second spent disabled must not count: 0.3 s played before and 0.2 s after put the
        // machine at 50 of 100.
        tweener.Enabled = false;
        fixture.Run(1f);
        Assert.Equal(30f, machine.Transform.LocalPosition.X, 3);

        tweener.Enabled = true;
        fixture.Run(0.2f);
        Assert.Equal(50f, machine.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Delay_holds_at_from_and_reset_to_beginning_arms_it_again()
    {
        var image = fixture.Add("image");
        var tweener = AddPulse(image, TweenStyle.Once, 0.1f);
        tweener.Delay = 0.2f;
        fixture.Run(0.2f);
        Assert.Equal(new Vector3(1, 1, 1), image.Transform.LocalScale);
        fixture.Run(0.1f);
        Assert.Equal(new Vector3(1.2f, 1.2f, 0), image.Transform.LocalScale);

        // ResetToBeginning puts the image back at From at once, before a frame has run, and the
        // delay has to pass in full again. PlayForward is needed after it because the finished
        // tweener had disabled itself.
        tweener.ResetToBeginning();
        tweener.PlayForward();
        Assert.Equal(new Vector3(1, 1, 1), image.Transform.LocalScale);
        fixture.Run(0.2f);
        Assert.Equal(new Vector3(1, 1, 1), image.Transform.LocalScale);
        fixture.Run(0.1f);
        Assert.Equal(new Vector3(1.2f, 1.2f, 0), image.Transform.LocalScale);
    }

    [Fact]
    public void An_unscaled_tweener_plays_while_the_game_is_paused()
    {
        var panel = fixture.Add("panel");
        var tweener = panel.AddComponent<RotationTweener>();
        // Only Z reaches the object, whose rotation is a single float.
        tweener.From = new Vector3(0, 0, 7);
        tweener.To = new Vector3(0, 0, -7);
        tweener.Duration = 0.1f;
        tweener.IgnoreTimeScale = true;
        fixture.Loop.Time.TimeScale = 0f;
        fixture.Run(0.1f);

        Assert.Equal(-7f, panel.Transform.LocalRotation);
    }

    [Fact]
    public void Sample_puts_the_object_at_a_factor_and_play_goes_on_from_it()
    {
        var image = fixture.Add("image");
        var tweener = image.AddComponent<PositionTweener>();
        tweener.To = new Vector3(10, 0, 0);
        tweener.Enabled = false;

        // Sample moves the object straight away even though the tweener is disabled. PlayForward
        // then enables it and plays the remaining half, which fits into 0.5 s only while the
        // default Duration is at most one second.
        tweener.Sample(0.5f);
        Assert.Equal(new Vector3(5, 0, 0), image.Transform.LocalPosition);
        tweener.PlayForward();
        fixture.Run(0.5f);
        Assert.Equal(new Vector3(10, 0, 0), image.Transform.LocalPosition);
    }

    private sealed class Pulser : Behaviour
    {
        public GameObject? Image;

        public IEnumerator Pulse()
        {
            yield return Wait.Seconds(0.02f);
            var scale = Image!.Transform.LocalScale;
            var tween = Image.AddComponent<ScaleTweener>();
            // The values are set after AddComponent but before the next yield, so they are in
            // place before the tweener plays its first frame.
            tween.From = scale;
            tween.To = new Vector3(scale.X + 0.2f, scale.Y + 0.2f, 0);
            tween.Duration = 0.15f;
            tween.Style = TweenStyle.PingPong;
            tween.Enabled = true;
            yield return Wait.Seconds(0.6f);
            tween.Destroy();
        }
    }
}
