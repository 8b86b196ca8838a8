/*
 * Checks that BrowserOpener starts xdg-open for web addresses and answers other input with false
 * and a log line. The opener receives its process starter and its log as delegates; here both
 * append to lists, so no browser runs and the tests read the lists afterwards.
 */
using System.ComponentModel;
using System.Diagnostics;
using SniffleClinic.Desktop.Services;

namespace SniffleClinic.Desktop.Tests.Services;

public sealed class BrowserOpenerTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so both lists start empty, which the Single
    /// and Empty assertions depend on.
    /// </summary>
    private readonly List<ProcessStartInfo> started = [];
    private readonly List<string> log = [];

    /// <summary>
    /// The second column is the normalised address: scheme and host in lower case, a slash after a
    /// bare host, spaces as %20 and backticks as %60, while semicolons, dollar signs and
    /// parentheses stay as they are.
    /// </summary>
    public static TheoryData<string, string> OpenedAddresses => new()
    {
        { "https://example.org/privacy", "https://example.org/privacy" },
        { "http://example.org", "http://example.org/" },
        { "HTTPS://Example.ORG/details?id=test.sniffle.clinic", "https://example.org/details?id=test.sniffle.clinic" },
        { "https://example.org/a page; rm -rf ~", "https://example.org/a%20page;%20rm%20-rf%20~" },
        { "https://example.org/$(reboot)`id`", "https://example.org/$(reboot)%60id%60" },
    };

    public static TheoryData<string> RefusedAddresses =>
    [
        "",
        "   ",
        "example.org/privacy",
        "/etc/passwd",
        "file:///etc/passwd",
        "javascript:alert(1)",
        "ftp://example.org/file",
        "mailto:doctor@example.org",
        "--help",
        "; xdg-open file:///etc/passwd",
        "https://",
        "http:relative",
    ];

    [Theory]
    [MemberData(nameof(OpenedAddresses))]
    public void WebAddressesGoToXdgOpenAsOneArgument(string address, string expected)
    {
        Assert.True(Create().Open(address));

        var info = Assert.Single(started);
        Assert.Equal("xdg-open", info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal("", info.Arguments);
        // A single list entry reaches the program as one argument, with no shell in between to
        // split it at a space or semicolon.
        Assert.Equal([expected], info.ArgumentList);
        Assert.Empty(log);
    }

    [Theory]
    [MemberData(nameof(RefusedAddresses))]
    public void AnythingElseIsRefusedAndLogged(string address)
    {
        Assert.False(Create().Open(address));

        Assert.Empty(started);
        Assert.Contains("refused", Assert.Single(log));
    }

    [Fact]
    public void AMissingXdgOpenIsLoggedNotThrown()
    {
        // Process.Start raises this exception type for a missing program; Open has to turn it into
        // false.
        var opener = new BrowserOpener(_ => throw new Win32Exception(2, "No such file or directory"), log.Add);

        Assert.False(opener.Open("https://example.org/"));
        Assert.Contains("No such file or directory", Assert.Single(log));
    }

    private BrowserOpener Create() => new(started.Add, log.Add);
}
