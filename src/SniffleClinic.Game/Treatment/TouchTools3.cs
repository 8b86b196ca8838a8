using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Treatment;

/// <summary>A drag gated by the tag alone that shows its hint objects while it moves and hides them when let go.</summary>
public sealed class TouchTools3 : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public GameObject? hint1;
    public GameObject? hint2;
    public GameObject? hint3;
    public GameObject? hint4;
    public GameObject? GameManager;
    public Vector3 returnPosition;
    public int imageLockNo;
    public ToolLockCount? _toolLockCount;
    public Image? trayImage;
    public Image? movingImage;

    protected override void Start()
    {
        _toolLockCount = GameManager?.GetComponent<ToolLockCount>();
        trayImage = GameObject.GetComponent<Image>();
    }

    public void OnBeginDrag(PointerEventData eventData) => BeginDrag();

    public void OnDrag(PointerEventData eventData) => Drag(eventData.WorldPosition);

    public void OnEndDrag(PointerEventData eventData) => EndDrag();

    public void BeginDrag()
    {
        if (GameObject.Tag != GameObject.Untagged)
        {
            GameObject.SetAsLastSibling();
        }
    }

    public void Drag(Vector3 pointerWorld)
    {
        if (GameObject.Tag == GameObject.Untagged)
        {
            return;
        }

        SetHints(true);
        Transform.Position = pointerWorld with { Z = Transform.Position.Z };
    }

    public void EndDrag()
    {
        if (GameObject.Tag == GameObject.Untagged)
        {
            return;
        }

        ToolMotion.Glide(GameObject, returnPosition, ToolMotion.ReleaseSeconds);
        SetHints(false);
    }

    private void SetHints(bool on)
    {
        hint1?.SetActive(on);
        hint2?.SetActive(on);
        hint3?.SetActive(on);
        hint4?.SetActive(on);
    }
}
