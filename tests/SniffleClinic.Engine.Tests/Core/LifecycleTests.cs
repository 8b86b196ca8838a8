/*
 * Checks when behaviours receive their hooks as objects are built, switched on and off, destroyed
 * or made to fail. Recorder logs each hook and then calls its During callback, which lets a test
 * act from inside a frame. Tests compare either the whole history of one object or only the lines
 * written during an action. Many comparisons leave out FixedUpdate, since it need not run in every
 * frame.
 */
using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Tests.Core.Fixtures;

namespace SniffleClinic.Engine.Tests.Core;

public sealed class LifecycleTests
{
    [Fact]
    public void HooksWaitForTheBuildThenAwakeEnableAndStartRunOnceBeforeTheFirstUpdate()
    {
        // The builder runs inside the World constructor. The line it writes after adding the
        // component proves that Awake waits until the builder has returned.
        var world = new World(scene =>
        {
            scene.Add("A").AddComponent<Recorder>();
            scene.Loop.Log.Write("built");
        });

        Assert.Equal(["scene asked: Test", "built", "A.Awake", "A.OnEnable", "scene loaded: Test"], world.Journal);

        world.Step(3);

        // The first frame has no FixedUpdate; from the second frame on it comes before Update.
        Assert.Equal(
            ["Awake", "OnEnable", "Start", "Update", "LateUpdate", "FixedUpdate", "Update", "LateUpdate", "FixedUpdate", "Update", "LateUpdate"],
            world.HooksOf("A"));
    }

    [Fact]
    public void DeactivatingAndReactivatingDisablesAndEnablesWithoutAwakeOrStartAgain()
    {
        var world = new World();
        var parent = world.Scene.Add("Parent");
        parent.AddChild("A").AddComponent<Recorder>();
        world.Step();

        var lines = world.During(() =>
        {
            // The recorder sits on a child, so its hooks follow the parent's switch. The step made
            // while the parent is off adds no Update.
            parent.SetActive(false);
            world.Step();
            parent.SetActive(true);
            world.Step();
        });

        Assert.Equal(["A.OnDisable", "A.OnEnable", "A.Update", "A.LateUpdate"], lines.Where(l => l.StartsWith("A.") && l != "A.FixedUpdate"));
        Assert.DoesNotContain("A.Awake", lines);
        Assert.DoesNotContain("A.Start", lines);
    }

    [Fact]
    public void AnObjectInactiveInTheBuildAwakensOnlyWhenFirstActivated()
    {
        var world = new World(scene =>
        {
            var hidden = scene.Add("Hidden");
            // Switched off before the component is added, so not even Awake is due when the build
            // ends.
            hidden.SetActive(false);
            hidden.AddComponent<Recorder>();
        });
        world.Step(2);
        Assert.Empty(world.HooksOf("Hidden"));

        // Reached through Roots because a scene search by name passes over inactive objects.
        world.Scene.Roots[0].SetActive(true);
        world.Step();

        Assert.Equal(["Awake", "OnEnable", "Start", "FixedUpdate", "Update", "LateUpdate"], world.HooksOf("Hidden"));
    }

    [Fact]
    public void TogglingEnabledRunsDisableAndEnableAndStopsTheUpdates()
    {
        var world = new World();
        var recorder = world.Scene.Add("A").AddComponent<Recorder>();
        // Adding to a running scene has already run Awake and OnEnable, so this gives OnDisable
        // before any frame. Start is still owed and runs only once the behaviour is enabled again.
        recorder.Enabled = false;
        world.Step(3);
        Assert.Equal(["Awake", "OnEnable", "OnDisable"], world.HooksOf("A"));
        Assert.False(recorder.IsActiveAndEnabled);

        var lines = world.During(() =>
        {
            recorder.Enabled = true;
            world.Step();
            // Setting the value it already has must not give a second OnEnable.
            recorder.Enabled = true;
        });

        Assert.Equal(["A.OnEnable", "A.Start", "A.Update", "A.LateUpdate"], lines.Where(l => l.StartsWith("A.") && l != "A.FixedUpdate"));
        Assert.True(recorder.IsActiveAndEnabled);
    }

    [Fact]
    public void ADestroyedObjectRunsToTheEndOfTheFrameThenDisablesAndIsDestroyedChildrenFirst()
    {
        var world = new World();
        var doomed = world.Scene.Add("Doomed");
        doomed.AddComponent<Recorder>();
        doomed.AddChild("Kid").AddComponent<Recorder>();
        var killer = world.Scene.Add("Killer").AddComponent<Recorder>();
        world.Step();
        killer.During = (_, hook) =>
        {
            if (hook == "Update")
            {
                doomed.Destroy();
            }
        };

        var lines = world.During(() => world.Step());

        // The doomed objects' own frame hooks are filtered out to leave the teardown order:
        // OnDisable goes parent first, OnDestroy child first, and both wait until after the
        // killer's LateUpdate.
        Assert.Equal(
            ["Killer.Update", "Killer.LateUpdate", "Doomed.OnDisable", "Kid.OnDisable", "Kid.OnDestroy", "Doomed.OnDestroy"],
            lines.Where(l => l is not ("Doomed.Update" or "Kid.Update" or "Doomed.LateUpdate" or "Kid.LateUpdate") && !l.EndsWith(".FixedUpdate")));
        Assert.True(doomed.IsDestroyed);
        Assert.Equal(["Killer"], world.Scene.Roots.Select(r => r.Name));
        // The killer's callback is still attached and asks for the destroy again in this frame;
        // neither object may log another hook.
        Assert.DoesNotContain(world.During(() => world.Step()), l => l.StartsWith("Doomed") || l.StartsWith("Kid"));
    }

    [Fact]
    public void AComponentAddedAtRunTimeAwakensAndEnablesAtOnceAndStartsNextFrame()
    {
        var world = new World();
        var host = world.Scene.Add("Host");
        var adder = world.Scene.Add("Adder").AddComponent<Recorder>();
        world.Step();
        adder.During = (_, hook) =>
        {
            if (hook == "Update")
            {
                // Cleared before adding, otherwise the next frame's Update would add a second
                // recorder and spoil the expected list.
                adder.During = null;
                world.Loop.Log.Write("added");
                host.AddComponent<Recorder>();
            }
        };

        var first = world.During(() => world.Step());
        var second = world.During(() => world.Step());

        // The marker line cuts off everything before the addition. What remains shows no Start or
        // LateUpdate for the newcomer in the frame that added it.
        Assert.Equal(["added", "Host.Awake", "Host.OnEnable"], first.SkipWhile(l => l != "added").Where(l => !l.StartsWith("Adder.")));
        Assert.Equal(["Host.Start", "Host.Update", "Host.LateUpdate"], second.Where(l => l.StartsWith("Host.") && l != "Host.FixedUpdate"));
    }

    [Fact]
    public void AComponentWhoseAwakeDeactivatesItsObjectIsNotEnabled()
    {
        var world = new World();
        var item = world.Scene.Add("Item");
        // The callback is set before the component is added, because adding it runs Awake at once
        // and a later assignment would miss that hook.
        var recorder = new Recorder { During = (r, hook) => { if (hook == "Awake") r.GameObject.SetActive(false); } };

        item.AddComponent(recorder);
        world.Step();

        Assert.Equal(["Awake"], world.HooksOf("Item"));
        Assert.False(recorder.IsActiveAndEnabled);
    }

    /// <summary>
    /// The first four are hook names that the trigger's callback compares against. The last two
    /// match no hook and are set up separately in the test.
    /// </summary>
    public static TheoryData<string> ActivationPlaces => ["Start", "Update", "FixedUpdate", "LateUpdate", "routine", "delayed call"];

    /// <summary>Wherever in the frame an object is switched on, its behaviour starts before any of its per-frame hooks.</summary>
    [Theory]
    [MemberData(nameof(ActivationPlaces))]
    public void StartComesBeforeTheFirstPerFrameHookWhereverTheObjectIsSwitchedOn(string place)
    {
        var world = new World();
        var late = world.Scene.Add("Late");
        late.SetActive(false);
        late.AddComponent<Recorder>();
        var trigger = new Recorder();
        world.Scene.Add("Trigger").AddComponent(trigger);
        trigger.During = (_, hook) =>
        {
            if (hook == place)
            {
                trigger.During = null;
                late.SetActive(true);
            }
        };
        if (place == "routine")
        {
            trigger.StartCoroutine(SwitchOnNextFrame(late));
        }
        else if (place == "delayed call")
        {
            // Due on the third of the six frames.
            world.Loop.Timers.After(0.05f, () => late.SetActive(true));
        }

        // Six frames cover every place, including FixedUpdate, which doesn't run in the first
        // frame.
        world.Step(6);

        var hooks = world.HooksOf("Late");
        Assert.Equal(["Awake", "OnEnable", "Start"], hooks.Take(3));
        Assert.Single(hooks, h => h == "Start");
    }

    [Fact]
    public void AnExceptionInOneBehavioursHookIsLoggedWithItsPathAndTheOthersStillRun()
    {
        var world = new World();
        var faulty = world.Scene.Add("Room").AddChild("Faulty").AddComponent<Recorder>();
        faulty.During = (_, hook) =>
        {
            if (hook is "Start" or "Update")
            {
                // Recorder logs the hook before calling this, so hooks that throw still count in
                // the journal.
                throw new InvalidOperationException($"broken {hook}");
            }
        };
        world.Scene.Add("Healthy").AddComponent<Recorder>();

        world.Step(2);

        Assert.Equal(2, world.HooksOf("Healthy").Count(h => h == "Update"));
        // A throw in Start or Update doesn't cost the faulty behaviour its later hooks either.
        Assert.Equal(2, world.HooksOf("Faulty").Count(h => h == "LateUpdate"));
        Assert.Contains("error: exception in Start of Recorder on Room/Faulty: InvalidOperationException: broken Start", world.Errors);
        Assert.Equal(2, world.Errors.Count(e => e.Contains("exception in Update of Recorder on Room/Faulty")));
    }

    private static IEnumerator SwitchOnNextFrame(GameObject target)
    {
        // Waits first, so the switch happens where the frame resumes routines and not inside
        // StartCoroutine.
        yield return null;
        target.SetActive(true);
    }
}
