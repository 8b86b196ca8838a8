using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Tests.Core.Fixtures;

/// <summary>An input-phase system that brings in another one, ordered before it, during its first step.</summary>
public sealed class SpawningInput(GameLoop loop) : FrameSystem(loop)
{
    public override FramePhase Phase => FramePhase.Input;

    public override int Order => 20;

    public override void Step()
    {
        Loop.Log.Write("spawning input");
        Loop.System<LateInput>();
    }
}
