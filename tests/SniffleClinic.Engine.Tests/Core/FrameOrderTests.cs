/*
 * Fixes the order of work inside one frame and the order of systems inside one phase. Probe
 * systems, a Recorder, a timer and a coroutine write to the same log, and the journal lines of a
 * single step are compared as a whole list.
 */
using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Tests.Core.Fixtures;

namespace SniffleClinic.Engine.Tests.Core;

public sealed class FrameOrderTests
{
    [Fact]
    public void AFrameRunsInputFixedUpdateTimersRoutinesMotionLateThenDestroysThenLoads()
    {
        var world = new World();
        world.Loop.Scenes.Register("Next", _ => { });
        // Created in reverse of the expected order, so the result must come from the phases.
        world.Loop.System<MotionProbe>();
        world.Loop.System<FixedProbe>();
        world.Loop.System<InputProbe>();
        var doomed = world.Scene.Add("Doomed");
        var actor = world.Scene.Add("Actor").AddComponent<Recorder>();
        actor.StartCoroutine(EveryFrame(world.Loop.Log));
        // Gets the actor's Start out of the way; the timer set next is then due in the measured
        // frame.
        world.Step();
        world.Loop.Timers.After(World.Frame, () => world.Loop.Log.Write("delayed call"));
        actor.During = (_, hook) =>
        {
            if (hook == "Update")
            {
                // Awake and OnEnable run at once, while the destroy and the scene load wait until
                // after LateUpdate.
                doomed.AddComponent<Recorder>().Destroy();
                world.Loop.Scenes.Load("Next");
            }
        };

        var frame = world.During(() => world.Step());

        Assert.Equal(
            [
                "input system", "Actor.FixedUpdate", "fixed system", "Actor.Update", "Doomed.Awake", "Doomed.OnEnable",
                "scene asked: Next", "delayed call", "routine", "motion system", "Actor.LateUpdate", "Doomed.OnDisable", "Doomed.OnDestroy",
                "Actor.OnDisable", "Actor.OnDestroy", "scene loaded: Next",
            ],
            frame);
    }

    [Fact]
    public void SystemsOfOnePhaseStepInTheirOrderAndAFaultyOneIsLogged()
    {
        var world = new World();
        // Creation order is again the reverse of the expected one, which follows Order from -10 to
        // 10.
        world.Loop.System<LateInput>();
        world.Loop.System<InputProbe>();
        world.Loop.System<FaultyInput>();

        var frame = world.During(() => world.Step());

        Assert.Equal(["error: exception in FaultyInput: InvalidOperationException: jammed", "input system", "late input"], frame);
        Assert.Same(world.Loop.System<InputProbe>(), world.Loop.SystemIfCreated<InputProbe>());
    }

    private static IEnumerator EveryFrame(Logger log)
    {
        while (true)
        {
            // Yields before writing, so each resume gives one line.
            yield return null;
            log.Write("routine");
        }
    }
}
