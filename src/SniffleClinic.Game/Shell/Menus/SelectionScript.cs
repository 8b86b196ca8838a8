/*
 * Restores each level button from saved flags when the scene starts, then handles the taps that
 * follow. A level opens through a progression flag or through a reward flag written after a
 * rewarded video, and both end in Open. WatchVideoPopup records which level is on offer, and the
 * video's callbacks later read that number. Choosing a level or the nurse screen darkens the scene
 * and runs MenuHandOver, which loads the next one.
 */
using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Platform;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Presentation;
using SniffleClinic.Game.Services;
using SniffleClinic.Game.Shell;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Shell.Menus;

/// <summary>Level selection: opens levels from progression and rewarded videos, celebrates new ones, starts a patient.</summary>
public sealed class SelectionScript : Behaviour
{
    public Fade? _Fade;
    public SoundController? _SoundController;
    public ParticlesManager? _ParticlesManager;
    /// <summary>
    /// Entry k - 1 belongs to levelbuttons[k], because the first button has no lock here: key 2
    /// hides levelsLock[1] and opens levelbuttons[2].
    /// </summary>
    public GameObject[] levelsLock = [];
    public Button[] levelbuttons = [];
    public GameObject watchVideoPopGo = null!;
    public GameObject watchVideoFailedPopGo = null!;
    /// <summary>
    /// One-based level number on offer, set by WatchVideoPopup before the video and read when the
    /// reward arrives.
    /// </summary>
    public int rewardUnlocklevelNumber;
    public GameObject loading = null!;
    public GameObject? consoliAdIcon;

    protected override void Start()
    {
        AdsWrapper.Instance?.ShowBanner(AdSize.SmartBanner, AdPosition.Top);
        _ParticlesManager = FindObjectOfType<ParticlesManager>();
        _SoundController = FindObjectOfType<SoundController>();
        _Fade = FindObjectOfType<Fade>();
        for (var k = 1; k <= 4; k++)
        {
            if (!MyUtils.GetBool(Constants.LevelUnlockKey(k)))
            {
                continue;
            }

            levelsLock[k - 1].SetActive(false);
            // Open for good: the same open look as a level opened by video, and no video left to offer.
            Open(levelbuttons[k]);
            // The flag is saved before the pop starts, so each newly opened level celebrates on
            // one visit only. The lock itself is now inactive, so its parent is the object that
            // pulses.
            if (!MyUtils.GetBool(Constants.LevelPopKey(k)))
            {
                MyUtils.SetBool(Constants.LevelPopKey(k), true);
                StartCoroutine(LevelPop(levelsLock[k - 1].Parent!));
            }
        }

        // Reward flags are numbered one higher than the button index, unlike progression keys:
        // levelbuttons[2] opens from reward number 3 or progression key 2.
        for (var j = 1; j < levelbuttons.Length; j++)
        {
            if (MyUtils.GetBool(Constants.rewardedunlockpref + (j + 1)))
            {
                Open(levelbuttons[j]);
            }
        }

        AnalyticsEvents.Send(Loop, "LevelDesignEvents", "LevelSelection", "LevelSelectionStart");
    }

    public void LevelClicked(int i)
    {
        _Fade?.FadeIn();
        _SoundController?.TapSound();
        // Must be set before the scene changes, since later scenes read it to pick the patient.
        // MenuHandOver loads the story after about 2.5 seconds.
        Constants.CHAR_NO = i;
        StartCoroutine(SceneChange());
        AnalyticsEvents.Send(Loop, "LevelDesignEvents", "ButtonClicked", "Level" + i + "ButtonClick");
    }

    public void NurseDressup()
    {
        _Fade?.FadeIn();
        StartCoroutine(NurseDressUpScreen());
        AnalyticsEvents.Send(Loop, "LevelDesignEvents", "ButtonClicked", "Level" + 0 + "ButtonClick");
    }

    public void WatchVideoPopup(int rewardUnlockLevelNo)
    {
        rewardUnlocklevelNumber = rewardUnlockLevelNo;
        PopupLayer.BringToFront(watchVideoPopGo);
        Loop.System<Tweens>().Scale(watchVideoPopGo, Vector3.One, 0.5f).SetEase(Ease.OutBack);
    }

    public void WatchVideoToUnLocK()
    {
        // Without an application service or a connection the failure pop-up shows at once and no
        // ad is requested.
        var application = Loop.Services.TryGet<IApplication>();
        if (application is null || !application.IsInternetReachable)
        {
            RewardFailedCalled();
            return;
        }

        AdsWrapper.Instance?.ShowRewardedAd(RewardSuccessCalled, RewardFailedCalled);
    }

    public void RewardSuccessCalled()
    {
        var n = rewardUnlocklevelNumber;
        MyUtils.SetBool(Constants.rewardedunlockpref + n, true);
        Loop.System<Tweens>().Scale(watchVideoPopGo, Vector3.Zero, 0.5f).SetEase(Ease.InBack);
        // Same mapping as in Start: number 3 opens levelbuttons[2]. The check keeps button 0 and
        // numbers beyond the array untouched, while the flag is saved regardless.
        if (n - 1 >= 1 && n - 1 < levelbuttons.Length)
        {
            Open(levelbuttons[n - 1]);
        }

        AnalyticsEvents.Send(Loop, "RewardAdEvent", "LevelSelection", "RewardWatched-" + n);
    }

    public void RewardFailedCalled()
    {
        // The offer pop-up stays open underneath, so the player returns to it after closing this
        // one.
        PopupLayer.BringToFront(watchVideoFailedPopGo);
        Loop.System<Tweens>().Scale(watchVideoFailedPopGo, Vector3.One, 0.5f).SetEase(Ease.OutBack);
    }

    public void close(GameObject popUp) =>
        Loop.System<Tweens>().Scale(popUp, Vector3.Zero, 0.5f).SetEase(Ease.InBack);

    /// <summary>
    /// Relies on child order in the scene: child 0 is shown on an open level and child 1 is hidden.
    /// Reordering a button's children would swap the two looks.
    /// </summary>
    private static void Open(Button button)
    {
        button.Interactable = true;
        button.GameObject.GetChild(0).SetActive(true);
        button.GameObject.GetChild(1).SetActive(false);
    }

    private IEnumerator LevelPop(GameObject image)
    {
        yield return Wait.Seconds(1f);
        for (var k = 1; k <= 4; k++)
        {
            if (MyUtils.GetBool(Constants.LevelUnlockKey(k)))
            {
                _ParticlesManager?.FinishParticlesPlay(image, 0);
            }
        }

        yield return Pulse.Scale(image, new Vector3(1f, 1f, 0f), new Vector3(1.1f, 1.1f, 0f), 0.1f, 0.4f);
    }

    private IEnumerator SceneChange() => MenuHandOver.Run(Loop, loading, "LevelSelection", "LevelSelectionEnd", "StoryScene");

    private IEnumerator NurseDressUpScreen() => MenuHandOver.Run(Loop, loading, "LevelSelection", "LevelSelectionEnd", "NurseDressUpScreen");
}
