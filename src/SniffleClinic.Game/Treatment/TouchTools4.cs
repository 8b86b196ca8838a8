using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Treatment;

/// <summary>A drag gated by the tag alone: the item follows the pointer and glides back when let go.</summary>
public sealed class TouchTools4 : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public GameObject? GameManager;
    public Image? trayImage;
    public Image movingImage = null!;
    public Vector3 returnPosition;

    protected override void Start() => movingImage = GameObject.GetComponent<Image>()!;

    public void OnBeginDrag(PointerEventData eventData) => BeginDrag();

    public void OnDrag(PointerEventData eventData) => Drag(eventData.WorldPosition);

    public void OnEndDrag(PointerEventData eventData) => EndDrag();

    public void BeginDrag()
    {
        if (GameObject.Tag == GameObject.Untagged)
        {
            return;
        }

        movingImage.Enabled = true;
        GameObject.SetAsLastSibling();
    }

    public void Drag(Vector3 pointerWorld)
    {
        if (GameObject.Tag != GameObject.Untagged)
        {
            Transform.Position = pointerWorld with { Z = Transform.Position.Z };
        }
    }

    public void EndDrag()
    {
        if (GameObject.Tag != GameObject.Untagged)
        {
            Loop.System<Tweens>().MoveLocal(GameObject, returnPosition, 0.2f).SetEase(Ease.Linear);
        }
    }
}
