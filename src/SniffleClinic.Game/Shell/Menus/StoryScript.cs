/*
 * Shows the current patient's complaint and leads on to that patient's first treatment screen.
 * Start picks the picture by Constants.CHAR_NO and sets four timers, each of which asks a
 * RepeatingRoutine for one more pass of its animation loop. Every loop plays its pass and then
 * waits on its own routine's NextPass. The start button goes through ButtonClick to LoadNewScene,
 * which shows ads behind a loading screen before it loads, while ChangeScene loads the same screen
 * at once.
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

namespace SniffleClinic.Game.Shell.Menus;

/// <summary>The story scene: the patient's complaint in a picture, small loops around it, and the start button.</summary>
public sealed class StoryScript : Behaviour
{
    public string imagePath = "";
    public GameObject storyImageGO = null!;
    public Image storyImage = null!;
    public Fade? _Fade;
    public SoundController? _SoundController;
    public GameObject LoadingScreen = null!;
    public GameObject drop = null!;
    public GameObject bud = null!;
    public GameObject fly = null!;
    public GameObject start = null!;
    public SceneLoad? async;
    public GameObject? consoliAdIcon;

    // The four loops run for the life of the scene, each on one routine with its tweener kept between runs.
    private readonly RepeatingRoutine drops;
    private readonly RepeatingRoutine budWobbles;
    private readonly RepeatingRoutine flyPops;
    private readonly RepeatingRoutine startPulses;
    private ScaleTweener? dropGrow;
    private PositionTweener? dropFall;
    private RotationTweener? budWobble;
    private ScaleTweener? flyPop;
    private ScaleTweener? startPulse;

    /// <summary>
    /// The lambdas read bud, fly and start when they are invoked. In the constructor those fields
    /// are still null, so their values must not be taken here.
    /// </summary>
    public StoryScript()
    {
        drops = new RepeatingRoutine(this, DropsAnimation);
        budWobbles = new RepeatingRoutine(this, () => BudPinPongAnim(bud));
        flyPops = new RepeatingRoutine(this, () => FlyPinPongAnim(fly));
        startPulses = new RepeatingRoutine(this, () => PlayScalingPingPong(start));
    }

    protected override void Start()
    {
        AdsWrapper.Instance?.ShowBanner(AdSize.SmartBanner, AdPosition.Top);
        _SoundController = FindObjectOfType<SoundController>();
        _Fade = FindObjectOfType<Fade>();
        storyImage = storyImageGO.GetComponent<Image>()!;
        // The number is appended straight to the path: an imagePath of "pic" with CHAR_NO 3 loads
        // "pic3".
        storyImage.Sprite = Loop.Sprites.Load(imagePath + Constants.CHAR_NO);
        // Each period is longer than the pass it asks for, so a pass is over before the next
        // request: the drop needs 1.6 s of 4, the bud 0.41 s of 3, the fly 2.16 s of 4 and the
        // start button 0.41 s of 2. Keep that margin when changing a wait or a period.
        InvokeRepeating(nameof(DropAnimStart), 0.1f, 4f);
        InvokeRepeating(nameof(BudPinPongAnimStart), 0.2f, 3f);
        InvokeRepeating(nameof(FlyPinPongAnimStart), 0.2f, 4f);
        InvokeRepeating(nameof(PlayScalingPingPongStart), 0.2f, 2f);
    }

    public void DropAnimStart() => drops.Ask();

    public void BudPinPongAnimStart() => budWobbles.Ask();

    public void FlyPinPongAnimStart() => flyPops.Ask();

    public void PlayScalingPingPongStart() => startPulses.Ask();

    public void ButtonClick()
    {
        _SoundController?.TapSound();
        _Fade?.FadeIn();
        StartCoroutine(LoadNewScene());
    }

    public void ChangeScene()
    {
        // Set before the load, so the new scene finds it in place. CHAR_NO 3 gives level 30 and
        // the scene "Character3_Screen_1".
        Constants.LEVEL_NO = Constants.CHAR_NO * 10;
        Loop.Scenes.Load(FirstScreenName);
    }

    private static string FirstScreenName => "Character" + Constants.CHAR_NO + "_Screen_1";

    private IEnumerator LoadNewScene()
    {
        LoadingScreen.SetActive(true);
        AdsWrapper.Instance?.ShowBigBanner(AdSize.MediumRectangle, AdPosition.Bottom);
        AdsWrapper.Instance?.ShowInterstitial();
        yield return Wait.Seconds(5f);
        Constants.LEVEL_NO = Constants.CHAR_NO * 10;
        async = Loop.Scenes.LoadAsync(FirstScreenName);
        // The loop watches this local, so it keeps to its own request even if the async field is
        // assigned again. It looks once a frame and ends on success or failure, since waiting for
        // IsDone alone might never end after a failed load.
        var load = async;
        while (!load.IsDone && !load.Failed)
        {
            yield return null;
        }

        // The scene is not there: the fade clears back to the story, and so does the loading screen.
        if (load.Failed)
        {
            LoadingScreen.SetActive(false);
        }
    }

    /// <summary>
    /// One pass grows the drop in place, lets it fall and hides it. The waits follow the tweens:
    /// 0.5 s covers the 0.4 s growth, so the fall starts from a full-sized drop, and 1 s matches
    /// the fall of 82.7 units down and 14.9 to the right.
    /// </summary>
    private IEnumerator DropsAnimation()
    {
        var picture = drop.GetComponent<Image>()!;
        var (settle, grow, fall) = (Wait.Seconds(0.1f), Wait.Seconds(0.5f), Wait.Seconds(1f));
        while (true)
        {
            yield return settle;
            // The drop goes back to its starting point before the picture is enabled, otherwise it
            // would show for a moment where the last fall ended.
            drop.Transform.LocalPosition = new Vector3(-85.5f, -45.5f, 0f);
            picture.Enabled = true;
            KeptTweener.Play(drop, ref dropGrow, drop.Transform.LocalScale, Vector3.One, 0.4f);
            yield return grow;
            KeptTweener.Play(drop, ref dropFall, drop.Transform.LocalPosition, new Vector3(-70.6f, -128.2f, 0f), 1f);
            yield return fall;
            picture.Enabled = false;
            // The next growth starts from the current scale, so without this reset every pass
            // after the first would begin at full size and show no growth.
            drop.Transform.LocalScale = Vector3.Zero;
            yield return drops.NextPass;
        }
    }

    private IEnumerator BudPinPongAnim(GameObject image)
    {
        var (settle, swing) = (Wait.Seconds(0.01f), Wait.Seconds(0.4f));
        while (true)
        {
            yield return settle;
            KeptTweener.Play(image, ref budWobble, new Vector3(0f, 0f, 7f), new Vector3(0f, 0f, -7f), 0.1f, TweenStyle.PingPong);
            yield return swing;
            budWobble!.Enabled = false;
            // The ping-pong between 7 and -7 degrees can be stopped at any angle, so the bud is
            // set upright by hand for its rest.
            image.Transform.LocalRotation = 0f;
            yield return budWobbles.NextPass;
        }
    }

    private IEnumerator FlyPinPongAnim(GameObject image)
    {
        var (settle, shown, hide) = (Wait.Seconds(0.01f), Wait.Seconds(2f), Wait.Seconds(0.15f));
        while (true)
        {
            yield return settle;
            KeptTweener.Play(image, ref flyPop, Vector3.Zero, Vector3.One, 0.15f);
            yield return shown;
            // The same tweener runs backwards from full size to nothing. The 2 s wait before it
            // includes the 0.15 s of growth, which leaves the fly at full size for about 1.85 s.
            flyPop!.PlayReverse();

            // It ends back at nothing on this frame's motion step, and rests disabled till the next run.
            yield return hide;
            yield return flyPops.NextPass;
        }
    }

    private IEnumerator PlayScalingPingPong(GameObject image)
    {
        var (settle, swing) = (Wait.Seconds(0.01f), Wait.Seconds(0.4f));
        while (true)
        {
            yield return settle;
            // Grows the button by a tenth and back, two round trips in the 0.4 s swing, starting
            // from its full size.
            KeptTweener.Play(image, ref startPulse, new Vector3(1f, 1f, 0f), new Vector3(1.1f, 1.1f, 0f), 0.1f, TweenStyle.PingPong);
            yield return swing;
            startPulse!.Enabled = false;
            yield return startPulses.NextPass;
        }
    }
}
