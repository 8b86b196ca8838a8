using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Platform;

namespace SniffleClinic.Game.Services;

/// <summary>Opens the privacy page, the game's store page and the developer page in the browser.</summary>
public static class StoreLinks
{
    public static void OpenPrivacyPolicy(GameLoop loop) => Open(loop, s => s.PrivacyPolicy);

    /// <summary>The store's details address followed by the application's own identifier.</summary>
    public static void OpenGamePage(GameLoop loop)
    {
        var application = loop.Services.TryGet<IApplication>();
        if (application is not null)
        {
            Open(loop, s => s.StoreDetails + Uri.EscapeDataString(application.Identifier));
        }
    }

    public static void OpenDeveloperPage(GameLoop loop) => Open(loop, s => s.DeveloperPage);

    private static void Open(GameLoop loop, Func<LinkSettings, string> address)
    {
        var application = loop.Services.TryGet<IApplication>();
        var settings = loop.Services.TryGet<LinkSettings>();
        if (application is not null && settings is not null)
        {
            application.OpenUrl(address(settings));
        }
    }
}
