namespace SniffleClinic.Engine.Platform;

/// <summary>The primary ad network; callbacks arrive on the game's thread between frames.</summary>
public interface IPrimaryAdNetwork
{
    void Initialize(bool consent, Action ready);

    /// <summary>Shows a banner at a position: 0 top, 1 bottom.</summary>
    void ShowBanner(AdSize size, int position);

    void HideBanner();

    /// <summary>Shows the large banner at a position: 0 top, 1 bottom.</summary>
    void ShowLargeBanner(AdSize size, int position);

    void HideLargeBanner();

    bool IsInterstitialReady { get; }

    void ShowInterstitial();

    bool IsRewardedReady { get; }

    /// <summary>Shows a rewarded video; exactly one of the callbacks follows, or none when the network drops it.</summary>
    void ShowRewarded(Action success, Action failure);
}
