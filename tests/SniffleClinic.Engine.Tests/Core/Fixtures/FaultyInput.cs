using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Tests.Core.Fixtures;

/// <summary>An input-phase system that always throws, ordered first.</summary>
public sealed class FaultyInput(GameLoop loop) : FrameSystem(loop)
{
    public override FramePhase Phase => FramePhase.Input;

    public override int Order => -10;

    public override void Step() => throw new InvalidOperationException("jammed");
}
