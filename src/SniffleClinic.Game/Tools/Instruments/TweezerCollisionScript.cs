using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>
/// A small thing stuck in the nose: the tweezers grip it, it slides out with them, and the tweezers go back to the
/// tray for the next one; the fourth ends the tool.
/// </summary>
public sealed class TweezerCollisionScript : TweezerGrip
{
    /// <summary>Things gripped since the tool last completed; kept for the run, so a screen left halfway goes on from there.</summary>
    public static int count;

    public Vector3 position;

    protected override int Things => 4;

    protected override ref int Count => ref count;

    /// <summary>Clears the run's state, as at launch.</summary>
    public static void ResetForLaunch() => count = 0;

    protected override void Gripped(GameObject tweezers)
    {
        ToolMotion.Glide(tweezers, position, 0.1f);
        GameObject.Parent?.SetAsLastSibling();
        GameObject.GetComponent<PositionTweener>()?.PlayForward();
        StartCoroutine(nameof(EnableTool), tweezers);
        _ParticlesManager?.FinishParticlesPlay(GameObject, 0);

        // Every drag of the tweezers shows all four markers, so a gripped thing's marker goes for good, not only its picture.
        if (GameObject.Children.Count > 0)
        {
            GameObject.GetChild(0).SetActive(false);
        }

        count++;
    }
}
