/*
 * Checks when a system created during a running phase takes its first step.
 */
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Tests.Core.Fixtures;

namespace SniffleClinic.Engine.Tests.Core;

public sealed class SystemJoiningTests
{
    [Fact]
    public void A_system_created_while_its_phase_steps_joins_from_the_next_frame_in_its_order()
    {
        var lines = new List<string>();
        var loop = new GameLoop(line => lines.Add(Logger.Text(line)));
        loop.System<SpawningInput>();

        loop.Step(1f / 60f);
        Assert.Equal(["spawning input"], lines.Where(l => l.Contains("input")));

        lines.Clear();
        loop.Step(1f / 60f);
        // The newcomer runs ahead of the system that created it, so its order counts, not its time
        // of creation.
        Assert.Equal(["late input", "spawning input"], lines.Where(l => l.Contains("input")));
    }
}
