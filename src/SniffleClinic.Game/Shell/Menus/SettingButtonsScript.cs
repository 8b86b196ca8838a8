/*
 * Folds and unfolds the home, music and rate buttons around the gear, and handles what each of
 * them does. A gear tap locks the gear, adds temporary tweeners and flips settingClick;
 * settigAnimFinish then removes the tweeners and unlocks it, so one movement ends before the next
 * begins. The music button keeps its picture, the saved sound flag and the playing music in step.
 * Both home handlers share GoHome and differ only in the scene they load.
 */
using System.Numerics;
using SniffleClinic.Engine.Content;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Platform;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Services;
using SniffleClinic.Game.Shell;

namespace SniffleClinic.Game.Shell.Menus;

/// <summary>The folding settings menu (home, music, rate under a gear), and the completed pop-up's home button.</summary>
public sealed class SettingButtonsScript : Behaviour
{
    public Button settingBtn = null!;
    public Button homeBtn = null!;
    public Button musicBtn = null!;
    public Button rateBtn = null!;
    public PositionTweener? homeTween;
    public PositionTweener? musicTween;
    public PositionTweener? rateTween;
    public ScaleTweener? settingScale;
    public string musicOnLocation = "";
    public string musicOffLocation = "";
    public Sprite? musicOnSprite;
    public Sprite? musicOffSprite;
    public Image musicBtnImage = null!;
    /// <summary>
    /// True while folded, so the next gear tap unfolds. It flips when the movement starts, not when
    /// it ends.
    /// </summary>
    public bool settingClick = true;
    public SoundController? _SoundController;
    public Exit? exit;

    // The gear's own size as the scene built it; its pulse swells from it and comes back to it.
    private Vector3 gearScale = Vector3.One;

    protected override void Start()
    {
        exit = FindObjectOfType<Exit>();
        _SoundController = FindObjectOfType<SoundController>();
        // The patient-completed pop-up has only the home button.
        if (settingBtn is null || musicBtn is null)
        {
            // Leaves the music sprites and image unset, so in that pop-up only the home handlers
            // are usable.
            return;
        }

        gearScale = settingBtn.Transform.LocalScale;

        musicOnSprite = Loop.Sprites.Load(musicOnLocation);
        musicOffSprite = Loop.Sprites.Load(musicOffLocation);
        musicBtnImage = musicBtn.GameObject.GetComponent<Image>()!;
        musicBtnImage.Sprite = MyUtils.GetBool(Constants.KEY_SOUND) ? musicOnSprite : musicOffSprite;
    }

    public void settingBtnClick()
    {
        _SoundController?.TapSound();
        // Blocks a second tap until settigAnimFinish, which would otherwise find the first tap's
        // tweeners still running and lose the references needed to destroy them.
        settingBtn.Interactable = false;
        settingScale = settingBtn.GameObject.AddComponent<ScaleTweener>();
        settingScale.From = gearScale;
        settingScale.To = gearScale * 1.25f;
        // Swelling takes 0.1 seconds and shrinking another 0.1, matching the 0.2-second slide of
        // the buttons.
        settingScale.Duration = 0.1f;
        settingScale.Style = TweenStyle.PingPong;

        var gear = settingBtn.Transform.LocalPosition;
        if (settingClick)
        {
            settingClick = false;
            // Offsets count from where each button stands. Folded at x -6, the home button ends at
            // x -8 and 131 below its starting height.
            homeTween = Slide(homeBtn, new Vector3(-2f, -131f, 0f), relative: true);
            musicTween = Slide(musicBtn, new Vector3(-96f, -95f, 0f), relative: true);
            rateTween = Slide(rateBtn, new Vector3(-125f, 3f, 0f), relative: true);
            // All three slides last 0.2 seconds, so the end of the rate button's slide stands for
            // the end of the whole movement.
            rateTween.Finished += settigAnimFinish;
        }
        else
        {
            settingClick = true;
            // Folding uses absolute targets at the gear, which cancels any drift from earlier
            // offsets. With the gear at (10, 20), music and rate go to (10, 20) but home to (-6,
            // 20).
            homeTween = Slide(homeBtn, new Vector3(-6f, gear.Y, 0f), relative: false);
            musicTween = Slide(musicBtn, gear with { Z = 0f }, relative: false);
            rateTween = Slide(rateBtn, gear with { Z = 0f }, relative: false);
            Invoke(nameof(settigAnimFinish), 0.2f);
        }
    }

    public void settigAnimFinish()
    {
        // Runs after both directions. The ping-pong pulse may be stopped partway, so the gear's
        // size is put back by hand once its tweener is gone.
        settingBtn.Interactable = true;
        settingScale?.Destroy();
        settingBtn.Transform.LocalScale = gearScale;
        homeTween?.Destroy();
        musicTween?.Destroy();
        rateTween?.Destroy();
        settingScale = null;
        homeTween = musicTween = rateTween = null;
    }

    public void MusicBtnClick()
    {
        _SoundController?.TapSound();
        // The saved flag decides the direction, and Start reads the same flag to choose the
        // picture, so the choice carries over to the next scene.
        if (MyUtils.GetBool(Constants.KEY_SOUND))
        {
            musicBtnImage.Sprite = musicOffSprite;
            _SoundController?.StopBgMusic();
            MyUtils.SetBool(Constants.KEY_SOUND, false);
        }
        else
        {
            musicBtnImage.Sprite = musicOnSprite;
            MyUtils.SetBool(Constants.KEY_SOUND, true);
            _SoundController?.PlayBgMusic();
        }
    }

    public void HomeButtonClick() => GoHome("SplashScreen");

    public void HomeButtonClick2() => GoHome("SelectionScreen");

    public void RateButtonClick()
    {
        _SoundController?.TapSound();
        StoreLinks.OpenGamePage(Loop);
    }

    private void GoHome(string sceneName)
    {
        AdsWrapper.Instance?.ShowBanner(AdSize.SmartBanner, AdPosition.Top);
        // What Exit.StopIEnum does, also in a scene without an exit pop-up.
        Exit.stopAtLoading = true;
        _SoundController?.TapSound();
        Loop.Scenes.Load(sceneName);
    }

    // Each fold or unfold adds fresh tweeners from where the button stands now.
    private static PositionTweener Slide(Button button, Vector3 target, bool relative)
    {
        // Z is dropped from the start point, and the targets passed in have Z 0 as well, so the
        // buttons move only in the plane.
        var from = button.Transform.LocalPosition with { Z = 0f };
        var tweener = button.GameObject.AddComponent<PositionTweener>();
        tweener.From = from;
        tweener.To = relative ? from + target : target;
        tweener.Duration = 0.2f;
        tweener.Style = TweenStyle.Once;
        return tweener;
    }
}
