/*
 * Holds tweeners from OnEnable to OnDisable and advances them in the order they were enabled,
 * compacting the list only after the pass.
 */
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Motion;

/// <summary>Steps the enabled tweener components once a frame, after the tweens.</summary>
internal sealed class Tweeners(GameLoop loop) : FrameSystem(loop)
{
    private readonly SlotList<Tweener> playing = new(t => t.Slot, (t, slot) => t.Slot = slot);

    public override FramePhase Phase => FramePhase.Motion;

    public override int Order => MotionOrder.Tweeners;

    public int Count => playing.LiveCount;

    public void Add(Tweener tweener) => playing.Add(tweener);

    public void Remove(Tweener tweener) => playing.Remove(tweener);

    public override void Step()
    {
        // Taken before the loop, so a tweener enabled during the pass is first advanced next
        // frame.
        var count = playing.Count;
        for (var i = 0; i < count; i++)
        {
            playing[i]?.Advance();
        }

        playing.Compact();
    }
}
