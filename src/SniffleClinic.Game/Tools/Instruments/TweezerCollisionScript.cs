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
/// A small thing stuck in the nose: the tweezers grip it, it slides out with them, and the tweezers go back to the
/// tray for the next one; the fourth ends the tool.
/// </summary>
public sealed class TweezerCollisionScript : Behaviour, ITriggerEnterHandler, ISpotContact
{
    private const string OwnTag = "TweezerCollideTag";
    private const string TweezerTag = "TrayTweezerTag";
    private const int Things = 4;

    /// <summary>Things gripped since the tool last completed; kept for the run, so a screen left halfway goes on from there.</summary>
    public static int count;

    public string imageChangePath = "";
    public string movingImagePath = "";
    public Vector3 position;
    public Vector3 returnPosition;
    public GameObject? trayTweezer;
    public ToolLockCount? _ToolLockCount;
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
        ToolMotion.Glide(tweezers, position, 0.1f);
        ToolParts.SetImage(GameObject, false);
        SetPicture(tweezers, imageChangePath);
        GameObject.Parent?.SetAsLastSibling();
        GameObject.GetComponent<PositionTweener>()?.PlayForward();
        StartCoroutine(nameof(EnableTool), tweezers);
        _SoundController?.TweezerSound();
        _ParticlesManager?.FinishParticlesPlay(GameObject, 0);

        // Every drag of the tweezers shows all four markers, so a gripped thing's marker goes for good, not only its picture.
        if (GameObject.Children.Count > 0)
        {
            GameObject.GetChild(0).SetActive(false);
        }

        count++;
        TreatmentMoments.SpotFinished(this);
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

        // Back as the tool's first child, the in-hand part its drag shows, ahead of any burst left on the tool.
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
        if (count < Things)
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
