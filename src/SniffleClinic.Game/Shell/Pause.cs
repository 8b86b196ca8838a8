using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Platform;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Services;

namespace SniffleClinic.Game.Shell;

/// <summary>The pause pop-up of the treatment scenes: resume, or home to level selection.</summary>
public sealed class Pause : Behaviour
{
    /// <summary>True while the pause pop-up is open.</summary>
    public static bool pauseClicked;

    public GameObject pausePopupParent = null!;
    public GameObject popup = null!;
    public int selectionSceneIndex = 2;

    private Routine? opening;
    private Routine? closing;

    /// <summary>Back to the launch value of the static (a new run, or a test).</summary>
    public static void ResetForLaunch() => pauseClicked = false;

    public void PauseClicked()
    {
        AdsWrapper.Instance?.ShowBigBanner(AdSize.MediumRectangle, AdPosition.Bottom);
        AdsWrapper.Instance?.ShowInterstitial();
        PopupLayer.BringToFront(GameObject);
        pauseClicked = true;
        Exit.stopExitPopUp = true;
        // Paused again before an earlier resume has hidden the pop-up: that hiding must not take the new one with it.
        closing?.Stop();
        closing = null;
        pausePopupParent.SetActive(true);
        AnalyticsEvents.Send(Loop, "LevelDesignEvents", "PauseClicked", AnalyticsEvents.Level(Constants.CHAR_NO));
        opening?.Stop();
        opening = StartCoroutine(OpenPopup());
    }

    public void ResumeClick()
    {
        AdsWrapper.Instance?.ShowBanner(AdSize.SmartBanner, AdPosition.Top);
        Exit.stopExitPopUp = false;
        pauseClicked = false;
        StopOpening();
        Time.TimeScale = 1f;
        AnalyticsEvents.Send(Loop, "LevelDesignEvents", "ResumeClicked", AnalyticsEvents.Level(Constants.CHAR_NO));
        Loop.System<Tweens>().Scale(popup, Vector3.Zero, 0.2f).SetEase(Ease.Linear).IgnoreTimeScale();
        closing = StartCoroutine(ClosePopup());
    }

    public void Home()
    {
        AdsWrapper.Instance?.ShowBanner(AdSize.SmartBanner, AdPosition.Top);
        Exit.stopExitPopUp = false;
        Exit.stopAtLoading = true;
        pauseClicked = false;
        StopOpening();
        Time.TimeScale = 1f;
        AnalyticsEvents.Send(Loop, "LevelDesignEvents", "MainMenuClicked", AnalyticsEvents.Level(Constants.CHAR_NO));
        Loop.Scenes.Load(selectionSceneIndex);
    }

    // A resume or home during the opening must not be undone by the opening's own stop of time.
    private void StopOpening()
    {
        opening?.Stop();
        opening = null;
    }

    private IEnumerator OpenPopup()
    {
        Loop.System<Tweens>().Scale(popup, new Vector3(0.9f), 0.2f).SetEase(Ease.Linear).IgnoreTimeScale();
        yield return Wait.Seconds(0.2f);
        Time.TimeScale = 0f;
    }

    private IEnumerator ClosePopup()
    {
        yield return Wait.Seconds(0.5f);
        pausePopupParent.SetActive(false);
    }
}
