/*
 * Checks ReachabilityMonitor, whose IsReachable answers at once from an interface check and the
 * latest probe result, and starts a new probe when that result is stale. The fields play the
 * network: interfaceUp feeds the check, answer supplies the task a probe returns, and probes
 * counts the calls. Awaiting LastProbe makes sure a result has arrived before it is read.
 */
using SniffleClinic.Desktop.Services;

namespace SniffleClinic.Desktop.Tests.Services;

public sealed class ReachabilityMonitorTests
{
    private readonly ManualTimeProvider time = new(new DateTimeOffset(2025, 1, 1, 0, 0, 0, TimeSpan.Zero));
    private bool interfaceUp = true;
    private TaskCompletionSource<bool> answer = new();
    private int probes;

    [Fact]
    public async Task TheProbeAnswerIsCachedAndRenewedWhenStale()
    {
        var monitor = Create(withProbe: true);

        // This read starts the first probe; until that answers, an interface that is up counts as
        // reachable.
        Assert.True(monitor.IsReachable);
        answer.SetResult(false);
        await monitor.LastProbe!;
        Assert.False(monitor.IsReachable);
        time.Advance(ReachabilityMonitor.RecheckAfter - TimeSpan.FromSeconds(1));
        Assert.False(monitor.IsReachable);
        Assert.Equal(1, probes);

        // Needed before the next stale read, since a completed source cannot be used again and
        // Probe returns the task of the current one.
        answer = new TaskCompletionSource<bool>();
        time.Advance(TimeSpan.FromSeconds(1));
        // The answer is now exactly RecheckAfter old, so this read starts the second probe but
        // still gives the old result. The read after it finds a probe under way and starts none.
        Assert.False(monitor.IsReachable);
        Assert.False(monitor.IsReachable);
        answer.SetResult(true);
        await monitor.LastProbe!;
        Assert.True(monitor.IsReachable);
        Assert.Equal(2, probes);
    }

    [Fact]
    public void NoInterfaceUpMeansUnreachableWithoutProbing()
    {
        interfaceUp = false;
        var monitor = Create(withProbe: true);

        Assert.False(monitor.IsReachable);
        Assert.Equal(0, probes);
        Assert.Null(monitor.LastProbe);
    }

    [Fact]
    public async Task AProbeThatFailsCountsAsUnreachable()
    {
        var monitor = new ReachabilityMonitor(() => true, () => throw new InvalidOperationException("no route"), time);

        // Read only to start the probe, as LastProbe is null before that. The await must not
        // throw, so the failure has to be handled inside the monitor.
        _ = monitor.IsReachable;
        await monitor.LastProbe!;

        Assert.False(monitor.IsReachable);
    }

    [Fact]
    public void WithoutAProbeTheInterfacesDecide()
    {
        var monitor = Create(withProbe: false);

        Assert.True(monitor.IsReachable);
        // No time passes here, so the interface check must be made afresh on each read and not
        // cached.
        interfaceUp = false;
        Assert.False(monitor.IsReachable);
    }

    private ReachabilityMonitor Create(bool withProbe) =>
        new(() => interfaceUp, withProbe ? Probe : null, time);

    private Task<bool> Probe()
    {
        Interlocked.Increment(ref probes);
        return answer.Task;
    }
}
