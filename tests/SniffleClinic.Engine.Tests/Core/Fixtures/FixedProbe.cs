using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Tests.Core.Fixtures;

/// <summary>A system of the fixed phase that logs "fixed system" each time it steps.</summary>
public sealed class FixedProbe(GameLoop loop) : FrameSystem(loop)
{
    public override FramePhase Phase => FramePhase.Fixed;

    public override void Step() => Loop.Log.Write("fixed system");
}
