using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Platform;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Services.DemoAds;

/// <summary>The desktop's stand-in ad service: placeholder banners, cards and a countdown video drawn over the game.</summary>
/// <remarks>The consent value is only read by the facade and passed on; there is no consent prompt here.</remarks>
public static class DemoAds
{
    /// <summary>Real seconds an interstitial or video takes to "load", counted from launch or from the previous one closing.</summary>
    public const float LoadSeconds = 2f;

    /// <summary>Real seconds a video plays before it pays out.</summary>
    public const int VideoSeconds = 5;

    /// <summary>Real seconds the primary network takes to report that it is initialised.</summary>
    public const float InitializeSeconds = 0.5f;

    /// <summary>Name of the persistent canvas the ads are drawn on.</summary>
    public const string CanvasName = "DemoAds";

    /// <summary>Registers the primary and secondary networks and the app-open ad handling; with <paramref name="enabled"/> false nothing is ever ready or shown.</summary>
    public static void Install(GameLoop loop, bool enabled)
    {
        var root = Canvas.Create(loop.Scenes.Persistent);
        root.Name = CanvasName;
        var smallBanner = new DemoBanner(root, "SmallBanner", enabled, 0f, "Ad \u00B7 Sniffle Clinic demo banner");
        var bigBanner = new DemoBanner(root, "BigBanner", enabled, 60f, "Ad \u00B7 demo banner", "ui/promo-icon", "Sniffle Clinic");
        var stage = root.AddComponent(new DemoAdStage(smallBanner, bigBanner, new DemoAdCard(root)));
        var appOpen = root.AddComponent(new DemoAppOpenAds(stage, new DemoAdSlot(loop, enabled)));
        loop.Services.Set<IPrimaryAdNetwork>(new DemoPrimaryNetwork(stage, new DemoAdSlot(loop, enabled), new DemoAdSlot(loop, enabled)));
        loop.Services.Set<ISecondaryAdNetwork>(new DemoSecondaryNetwork(stage, new DemoAdSlot(loop, enabled), new DemoAdSlot(loop, enabled)));
        loop.Services.Set<IAppOpenAds>(appOpen);
    }
}
