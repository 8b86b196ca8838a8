using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>A bend of the maze: the sucker entering it turns to follow the passage, by the bend's name.</summary>
public sealed class SuckerCollisionWithBox : Behaviour, ITriggerEnterHandler
{
    private const float TurnSeconds = 0.1f;

    /// <summary>The sucker's local z rotation after the bend of that name; null for a name that is no bend.</summary>
    public static float? TurnFor(string zoneName) => zoneName switch
    {
        "collider1" => -86f,
        "collider2" => 0f,
        "collider3" => 89f,
        "collider4" => 0f,
        _ => null,
    };

    // Walls border the bends and the tray's tools pass under the pop-up: only the sucker turns.
    public void OnTriggerEnter(BoxCollider other)
    {
        var sucker = other.GameObject;
        if (sucker.GetComponent<SuckerTouchTool>() is null || ToolMotion.IsMoving(sucker) || TurnFor(GameObject.Name) is not { } turn)
        {
            return;
        }

        Loop.System<Tweens>().RotateZ(sucker, turn, TurnSeconds).SetEase(Ease.Linear);
    }
}
