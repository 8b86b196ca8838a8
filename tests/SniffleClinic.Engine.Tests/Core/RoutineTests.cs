/*
 * Tests how coroutines of a behaviour start, wait, nest, stop and fail. Small iterators write
 * marks carrying the frame number into the world's log, and each test steps the world and compares
 * those marks with the expected frames. Starting a routine runs it to its first yield straight
 * away, so marks at frame 0 appear before any step. Other tests tie a routine's life to its
 * object, and check that failures end up in the log as errors.
 */
using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Tests.Core.Fixtures;

namespace SniffleClinic.Engine.Tests.Core;

public sealed class RoutineTests
{
    private readonly World world = new();
    private readonly Ticker owner;

    public RoutineTests() => owner = world.Scene.Add("Owner").AddComponent<Ticker>();

    /// <summary>
    /// The journal also holds other log lines; the leading # picks out those written by Mark, in
    /// the order they were logged.
    /// </summary>
    private List<string> Marks => world.Journal.Where(l => l.StartsWith('#')).ToList();

    private void Mark(string what) => world.Loop.Log.Write($"#{what}@{world.Loop.Time.FrameCount}");

    /// <summary>Time scale, then the frame a wait of 0.5 game seconds and a wait of 0.5 real seconds each end on (0: not within 2 s).</summary>
    [Theory]
    [InlineData(1f, 30, 30)]
    [InlineData(0.5f, 60, 30)]
    [InlineData(0f, 0, 30)]
    public void GameSecondsFollowTheTimeScaleAndRealSecondsDoNot(float scale, int gameFrame, int realFrame)
    {
        world.Loop.Time.TimeScale = scale;

        owner.StartCoroutine(WaitThenMark(Wait.Seconds(0.5f), "game"));
        owner.StartCoroutine(WaitThenMark(Wait.RealSeconds(0.5f), "real"));
        world.Run(2);

        // Sorting puts the game mark before the real one whichever ended first, as at scale 0.5,
        // where the real wait ends 30 frames earlier.
        Assert.Equal(gameFrame == 0 ? ["#real@30"] : [$"#game@{gameFrame}", $"#real@{realFrame}"], Marks.Order());
    }

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndYieldingNullWaitsOneFrame()
    {
        IEnumerator Steps()
        {
            for (var i = 0; i < 3; i++)
            {
                Mark("step");
                yield return null;
            }
        }

        var routine = owner.StartCoroutine(Steps());
        Assert.Equal(["#step@0"], Marks);

        world.Step(5);

        Assert.Equal(["#step@0", "#step@1", "#step@2"], Marks);
        // Three marks need three resumptions in all, counting the start; the next resumption
        // leaves the loop and ends the routine, which the five steps leave room for.
        Assert.False(routine.IsRunning);
    }

    public static TheoryData<string> ShortestWaits => ["null", "no game seconds", "no real seconds", "a condition that holds", "a finished routine"];

    /// <summary>A routine started in an update gives up the rest of the frame, however short its wait.</summary>
    [Theory]
    [MemberData(nameof(ShortestWaits))]
    public void EveryWaitLastsAtLeastUntilTheNextFrame(string shortest)
    {
        // The name "null" has no arm of its own and falls to the default, which yields null.
        object? wait = shortest switch
        {
            "no game seconds" => Wait.Seconds(0f),
            "no real seconds" => Wait.RealSeconds(0f),
            "a condition that holds" => Wait.Until(() => true),
            "a finished routine" => owner.StartCoroutine(Idle()),
            _ => null,
        };
        var starter = world.Scene.Add("Starter").AddComponent<Recorder>();
        // Uses up frame 1 before the hook is set, so the routine starts in the Update of frame 2
        // and must resume at 3, not at 2.
        world.Step();
        starter.During = (_, hook) =>
        {
            if (hook == "Update")
            {
                // Cleared before starting, so later Updates don't start a second routine and the
                // journal keeps a single mark.
                starter.During = null;
                owner.StartCoroutine(YieldThenMark(wait, "resumed"));
            }
        };

        world.Step(3);

        Assert.Equal(["#resumed@3"], Marks);
    }

    [Fact]
    public void WaitUntilResumesOnTheFrameTheConditionHolds()
    {
        var open = false;
        // The lambda captures the variable itself, so setting open later changes what the
        // condition returns at its next check.
        owner.StartCoroutine(WaitThenMark(Wait.Until(() => open), "open"));
        world.Step(10);
        Assert.Empty(Marks);

        open = true;
        world.Step(3);

        // The condition turns true between frames 10 and 11, and the next check is in frame 11.
        Assert.Equal(["#open@11"], Marks);
    }

    [Fact]
    public void NestedRoutinesRunToTheirEndAndARoutineCanWaitForAnother()
    {
        IEnumerator Inner()
        {
            Mark("inner");
            yield return Wait.Seconds(0.25f);
            Mark("inner done");
        }

        IEnumerator Outer()
        {
            // Yielding an iterator directly runs it as part of this routine: Inner marks at frame
            // 0 without a frame's delay, and Outer goes on in the same frame in which Inner ends.
            yield return Inner();
            Mark("outer after inner");
            var other = owner.StartCoroutine(WaitThenMark(Wait.Seconds(0.5f), "other"));
            yield return other;
            Mark("outer after other");
        }

        owner.StartCoroutine(Outer());
        world.Run(2);

        // 0.25 seconds are 15 frames, then the other routine's 0.5 seconds add 30, giving 45. Both
        // handovers back to Outer cost no extra frame.
        Assert.Equal(["#inner@0", "#inner done@15", "#outer after inner@15", "#other@45", "#outer after other@45"], Marks);
    }

    [Fact]
    public void StoppingOneRoutineLeavesTheOthersAndStopAllEndsEveryRoutineOfTheBehaviour()
    {
        var neighbour = world.Scene.Add("Neighbour").AddComponent<Ticker>();
        var first = owner.StartCoroutine(Forever("first"));
        var second = owner.StartCoroutine(Forever("second"));
        var theirs = neighbour.StartCoroutine(Forever("theirs"));

        owner.StopCoroutine(first);
        world.Step();
        // All three marked at frame 0 when started, so only the marks of frame 1 tell whether the
        // stop worked.
        Assert.Equal(["#second@1", "#theirs@1"], Marks.Where(m => m.EndsWith("@1")));

        owner.StopAllCoroutines();
        world.Step();

        Assert.False(second.IsRunning);
        Assert.True(theirs.IsRunning);
        Assert.Equal(["#theirs@2"], Marks.Where(m => m.EndsWith("@2")));
    }

    public static TheoryData<string> Endings => ["deactivated", "parent deactivated", "destroyed", "scene unloaded"];

    [Theory]
    [MemberData(nameof(Endings))]
    public void ARoutineEndsWithItsObjectAndDoesNotComeBack(string ending)
    {
        // An empty scene is enough: loading it unloads the one that holds the owner and its child.
        world.Loop.Scenes.Register("Other", _ => { });
        var child = owner.GameObject.AddChild("Child").AddComponent<Ticker>();
        var routine = child.StartCoroutine(Forever("tick"));
        world.Step();

        switch (ending)
        {
            case "deactivated": child.GameObject.SetActive(false); break;
            case "parent deactivated": owner.GameObject.SetActive(false); break;
            case "destroyed": child.GameObject.Destroy(); break;
            case "scene unloaded": world.Loop.Scenes.Load("Other"); break;
        }

        world.Step();
        // Both objects are switched on again whatever the ending was, to show that reactivation
        // doesn't revive a routine that has ended.
        child.GameObject.SetActive(true);
        owner.GameObject.SetActive(true);
        world.Step(3);

        Assert.False(routine.IsRunning);
        Assert.Equal(["#tick@0", "#tick@1"], Marks);
    }

    [Fact]
    public void DisablingTheBehaviourLeavesItsRoutinesRunning()
    {
        var routine = owner.StartCoroutine(Forever("tick"));

        owner.Enabled = false;
        world.Step(2);

        Assert.True(routine.IsRunning);
        // One mark at the start and one for each of the two steps; disabling, unlike deactivating
        // the object, stops none of them.
        Assert.Equal(3, Marks.Count);
    }

    [Fact]
    public void ARoutineIsStartedByNameWithOneArgument()
    {
        var routine = owner.StartCoroutine("Countdown", 3);
        world.Step(5);

        Assert.NotNull(routine);
        Assert.Equal(["Countdown 3@0", "Countdown 2@1", "Countdown 1@2"], world.Journal.Where(l => l.StartsWith("Countdown")));
        // An unknown name gives null and an error in the log, not an exception.
        Assert.Null(owner.StartCoroutine("Nowhere"));
        Assert.Equal(["error: Ticker has no routine Nowhere"], world.Errors);
    }

    [Fact]
    public void ARoutineStartedByNameWithAnArgumentOfTheWrongTypeIsLoggedNotThrown()
    {
        Assert.Null(owner.StartCoroutine("Countdown", "three"));

        Assert.Single(world.Errors, e => e.Contains("Countdown cannot take String", StringComparison.Ordinal));
    }

    [Fact]
    public void ARoutineOnAnInactiveObjectDoesNotStart()
    {
        owner.GameObject.SetActive(false);

        var routine = owner.StartCoroutine(Forever("tick"));
        world.Step();

        // Starting an iterator on an inactive object still returns a routine, but one that isn't
        // running; a failed start by name returns null instead.
        Assert.False(routine.IsRunning);
        Assert.Empty(Marks);
        Assert.Equal(["error: routine of Ticker not started: Owner is inactive"], world.Errors);
    }

    [Fact]
    public void AThrowingRoutineIsLoggedAndEndsWhileTheOthersRunOn()
    {
        IEnumerator Faulty()
        {
            // Waiting first moves the exception into a frame, so it is raised while the world
            // steps the routines and not inside StartCoroutine.
            yield return null;
            throw new InvalidOperationException("slipped");
        }

        var faulty = owner.StartCoroutine(Faulty());
        var healthy = owner.StartCoroutine(Forever("tick"));
        world.Step(3);

        Assert.False(faulty.IsRunning);
        Assert.True(healthy.IsRunning);
        // Marks at frames 0 to 3 show that the healthy routine missed no frame, including the one
        // in which the other threw.
        Assert.Equal(4, Marks.Count);
        Assert.Equal(["error: exception in routine of Ticker on Owner: slipped"], world.Errors);
    }

    private static IEnumerator Idle()
    {
        // Makes the method an iterator that finishes on its first advance without yielding
        // anything.
        yield break;
    }

    /// <summary>
    /// Takes an object so that null and a routine can be yielded as well as a Wait.
    /// </summary>
    private IEnumerator YieldThenMark(object? wait, string what)
    {
        yield return wait;
        Mark(what);
    }

    private IEnumerator WaitThenMark(Wait wait, string what)
    {
        yield return wait;
        Mark(what);
    }

    /// <summary>
    /// Marks before it yields, so it leaves one mark at its start and one more for each frame it
    /// lives through.
    /// </summary>
    private IEnumerator Forever(string what)
    {
        while (true)
        {
            Mark(what);
            yield return null;
        }
    }
}
