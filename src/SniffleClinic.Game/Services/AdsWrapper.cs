/*
 * Passes the game's ad requests to OrvexAdsManager from one component that is kept across scene
 * loads. A banner request first hides what is up, then shows the new banner after a short
 * real-time delay, and only then records its kind, size and position. HideCurrentBanner saves the
 * recorded kind, and ShowPreviousCurrentBanner uses it with the saved size and position to request
 * the banner again. Rewarded videos pass the parental gate and then go to the primary network or,
 * failing that, the secondary.
 */
using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Platform;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Shell;

namespace SniffleClinic.Game.Services;

/// <summary>The game's one door to advertising; remembers which banner is up so it can come back after a full-screen ad.</summary>
public sealed class AdsWrapper : Behaviour
{
    private const string ConsentKey = "setConsent";

    public static AdsWrapper? instance;

    /// <summary>
    /// Holds the settings key under which consent is stored, not the consent itself; Start passes
    /// it to MyUtils.GetInt.
    /// </summary>
    public static string ConsentValue = ConsentKey;

    public Label? _txtStatus;
    public bool RespawnPreviousBanner = true;
    public CurrentBanner _currentBanner;
    public CurrentBanner _previousBanner;
    /// <summary>
    /// One size and position serve both banner kinds, so they belong to whichever banner was
    /// recorded last.
    /// </summary>
    public AdSize _prevoisAdSize = AdSize.SmartBanner;
    public int _prevoisAdPos;

    // The delayed show of the latest banner request; a newer request replaces it, so an older show cannot land last.
    private Routine? pendingShow;

    /// <summary>The live facade, or null before the first scene started it.</summary>
    public static AdsWrapper? Instance => instance is { IsDestroyed: false } live ? live : null;

    /// <summary>Back to the launch values of the statics (a new run, or a test).</summary>
    public static void ResetForLaunch()
    {
        instance = null;
        ConsentValue = ConsentKey;
    }

    protected override void Start()
    {
        // A second facade, such as one from a scene built again, destroys its own object and
        // leaves the live one in place. An instance that was destroyed reads as null here, so a
        // new one can take over.
        if (Instance is { } existing && existing != this)
        {
            GameObject.Destroy();
            return;
        }

        instance = this;
        GameObject.KeepAcrossLoads();
        OrvexAdsManager.Attach(Loop);
        // Only a stored 1 counts as consent; any other number initialises the ads without it.
        var consent = MyUtils.GetInt(ConsentValue);
        OrvexAdsManager.InitializeAds(consent == 1, () => Log("Initialized with consent : " + MyUtils.GetInt(ConsentValue)));
    }

    public void ShowBanner(AdSize _adSize, int _adpos)
    {
        // HideAllBanner must come first: it cancels a show still waiting and clears
        // _currentBanner. Its delayed HideBigBanner runs at 0.05 s and this show at 0.11 s, so the
        // late hide cannot wipe what Remember records. A shorter delay here than 0.05 s would
        // break that order.
        HideAllBanner();
        pendingShow = StartCoroutine(WaitForSecondsAndExecuteRealTime(0.11f, () =>
        {
            OrvexAdsManager.ShowBannerAd(_adSize, _adpos);
            Remember(CurrentBanner.Smart, _adSize, _adpos);
        }));
    }

    public void ShowBigBanner(AdSize _adSize, int _adpos)
    {
        HideAllBanner();
        // The big banner waits 0.2 s, which also falls after the 0.05 s hide; otherwise that hide
        // would take down the very banner shown here.
        pendingShow = StartCoroutine(WaitForSecondsAndExecuteRealTime(0.2f, () =>
        {
            OrvexAdsManager.ShowRectBanner(_adSize, _adpos);
            Remember(CurrentBanner.Big, _adSize, _adpos);
        }));
    }

    public void HideBanner()
    {
        OrvexAdsManager.HideBannerAd();
        _currentBanner = CurrentBanner.Nothing;
    }

    public void HideBigBanner()
    {
        OrvexAdsManager.HideLargeBanner();
        _currentBanner = CurrentBanner.Nothing;
    }

    public void HideAllBanner()
    {
        pendingShow?.Stop();
        pendingShow = null;
        HideBanner();
        // This routine is not kept in pendingShow, so a later request does not stop it; it hides
        // the big banner and sets _currentBanner to Nothing once more.
        StartCoroutine(WaitForSecondsAndExecuteRealTime(0.05f, HideBigBanner));
        _currentBanner = CurrentBanner.Nothing;
    }

    public void ShowInterstitial() => OrvexAdsManager.ShowInterstitialAd();

    /// <summary>Starts a rewarded video once a grown-up has passed the parental gate; a gate closed unanswered calls neither callback.</summary>
    public void ShowRewardedAd(Action callBack_Success, Action callBack_Fail) =>
        ParentalGate.Ask(Loop, () => StartRewardedAd(callBack_Success, callBack_Fail));

    public void RewardedAdNotAvailable()
    {
        Log("Rewarded ad not available on the primary network");
        Log("Trying the secondary network");
        // Reuses the callbacks held by OrvexAdsManager; if the network or either callback is null,
        // nothing is started.
        if (OrvexAdsManager.Secondary is { } secondary && OrvexAdsManager.CB_S is { } success && OrvexAdsManager.CB_F is { } failure)
        {
            secondary.ShowRewarded(success, failure);
        }
    }

    public void HideCurrentBanner()
    {
        switch (_currentBanner)
        {
            case CurrentBanner.Nothing:
                _previousBanner = CurrentBanner.Nothing;
                // Nothing may also mean that a show is still waiting, because _currentBanner is
                // set only when it runs. HideAllBanner stops that show, so it cannot appear over a
                // full-screen ad.
                HideAllBanner();
                break;
            case CurrentBanner.Smart:
                _previousBanner = CurrentBanner.Smart;
                HideBanner();
                break;
            case CurrentBanner.Big:
                _previousBanner = CurrentBanner.Big;
                HideBigBanner();
                break;
        }

        _currentBanner = CurrentBanner.Nothing;
    }

    public void ShowPreviousCurrentBanner()
    {
        if (!RespawnPreviousBanner)
        {
            return;
        }

        switch (_previousBanner)
        {
            case CurrentBanner.Nothing:
                Log("No Ad to show");
                break;
            case CurrentBanner.Smart:
                // Goes through the normal request, so the banner returns after the usual delay and
                // is recorded again.
                ShowBanner(_prevoisAdSize, _prevoisAdPos);
                break;
            case CurrentBanner.Big:
                ShowBigBanner(_prevoisAdSize, _prevoisAdPos);
                break;
        }

        Log("we will show their ads again");
    }

    public void TestingBannerButton() => ShowBanner(AdSize.Banner, AdPosition.Top);

    public void TestingBigBannerButton() => ShowBigBanner(AdSize.MediumRectangle, AdPosition.Top);

    /// <summary>
    /// Goes straight to the manager with no hiding, delay or Remember, so _currentBanner does not
    /// reflect this banner.
    /// </summary>
    public void ThoraAlagSeCallKAro() => OrvexAdsManager.ShowRectBanner(AdSize.MediumRectangle, AdPosition.Top);

    public IEnumerator WaitForSecondsAndExecuteRealTime(float waitTime, Action _action)
    {
        yield return Wait.RealSeconds(waitTime);
        _action();
    }

    private static void StartRewardedAd(Action callBack_Success, Action callBack_Fail)
    {
        // The pattern also fails when Primary is null, so a missing network and one with no video
        // ready both lead to the secondary. With no secondary either, neither callback runs.
        if (OrvexAdsManager.Primary is { IsRewardedReady: true })
        {
            OrvexAdsManager.ShowRewardedAd(() => callBack_Success(), () => callBack_Fail());
        }
        else
        {
            OrvexAdsManager.Secondary?.ShowRewarded(() => callBack_Success(), () => callBack_Fail());
        }
    }

    private void Remember(CurrentBanner banner, AdSize size, int position)
    {
        _currentBanner = banner;
        _prevoisAdSize = size;
        _prevoisAdPos = position;
    }
}
