using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Tests.Core.Fixtures;

/// <summary>A system of the motion phase that logs "motion system" each time it steps.</summary>
public sealed class MotionProbe(GameLoop loop) : FrameSystem(loop)
{
    public override FramePhase Phase => FramePhase.Motion;

    public override void Step() => Loop.Log.Write("motion system");
}
