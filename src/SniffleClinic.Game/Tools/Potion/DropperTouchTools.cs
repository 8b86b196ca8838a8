using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Potion;

/// <summary>
/// The potion bottle in the tray: its first drag on its turn opens the potion pop-up; once the potion is poured,
/// dragging it pulls the dropper out and brings it to a nostril.
/// </summary>
public sealed class DropperTouchTools : TrayTool
{
    /// <summary>True from the end of the pouring until both nostrils are done; kept for the run.</summary>
    public static bool isMovingDropperAllow;

    public GameObject? movingDropperGO;
    public GameObject? capGO;
    public Image trayImage = null!;
    public Image? movingImage;
    public Image? capImage;
    public HandlingTags? _HandlingTags;
    public bool isFirst;
    public Vector3 InitialBottlePosition;
    public Vector3 InitialCupPosition;
    public Vector3 bottlePosition;
    public Vector3 cupPosition;
    public GameObject? hint1GO;
    public GameObject? hint2GO;

    /// <summary>Clears the run's state, as at launch.</summary>
    public static void ResetForLaunch() => isMovingDropperAllow = false;

    protected internal override GameObject Held => movingDropperGO ?? GameObject;

    // The first drag needs only the turn: the bottle is spent until the potion is poured into it.
    protected override bool CanMove => IsTurn;

    protected override void Start()
    {
        _HandlingTags = FindObjectOfType<HandlingTags>();
        base.Start();
        trayImage = GameObject.GetComponent<Image>()!;
        capImage = capGO?.GetComponent<Image>();
        movingImage = movingDropperGO?.GetComponent<Image>();
    }

    protected override void Began()
    {
        if (!isFirst)
        {
            isFirst = true;
            // A potion left halfway on an earlier screen must not let this one skip its steps.
            PotionState.Clear();
            _HandlingTags?.StartCoroutine(nameof(HandlingTags.EnableDropperPopupAnimation));
            return;
        }

        if (!IsSpent)
        {
            base.Began();
        }
    }

    protected override void Moved(Vector3 pointerWorld)
    {
        if (!IsSpent && isMovingDropperAllow)
        {
            Follow(pointerWorld);
        }
    }

    protected override void PickedUp()
    {
        SetImage(movingImage, true);
        SetImage(capImage, false);
    }

    protected override void PutBack()
    {
        SetImage(movingImage, false);
        SetImage(capImage, true);
    }

    protected override void SetHints(bool on)
    {
        if (!DropperOuterCollisionScript.isDrop1Done)
        {
            ToolParts.SetImage(hint1GO, on);
        }

        if (!DropperOuterCollisionScript.isDrop2Done)
        {
            ToolParts.SetImage(hint2GO, on);
        }
    }

    protected override ref GameObject? Hint(int k)
    {
        switch (k)
        {
            case 1: return ref hint1GO;
            case 2: return ref hint2GO;
            default: throw NoHintField(k);
        }
    }

    private static void SetImage(Image? image, bool on)
    {
        if (image is not null)
        {
            image.Enabled = on;
        }
    }
}
