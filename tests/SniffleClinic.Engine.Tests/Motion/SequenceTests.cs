/*
 * Checks sequences, which play tweens, pauses and callbacks in the order they were appended. Each
 * test makes tweens through the fixture's Tweens system, appends them before they have run, and
 * steps the loop to chosen moments to compare scale or position, events and the playing flag.
 * Delay, unscaled time, killing and the refusal of a started tween are covered too.
 */
using System.Numerics;
using SniffleClinic.Engine.Motion;

namespace SniffleClinic.Engine.Tests.Motion;

public sealed class SequenceTests
{
    private readonly MotionFixture fixture = new();

    [Fact]
    public void Steps_play_one_after_another_in_order()
    {
        var icon = fixture.Add("icon");
        var tweens = fixture.Tweens;
        var events = new List<string>();
        var sequence = tweens.Sequence()
            .Append(tweens.Scale(icon, new Vector3(2, 2, 2), 0.1f).SetEase(Ease.Linear))
            .AppendCallback(() => events.Add($"callback at {icon.Transform.LocalScale.X}"))
            .AppendInterval(0.1f)
            .Append(tweens.Scale(icon, Vector3.One, 0.1f).SetEase(Ease.Linear))
            .OnComplete(() => events.Add("complete"));
        // Two tweens and a pause of 0.1 s each; the callback takes no time.
        Assert.Equal(0.3f, sequence.Duration, 5);

        fixture.Run(0.06f);
        Assert.Equal(1.6f, icon.Transform.LocalScale.X, 4);
        fixture.Run(0.04f);
        Assert.Equal(["callback at 2"], events);
        fixture.Run(0.1f);
        Assert.Equal(2f, icon.Transform.LocalScale.X);
        fixture.Run(0.06f);
        // The last tween is 0.06 s in and starts from the 2 reached before it, not from the scale
        // at its creation: 2 - 0.6 = 1.4.
        Assert.Equal(1.4f, icon.Transform.LocalScale.X, 4);
        Assert.True(sequence.IsPlaying);
        fixture.Run(0.04f);

        Assert.Equal(["callback at 2", "complete"], events);
        Assert.False(sequence.IsPlaying);
        Assert.Equal(Vector3.One, icon.Transform.LocalScale);
        fixture.Run(0.2f);
        Assert.Equal(2, events.Count);
    }

    [Fact]
    public void An_unscaled_pulse_plays_to_its_end_while_the_game_is_paused()
    {
        var icon = fixture.Add("icon");
        var tweens = fixture.Tweens;
        // Set once on the sequence, this also holds for the tweens appended to it.
        var sequence = tweens.Sequence().IgnoreTimeScale();
        foreach (var scale in new[] { 1.2f, 1f, 1.2f, 1f })
        {
            sequence.Append(tweens.Scale(icon, new Vector3(scale, scale, scale), 0.15f).SetEase(Ease.InOutSine));
        }

        fixture.Loop.Time.TimeScale = 0f;
        fixture.Run(0.44f);
        Assert.True(sequence.IsPlaying);
        // At 0.44 s the third tween is just short of its end at 0.45 s, so the scale equals 1.2 to
        // two decimals.
        Assert.Equal(1.2f, icon.Transform.LocalScale.X, 2);
        fixture.Run(0.16f);

        Assert.False(sequence.IsPlaying);
        Assert.Equal(Vector3.One, icon.Transform.LocalScale);
    }

    [Fact]
    public void Tweens_waiting_their_turn_count_on_their_object_and_killing_the_sequence_ends_them()
    {
        var icon = fixture.Add("icon");
        var tweens = fixture.Tweens;
        var completed = false;
        var sequence = tweens.Sequence()
            .Append(tweens.Scale(icon, new Vector3(2, 2, 2), 0.1f))
            .Append(tweens.Scale(icon, Vector3.One, 0.1f))
            .OnComplete(() => completed = true);
        // Both count although the second has not begun; the finished one drops out after 0.1 s.
        Assert.Equal(2, tweens.CountOn(icon));
        fixture.Run(0.1f);
        Assert.Equal(1, tweens.CountOn(icon));

        sequence.Kill();
        fixture.Run(0.2f);

        Assert.Equal(0, tweens.CountOn(icon));
        Assert.False(completed);
        // Killing leaves the object as it stands, neither finishing the steps nor undoing them.
        Assert.Equal(new Vector3(2, 2, 2), icon.Transform.LocalScale);
    }

    [Fact]
    public void A_delayed_sequence_waits_before_its_first_step()
    {
        var icon = fixture.Add("icon");
        var tweens = fixture.Tweens;
        tweens.Sequence().SetDelay(0.2f).Append(tweens.MoveLocal(icon, new Vector3(1, 0, 0), 0.1f));

        fixture.Run(0.2f);
        // The delay has just run out and the move has not yet shifted the object; its own 0.1 s
        // follows.
        Assert.Equal(Vector3.Zero, icon.Transform.LocalPosition);
        fixture.Run(0.1f);
        Assert.Equal(new Vector3(1, 0, 0), icon.Transform.LocalPosition);
    }

    [Fact]
    public void Only_a_fresh_tween_can_join_a_sequence()
    {
        var icon = fixture.Add("icon");
        var tweens = fixture.Tweens;
        var started = tweens.Scale(icon, Vector3.Zero, 1f);
        // One step starts the tween on its own, after which a sequence must refuse it.
        fixture.Loop.Step(0.02f);

        Assert.Throws<InvalidOperationException>(() => tweens.Sequence().Append(started));
    }
}
