using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Treatment.Feedback;

/// <summary>On a spot: its pointing hand steps aside while a tool touches the spot, so the child sees the work.</summary>
public sealed class HintStepAside : Behaviour, ITriggerEnterHandler, ITriggerExitHandler
{
    public Image hand = null!;

    private int touching;

    public void OnTriggerEnter(BoxCollider other)
    {
        if (IsTool(other) && ++touching == 1)
        {
            hand.Color = hand.Color.WithAlpha(0f);
        }
    }

    public void OnTriggerExit(BoxCollider other)
    {
        if (IsTool(other) && touching > 0 && --touching == 0)
        {
            hand.Color = hand.Color.WithAlpha(1f);
        }
    }

    // A tool's in-hand part carries the collider; spots that overlap each other do not count.
    private static bool IsTool(BoxCollider other) => other.GameObject.Parent?.GetComponent<TrayTool>() is not null;
}
