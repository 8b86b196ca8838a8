using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Platform;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Services;

namespace SniffleClinic.Game.Shell;

/// <summary>The exit pop-up: opened by the back key in any scene, and by the main menu's exit button.</summary>
public sealed class Exit : Behaviour
{
    private const bool LaunchStopAtLoading = true;

    /// <summary>The last exit behaviour created; the fade releases the back key through it.</summary>
    public static Exit? exit;

    /// <summary>True while the pause pop-up is open.</summary>
    public static bool stopExitPopUp;

    /// <summary>True while the back key is blocked.</summary>
    public static bool stopAtLoading = LaunchStopAtLoading;

    public GameObject exitPopupParent = null!;
    public GameObject popup = null!;
    public GameObject exitButtonGO = null!;
    public bool isMainMenu;
    public bool hasIconAd;
    public float exitDelay = 3f;

    private Routine? release;
    private Routine? stopping;
    private Routine? closing;

    /// <summary>Back to the launch values of the statics (a new run, or a test).</summary>
    public static void ResetForLaunch()
    {
        exit = null;
        stopExitPopUp = false;
        stopAtLoading = LaunchStopAtLoading;
    }

    protected override void Awake() => exit = this;

    protected override void Start() => exitButtonGO.SetActive(isMainMenu);

    protected override void Update()
    {
        // The open parental gate takes the back key for itself.
        if (Loop.System<Input>().GetKeyDown(Key.Escape) && !stopAtLoading && !ParentalGate.IsOpen(Loop))
        {
            ExitClicked();
        }
    }

    public void ExitClicked()
    {
        AdsWrapper.Instance?.ShowBigBanner(AdSize.MediumRectangle, AdPosition.Bottom);
        AdsWrapper.Instance?.ShowInterstitial();
        // Always over whatever is open already (the pause pop-up, a video pop-up), not only with an icon ad.
        PopupLayer.BringToFront(GameObject);
        // Opened again before an earlier "no" has closed it: that close must not take the new pop-up with it.
        CancelInvoke(nameof(ExitPopupCloseDelay));
        closing?.Stop();
        closing = null;
        exitPopupParent.SetActive(true);
        Loop.System<Tweens>().Scale(popup, new Vector3(0.9f), 0.2f).SetEase(Ease.Linear).IgnoreTimeScale();
        if (!stopAtLoading)
        {
            stopping?.Stop();
            stopping = StartCoroutine(AnimStopE(0f));
        }

        AnalyticsEvents.Send(Loop, "MainMenuEvents", "ButtonClick", "Quit");
    }

    public void YesClick() => Loop.Services.TryGet<IApplication>()?.Quit();

    public void NoClick()
    {
        // A "no" in the very frame the pop-up opened must not be undone by the opening's stop of time a frame later.
        stopping?.Stop();
        stopping = null;
        if (hasIconAd)
        {
            Loop.System<Tweens>().Scale(popup, Vector3.Zero, 0.2f).SetEase(Ease.Linear).IgnoreTimeScale();
        }

        if (stopExitPopUp)
        {
            closing = StartCoroutine(wait5sec());
        }
        else
        {
            if (!Pause.pauseClicked)
            {
                Time.TimeScale = 1f;
            }

            Invoke(nameof(ExitPopupCloseDelay), 0.21f);
        }

        if (!Pause.pauseClicked)
        {
            AdsWrapper.Instance?.ShowBanner(AdSize.SmartBanner, AdPosition.Top);
        }
    }

    public void ExitPopupCloseDelay() => exitPopupParent.SetActive(false);

    public void StopIEnum()
    {
        stopAtLoading = true;
        // A release already on its way would open the back key in the middle of the scene change.
        release?.Stop();
        release = null;
    }

    /// <summary>Lets the back key work again <see cref="exitDelay"/> seconds from now (the fade calls it once the scene is clear).</summary>
    public void ReleaseBackKey()
    {
        release?.Stop();
        release = StartCoroutine(EnableExitClick());
    }

    public IEnumerator EnableExitClick()
    {
        yield return Wait.Seconds(exitDelay);
        stopAtLoading = false;
    }

    public IEnumerator AnimStopE(float time)
    {
        yield return Wait.Seconds(time);
        Time.TimeScale = time;
    }

    private IEnumerator wait5sec()
    {
        yield return Wait.RealSeconds(0.5f);
        exitPopupParent.SetActive(false);
    }
}
