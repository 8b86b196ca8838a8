/*
 * Squashes a bug on a tap and ends the camera step when the splashes are out. PointerDown swaps
 * the bug's picture for its splash, and Update watches the splash images in bugs, so the taps may
 * come in any order. When all three are enabled, MoveBackCameraScreen slides the view out, fades
 * the screen and schedules the scene load.
 */
using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Shell;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>A bug in the camera view of the nose: a tap squashes it; once all three splashes show, the view slides out and the final scene loads.</summary>
public sealed class BugPointerDownScript : Behaviour, IPointerDownHandler
{
    private const string NextScene = "FinalScene";

    public Image bugImage = null!;
    public Image splashImage = null!;
    public BoxCollider? bugCollider;
    public Animator? anim;
    public GameObject? CameraScreeObj;
    public GameObject? TransBg;
    /// <summary>
    /// Set when the closing starts, so that Update, which runs every frame, starts it once for this
    /// bug.
    /// </summary>
    public bool isEnter;

    /// <summary>The three splashes; only the first three are read.</summary>
    public GameObject[] bugs = [];

    public Fade? _Fade;
    public SoundController? _SoundController;

    protected override void Start()
    {
        bugImage = GameObject.GetComponent<Image>()!;
        splashImage = GameObject.GetChild(0).GetComponent<Image>()!;
        bugCollider = GameObject.GetComponent<BoxCollider>();
        anim = GameObject.GetComponent<Animator>();
        _Fade = FindObjectOfType<Fade>();
        _SoundController = FindObjectOfType<SoundController>();
    }

    public void OnPointerDown(PointerEventData eventData) => PointerDown();

    public void PointerDown()
    {
        bugImage.Enabled = false;
        splashImage.Enabled = true;
        if (bugCollider is not null)
        {
            bugCollider.Enabled = false;
        }

        if (anim is not null)
        {
            anim.Enabled = false;
        }

        // The splash fades over 2 s but its Image stays enabled, and AllSplashesShown tests that
        // flag, so a faded splash still counts.
        splashImage.CrossFadeAlpha(0f, 2f, true);
        _SoundController?.GelSound();
        TreatmentMoments.SpotFinished(this);
    }

    protected override void Update()
    {
        if (isEnter || !AllSplashesShown())
        {
            return;
        }

        isEnter = true;
        StartCoroutine(nameof(MoveBackCameraScreen));
    }

    public IEnumerator MoveBackCameraScreen()
    {
        yield return Wait.Seconds(1f);
        CameraScreeObj?.GetComponent<PositionTweener>()?.PlayReverse();
        ToolParts.SetImage(TransBg, false);
        // A positive hold delays the fade by that many seconds. Without one, the scene loads about
        // 2.5 s after the last splash: 1 s of waiting and 1.5 s from the start of the fade.
        if (TreatmentMoments.ScreenFinished(this) is > 0f and var hold)
        {
            yield return Wait.Seconds(hold);
        }

        _Fade?.FadeIn();
        Invoke(nameof(ChangeScene), 1.5f);
    }

    private bool AllSplashesShown()
    {
        // With fewer than three entries the step does not finish, and the loop below cannot run
        // past the array.
        if (bugs.Length < 3)
        {
            return false;
        }

        for (var i = 0; i < 3; i++)
        {
            // An entry without an Image fails the pattern just as a disabled one does, so it holds
            // the closing back.
            if (bugs[i].GetComponent<Image>() is not { Enabled: true })
            {
                return false;
            }
        }

        return true;
    }

    public void ChangeScene()
    {
        Loop.Scenes.Load(NextScene);
        Log("ChangeScene");
    }
}
