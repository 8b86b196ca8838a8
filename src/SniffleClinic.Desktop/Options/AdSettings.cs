namespace SniffleClinic.Desktop.Options;

/// <summary>Whether ads are shown, and the ad unit of each kind of ad.</summary>
public sealed class AdSettings
{
    /// <summary>False: no ad is ever ready or shown.</summary>
    public bool Enabled { get; set; } = true;

    public string BannerUnit { get; set; } = "";

    public string InterstitialUnit { get; set; } = "";

    public string RewardedUnit { get; set; } = "";

    public string AppOpenUnit { get; set; } = "";
}
