using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Tests.Core.Fixtures;

/// <summary>An input-phase system ordered after the default ones.</summary>
public sealed class LateInput(GameLoop loop) : FrameSystem(loop)
{
    public override FramePhase Phase => FramePhase.Input;

    public override int Order => 10;

    public override void Step() => Loop.Log.Write("late input");
}
