using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>
/// A bug crawling in the nose: the tweezers grip it, it stops crawling and is lifted out, and the tweezers go back to
/// the tray for the next one; the second ends the tool.
/// </summary>
public sealed class TweezerBugCollisionScript : TweezerGrip
{
    /// <summary>Bugs gripped since the tool last completed; kept for the run, so a screen left halfway goes on from there.</summary>
    public static int count;

    public Vector3 tweezerPosAfterGrab;
    public PositionTweener? tween;

    protected override int Things => 2;

    protected override ref int Count => ref count;

    /// <summary>Clears the run's state, as at launch.</summary>
    public static void ResetForLaunch() => count = 0;

    protected override void Gripped(GameObject tweezers)
    {
        tweezers.SetSiblingIndex(0);
        if (GameObject.GetComponent<Animator>() is { } crawl)
        {
            crawl.Enabled = false;
        }

        GameObject.SetAsLastSibling();
        StartCoroutine(AddTweenPos());
    }

    public IEnumerator AddTweenPos()
    {
        yield return Wait.Seconds(0.5f);
        _ParticlesManager?.FinishParticlesPlay(GameObject, 0);
        tween = GameObject.AddComponent<PositionTweener>();
        tween.From = Transform.LocalPosition;
        tween.To = tweezerPosAfterGrab;
        tween.Duration = 0.3f;
        yield return Wait.Seconds(0.3f);
        StartCoroutine(nameof(EnableTool), GameObject.GetChild(0));
        count++;
    }
}
