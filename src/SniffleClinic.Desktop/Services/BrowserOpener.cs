using System.ComponentModel;
using System.Diagnostics;

namespace SniffleClinic.Desktop.Services;

/// <summary>
/// Opens web addresses with <c>xdg-open</c>, passed as a single argument and never through a shell.
/// Only absolute http and https addresses are opened; anything else is refused and logged.
/// </summary>
public sealed class BrowserOpener
{
    private readonly Action<ProcessStartInfo> start;
    private readonly Action<string> log;

    public BrowserOpener(Action<string> log)
        : this(StartAndForget, log)
    {
    }

    /// <param name="start">Starts the process; tests pass one that only records.</param>
    public BrowserOpener(Action<ProcessStartInfo> start, Action<string> log)
    {
        this.start = start;
        this.log = log;
    }

    /// <summary>Hands the address to the browser; false when it was refused or could not be handed over.</summary>
    public bool Open(string address)
    {
        if (Normalise(address) is not { } normalised)
        {
            log($"refused to open \"{address}\": only absolute http and https addresses are opened");
            return false;
        }

        var info = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(normalised);
        try
        {
            start(info);
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            log($"could not open {normalised}: {e.Message}");
            return false;
        }
    }

    /// <summary>The address in its escaped absolute form, or null when it is not absolute http or https with a host.</summary>
    internal static string? Normalise(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)
            || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            || string.IsNullOrEmpty(uri.Host))
        {
            return null;
        }

        return uri.AbsoluteUri;
    }

    private static void StartAndForget(ProcessStartInfo info)
    {
        // The runtime reaps the child; nothing waits for the browser.
        using var process = Process.Start(info);
    }
}
