/*
 * Checks that DesktopApplication sends addresses through its opener and that Quit just sets a flag
 * for others to read. The opener records into lists, and the reachability monitor gets an
 * interface check that says no.
 */
using System.Diagnostics;
using SniffleClinic.Desktop.Services;

namespace SniffleClinic.Desktop.Tests.Services;

public sealed class DesktopApplicationTests
{
    [Fact]
    public void QuitIsAFlagAndAddressesGoThroughTheOpener()
    {
        var started = new List<ProcessStartInfo>();
        var log = new List<string>();
        var application = new DesktopApplication(
            "test.sniffle.clinic",
            new BrowserOpener(started.Add, log.Add),
            new ReachabilityMonitor(() => false, null, TimeProvider.System));

        application.OpenUrl("https://example.org/details?id=" + application.Identifier);
        application.OpenUrl("file:///etc/passwd");
        Assert.False(application.QuitRequested);
        application.Quit();

        Assert.True(application.QuitRequested);
        // Of the two addresses, the web one is started and the file one leaves the single log
        // line.
        Assert.Equal(["https://example.org/details?id=test.sniffle.clinic"], started.SelectMany(info => info.ArgumentList));
        Assert.Single(log);
        Assert.False(application.IsInternetReachable);
    }
}
