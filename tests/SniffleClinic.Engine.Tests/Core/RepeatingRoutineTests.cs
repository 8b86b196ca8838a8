/*
 * Tests a routine that stays alive between passes and runs its body once more for each request.
 * Body marks the frame where a pass begins and ends, then yields NextPass to park until Ask is
 * called again. The tests ask and step the world by hand, then compare the marks and the number of
 * times Body was started.
 */
using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Tests.Core.Fixtures;

namespace SniffleClinic.Engine.Tests.Core;

public sealed class RepeatingRoutineTests
{
    private readonly World world = new();
    private readonly Ticker owner;
    private readonly RepeatingRoutine passes;
    private readonly List<(string What, long Frame)> marks = new(64);
    private int starts;

    public RepeatingRoutineTests()
    {
        owner = world.Scene.Add("Owner").AddComponent<Ticker>();
        passes = new RepeatingRoutine(owner, Body);
    }

    // A pass: a mark, a wait of three frames, a mark.
    private IEnumerator Body()
    {
        starts++;
        // Created once outside the loop, so later passes reuse the same wait.
        var wait = Wait.Seconds(3 * World.Frame);
        while (true)
        {
            Mark("in");
            yield return wait;
            Mark("out");
            yield return passes.NextPass;
        }
    }

    private void Mark(string what) => marks.Add((what, world.Loop.Time.FrameCount));

    [Fact]
    public void AskingRunsAPassAtOnceThenInTheFrameItIsAskedInAndAPassAskedDuringOneFollowsIt()
    {
        passes.Ask();
        world.Step(5);
        passes.Ask();
        world.Step(1);
        passes.Ask();
        world.Step(7);

        // The second request comes at frame 5 and the parked routine resumes at 6. The third comes
        // during that pass, so it is held until "out" at 9 and begins at 10.
        Assert.Equal([("in", 0L), ("out", 3L), ("in", 6L), ("out", 9L), ("in", 10L), ("out", 13L)], marks);
        Assert.Equal(1, starts);
    }

    [Fact]
    public void AfterItsObjectWasSwitchedOffTheNextAskStartsItAgain()
    {
        passes.Ask();
        world.Step(1);
        owner.GameObject.SetActive(false);
        owner.GameObject.SetActive(true);
        world.Step(5);
        passes.Ask();
        world.Step(4);

        // Switching off ended the first pass, so its "out" is missing. The new start runs at once
        // in frame 6, without the one-frame delay of a parked routine.
        Assert.Equal([("in", 0L), ("in", 6L), ("out", 9L)], marks);
        Assert.Equal(2, starts);
    }

    [Fact]
    public void AskingForAPassAllocatesNothing()
    {
        passes.Ask();
        world.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            passes.Ask();
            world.Step(5);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 21 passes of two marks stay below the list's capacity of 64, so the list never grows
        // while allocations are measured.
        Assert.Equal(42, marks.Count);
    }
}
