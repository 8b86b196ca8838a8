/*
 * Snaps the cuff onto the arm when it enters at rest with the right tag, then calls in the meter.
 * Making the cuff a child of this spot also arms the pump, because BpPointerDownScript ignores
 * presses until its parent carries this component.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>The place on the patient's arm that takes the blood-pressure cuff: the cuff snaps on and the meter comes in.</summary>
public sealed class BpCollisionScript : Behaviour, ITriggerEnterHandler, ISpotContact
{
    private const string OwnTag = "BpCollideTag";
    private const string CuffTag = "TrayBpTag";
    private const float SnapSeconds = 0.25f;

    public Vector3 position;
    public Vector3 scale;
    public float rotation;
    public BpAnimationScript? _BpAnimationScript;

    string ISpotContact.SpotTag => OwnTag;

    string ISpotContact.ToolTag => CuffTag;

    protected override void Start() => _BpAnimationScript = FindObjectOfType<BpAnimationScript>();

    public void OnTriggerEnter(BoxCollider other)
    {
        var cuff = other.GameObject;
        // The cuff must have a parent, as that is the tool to be retired, and neither of them may
        // be gliding.
        if (ToolMotion.IsMoving(cuff) || GameObject.Tag != OwnTag || cuff.Tag != CuffTag || cuff.Parent is not { } tool || ToolMotion.IsMoving(tool))
        {
            return;
        }

        // Only the parent loses its tag: the cuff keeps its own, since the bulb refuses presses
        // while untagged.
        tool.Tag = GameObject.Untagged;
        other.Enabled = false;
        ToolParts.SetCollider(GameObject, false);
        ToolParts.SetFirstChildImage(GameObject, false);
        cuff.SetParent(GameObject);
        ToolMotion.Glide(cuff, position, SnapSeconds);
        ToolMotion.Turn(cuff, rotation, SnapSeconds);
        Loop.System<Tweens>().Scale(cuff, scale, SnapSeconds);
        _BpAnimationScript?.StartCoroutine(nameof(BpAnimationScript.BringBPMachine));
    }
}
