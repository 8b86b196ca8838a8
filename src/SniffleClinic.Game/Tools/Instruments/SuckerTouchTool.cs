using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>
/// The sucker in the maze: a new drag picks it up at its start, it follows the finger, and when let go or sent back by
/// a wall it jumps upright to the start; once it has reached the dirt it stays there.
/// </summary>
/// <remarks>
/// Its tags say where it is, not whether it is spent, so it stands apart from the tray tools' glide-home drag:
/// "NotMove" waits at the start, "Untagged" follows the finger, "SuckerStopTag" is locked on the dirt.
/// </remarks>
public sealed class SuckerTouchTool : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const string AtStartTag = "NotMove";
    public const string LockedTag = "SuckerStopTag";

    /// <summary>Where the sucker waits, in its parent's units.</summary>
    public static readonly Vector3 StartPosition = new(-219f, -368f, 0f);

    private const float BackSeconds = 0.1f;

    public void OnBeginDrag(PointerEventData eventData) => BeginDrag(eventData.WorldPosition);

    public void OnDrag(PointerEventData eventData) => Drag(eventData.WorldPosition);

    public void OnEndDrag(PointerEventData eventData) => EndDrag();

    public void BeginDrag(Vector3 pointerWorld)
    {
        if (GameObject.Tag == AtStartTag)
        {
            GameObject.Tag = GameObject.Untagged;
            Follow(pointerWorld);
        }
    }

    public void Drag(Vector3 pointerWorld)
    {
        if (GameObject.Tag == GameObject.Untagged)
        {
            Follow(pointerWorld);
        }
    }

    public void EndDrag()
    {
        if (GameObject.Tag == LockedTag)
        {
            return;
        }

        GameObject.Tag = AtStartTag;
        ToolMotion.Glide(GameObject, StartPosition, BackSeconds);
        Loop.System<Tweens>().RotateZ(GameObject, 0f, BackSeconds).SetEase(Ease.Linear);
    }

    private void Follow(Vector3 pointerWorld) => Transform.Position = pointerWorld with { Z = Transform.Position.Z };
}
