using System.Collections;
using System.Globalization;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>
/// Something the tweezers pull out of the nose: on contact they grip it, and once it is out they go back to the tray
/// for the next one, the last of the tool's ending it. Members say what the grip does to the thing.
/// </summary>
public abstract class TweezerGrip : Behaviour, ITriggerEnterHandler, ISpotContact
{
    private const string OwnTag = "TweezerCollideTag";
    private const string TweezerTag = "TrayTweezerTag";

    public string imageChangePath = "";
    public string movingImagePath = "";
    public Vector3 returnPosition;
    public GameObject? trayTweezer;
    public ToolLockCount? _ToolLockCount;
    public SoundController? _SoundController;
    public ParticlesManager? _ParticlesManager;

    string ISpotContact.SpotTag => OwnTag;

    string ISpotContact.ToolTag => TweezerTag;

    /// <summary>How many things the tool pulls out before it is done.</summary>
    protected abstract int Things { get; }

    /// <summary>The member's class-wide count of things gripped since the tool last completed.</summary>
    protected abstract ref int Count { get; }

    /// <summary>The member's own steps once the tweezers, now its child, hold the thing.</summary>
    protected abstract void Gripped(GameObject tweezers);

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
        ToolParts.SetImage(GameObject, false);
        SetPicture(tweezers, imageChangePath);
        _SoundController?.TweezerSound();
        Gripped(tweezers);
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

        ref var count = ref Count;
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
