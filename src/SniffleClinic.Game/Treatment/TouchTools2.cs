using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Shell;
using SniffleClinic.Game.Tools.Cleaning;

namespace SniffleClinic.Game.Treatment;

/// <summary>A tray tool whose in-hand picture (its first child) follows the finger while the tray picture stays put.</summary>
public sealed class TouchTools2 : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public GameObject? GameManager;
    public Vector3 returnPosition;
    public int imageLockNo;
    public GameObject? hint1GO;
    public GameObject? hint2GO;
    public GameObject? hint3GO;
    public ToolLockCount? _toolLockCount;
    public Image trayImage = null!;
    public Image movingImage = null!;

    protected override void Start()
    {
        _toolLockCount = GameManager?.GetComponent<ToolLockCount>();
        trayImage = GameObject.GetComponent<Image>()!;
        movingImage = GameObject.GetChild(0).GetComponent<Image>()!;
    }

    private bool IsTurn =>
        _toolLockCount is { } locks && locks.globalLockNo == imageLockNo && GameObject.Tag != GameObject.Untagged;

    public void OnBeginDrag(PointerEventData eventData) => BeginDrag();

    public void OnDrag(PointerEventData eventData) => Drag(eventData.WorldPosition);

    public void OnEndDrag(PointerEventData eventData) => EndDrag();

    public void BeginDrag()
    {
        if (!IsTurn)
        {
            return;
        }

        movingImage.Enabled = true;
        GameObject.SetAsLastSibling();
        HintsEnable();
    }

    public void Drag(Vector3 pointerWorld)
    {
        if (IsTurn)
        {
            var hand = GameObject.GetChild(0).Transform;
            hand.Position = pointerWorld with { Z = hand.Position.Z };
        }
    }

    public void EndDrag()
    {
        if (GameObject.Tag == GameObject.Untagged)
        {
            return;
        }

        ToolMotion.Glide(GameObject.GetChild(0), returnPosition, ToolMotion.ReleaseSeconds);
        Invoke(nameof(ChangeImages), ToolMotion.ReleaseSeconds);
    }

    public void ChangeImages()
    {
        movingImage.Enabled = false;
        HintsDisable();
    }

    public void HintsEnable() => SetHints(true);

    public void HintsDisable() => SetHints(false);

    private void SetHints(bool on)
    {
        for (var k = 1; k <= 3; k++)
        {
            if (Shows(Constants.LEVEL_NO, GameObject.Name, k, hiding: !on))
            {
                ToolParts.SetImage(Hint(k), on);
            }
        }
    }

    private GameObject? Hint(int k) => k switch
    {
        1 => hint1GO,
        2 => hint2GO,
        _ => hint3GO,
    };

    // Hints of the second screens follow the spots still dirty; a tool of another name shows them but never hides them.
    private static bool Shows(int level, string tool, int k, bool hiding) => (level, tool) switch
    {
        (10 or 20 or 30, _) => k == 1,
        (11 or 21 or 31, "trayBud") => !EarBudCollisionScript.IsDone(k),
        (11 or 21 or 31, "trayTissue") => k <= 2 && !TissueDirtCollisionScript.IsDone(k),
        (11 or 21 or 31, _) => !hiding && k <= 2 && !TissueDirtCollisionScript.IsDone(k),
        _ => false,
    };
}
