/*
 * Stores the app-open permission, true at first, so a test can see it cleared.
 */
using SniffleClinic.Engine.Platform;

namespace SniffleClinic.Game.Tests.PlatformServices;

public sealed class AppOpenFlag : IAppOpenAds
{
    public bool AllowAppOpenAd { get; set; } = true;
}
