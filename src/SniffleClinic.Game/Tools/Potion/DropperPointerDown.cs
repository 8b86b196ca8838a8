/*
 * Turns taps on the docked dropper into falling drops and takes the dropper home after four.
 * PointerDown counts a tap and starts DropperImageChange, which shows the squeezed picture and
 * makes a short-lived drop for DropperOuterCollisionScript to detect. The fourth tap also
 * schedules MoveBackDropper and, through it, ChangeImages, which either readies the dropper for
 * another nostril or ends the tool. The static tap count is shared with the drop zone, which reads
 * it to tell the last drop.
 */
using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Potion;

/// <summary>The dropper docked at a nostril: each tap squeezes out one drop; after the fourth it goes back into the bottle.</summary>
public sealed class DropperPointerDown : Behaviour, IPointerDownHandler
{
    public const string DropTag = "DropTag";
    public const string DropPicture = "Plumwick/drop";

    /// <summary>Taps on the docked dropper since it last docked; kept for the run.</summary>
    public static int pointerCount;

    public string imageLoc = "";
    public Image dropperImage = null!;
    public bool isChange;
    /// <summary>
    /// Returns to the bottle since the tool last ended: the first leaves the dropper usable again,
    /// the second finishes the tool.
    /// </summary>
    public int dropperCollideCount;
    public GameObject? trayDropper;
    public GameObject? capDropper;
    public Image? trayDropperImage;
    public Image? capDropperImage;
    public Vector3 returnPosition;
    public Vector3 returnPositionTrayDropper;
    public ToolLockCount? _toolLockCount;
    /// <summary>
    /// Set while a squeeze plays, about 0.22 seconds, so that quick taps cannot overlap or be
    /// counted.
    /// </summary>
    public bool isClick;
    public SoundController? _SoundController;

    /// <summary>Clears the run's state, as at launch.</summary>
    public static void ResetForLaunch() => pointerCount = 0;

    protected override void Start()
    {
        _SoundController = FindObjectOfType<SoundController>();
        _toolLockCount = FindObjectOfType<ToolLockCount>();
        dropperImage = GameObject.GetComponent<Image>()!;
        trayDropperImage = trayDropper?.GetComponent<Image>();
        capDropperImage = capDropper?.GetComponent<Image>();
    }

    // Only once it has settled at a nostril: a press on the dropper as it is pulled out or glides home is no squeeze.
    private bool IsDocked =>
        GameObject.Parent?.GetComponent<DropperOuterCollisionScript>() is { IsDock: true } && !ToolMotion.IsMoving(GameObject);

    public void OnPointerDown(PointerEventData eventData) => PointerDown();

    public void PointerDown()
    {
        if (isClick || !IsDocked)
        {
            return;
        }

        isClick = true;
        // The count is tested before it is raised, so the four taps see 0, 1, 2 and 3. The drop
        // appears only after a short wait, by which time the fourth tap has made the count 4, and
        // the drop zone's test for more than 3 succeeds.
        if (pointerCount <= 3)
        {
            _SoundController?.DropperSound();
            StartCoroutine(nameof(DropperImageChange));
            if (pointerCount == 3 && trayDropper is not null)
            {
                // Leaving the nostril makes IsDocked false at once, which shuts out a fifth tap,
                // while the half-second delay lets the last drop finish before the dropper moves.
                GameObject.SetParent(trayDropper);
                Invoke(nameof(MoveBackDropper), 0.5f);
            }
        }

        pointerCount++;
    }

    public IEnumerator DropperImageChange()
    {
        yield return Wait.Seconds(0.01f);
        dropperImage.Sprite = Loop.Sprites.Load(imageLoc + "dropper-1");
        var drop = MakeDrop();
        // Just outlasts the drop's 0.2-second fall; the drop is then destroyed whether or not it
        // reached a zone.
        yield return Wait.Seconds(0.21f);
        dropperImage.Sprite = Loop.Sprites.Load(imageLoc + "dropper");
        drop.Destroy();
        isClick = false;
    }

    public void MoveBackDropper()
    {
        ToolMotion.Glide(GameObject, returnPosition, 0.2f);
        ToolMotion.Turn(GameObject, 0f, 0.1f);
        isClick = false;
        Invoke(nameof(ChangeImages), 0.2f);
    }

    public void ChangeImages()
    {
        dropperImage.Enabled = false;
        if (capDropperImage is not null)
        {
            capDropperImage.Enabled = true;
        }

        dropperCollideCount++;
        if (dropperCollideCount > 1)
        {
            pointerCount = 0;
            dropperCollideCount = 0;
            _toolLockCount?.NextToolEnable();
            DropperTouchTools.isMovingDropperAllow = false;
            DropperOuterCollisionScript.isDrop1Done = false;
            DropperOuterCollisionScript.isDrop2Done = false;
            return;
        }

        // Docking took the bottle's tag and switched off the dropper's collider. Both come back
        // here, and the tap count restarts so the next nostril gets its own four drops.
        if (trayDropper is not null)
        {
            trayDropper.Tag = DropperCollisionScript.DropperTag;
        }

        ToolParts.SetCollider(GameObject, true);
        pointerCount = 0;
    }

    private GameObject MakeDrop()
    {
        // The drop zone ignores a contact without a parent, so the drop must hang under the
        // dropper.
        var drop = GameObject.AddChild("dropGO");
        drop.Tag = DropTag;
        drop.Transform.LocalPosition = new Vector3(3.3f, -108.2f, 0f);
        drop.Transform.LocalRotation = 29f;
        drop.Transform.LocalScale = Vector3.One;
        var image = drop.AddComponent<Image>();
        image.Sprite = Loop.Sprites.Load(DropPicture);
        image.SetNativeSize();
        image.RaycastTarget = false;
        var fall = drop.AddComponent<PositionTweener>();
        var from = drop.Transform.LocalPosition;
        fall.From = from;
        // Measured in the dropper's own space: from (3.3, -108.2) to (41.3, -168.2).
        fall.To = new Vector3(from.X + 38f, from.Y - 60f, 0f);
        fall.Duration = 0.2f;
        fall.Enabled = true;
        var collider = drop.AddComponent<BoxCollider>();
        collider.IsTrigger = true;
        collider.Size = new Vector2(27f, 24f);
        // Zero gravity leaves the fall to the tweener alone.
        drop.AddComponent<Body>().GravityScale = 0f;
        return drop;
    }
}
