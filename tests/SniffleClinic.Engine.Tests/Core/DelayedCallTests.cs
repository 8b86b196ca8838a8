/*
 * Pins down when calls scheduled by name on a behaviour run, repeat and end. Each test schedules
 * calls, steps the World fixture, then checks a call counter, the journal or IsInvoking. Frame
 * numbers serve as the clock: a default step is 1/60 s and counting starts at frame 0, so a delay
 * of 0.1 s falls on frame 6. The allocation test swaps Ticker for HeldSpot, which only counts its
 * calls, because a journal entry would itself allocate.
 */
using SniffleClinic.Engine.Tests.Core.Fixtures;

namespace SniffleClinic.Engine.Tests.Core;

public sealed class DelayedCallTests
{
    /// <summary>
    /// Returns before any frame has run, so delays scheduled straight away give absolute frame
    /// numbers in the journal.
    /// </summary>
    private static (World World, Ticker Ticker) Setup()
    {
        var world = new World();
        return (world, world.Scene.Add("Spot").AddComponent<Ticker>());
    }

    /// <summary>Delay, time scale, then the frame (of 1/60 s) the call happens on.</summary>
    [Theory]
    [InlineData(0.5f, 1f, 30)]
    [InlineData(0.1f, 1f, 6)]
    [InlineData(1.5f, 1f, 90)]
    [InlineData(1f / 60, 1f, 1)]
    [InlineData(0f, 1f, 1)]
    [InlineData(-1f, 1f, 1)]
    [InlineData(0.5f, 0.5f, 60)]
    public void ADelayedCallHappensOnceOnTheFrameThatReachesItsDelay(float delay, float scale, int frame)
    {
        var (world, ticker) = Setup();
        // At scale 0.5 a frame adds only half its real time, so a 0.5 s delay takes 60 frames
        // instead of 30.
        world.Loop.Time.TimeScale = scale;

        ticker.Invoke("Ping", delay);
        // Stops one frame short of the call. For zero and negative delays this is no step at all,
        // which shows that Invoke itself doesn't make the call.
        world.Step(frame - 1);
        Assert.Equal(0, ticker.Calls);
        world.Step(200);

        Assert.Equal([$"Ping@{frame}"], world.Journal.Where(l => l.StartsWith("Ping")));
    }

    [Fact]
    public void ADelayedCallWaitsWhileTheTimeScaleIsZero()
    {
        var (world, ticker) = Setup();
        ticker.Invoke("Ping", 0.5f);
        // The scale drops to zero after scheduling, so 300 frames pass without using up any of the
        // delay; the full 0.5 s is still owed afterwards.
        world.Loop.Time.TimeScale = 0f;

        world.Run(5);
        Assert.Equal(0, ticker.Calls);

        world.Loop.Time.TimeScale = 1f;
        world.Run(0.5);
        Assert.Equal(1, ticker.Calls);
    }

    [Theory]
    [InlineData(0.1f, 0.4f, 2.0, "6 30 54 78 102")]
    [InlineData(0.5f, 0.5f, 2.0, "30 60 90 120")]
    [InlineData(0f, 0.25f, 1.0, "1 15 30 45 60")]
    public void ARepeatingCallStartsAfterItsDelayAndRepeatsEveryPeriod(float delay, float period, double seconds, string frames)
    {
        // Periods count from the time a call was due, not from the frame it ran on: with delay 0
        // and period 0.25 s the first call lands on frame 1, yet the next is on 15, not 16.
        var (world, ticker) = Setup();

        ticker.InvokeRepeating("Ping", delay, period);
        world.Run(seconds);

        Assert.Equal(frames.Split(' ').Select(f => $"Ping@{f}"), world.Journal.Where(l => l.StartsWith("Ping")));
        Assert.True(ticker.IsInvoking("Ping"));
    }

    [Fact]
    public void ALongFrameCatchesUpOnTheRepeatsItSpans()
    {
        var (world, ticker) = Setup();
        ticker.InvokeRepeating("Ping", 0.1f, 0.1f);

        // One frame of a whole second spans the due times 0.1, 0.2 and so on to 1.0, hence ten
        // calls in a single step.
        world.Step(1, 1f);

        Assert.Equal(10, ticker.Calls);
    }

    [Fact]
    public void CancellingByNameCancelsThousandsOfPendingCallsAndOnlyThatName()
    {
        var (world, ticker) = Setup();
        var other = world.Scene.Add("Other").AddComponent<Ticker>();
        for (var i = 0; i < 3000; i++)
        {
            ticker.InvokeRepeating("Ping", 0.1f, 0.4f);
        }

        ticker.Invoke("Pong", 0.2f);
        other.InvokeRepeating("Ping", 0.1f, 0.4f);
        world.Run(0.5);
        // Within 30 frames each repeating Ping runs on frames 6 and 30, and the single Pong on
        // frame 12.
        Assert.Equal(3000 * 2 + 1, ticker.Calls);

        ticker.CancelInvoke("Ping");
        world.Run(2);

        Assert.Equal(3000 * 2 + 1, ticker.Calls);
        Assert.False(ticker.IsInvoking("Ping"));
        Assert.True(other.IsInvoking("Ping"));
        // The same name on another behaviour is untouched by the cancel: frames 6, 30, 54, 78,
        // 102, 126 and 150 make seven calls.
        Assert.Equal(7, other.Calls);
    }

    [Fact]
    public void ACallThatCancelsItsOwnNameStopsTheOthersDueInTheSameFrame()
    {
        var (world, ticker) = Setup();
        for (var i = 0; i < 500; i++)
        {
            ticker.InvokeRepeating("Finish", 0.1f, 0.4f);
        }

        world.Run(2);

        // All 500 calls are due on frame 6. The first one cancels the name, so the other 499 must
        // be dropped although their time has already come.
        Assert.Equal(1, ticker.Calls);
        Assert.False(ticker.IsInvoking());
    }

    [Fact]
    public void IsInvokingFollowsPendingCallsByName()
    {
        var (world, ticker) = Setup();
        Assert.False(ticker.IsInvoking());

        ticker.Invoke("Ping", 0.5f);
        ticker.InvokeRepeating("Pong", 0.1f, 0.1f);
        Assert.True(ticker.IsInvoking("Ping"));
        Assert.False(ticker.IsInvoking("Boom"));

        world.Run(0.5);
        Assert.False(ticker.IsInvoking("Ping"));
        // The single Ping has run and is no longer pending, while the repeating Pong keeps the
        // behaviour invoking.
        Assert.True(ticker.IsInvoking());

        ticker.CancelInvoke();
        Assert.False(ticker.IsInvoking());
        var calls = ticker.Calls;
        world.Run(1);
        Assert.Equal(calls, ticker.Calls);
    }

    [Fact]
    public void ACallScheduledAtNoDelayFromADelayedCallWaitsForTheNextFrame()
    {
        var (world, ticker) = Setup();
        ticker.Invoke("Again", 0f);

        world.Step();
        Assert.Equal(1, ticker.Calls);

        // Again reschedules itself with no delay, so one call per frame gives three. Were it to
        // run within the same frame, the limit of 500 in Ticker would end the chain and the count
        // would fail.
        world.Step(2);
        Assert.Equal(3, ticker.Calls);
    }

    [Fact]
    public void PrivateOperationsAreCalledByNameToo()
    {
        var (world, ticker) = Setup();

        ticker.Invoke("Secret", 0.1f);
        world.Run(0.1);

        Assert.Equal(["Secret@6"], world.Journal.Where(l => l.StartsWith("Secret")));
    }

    [Fact]
    public void AMissingOperationIsLoggedOnceAndNothingIsScheduled()
    {
        var (world, ticker) = Setup();

        ticker.Invoke("Vanish", 0.1f);
        ticker.InvokeRepeating("Vanish", 0.1f, 0.1f);
        world.Run(1);

        Assert.Equal(["error: Ticker has no operation Vanish()"], world.Errors);
        Assert.False(ticker.IsInvoking("Vanish"));
    }

    [Fact]
    public void AThrowingCallIsLoggedWithItsPathAndKeepsRepeating()
    {
        var (world, ticker) = Setup();

        ticker.InvokeRepeating("Boom", 0.1f, 0.1f);
        world.Run(0.3);

        // Boom throws before anything is counted, so the errors are counted instead: one each for
        // frames 6, 12 and 18.
        Assert.Equal(3, world.Errors.Count(e => e == "error: exception in Boom of Ticker on Spot: InvalidOperationException: boom"));
        Assert.True(ticker.IsInvoking("Boom"));
    }

    [Fact]
    public void PendingCallsEndWithTheirObject()
    {
        var (world, ticker) = Setup();
        ticker.InvokeRepeating("Ping", 0.1f, 0.1f);
        world.Run(0.1);

        // The next Ping is due on frame 12, but the object goes at the end of frame 7, so the
        // count stays at one.
        ticker.GameObject.Destroy();
        world.Run(1);

        Assert.Equal(1, ticker.Calls);
        Assert.False(ticker.IsInvoking());
    }

    [Fact]
    public void Calls_set_up_every_step_of_a_hold_allocate_nothing_once_a_first_hold_has_been_let_go()
    {
        var world = new World();
        var spot = world.Scene.Add("Spot").AddComponent<HeldSpot>();
        spot.Held = true;
        // A full hold and release come first, so that storage the calls need has already grown
        // before anything is measured.
        world.Run(1);
        spot.Held = false;
        world.Run(1);
        var callsBefore = spot.Calls;

        spot.Held = true;
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Run(1);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // Guards against an empty pass: zero bytes would mean nothing if the second hold had made
        // no calls.
        Assert.True(spot.Calls - callsBefore > 50, $"{spot.Calls - callsBefore} calls in the second hold");
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void A_call_used_again_after_its_cancel_answers_only_its_new_owner()
    {
        var (world, first) = Setup();
        var second = world.Scene.Add("Other").AddComponent<Ticker>();
        first.Invoke("Ping", 0.1f);
        first.InvokeRepeating("Pong", 0.1f, 0.1f);
        first.CancelInvoke();
        // Runs past the cancelled due times before the second behaviour schedules the same names
        // with their kinds swapped, so a leftover call or owner would show up in the counts.
        world.Run(0.2);

        second.Invoke("Pong", 0.1f);
        second.InvokeRepeating("Ping", 0.1f, 0.1f);
        world.Run(0.35);

        Assert.Equal(0, first.Calls);
        // Scheduled at frame 12, Pong runs on 18 and Ping on 18, 24 and 30, before the run ends at
        // frame 33.
        Assert.Equal(4, second.Calls);
        Assert.False(first.IsInvoking());
        Assert.True(second.IsInvoking("Ping"));
        Assert.False(second.IsInvoking("Pong"));
    }
}
