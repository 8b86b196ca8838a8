using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Potion;

/// <summary>
/// A zone of a nostril's dirt picture: the dock zone holds the dropper tilted over the nostril, the drop zone counts
/// the drops that reach it; four drops clear the dirt.
/// </summary>
public sealed class DropperOuterCollisionScript : Behaviour, ITriggerEnterHandler, ISpotContact
{
    public const string DockTag = "DropperCollideTag";
    public const string DropZoneTag = "DropCollideTag";

    private static readonly Vector3 DockedPlace = new(31f, 137f, 0f);
    private const float DockedDegrees = 331f;

    /// <summary>Nostril 1 or 2 has had the drop of its fourth tap; kept for the run.</summary>
    public static bool isDrop1Done;

    public static bool isDrop2Done;

    public float colorAlpha = 1f;
    public Image? dropperDirtImage;
    public Color dropperDirtColor;
    public DropperPointerDown? _DropperPointerDown;
    public ParticlesManager? _ParticlesManager;

    /// <summary>Whether this is a nostril's dock zone rather than its drop zone.</summary>
    public bool IsDock => GameObject.Tag == DockTag;

    string ISpotContact.SpotTag => IsDock ? DockTag : DropZoneTag;

    string ISpotContact.ToolTag => IsDock ? DropperCollisionScript.DropperTag : DropperPointerDown.DropTag;

    /// <summary>Clears the run's state, as at launch.</summary>
    public static void ResetForLaunch() => isDrop1Done = isDrop2Done = false;

    protected override void Start()
    {
        _ParticlesManager = FindObjectOfType<ParticlesManager>();
        _DropperPointerDown = FindObjectOfType<DropperPointerDown>();
        dropperDirtImage = GameObject.Parent?.GetComponent<Image>();
        dropperDirtColor = dropperDirtImage?.Color ?? Color.White;
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        var contact = other.GameObject;
        if (ToolMotion.IsMoving(contact) || contact.Parent is not { } holder || ToolMotion.IsMoving(holder))
        {
            return;
        }

        if (IsDock && contact.Tag == DropperCollisionScript.DropperTag)
        {
            Dock(contact, other, holder);
        }
        else if (GameObject.Tag == DropZoneTag && contact.Tag == DropperPointerDown.DropTag)
        {
            DropLanded();
        }
    }

    private void Dock(GameObject dropper, BoxCollider collider, GameObject bottle)
    {
        ToolParts.SetCollider(GameObject, false);
        collider.Enabled = false;
        bottle.Tag = GameObject.Untagged;
        dropper.SetParent(GameObject);
        ToolMotion.Glide(dropper, DockedPlace, 0.1f);
        ToolMotion.Turn(dropper, DockedDegrees, 0.1f);
    }

    private void DropLanded()
    {
        dropperDirtColor = dropperDirtColor.WithAlpha(dropperDirtColor.A - 0.25f);
        if (dropperDirtImage is not null)
        {
            dropperDirtImage.Color = dropperDirtColor;
        }

        if (DropperPointerDown.pointerCount <= 3)
        {
            return;
        }

        if (GameObject.Parent is { } dirt && dirt.Children.Count > 1)
        {
            ToolParts.SetImage(dirt.GetChild(1), false);
        }

        if (GameObject.Name == "dropCollider1")
        {
            isDrop1Done = true;
            _ParticlesManager?.FinishParticlesPlay(GameObject, 0);
        }
        else if (GameObject.Name == "dropCollider2")
        {
            isDrop2Done = true;
            _ParticlesManager?.FinishParticlesPlay(GameObject, 1);
        }

        TreatmentMoments.SpotFinished(this);
    }
}
