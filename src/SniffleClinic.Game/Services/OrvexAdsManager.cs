using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Platform;

namespace SniffleClinic.Game.Services;

/// <summary>Sends ad requests to the primary network, falling back to the secondary one for videos.</summary>
public static class OrvexAdsManager
{
    public const string TAG = "Orvex Plugin:: OrvexAdsManager:: ";

    public static bool m_consent;
    public static bool isInitialized;
    public static Action? _delegateCallBack;
    public static Action? CB_S;
    public static Action? CB_F;

    private static GameLoop? loop;

    public static bool IsInitialized => isInitialized;

    /// <summary>The primary network, or null when the host has none.</summary>
    public static IPrimaryAdNetwork? Primary => loop?.Services.TryGet<IPrimaryAdNetwork>();

    /// <summary>The secondary network, or null when it is absent.</summary>
    public static ISecondaryAdNetwork? Secondary => loop?.Services.TryGet<ISecondaryAdNetwork>();

    /// <summary>Binds the dispatcher to the loop whose services and log it uses.</summary>
    public static void Attach(GameLoop gameLoop) => loop = gameLoop;

    /// <summary>Back to the launch state (a new run, or a test).</summary>
    public static void ResetForLaunch()
    {
        m_consent = false;
        isInitialized = false;
        _delegateCallBack = CB_S = CB_F = null;
        loop = null;
    }

    public static void log(string msg) => loop?.Log.Write(TAG + msg);

    public static void InitializeAds(bool consent, Action callBack)
    {
        m_consent = consent;
        _delegateCallBack = callBack;
        Primary?.Initialize(consent, () =>
        {
            isInitialized = true;
            callBack();
        });
    }

    public static void ShowBannerAd(AdSize adSize, int bannerPosition)
    {
        log("ShowBanner Called");
        Primary?.ShowBanner(adSize, bannerPosition);
    }

    public static void HideBannerAd()
    {
        log("HideBanner Called");
        Primary?.HideBanner();
    }

    public static void ShowRectBanner(AdSize adSize, int bannerPosition)
    {
        log("ShowLargeBanner Called");
        Primary?.ShowLargeBanner(adSize, bannerPosition);
    }

    public static void HideLargeBanner()
    {
        log("HideLargeBanner Called");
        Primary?.HideLargeBanner();
    }

    public static void ShowRewardedAd(Action callback_Success, Action callback_Failure)
    {
        log("RewardedAd Called");
        if (Primary is not { IsRewardedReady: true } primary)
        {
            return;
        }

        CB_S = callback_Success;
        CB_F = callback_Failure;
        if (loop?.Services.TryGet<IAppOpenAds>() is { } appOpen)
        {
            appOpen.AllowAppOpenAd = false;
        }

        primary.ShowRewarded(callback_Success, callback_Failure);
    }

    public static void ShowInterstitialAd()
    {
        log("InterstitialAd Called");
        if (Primary is { IsInterstitialReady: true } primary)
        {
            primary.ShowInterstitial();
        }
        else
        {
            Secondary?.ShowVideo();
        }
    }
}
