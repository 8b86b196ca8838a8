using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Tests.Core.Fixtures;

/// <summary>A system of the input phase that logs "input system" each time it steps.</summary>
public sealed class InputProbe(GameLoop loop) : FrameSystem(loop)
{
    public override FramePhase Phase => FramePhase.Input;

    public override void Step() => Loop.Log.Write("input system");
}
