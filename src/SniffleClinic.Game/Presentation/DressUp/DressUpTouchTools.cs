using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Presentation.DressUp;

/// <summary>Drags a dress from the panel; released away from the nurse it glides back.</summary>
public sealed class DressUpTouchTools : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public GameObject? GameManager;
    public Image trayImage = null!;
    public Image? movingImage;
    public System.Numerics.Vector3 returnPosition;

    protected override void Start() => trayImage = GameObject.GetComponent<Image>()!;

    public void OnBeginDrag(PointerEventData eventData) => BeginDrag();

    public void OnDrag(PointerEventData eventData) => Drag(eventData.WorldPosition);

    public void OnEndDrag(PointerEventData eventData) => EndDrag();

    public void BeginDrag() { }

    public void Drag(System.Numerics.Vector3 pointerWorld)
    {
        if (GameObject.Tag != GameObject.Untagged)
        {
            Transform.Position = pointerWorld with { Z = Transform.Position.Z };
        }
    }

    public void EndDrag()
    {
        if (GameObject.Tag == GameObject.Untagged)
        {
            return;
        }

        Loop.System<Tweens>().MoveLocal(GameObject, returnPosition, 0.2f).SetEase(Ease.Linear);
        Invoke(nameof(EnableTag), 0.2f);
    }

    public void EnableTag() => GameObject.Tag = "TrayDressTag";
}
