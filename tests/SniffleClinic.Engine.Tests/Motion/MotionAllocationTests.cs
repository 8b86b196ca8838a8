/*
 * Measures that tweens, tweeners and animators allocate no memory once they are running. It loads
 * 200 objects with all three, runs one second to warm up, then compares the thread's allocated
 * bytes before and after a second one.
 */
using System.Numerics;
using SniffleClinic.Engine.Content;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;

namespace SniffleClinic.Engine.Tests.Motion;

public sealed class MotionAllocationTests
{
    [Fact]
    public void Running_tweens_tweeners_and_animators_allocate_nothing_per_frame()
    {
        var fixture = new MotionFixture();
        fixture.Loop.Sprites.Provider = path => new Sprite(path, 1, 1);
        var canvas = fixture.Add("Canvas");
        canvas.Transform.LocalScale = new Vector3(1 / 192f, 1 / 192f, 1);
        // Transitions that are tested every step and an event every cycle, as the menus' looping figures have.
        var controller = new AnimatorController().AddBool("leave");
        var looping = controller.AddState("Loop", new AnimationClip(0.5f, isLooping: true)
            .Curve(AnimatedProperty.Rotation, new(0f, 0f), new(0.25f, 10f), new(0.5f, 0f))
            .Curve(AnimatedProperty.Alpha, new(0f, 1f), new(0.5f, 0f))
            .Sprites("", new(0f, "a"), new(0.25f, "b"))
            .Event(0.4f, nameof(Beat.OnBeat)));
        var elsewhere = controller.AddState("Elsewhere", new AnimationClip(1f));
        // The flag is never set, so both transitions are tested but not taken.
        controller.AddTransition(looping, elsewhere).When("leave");
        controller.AddAnyStateTransition(elsewhere).When("leave");
        for (var i = 0; i < 200; i++)
        {
            var item = canvas.AddChild("item" + i);
            // Durations of 1000 s keep the tweens from ending inside the measured time.
            fixture.Tweens.Move(item, new Vector3(i, 1, 0), 1000f);
            fixture.Tweens.Scale(item, Vector3.One * 2, 1000f).SetEase(Ease.OutBack);
            var tweener = item.AddComponent<RotationTweener>();
            tweener.To = new Vector3(0, 0, 10);
            tweener.Style = TweenStyle.PingPong;
            item.AddComponent<FakeImage>();
            item.AddComponent<Beat>();
            item.AddComponent<Animator>().Controller = controller;
        }

        // Work done on first use, such as compiling methods and loading the two sprites, happens
        // here, outside the measurement.
        fixture.Run(1f, 1 / 60f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        fixture.Run(1f, 1 / 60f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the animators really ran: in two seconds the event falls at 0.4, 0.9, 1.4 and
        // 1.9.
        Assert.Equal(4, canvas.Find("item0")!.GetComponent<Beat>()!.Beats);
    }

    private sealed class Beat : Behaviour
    {
        public int Beats { get; private set; }

        public void OnBeat() => Beats++;
    }
}
