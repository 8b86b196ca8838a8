/*
 * Calls Advance on the animators that are enabled, which join and leave through their own OnEnable
 * and OnDisable, even in the middle of a step.
 */
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Motion;

/// <summary>Steps the enabled animators once a frame, after the tweens and tweeners.</summary>
internal sealed class Animators(GameLoop loop) : FrameSystem(loop)
{
    private readonly SlotList<Animator> playing = new(a => a.Slot, (a, slot) => a.Slot = slot);

    public override FramePhase Phase => FramePhase.Motion;

    public override int Order => MotionOrder.Animators;

    public void Add(Animator animator) => playing.Add(animator);

    public void Remove(Animator animator) => playing.Remove(animator);

    public override void Step()
    {
        // Read once, so animators enabled by an event during the loop do not lengthen it.
        var count = playing.Count;
        for (var i = 0; i < count; i++)
        {
            playing[i]?.Advance();
        }

        playing.Compact();
    }
}
