using SniffleClinic.Engine.Platform;

namespace SniffleClinic.Desktop.Services;

/// <summary>The application on the desktop: quitting is a flag the host loop reads after each frame.</summary>
public sealed class DesktopApplication : IApplication
{
    private readonly BrowserOpener browser;
    private readonly ReachabilityMonitor reachability;

    /// <param name="identifier">The application identifier from the settings.</param>
    public DesktopApplication(string identifier, BrowserOpener browser, ReachabilityMonitor reachability)
    {
        Identifier = identifier;
        this.browser = browser;
        this.reachability = reachability;
    }

    public string Identifier { get; }

    public bool IsInternetReachable => reachability.IsReachable;

    /// <summary>True once the game asked to quit.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    public void OpenUrl(string address) => browser.Open(address);
}
