using SniffleClinic.Engine.Core;

namespace SniffleClinic.Bench;

/// <summary>A spot whose fading step is called by name, as a held shower schedules it.</summary>
public sealed class CoreBenchSpot : Behaviour
{
    public int Steps { get; private set; }

    public void FadeIn() => Steps++;
}
