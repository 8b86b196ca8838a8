/*
 * Takes the syringe at one of the two injection places and arms the tap that follows.
 * OnTriggerEnter checks the contact, moves the syringe onto the place and sets the flags on
 * InjectionPointerDown without which a tap is ignored. The static count and done flags are shared
 * by both places: InjectionPointerDown reads count to choose between a second injection and the
 * next tool, and InjectionTouchTools reads the done flags to leave out the marker of a place
 * already used.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>One of the two places for an injection: it takes the syringe, which turns to point at it and settles, ready for the tap.</summary>
public sealed class InjectionCollisionScript : Behaviour, ITriggerEnterHandler, ISpotContact
{
    private const string OwnTag = "InjectionCollideTag";
    private const string SyringeTag = "TrayInjectionTag";
    private const float SettleSeconds = 0.25f;
    private const float AimDegrees = 192f;

    private static readonly Vector3 AtSpot1 = new(-27f, 73f, 0f);
    private static readonly Vector3 AtSpot2 = new(-8f, 81f, 0f);

    /// <summary>Places that took the syringe since the step last completed; kept for the run.</summary>
    public static int count;

    public static bool isInjectionDone1;
    public static bool isInjectionDone2;

    public InjectionPointerDown? _InjectionPointerDown;

    string ISpotContact.SpotTag => OwnTag;

    string ISpotContact.ToolTag => SyringeTag;

    /// <summary>Clears the run's state, as at launch.</summary>
    public static void ResetForLaunch()
    {
        count = 0;
        isInjectionDone1 = false;
        isInjectionDone2 = false;
    }

    protected override void Start() => _InjectionPointerDown = FindObjectOfType<InjectionPointerDown>();

    public void OnTriggerEnter(BoxCollider other)
    {
        var syringe = other.GameObject;
        // The tag checked is on the syringe, the moving child of the tool, so both child and
        // parent must be at rest; a syringe without a parent is refused.
        if (ToolMotion.IsMoving(syringe) || GameObject.Tag != OwnTag || syringe.Tag != SyringeTag || syringe.Parent is not { } tool || ToolMotion.IsMoving(tool))
        {
            return;
        }

        ToolParts.SetCollider(GameObject, false);
        tool.Tag = GameObject.Untagged;
        // Done before the glide, because AtSpot1 and AtSpot2 are places in the units of this
        // parent, not of the tool.
        syringe.SetParent(GameObject.Parent);
        ToolParts.SetFirstChildImage(GameObject, false);
        count++;
        ToolMotion.Turn(syringe, AimDegrees, SettleSeconds);
        _InjectionPointerDown?.isCollide = true;
        _InjectionPointerDown?.placedAt = this;
        Vector3 place;
        // Any name other than injectionDirt1 is treated as the second place.
        if (GameObject.Name == "injectionDirt1")
        {
            _InjectionPointerDown?.isCollide1 = true;
            isInjectionDone1 = true;
            place = AtSpot1;
        }
        else
        {
            _InjectionPointerDown?.isCollide2 = true;
            isInjectionDone2 = true;
            place = AtSpot2;
        }

        ToolMotion.Glide(syringe, place, SettleSeconds);
    }
}
