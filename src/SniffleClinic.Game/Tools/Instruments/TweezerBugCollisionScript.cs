using System.Collections;
using System.Globalization;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>
/// A bug crawling in the nose: the tweezers grip it, it stops crawling and is lifted out, and the tweezers go back to
/// the tray for the next one; the second ends the tool.
/// </summary>
public sealed class TweezerBugCollisionScript : Behaviour, ITriggerEnterHandler, ISpotContact
{
    private const string OwnTag = "TweezerCollideTag";
    private const string TweezerTag = "TrayTweezerTag";
    private const int Bugs = 2;

    /// <summary>Bugs gripped since the tool last completed; kept for the run, so a screen left halfway goes on from there.</summary>
    public static int count;

    public string imageChangePath = "";
    public string movingImagePath = "";
    public Vector3 returnPosition;
    public Vector3 tweezerPosAfterGrab;
    public GameObject? trayTweezer;
    public ToolLockCount? _ToolLockCount;
    public PositionTweener? tween;
    public SoundController? _SoundController;
    public ParticlesManager? _ParticlesManager;

    string ISpotContact.SpotTag => OwnTag;

    string ISpotContact.ToolTag => TweezerTag;

    /// <summary>Clears the run's state, as at launch.</summary>
    public static void ResetForLaunch() => count = 0;

    protected override void Start()
    {
        _ToolLockCount = FindObjectOfType<ToolLockCount>();
        _SoundController = FindObjectOfType<SoundController>();
        _ParticlesManager = FindObjectOfType<ParticlesManager>();
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        var tweezers = other.GameObject;
        if (ToolMotion.IsMoving(tweezers) || GameObject.Tag != OwnTag || tweezers.Tag != TweezerTag || tweezers.Parent is not { } tool || ToolMotion.IsMoving(tool))
        {
            return;
        }

        tool.Tag = GameObject.Untagged;
        other.Enabled = false;
        ToolParts.SetCollider(GameObject, false);
        tweezers.SetParent(GameObject);
        tweezers.SetSiblingIndex(0);
        ToolParts.SetImage(GameObject, false);
        if (GameObject.GetComponent<Animator>() is { } crawl)
        {
            crawl.Enabled = false;
        }

        SetPicture(tweezers, imageChangePath);
        GameObject.SetAsLastSibling();
        _SoundController?.TweezerSound();
        StartCoroutine(AddTweenPos());
        TreatmentMoments.SpotFinished(this);
    }

    public IEnumerator AddTweenPos()
    {
        yield return Wait.Seconds(0.5f);
        _ParticlesManager?.FinishParticlesPlay(GameObject, 0);
        tween = GameObject.AddComponent<PositionTweener>();
        tween.From = Transform.LocalPosition;
        tween.To = tweezerPosAfterGrab;
        tween.Duration = 0.3f;
        yield return Wait.Seconds(0.3f);
        StartCoroutine(nameof(EnableTool), GameObject.GetChild(0));
        count++;
    }

    public IEnumerator EnableTool(GameObject image)
    {
        yield return Wait.Seconds(0.6f);
        if (trayTweezer is null)
        {
            yield break;
        }

        ToolParts.SetImage(image, false);
        image.SetParent(trayTweezer, keepWorldPlacement: false);
        // The tool's in-hand part is its first child; the burst that lit the tool stays on it too.
        image.SetSiblingIndex(0);
        image.Transform.LocalPosition = Vector3.Zero;
        SetPicture(image, movingImagePath);
        ToolMotion.Glide(trayTweezer, returnPosition, 0.2f);
        StartCoroutine(ChangeImages(image));
    }

    public IEnumerator ChangeImages(GameObject image)
    {
        yield return Wait.Seconds(0.21f);
        if (trayTweezer is null)
        {
            yield break;
        }

        Log(count.ToString(CultureInfo.InvariantCulture));
        if (count < Bugs)
        {
            trayTweezer.Tag = TweezerTag;
            ToolParts.SetCollider(image, true);
        }
        else
        {
            count = 0;
            trayTweezer.Tag = GameObject.Untagged;
            _ToolLockCount?.NextToolEnable();
        }

        ToolParts.SetImage(trayTweezer, true);
    }

    private static void SetPicture(GameObject node, string path)
    {
        if (node.GetComponent<Image>() is { } image)
        {
            image.Sprite = node.Loop.Sprites.Load(path);
        }
    }
}
