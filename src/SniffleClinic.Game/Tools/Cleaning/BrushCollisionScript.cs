/*
 * Plays the brush treatment on one spot, from the moment the tray's brush touches it until the
 * next tool is enabled. OnTriggerEnter checks the contact, takes the brush over as a child of the
 * spot and zooms the patient in. Three coroutines then follow, each starting the next:
 * EnableAnimator scrubs, ScaleDownCharacter zooms out and MoveBackTool returns the brush to the
 * tray. The steps are tied together by fixed waits and not by tween callbacks, so a changed
 * duration must be matched in the wait after it.
 */
using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>The brush's spot: the patient comes close, the brush scrubs for five seconds, and both go back.</summary>
public sealed class BrushCollisionScript : Behaviour, ITriggerEnterHandler, ISpotContact
{
    private const string OwnTag = "BrushCollideTag";
    private const string BrushTag = "TrayBrush";
    private const float ZoomSeconds = 0.4f;
    private const float ScrubSeconds = 5f;

    // The patient close up and at rest; the rest place is where the scene lays the patient out.
    private static readonly Vector3 CloseUp = new(14f, -340f, 0f);
    private static readonly Vector3 CloseUpScale = new(1.4f, 1.4f, 1.4f);
    private static readonly Vector3 AtRest = new(14f, -211f, 0f);

    private static readonly Vector3 ScrubScale = new(0.78f, 0.78f, 0.78f);
    private static readonly Vector3 TraySlot = new(-168f, -5f, 0f);

    /// <summary>Where the brush lies on its spot while it scrubs, from the spot's centre.</summary>
    public static readonly Vector3 ScrubPlace = new(-124f, 89f, 0f);

    /// <summary>The brush's tilt while it scrubs.</summary>
    public const float ScrubTilt = 47f;

    /// <summary>The patient figure that is zoomed.</summary>
    public GameObject Character = null!;

    public GameObject trayBrush = null!;
    public ToolLockCount? _ToolLockCount;
    public ParticlesManager? _ParticlesManager;

    /// <summary>
    /// The same constants are tested in OnTriggerEnter, so what is reported through ISpotContact
    /// matches what the spot accepts.
    /// </summary>
    string ISpotContact.SpotTag => OwnTag;

    string ISpotContact.ToolTag => BrushTag;

    private Tweens Tweens => Loop.System<Tweens>();

    protected override void Start()
    {
        _ToolLockCount = FindObjectOfType<ToolLockCount>();
        _ParticlesManager = FindObjectOfType<ParticlesManager>();
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        var brush = other.GameObject;
        // The contact counts only when the spot and the brush carry their expected tags, the brush
        // has a parent, and neither the brush nor that parent is still moving. The pattern also
        // names the parent as the tool used below.
        if (ToolMotion.IsMoving(brush) || GameObject.Tag != OwnTag || brush.Tag != BrushTag || brush.Parent is not { } tool || ToolMotion.IsMoving(tool))
        {
            return;
        }

        tool.Tag = GameObject.Untagged;
        // With the brush's collider and the spot's own switched off, the same contact cannot start
        // a second sequence while the coroutines run.
        other.Enabled = false;
        ToolParts.SetCollider(GameObject, false);
        ToolParts.SetFirstChildImage(GameObject, false);
        // The brush must be a child of the spot before it glides, because ScrubPlace is measured
        // from the spot's centre.
        brush.SetParent(GameObject);

        ToolMotion.Glide(Character, CloseUp, ZoomSeconds);
        Tweens.Scale(Character, CloseUpScale, ZoomSeconds).SetEase(Ease.Linear);
        Tweens.Scale(brush, ScrubScale, ZoomSeconds).SetEase(Ease.Linear);
        ToolMotion.Turn(brush, ScrubTilt, ZoomSeconds);
        ToolMotion.Glide(brush, ScrubPlace, ZoomSeconds);
        StartCoroutine(EnableAnimator(brush));
    }

    public IEnumerator EnableAnimator(GameObject image)
    {
        // Half a second lets the 0.4 s zoom and glide finish before the scrubbing starts.
        yield return Wait.Seconds(0.5f);
        var scrub = image.GetComponent<Animator>();
        if (scrub is not null)
        {
            scrub.Enabled = true;
        }

        yield return Wait.Seconds(ScrubSeconds);
        if (scrub is not null)
        {
            scrub.Enabled = false;
        }

        _ParticlesManager?.FinishParticlesPlay(GameObject, 0);
        // Reported about 5.5 s after the contact, while the zoom out and the brush's return are
        // still to come. The next tool follows only at about 7.9 s.
        TreatmentMoments.SpotFinished(this);
        StartCoroutine(ScaleDownCharacter(image));
    }

    public IEnumerator ScaleDownCharacter(GameObject image)
    {
        yield return Wait.Seconds(0.1f);
        ToolMotion.Glide(Character, AtRest, ZoomSeconds);
        Tweens.Scale(Character, Vector3.One, ZoomSeconds).SetEase(Ease.Linear);
        yield return Wait.Seconds(ZoomSeconds);
        StartCoroutine(MoveBackTool(image));
    }

    public IEnumerator MoveBackTool(GameObject image)
    {
        yield return Wait.Seconds(0.41f);
        image.SetParent(trayBrush);
        image.Transform.LocalPosition = Vector3.Zero;
        image.Transform.LocalScale = Vector3.One;
        Tweens.MoveLocal(trayBrush, TraySlot, ZoomSeconds).SetEase(Ease.Linear).SetDelay(0.1f);
        // The tray's move ends after 0.1 s of delay and 0.4 s of motion, so 0.51 s sees it in its
        // slot before the images are swapped.
        yield return Wait.Seconds(0.51f);
        ToolParts.SetImage(trayBrush, true);
        ToolParts.SetImage(image, false);
        ToolParts.SetImage(GameObject, false);
        yield return Wait.Seconds(1f);
        ToolParts.SetImage(GameObject, false);
        _ToolLockCount?.NextToolEnable();
    }
}
