/*
 * Drives the main menu from its scene start to the tap that leaves it. Start shows the banner,
 * looks up the fade and sound objects, resets two static tags and launches two delayed coroutines.
 * One coroutine sets the Play pulse going after 3 s, the other the patient's animator after 4 s,
 * and both then repeat through InvokeRepeating. The button handlers report an analytics event and
 * lead to a scene change or a store or policy page.
 */
using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Platform;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Presentation;
using SniffleClinic.Game.Presentation.DressUp;
using SniffleClinic.Game.Services;
using SniffleClinic.Game.Shell;

namespace SniffleClinic.Game.Shell.Menus;

/// <summary>The main menu: pulsing Play, the patient's nose bubble, privacy, rate and more-games buttons.</summary>
public sealed class SplashScript : Behaviour
{
    public GameObject play = null!;
    public GameObject character2 = null!;
    public Animator? anim;
    public Fade? _Fade;
    public SoundController? _SoundController;
    public GameObject loading = null!;
    public GameObject? consoliAdIcon;
    public bool rehneDoIcon;

    // Play pulses every 2 s for the life of the menu, on one routine with its tweener kept between pulses.
    private readonly RepeatingRoutine playPulses;
    /// <summary>
    /// Null until the first pulse; KeptTweener.Play receives it by reference, and each later pulse
    /// passes the same field again.
    /// </summary>
    private ScaleTweener? playPulse;

    public SplashScript() => playPulses = new RepeatingRoutine(this, () => PlayScalingPingPong(play));

    protected override void Start()
    {
        AdsWrapper.Instance?.ShowBanner(AdSize.SmartBanner, AdPosition.Top);
        StartCoroutine(DestroyPlayTween());
        anim = character2.GetComponent<Animator>();
        StartCoroutine(EnableAnimator());
        _Fade = FindObjectOfType<Fade>();
        _SoundController = FindObjectOfType<SoundController>();
        _SoundController?.PlayBgMusic();
        // These tags are static and outlive a scene, so each start of the menu puts them back to
        // "0".
        DressCollisionScript.tag = "0";
        CapCollisionScript.tag = "0";
        if (_SoundController is not null && !_SoundController.bgMusic.IsPlaying)
        {
            _SoundController.PlayBgMusic();
        }

        AnalyticsEvents.Send(Loop, "LevelDesignEvents", "MainMenu", "MainMenuStart");
    }

    public void PlayClicked()
    {
        _SoundController?.TapSound();
        _Fade?.FadeIn();
        rehneDoIcon = true;
        StartCoroutine(ChangeScene());
        AnalyticsEvents.Send(Loop, "MainMenuEvents", "ButtonClick", "Play");
    }

    public void PrivacyClicked()
    {
        AnalyticsEvents.Send(Loop, "MainMenuEvents", "ButtonClick", "Privacy-Policy");
        StoreLinks.OpenPrivacyPolicy(Loop);
    }

    public void RateClicked(GameObject? image)
    {
        _SoundController?.TapSound();
        StartCoroutine(nameof(RateClickedDelay));
        AnalyticsEvents.Send(Loop, "MainMenuEvents", "ButtonClick", "RateUs");
    }

    public void MoreClicked(GameObject? image)
    {
        _SoundController?.TapSound();
        StartCoroutine(nameof(MoreClickedDelay));
        AnalyticsEvents.Send(Loop, "MainMenuEvents", "ButtonClick", "MoreApps");
    }

    public void PlayScalingPingPongStart() => playPulses.Ask();

    public void EnableNoseBubbleAnimation() => anim?.SetBool("isResetBubbleAnim", true);

    /// <summary>
    /// The tweener already on the Play button runs for 3 s and is destroyed before the pulses
    /// begin, so that two tweeners do not drive one scale. Pulses are then asked for at about 3.2
    /// s, 5.2 s, 7.2 s and so on.
    /// </summary>
    private IEnumerator DestroyPlayTween()
    {
        yield return Wait.Seconds(3f);
        play.GetComponent<ScaleTweener>()?.Destroy();
        InvokeRepeating(nameof(PlayScalingPingPongStart), 0.2f, 2f);
    }

    private IEnumerator EnableAnimator()
    {
        yield return Wait.Seconds(4f);
        if (anim is not null)
        {
            anim.Enabled = true;
        }

        // Counted from the scene start, the flag is set at about 5 s, 13 s and 21 s, the first
        // time a second after the animator is enabled.
        InvokeRepeating(nameof(EnableNoseBubbleAnimation), 1f, 8f);
    }

    private IEnumerator ChangeScene() => MenuHandOver.Run(Loop, loading, "MainMenu", "MainMenuEnd", "SelectionScreen");

    private IEnumerator RateClickedDelay()
    {
        yield return Wait.Seconds(0.3f);
        StoreLinks.OpenGamePage(Loop);
    }

    private IEnumerator MoreClickedDelay()
    {
        yield return Wait.Seconds(0.3f);
        StoreLinks.OpenDeveloperPage(Loop);
    }

    /// <summary>
    /// One pass takes 0.01 + 0.4 = 0.41 s, well inside the 2 s between requests. A ping-pong leg
    /// lasts 0.1 s, so four legs fit the swing and the button stops near 0.8, where it began.
    /// NextPass then holds the loop until playPulses is asked again.
    /// </summary>
    private IEnumerator PlayScalingPingPong(GameObject image)
    {
        var (settle, swing) = (Wait.Seconds(0.01f), Wait.Seconds(0.4f));
        while (true)
        {
            yield return settle;
            KeptTweener.Play(image, ref playPulse, new Vector3(0.8f, 0.8f, 0f), new Vector3(0.9f, 0.9f, 0f), 0.1f, TweenStyle.PingPong);
            yield return swing;
            playPulse!.Enabled = false;
            yield return playPulses.NextPass;
        }
    }
}
