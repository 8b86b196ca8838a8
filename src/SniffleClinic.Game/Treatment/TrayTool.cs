using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Treatment;

/// <summary>
/// A tray tool taken in turn: it answers the drag only while the sequence's turn is its lock number and it keeps its
/// tag, and once let go it glides home and is put back a moment later.
/// </summary>
public abstract class TrayTool : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public GameObject? GameManager;
    public Vector3 returnPosition;
    public int imageLockNo;
    public ToolLockCount? _toolLockCount;

    /// <summary>What follows the finger and glides home: the tool itself unless the member says otherwise.</summary>
    protected virtual GameObject Held => GameObject;

    private bool IsTurn =>
        _toolLockCount is { } locks && locks.globalLockNo == imageLockNo && GameObject.Tag != GameObject.Untagged;

    /// <summary>The member's own steps as it is picked up on its turn: pictures, sprays, sounds.</summary>
    protected abstract void PickedUp();

    /// <summary>The member's own steps once it is back home: pictures, sprays and sounds switched back.</summary>
    protected abstract void PutBack();

    /// <summary>Shows or hides the hints this tool has on the current screen.</summary>
    protected abstract void SetHints(bool on);

    protected override void Start() => _toolLockCount = GameManager?.GetComponent<ToolLockCount>();

    public void OnBeginDrag(PointerEventData eventData) => BeginDrag();

    public void OnDrag(PointerEventData eventData) => Drag(eventData.WorldPosition);

    public void OnEndDrag(PointerEventData eventData) => EndDrag();

    public void BeginDrag()
    {
        if (!IsTurn)
        {
            return;
        }

        PickedUp();
        GameObject.SetAsLastSibling();
        HintsEnable();
    }

    public void Drag(Vector3 pointerWorld)
    {
        if (IsTurn)
        {
            var held = Held.Transform;
            held.Position = pointerWorld with { Z = held.Position.Z };
        }
    }

    public void EndDrag()
    {
        if (GameObject.Tag == GameObject.Untagged)
        {
            return;
        }

        ToolMotion.Glide(Held, returnPosition, ToolMotion.ReleaseSeconds);
        Invoke(nameof(ChangeImages), ToolMotion.ReleaseSeconds);
    }

    public void ChangeImages()
    {
        PutBack();
        HintsDisable();
    }

    public void HintsEnable() => SetHints(true);

    public void HintsDisable() => SetHints(false);
}
