/*
 * Tests how scenes are registered, loaded, replaced and searched, and how objects outlive a load
 * by moving to the persistent scene. The constructor registers three scenes, each with one root
 * whose Recorder writes its hooks into the journal as "name.hook", and most checks read that
 * journal to prove the order of events. A test steps into a hook through Recorder.During, which is
 * how loads and keeps are asked for in the middle of a frame or a build. A load asked for between
 * frames happens at once, while one asked for during a frame, or during another load, waits for a
 * frame's end.
 */
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Tests.Core.Fixtures;

namespace SniffleClinic.Engine.Tests.Core;

public sealed class SceneTests
{
    private readonly List<string> journal = [];
    private readonly GameLoop loop;

    public SceneTests()
    {
        loop = new GameLoop(line => journal.Add(Logger.Text(line)));
        foreach (var name in new[] { "Splash", "Menu", "Selection" })
        {
            loop.Scenes.Register(name, scene => scene.Add(name + "Root").AddComponent<Recorder>());
        }
    }

    private IEnumerable<string> Errors => journal.Where(l => l.StartsWith("error: "));

    /// <summary>
    /// Strips the object's name and the dot, so "Ads.Awake" becomes "Awake". Objects sharing a name
    /// are merged into one list in journal order.
    /// </summary>
    private List<string> HooksOf(string name) => journal.Where(l => l.StartsWith(name + ".")).Select(l => l[(name.Length + 1)..]).ToList();

    [Fact]
    public void ScenesAreRegisteredInBuildOrderAndOnlyOnce()
    {
        Assert.Equal(["Splash", "Menu", "Selection"], loop.Scenes.Names);
        Assert.Equal(2, loop.Scenes.IndexOf("Selection"));
        Assert.Equal(-1, loop.Scenes.IndexOf("Nowhere"));
        // A second registration under a taken name throws, whereas loading an unknown scene is
        // only logged.
        Assert.Throws<InvalidOperationException>(() => loop.Scenes.Register("Menu", _ => { }));
        Assert.Equal("", loop.Scenes.ActiveName);
    }

    [Fact]
    public void ASceneIsLoadedByNameOrByBuildIndexAndTheLoadIsLogged()
    {
        var byName = loop.Scenes.Load("Menu");
        // No frame is running, so the load has finished by the time the call returns.
        Assert.True(byName.IsDone);
        Assert.Equal("Menu", loop.Scenes.ActiveName);
        Assert.Equal(1, loop.Scenes.Active!.BuildIndex);

        // Index 2 is the third scene registered, counting from zero.
        var byIndex = loop.Scenes.Load(2);

        Assert.Equal(("Selection", 1f), (byIndex.SceneName, byIndex.Progress));
        Assert.Same(loop.Scenes.Active!.Roots[0], loop.Scenes.Find("SelectionRoot"));
        Assert.Equal(["scene loaded: Menu", "scene loaded: Selection"], journal.Where(l => l.StartsWith("scene loaded")));
    }

    [Fact]
    public void ALoadAskedForInAFrameTakesEffectAtItsEnd()
    {
        loop.Scenes.Load("Splash");
        // Held now, because Active will point to the new scene after the step.
        var splash = loop.Scenes.Active!;
        SceneLoad? load = null;
        var recorder = splash.Roots[0].GetComponent<Recorder>()!;
        recorder.During = (_, hook) =>
        {
            if (hook == "Update")
            {
                load = loop.Scenes.LoadAsync("Menu");
                loop.Log.Write($"asked, done: {load.IsDone}, active: {loop.Scenes.ActiveName}");
            }
        };

        loop.Step(World.Frame);

        // The old scene still gets its LateUpdate in the frame of the request. It is then taken
        // down completely before the new one wakes, and the load is logged last. The new root's
        // Start isn't among these lines, as it comes in a later frame.
        Assert.Equal(
            ["asked, done: False, active: Splash", "SplashRoot.LateUpdate", "SplashRoot.OnDisable", "SplashRoot.OnDestroy", "MenuRoot.Awake", "MenuRoot.OnEnable", "scene loaded: Menu"],
            journal.SkipWhile(l => !l.StartsWith("asked")));
        Assert.True(load!.IsDone);
        Assert.False(splash.IsRunning);
        Assert.Equal("Menu", loop.Scenes.ActiveName);
    }

    [Theory]
    [InlineData("Nowhere", "Nowhere")]
    [InlineData(null, "#7")]
    public void AnUnknownSceneIsLoggedAndTheCurrentSceneStays(string? name, string label)
    {
        loop.Scenes.Load("Menu");
        var menu = loop.Scenes.Active;
        var told = new List<string>();
        loop.Scenes.LoadFailed += failed => told.Add(failed.SceneName);

        // A null name selects the overload by build index; 7 lies beyond the three registered
        // scenes and is reported as "#7".
        var load = name is null ? loop.Scenes.Load(7) : loop.Scenes.Load(name);
        // Shows that the failed load doesn't take effect later, at the end of a frame.
        loop.Step(World.Frame);

        Assert.True(load.Failed);
        Assert.False(load.IsDone);
        Assert.Same(menu, loop.Scenes.Active);
        Assert.True(menu!.Roots[0].ActiveInHierarchy);
        Assert.Equal([$"error: scene not found: {label} (the scene stays)"], Errors);
        Assert.Equal([label], told);
    }

    [Fact]
    public void KeptObjectsSurviveLoadsWithTheirRoutinesAndTimersWhileTheOthersEndWithTheirs()
    {
        loop.Scenes.Load("Splash");
        var kept = loop.Scenes.Active!.Add("Sound");
        var keptTicker = kept.AddComponent<Ticker>();
        kept.AddChild("Music").AddComponent<Recorder>();
        // Called on the root after the child was added, so Music moves to the persistent scene
        // along with it.
        kept.KeepAcrossLoads();
        var local = loop.Scenes.Active.Roots[0].AddComponent<Ticker>();
        foreach (var ticker in new[] { keptTicker, local })
        {
            ticker.InvokeRepeating("Ping", 0.1f, 0.1f);
            // A count of 1000 outlasts the 60 frames stepped below, so the routine is still
            // running when the calls are compared.
            ticker.StartCoroutine("Countdown", 1000);
        }

        loop.Scenes.Load("Menu");
        // Taken after the load, so what was called before or while loading doesn't count in the
        // sums below.
        var callsAtLoad = (Kept: keptTicker.Calls, Local: local.Calls);
        for (var i = 0; i < 60; i++)
        {
            loop.Step(World.Frame);
        }

        Assert.False(kept.IsDestroyed);
        Assert.True(kept.ActiveInHierarchy);
        Assert.Same(loop.Scenes.Persistent, kept.Find("Music")!.Scene);
        Assert.DoesNotContain("Music.OnDisable", journal);
        // One countdown call per frame gives 60, and a ping every 0.1 seconds gives 10 in that one
        // second.
        Assert.Equal(callsAtLoad.Kept + 60 + 10, keptTicker.Calls);
        // The other ticker's count stands still, so both its timer and its routine ended with its
        // scene.
        Assert.Equal(callsAtLoad.Local, local.Calls);
        Assert.True(local.IsDestroyed);
        Assert.Same(keptTicker, loop.Scenes.FindObjectOfType<Ticker>());
        Assert.Same(kept, loop.Scenes.Find("Sound"));
    }

    [Theory]
    [InlineData("build")]
    [InlineData("Awake")]
    [InlineData("Start")]
    public void AnObjectKeptWhileItsSceneIsBuiltOrStartingRunsWithTheSceneAndSurvives(string when)
    {
        loop.Scenes.Register("Boot", scene =>
        {
            var sound = scene.Add("Sound");
            var recorder = sound.AddComponent<Recorder>();
            recorder.During = (r, hook) =>
            {
                if (hook == when)
                {
                    r.GameObject.KeepAcrossLoads();
                }
            };
            if (when == "build")
            {
                sound.KeepAcrossLoads();
            }

            // Written last in the builder; it comes before Sound.Awake in the journal, which shows
            // that hooks wait until the builder has returned.
            scene.Loop.Log.Write("built");
        });

        loop.Scenes.Load("Boot");
        loop.Step(World.Frame);
        loop.Scenes.Load("Menu");
        loop.Step(World.Frame);

        Assert.Equal(["built", "Sound.Awake", "Sound.OnEnable", "Sound.Start"], journal.Where(l => l == "built" || l.StartsWith("Sound.")).Take(4));
        // One Update for each of the two steps, the second of them after Menu replaced Boot.
        Assert.Equal(2, journal.Count(l => l == "Sound.Update"));
        Assert.DoesNotContain("Sound.OnDestroy", journal);
        Assert.Same(loop.Scenes.Persistent, loop.Scenes.Find("Sound")!.Scene);
    }

    [Fact]
    public void ALaterCopyOfAKeptObjectCanRemoveItselfInItsAwake()
    {
        loop.Scenes.Register("Shop", scene =>
        {
            var ads = scene.Add("Ads").AddComponent<Recorder>();
            ads.During = (r, hook) =>
            {
                if (hook != "Awake")
                {
                    return;
                }

                // At this point the copy is still in its own scene, so a match among the
                // persistent roots can only be the earlier object.
                if (r.Loop.Scenes.Persistent.Roots.Any(o => o.Name == "Ads"))
                {
                    r.GameObject.Destroy();
                }
                else
                {
                    r.GameObject.KeepAcrossLoads();
                }
            };
        });

        loop.Scenes.Load("Shop");
        var first = loop.Scenes.Find("Ads");
        loop.Step(World.Frame);
        loop.Scenes.Load("Shop");
        loop.Step(World.Frame);

        Assert.Same(first, loop.Scenes.Find("Ads"));
        Assert.Single(loop.Scenes.FindObjectsOfType<Recorder>(), r => r.GameObject.Name == "Ads");
        // The first five hooks are the kept object's first frame. The copy then wakes and is
        // destroyed without OnEnable or Start, and the last two hooks belong to the kept object
        // again. FixedUpdate is left out of the comparison.
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate", "Awake", "OnDestroy", "Update", "LateUpdate"], HooksOf("Ads").Where(h => h != "FixedUpdate"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void ObjectsByTypeAreFoundInTheActiveSceneFirstThenThePersistentOneAndOnlyWhenActive()
    {
        loop.Scenes.Load("Menu");
        var persistentTicker = loop.Scenes.Active!.Add("Ads").AddComponent<Ticker>();
        persistentTicker.GameObject.KeepAcrossLoads();
        loop.Scenes.Load("Selection");
        var scene = loop.Scenes.Active!;
        var hidden = scene.Add("Hidden");
        hidden.AddComponent<Ticker>();
        hidden.SetActive(false);
        // The hidden ticker is in the active scene but switched off, so the search passes on to
        // the persistent scene.
        Assert.Same(persistentTicker, loop.Scenes.FindObjectOfType<Ticker>());

        var sceneTicker = scene.Add("Local").AddComponent<Ticker>();

        Assert.Same(sceneTicker, loop.Scenes.FindObjectOfType<Ticker>());
        Assert.Same(sceneTicker, persistentTicker.FindObjectOfType<Ticker>());
        Assert.Equal([sceneTicker, persistentTicker], loop.Scenes.FindObjectsOfType<Ticker>());
    }

    [Fact]
    public void ALoadAskedForWhileASceneStartsBetweenFramesWaitsForTheEndOfTheNextFrame()
    {
        loop.Scenes.Register("Hasty", scene =>
        {
            var recorder = scene.Add("Hasty").AddComponent<Recorder>();
            recorder.During = (_, hook) =>
            {
                if (hook == "Awake")
                {
                    // Runs inside the load of Hasty; carrying it out at once would replace that
                    // scene while it is still being started.
                    scene.Loop.Scenes.Load("Menu");
                }
            };
        });

        loop.Scenes.Load("Hasty");
        Assert.Equal("Hasty", loop.Scenes.ActiveName);
        // The first load completes and is logged by itself, and the second one stays pending until
        // a frame ends.
        Assert.Equal(["scene loaded: Hasty"], journal.Where(l => l.StartsWith("scene loaded")));

        loop.Step(World.Frame);

        Assert.Equal("Menu", loop.Scenes.ActiveName);
        Assert.Equal(["scene loaded: Hasty", "scene loaded: Menu"], journal.Where(l => l.StartsWith("scene loaded")));
    }

    [Fact]
    public void ReloadingTheActiveSceneBuildsItAfresh()
    {
        loop.Scenes.Load("Menu");
        var first = loop.Scenes.Active!.Roots[0];

        loop.Scenes.Load("Menu");

        // Loading the scene that is already active isn't skipped: its objects are destroyed and
        // its builder runs again.
        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, loop.Scenes.Active!.Roots[0]);
        Assert.Equal(["scene loaded: Menu", "scene loaded: Menu"], journal.Where(l => l.StartsWith("scene loaded")));
    }

    [Fact]
    public void AFailingBuilderIsLoggedAndWhatItBuiltStillRuns()
    {
        loop.Scenes.Register("Broken", scene =>
        {
            scene.Add("Half").AddComponent<Recorder>();
            throw new InvalidOperationException("missing picture");
        });

        loop.Scenes.Load("Broken");

        // The exception doesn't escape from Load. The scene still becomes active, and Half, added
        // before the throw, gets its hooks.
        Assert.Equal(["error: building scene Broken failed: InvalidOperationException: missing picture"], Errors);
        Assert.Contains("Half.OnEnable", journal);
        Assert.Equal("Broken", loop.Scenes.ActiveName);
    }
}
