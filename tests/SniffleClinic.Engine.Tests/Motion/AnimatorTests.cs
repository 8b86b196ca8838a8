/*
 * Checks how an Animator runs the states of an AnimatorController: entering states, taking
 * transitions on bools, triggers and exit times, posing objects by curves and sprite keys, and
 * firing clip events. Each test builds a controller, hands it to an animator in the fixture's
 * scene and steps the loop for exact times, then compares state names, poses and calls. The
 * default state is the first one added, and it starts at the first step of an enabled animator.
 * Clip events reach methods of behaviours on the animated object by name, which the two small
 * behaviours at the end are there to receive.
 */
using SniffleClinic.Engine.Content;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Engine.Tests.Motion;

public sealed class AnimatorTests
{
    private readonly MotionFixture fixture = new();

    /// <summary>
    /// The provider answers every path with a new sprite carrying that path, so tests compare paths
    /// rather than instances.
    /// </summary>
    public AnimatorTests() => fixture.Loop.Sprites.Provider = path => new Sprite(path, 10, 10);

    /// <summary>Idle until the bool is set; the bubble clip then grows and bursts a child, resets the bool by an event and returns at its end.</summary>
    private static AnimatorController BubbleController()
    {
        var controller = new AnimatorController().AddBool("isResetBubbleAnim");
        var idle = controller.AddState("Idle", new AnimationClip(1f, isLooping: true));
        // The event at 0.9 clears the bool before the exit at 1.0; if it came later, Idle would
        // find the bool still set and start Bubble again.
        var bubbleClip = new AnimationClip(1f)
            .Curve("nose/bubble", AnimatedProperty.ScaleX, new(0f, 0f), new(0.5f, 1f), new(1f, 0f))
            .Event(0.9f, "EnableTrigger");
        var bubble = controller.AddState("Bubble", bubbleClip);
        controller.AddTransition(idle, bubble).When("isResetBubbleAnim");
        controller.AddTransition(bubble, idle).AfterExitTime();
        return controller;
    }

    private (GameObject Figure, Animator Animator, GameObject Bubble) AddFigure(AnimatorController controller)
    {
        var figure = fixture.Add("character2");
        // These names form the path nose/bubble, by which the clip's curve finds its target below
        // the animator's object.
        var bubble = figure.AddChild("nose").AddChild("bubble");
        var animator = figure.AddComponent<Animator>();
        animator.Controller = controller;
        return (figure, animator, bubble);
    }

    [Fact]
    public void A_bool_starts_a_state_whose_event_resets_it_and_the_exit_time_brings_it_back()
    {
        var (figure, animator, bubble) = AddFigure(BubbleController());
        var resetter = figure.AddComponent<TriggerResetter>();
        fixture.Run(2f);
        Assert.Equal("Idle", animator.CurrentStateName);

        animator.SetBool("isResetBubbleAnim", true);
        fixture.Loop.Step(0.02f);
        Assert.Equal("Bubble", animator.CurrentStateName);
        // The step that takes the transition poses the new state at time 0 without advancing it,
        // so the times run below count from the start of Bubble.
        Assert.Equal(0f, bubble.Transform.LocalScale.X);

        fixture.Run(0.5f);
        Assert.Equal(1f, bubble.Transform.LocalScale.X, 4);
        Assert.Equal(0, resetter.Calls);
        // This brings the state to 0.9 s, exactly on the event, which must have fired by the end
        // of that step.
        fixture.Run(0.4f);
        Assert.Equal(1, resetter.Calls);
        Assert.False(animator.GetBool("isResetBubbleAnim"));

        fixture.Run(0.1f);
        Assert.Equal("Idle", animator.CurrentStateName);
        // Two further seconds show that the cleared bool keeps Idle from leaving again and that
        // the event does not repeat.
        fixture.Run(2f);
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.Equal(1, resetter.Calls);
    }

    [Fact]
    public void A_trigger_is_used_up_by_the_transition_that_takes_it_and_stays_set_until_then()
    {
        var controller = new AnimatorController().AddTrigger("squash").AddBool("crawling", true);
        var crawl = controller.AddState("Crawl", new AnimationClip(0.5f, isLooping: true));
        var still = controller.AddState("Still", new AnimationClip(0.5f));
        var splat = controller.AddState("Splat", new AnimationClip(0.5f));
        controller.AddAnyStateTransition(splat).WhenTriggered("squash");
        controller.AddTransition(crawl, still).When("crawling", false);
        var (_, animator, _) = AddFigure(controller);
        // Disabled before the first step, so no state is entered and the trigger has to wait.
        animator.Enabled = false;

        animator.SetTrigger("squash");
        fixture.Run(0.2f);
        Assert.Null(animator.CurrentStateName);
        animator.Enabled = true;
        // One step is enough to enter the default state and take the transition from any state,
        // which uses up the trigger.
        fixture.Loop.Step(0.02f);
        Assert.Equal("Splat", animator.CurrentStateName);
        Assert.False(animator.GetBool("squash"));

        // Splat is already the current state, and the transition from any state does not enter it
        // again, so nothing takes the trigger and it stays set until it is reset.
        animator.SetTrigger("squash");
        fixture.Run(0.2f);
        Assert.Equal("Splat", animator.CurrentStateName);
        Assert.True(animator.GetBool("squash"));
        animator.ResetTrigger("squash");
        Assert.False(animator.GetBool("squash"));
    }

    [Fact]
    public void Curves_and_sprite_swaps_pose_the_object_and_named_descendants()
    {
        var controller = new AnimatorController();
        var clip = new AnimationClip(1f)
            .Curve(AnimatedProperty.PositionX, new(0f, 0f), new(1f, 100f))
            .Curve(AnimatedProperty.PositionY, new(0f, 10f), new(0.5f, 20f))
            .Curve(AnimatedProperty.Rotation, new(0f, 0f), new(1f, -90f))
            .Curve(AnimatedProperty.ScaleY, new(0f, 1f), new(1f, 2f))
            .Curve("eyes/left", AnimatedProperty.Alpha, new(0f, 1f), new(0.5f, 0f))
            .Sprites("eyes/left", new(0f, "Char1/eye_open"), new(0.4f, "Char1/eye_closed"), new(0.6f, "Char1/eye_open"));
        controller.AddState("Blink", clip);
        var figure = fixture.Add("figure");
        var eye = figure.AddChild("eyes").AddChild("left").AddComponent<FakeImage>();
        figure.AddComponent<Animator>().Controller = controller;

        // Five frames bring the clip to 0.25 s. PositionY is then halfway between its keys at 0
        // and 0.5, 10 + 0.5 * 10 = 15, and alpha halfway from 1 to 0.
        fixture.Run(0.25f, 0.05f);
        Assert.Equal(25f, figure.Transform.LocalPosition.X, 3);
        Assert.Equal(15f, figure.Transform.LocalPosition.Y, 3);
        Assert.Equal(-22.5f, figure.Transform.LocalRotation, 3);
        Assert.Equal(1.25f, figure.Transform.LocalScale.Y, 3);
        // No curve drives ScaleX, so it keeps its value although ScaleY is animated.
        Assert.Equal(1f, figure.Transform.LocalScale.X);
        Assert.Equal(0.5f, eye.Alpha, 3);
        Assert.Equal("Char1/eye_open", eye.Sprite?.Path);

        fixture.Run(0.2f, 0.05f);
        Assert.Equal("Char1/eye_closed", eye.Sprite?.Path);
        // The total of 1.45 s is past the clip's end; a clip that does not loop holds the last key
        // of each curve.
        fixture.Run(1f, 0.05f);

        Assert.Equal(100f, figure.Transform.LocalPosition.X);
        Assert.Equal(20f, figure.Transform.LocalPosition.Y);
        Assert.Equal(0f, eye.Alpha);
        Assert.Equal("Char1/eye_open", eye.Sprite?.Path);
        // One write for each sprite key passed, at 0, 0.4 and 0.6 s; steps between keys do not
        // write the same picture again.
        Assert.Equal(3, eye.SpriteWrites);
    }

    [Fact]
    public void The_ui_image_takes_the_alpha_and_the_pictures_of_a_clip()
    {
        var controller = new AnimatorController();
        controller.AddState("Open", new AnimationClip(0.4f)
            .Curve(AnimatedProperty.Alpha, new(0f, 0f), new(0.4f, 1f))
            .Sprites("", new(0f, "Popup/closed"), new(0.2f, "Popup/open")));
        var popup = fixture.Add("FinalPopup");
        var image = popup.AddComponent<Image>();
        popup.AddComponent<Animator>().Controller = controller;

        fixture.Run(0.1f);
        // The alpha curve is a quarter of the way, 0.1 / 0.4, and lands in the image's colour; the
        // second picture is not due before 0.2 s.
        Assert.Equal(0.25f, image.Color.A, 3);
        Assert.Equal("Popup/closed", image.Sprite?.Path);
        fixture.Run(0.3f);

        Assert.Equal(1f, image.Color.A);
        Assert.Equal("Popup/open", image.Sprite?.Path);
    }

    [Fact]
    public void A_looping_clip_starts_over_and_fires_its_events_once_a_loop()
    {
        var controller = new AnimatorController();
        controller.AddState("Scrub", new AnimationClip(0.5f, isLooping: true)
            .Curve(AnimatedProperty.Rotation, new(0f, 0f), new(0.25f, 20f), new(0.5f, 0f))
            .Event(0f, "Tick")
            .Event(0.25f, "Tick"));
        var brush = fixture.Add("brush");
        var ticker = brush.AddComponent<Ticker>();
        brush.AddComponent<Animator>().Controller = controller;

        fixture.Run(0.1f);
        // The event at time 0 fires as the state starts.
        Assert.Equal(1, ticker.Ticks);
        fixture.Run(0.3f);
        // At 0.4 s the curve is on its way back from 20 at 0.25 to 0 at 0.5, with 0.1 / 0.25 of it
        // left: 20 * 0.4 = 8.
        Assert.Equal(8f, brush.Transform.LocalRotation, 3);
        Assert.Equal(2, ticker.Ticks);
        fixture.Run(1.1f);

        // After 1.5 s the ticks fell at 0, 0.25, 0.5, 0.75, 1, 1.25 and 1.5, the last one on the
        // start of the fourth loop.
        Assert.Equal(7, ticker.Ticks);
        Assert.Equal(0f, brush.Transform.LocalRotation, 3);
    }

    [Fact]
    public void A_disabled_animator_stands_still_and_goes_on_when_enabled()
    {
        var controller = new AnimatorController();
        controller.AddState("Shake", new AnimationClip(1f).Curve(AnimatedProperty.PositionX, new(0f, 0f), new(1f, 10f)));
        var shaker = fixture.Add("shaker");
        var animator = shaker.AddComponent<Animator>();
        animator.Controller = controller;
        fixture.Run(0.3f);

        animator.Enabled = false;
        fixture.Run(1f);
        // The second spent disabled does not count, so the clip goes on from 0.3 s and reaches 0.5
        // s, position 5, after the next run.
        Assert.Equal(0.3f, animator.StateTime, 4);
        Assert.Equal(3f, shaker.Transform.LocalPosition.X, 3);

        animator.Enabled = true;
        fixture.Run(0.2f);
        Assert.Equal(5f, shaker.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Play_enters_a_state_at_its_start_and_unknown_names_are_logged_once()
    {
        var (_, animator, bubble) = AddFigure(BubbleController());
        fixture.Run(0.3f);

        animator.Play("Bubble");
        fixture.Run(0.24f);
        Assert.Equal("Bubble", animator.CurrentStateName);
        // Play starts the clip at 0, so 0.24 s later the growth is at 0.24 / 0.5 = 0.48, whatever
        // time Idle had reached.
        Assert.Equal(0.48f, bubble.Transform.LocalScale.X, 3);

        animator.SetBool("noSuchFlag", true);
        animator.SetBool("noSuchFlag", true);
        animator.Play("NoSuchState");
        // One line for the flag, though it was set twice, and one for the state; the failed Play
        // leaves the current state alone.
        Assert.Equal(2, fixture.Log.Count(line => line.StartsWith("error:")));
        Assert.Equal("Bubble", animator.CurrentStateName);
    }

    [Fact]
    public void Transitions_only_test_declared_parameters_of_their_kind()
    {
        var controller = new AnimatorController().AddBool("StickBackBool");
        var stir = controller.AddState("Stir", new AnimationClip(1f));

        // The name is declared, but as a bool, so asking for it as a trigger throws while the
        // controller is being built.
        Assert.Throws<ArgumentException>(() => controller.AddTransition(stir, stir).WhenTriggered("StickBackBool"));
        Assert.Throws<ArgumentException>(() => controller.AddTransition(stir, stir).When("missing"));
    }

    /// <summary>
    /// The clip's event names EnableTrigger as text, so renaming the method means changing the
    /// event too. It expects an Animator on its own object.
    /// </summary>
    private sealed class TriggerResetter : Behaviour
    {
        public int Calls;

        public void EnableTrigger()
        {
            Calls++;
            GameObject.GetComponent<Animator>()!.SetBool("isResetBubbleAnim", false);
        }
    }

    /// <summary>
    /// Counts the events named Tick in the looping clip, which find the method by that name.
    /// </summary>
    private sealed class Ticker : Behaviour
    {
        public int Ticks;

        public void Tick() => Ticks++;
    }
}
