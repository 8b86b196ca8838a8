namespace SniffleClinic.Engine.Platform;

/// <summary>The app-open ad handling: whether an app-open ad may show when the game comes back to the front.</summary>
public interface IAppOpenAds
{
    bool AllowAppOpenAd { get; set; }
}
