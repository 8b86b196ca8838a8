using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Platform;
using SniffleClinic.Game.Shell;

namespace SniffleClinic.Game.Services;

/// <summary>Opens the privacy page, the game's store page and the developer page in the browser, each past the parental gate.</summary>
public static class StoreLinks
{
    public static void OpenPrivacyPolicy(GameLoop loop) => Open(loop, (links, _) => links.PrivacyPolicy);

    /// <summary>The store's details address followed by the application's own identifier.</summary>
    public static void OpenGamePage(GameLoop loop) =>
        Open(loop, (links, application) => links.StoreDetails + Uri.EscapeDataString(application.Identifier));

    public static void OpenDeveloperPage(GameLoop loop) => Open(loop, (links, _) => links.DeveloperPage);

    private static void Open(GameLoop loop, Func<LinkSettings, IApplication, string> address)
    {
        if (loop.Services.TryGet<IApplication>() is { } application && loop.Services.TryGet<LinkSettings>() is { } links)
        {
            ParentalGate.Ask(loop, () => application.OpenUrl(address(links, application)));
        }
    }
}
