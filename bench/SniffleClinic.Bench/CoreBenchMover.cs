using SniffleClinic.Engine.Core;

namespace SniffleClinic.Bench;

/// <summary>A behaviour with a small per-frame update.</summary>
public sealed class CoreBenchMover : Behaviour
{
    // "protected internal" because the bench sees the engine's internals.
    protected internal override void Update() => Transform.LocalRotation += 1f;
}
