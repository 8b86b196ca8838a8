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

    protected override void Start()
    {
        AdsWrapper.Instance?.ShowBanner(AdSize.SmartBanner, AdPosition.Top);
        _SoundController = FindObjectOfType<SoundController>();
        _Fade = FindObjectOfType<Fade>();
        storyImage = storyImageGO.GetComponent<Image>()!;
        storyImage.Sprite = Loop.Sprites.Load(imagePath + Constants.CHAR_NO);
        InvokeRepeating(nameof(DropAnimStart), 0.1f, 4f);
        InvokeRepeating(nameof(BudPinPongAnimStart), 0.2f, 3f);
        InvokeRepeating(nameof(FlyPinPongAnimStart), 0.2f, 4f);
        InvokeRepeating(nameof(PlayScalingPingPongStart), 0.2f, 2f);
    }

    public void DropAnimStart() => StartCoroutine(DropsAnimation());

    public void BudPinPongAnimStart() => StartCoroutine(nameof(BudPinPongAnim), bud);

    public void FlyPinPongAnimStart() => StartCoroutine(nameof(FlyPinPongAnim), fly);

    public void PlayScalingPingPongStart() => StartCoroutine(nameof(PlayScalingPingPong), start);

    public void ButtonClick()
    {
        _SoundController?.TapSound();
        _Fade?.FadeIn();
        StartCoroutine(LoadNewScene());
    }

    public void ChangeScene()
    {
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

    private IEnumerator DropsAnimation()
    {
        var tweens = Loop.System<Tweens>();
        yield return Wait.Seconds(0.1f);
        drop.Transform.LocalPosition = new Vector3(-85.5f, -45.5f, 0f);
        drop.GetComponent<Image>()!.Enabled = true;
        tweens.Scale(drop, Vector3.One, 0.4f).SetEase(Ease.Linear);
        yield return Wait.Seconds(0.5f);
        tweens.MoveLocal(drop, new Vector3(-70.6f, -128.2f, 0f), 1f).SetEase(Ease.Linear);
        yield return Wait.Seconds(1f);
        drop.GetComponent<Image>()!.Enabled = false;
        drop.Transform.LocalScale = Vector3.Zero;
    }

    private IEnumerator BudPinPongAnim(GameObject image)
    {
        yield return Wait.Seconds(0.01f);
        var wobble = image.AddComponent<RotationTweener>();
        wobble.From = new Vector3(0f, 0f, 7f);
        wobble.To = new Vector3(0f, 0f, -7f);
        wobble.Duration = 0.1f;
        wobble.Style = TweenStyle.PingPong;
        wobble.Enabled = true;
        yield return Wait.Seconds(0.4f);
        wobble.Enabled = false;
        wobble.Destroy();
        image.Transform.LocalRotation = 0f;
    }

    private IEnumerator FlyPinPongAnim(GameObject image)
    {
        yield return Wait.Seconds(0.01f);
        var pop = image.AddComponent<ScaleTweener>();
        pop.From = Vector3.Zero;
        pop.To = Vector3.One;
        pop.Duration = 0.15f;
        pop.Style = TweenStyle.Once;
        pop.Enabled = true;
        yield return Wait.Seconds(2f);
        pop.PlayReverse();
        yield return Wait.Seconds(0.15f);
        pop.Destroy();
    }

    private IEnumerator PlayScalingPingPong(GameObject image)
    {
        yield return Wait.Seconds(0.01f);
        yield return Pulse.Scale(image, new Vector3(1f, 1f, 0f), new Vector3(1.1f, 1.1f, 0f), 0.1f, 0.4f);
    }
}
