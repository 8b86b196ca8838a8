namespace SniffleClinic.Game.Services.DemoAds;

/// <summary>What the full-screen card is showing.</summary>
public enum DemoAdKind
{
    Interstitial,
    RewardedVideo,
    Video,
    AppOpen,
}
