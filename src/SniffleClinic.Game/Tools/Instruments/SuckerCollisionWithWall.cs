using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>A wall of the maze: the sucker that bumps into it goes back to the start.</summary>
public sealed class SuckerCollisionWithWall : Behaviour, ICollisionEnterHandler
{
    public SuckerTouchTool? _SuckerTouchTool;

    protected override void Start() => _SuckerTouchTool = FindObjectOfType<SuckerTouchTool>();

    // Walls touch each other at the corners, and other pieces pass over them: only the sucker is sent back.
    public void OnCollisionEnter(BoxCollider other)
    {
        if (_SuckerTouchTool is { } sucker && other.GameObject == sucker.GameObject)
        {
            sucker.EndDrag();
        }
    }
}
