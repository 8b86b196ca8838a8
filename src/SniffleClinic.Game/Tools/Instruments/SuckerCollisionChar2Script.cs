/*
 * Runs the sucker's work on one item of the pop-up, as a chain of timed steps. OnTriggerEnter
 * claims the sucker by removing its tag, ChangeParentOfGO wiggles the item and draws its piece in,
 * and MoveBackTool gives the tag back or, after the last item, closes the pop-up and leads to the
 * final scene. The static count is shared by the items and decides which of the two happens. While
 * the tag is off, no other item accepts the sucker.
 */
using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Shell;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>
/// One of the four things in the sucker's pop-up: the sucker settles at it, it wiggles, a piece of it is drawn into
/// the sucker and it is gone; after the fourth the pop-up closes and the closing scene follows.
/// </summary>
public sealed class SuckerCollisionChar2Script : Behaviour, ITriggerEnterHandler, ISpotContact
{
    private const string OwnTag = "SuckerStopTag";
    private const string SuckerTag = "TraySuckerTag";
    private const int Items = 4;
    private const float RestDegrees = 25f;

    /// <summary>Things sucked since the game last completed; kept for the run, so a screen left halfway goes on from there.</summary>
    public static int count;

    public ParticleEffect? airSuckingLines;
    public Vector3 position;
    public float rotation;
    /// <summary>
    /// Seconds the piece takes to shrink to nothing, not a scale.
    /// </summary>
    public float scaleOut;
    /// <summary>
    /// Seconds the piece takes to glide into the sucker; a quarter of it is also the wait before
    /// the pictures change.
    /// </summary>
    public float scalePos;
    public GameObject? SuckerGO;
    public GameObject? TransBg;
    public Fade? _Fade;
    public SoundController? _SoundController;

    string ISpotContact.SpotTag => OwnTag;

    string ISpotContact.ToolTag => SuckerTag;

    /// <summary>Clears the run's state, as at launch.</summary>
    public static void ResetForLaunch() => count = 0;

    protected override void Start()
    {
        _Fade = FindObjectOfType<Fade>();
        _SoundController = FindObjectOfType<SoundController>();
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        var sucker = other.GameObject;
        if (ToolMotion.IsMoving(sucker) || GameObject.Tag != OwnTag || sucker.Tag != SuckerTag)
        {
            return;
        }

        airSuckingLines?.Play();
        sucker.Tag = GameObject.Untagged;
        ToolParts.SetCollider(GameObject, false);
        sucker.SetParent(GameObject.Parent);
        ToolMotion.Glide(sucker, position, 0.25f);
        ToolMotion.Turn(sucker, rotation, 0.25f);
        // The count check applies to all four names, so an item with a single child skips this and
        // GetChild(1) is not reached.
        if (GameObject.Name is "item1" or "item2" or "item3" or "item4" && GameObject.Children.Count > 1)
        {
            ToolParts.SetImage(GameObject.GetChild(1), false);
        }

        StartCoroutine(nameof(ChangeParentOfGO), sucker);
    }

    public IEnumerator ChangeParentOfGO(GameObject image)
    {
        // Lets the sucker's glide and turn, 0.25 seconds each, end before the wiggle starts.
        yield return Wait.Seconds(0.25f);
        var wiggle = GameObject.GetComponent<RotationTweener>();
        if (wiggle is not null)
        {
            wiggle.Enabled = true;
        }

        yield return Wait.Seconds(2f);
        var piece = GameObject.GetChild(0);
        // From here the piece's local zero is the sucker's own origin, which the glide below aims
        // for; MoveBackTool later destroys the sucker's child 0, so the piece has to be its first
        // child.
        piece.SetParent(image);
        if (wiggle is not null)
        {
            wiggle.Enabled = false;
        }

        yield return Wait.Seconds(0.01f);
        var tweens = Loop.System<Tweens>();
        ToolMotion.Glide(piece, Vector3.Zero, scalePos);
        tweens.Scale(piece, Vector3.Zero, scaleOut).SetEase(Ease.Linear);
        _SoundController?.SuckerSound();
        // With scalePos at 0.2 this waits 0.05 seconds, and MoveBackTool destroys the piece about
        // 0.2 seconds after that, some 0.25 seconds into the draw.
        yield return Wait.Seconds(scalePos * 0.25f);
        ToolParts.SetImage(GameObject, false);
        ToolParts.SetImage(piece, true);
        count++;
        TreatmentMoments.SpotFinished(this);
        StartCoroutine(nameof(MoveBackTool), image);
    }

    public IEnumerator MoveBackTool(GameObject image)
    {
        yield return Wait.Seconds(0.2f);
        image.GetChild(0).Destroy();
        ToolMotion.Turn(image, RestDegrees, 0.25f);
        // The current item is already counted: at 1 to 3 the sucker is tagged again for the next
        // item, at 4 the game ends.
        if (count < Items)
        {
            image.Tag = SuckerTag;
            yield break;
        }

        count = 0;
        image.Tag = GameObject.Untagged;
        SuckerGO?.GetComponent<PositionTweener>()?.PlayReverse();
        ToolParts.SetImage(TransBg, false);
        // Only a positive result is waited out, which holds back the fade; with zero the fade
        // starts at once.
        if (TreatmentMoments.ScreenFinished(this) is > 0f and var hold)
        {
            yield return Wait.Seconds(hold);
        }

        _Fade?.FadeIn();
        Invoke(nameof(ChangeScene), 1.5f);
    }

    public void ChangeScene()
    {
        Log("Change Scene");
        Loop.Scenes.Load("FinalScene");
    }
}
