using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Tools.Instruments;

namespace SniffleClinic.Game.Autoplay;

/// <summary>The camera view: once it has slid in, squash the bugs one by one where they crawl.</summary>
public static class BugRoutine
{
    private const float AimSeconds = 0.4f;

    public static IEnumerator? Next(ScriptedPlayer player)
    {
        if (player.Find(CameraView.Name)?.GetComponent<PositionTweener>() is not { Factor: >= 1f, IsReversed: false })
        {
            return null;
        }

        var bug = player.Loop.Scenes.FindObjectsOfType<BugPointerDownScript>().FirstOrDefault(b => b.bugImage.Enabled && player.Finger.CanTouch(b.GameObject));
        return bug is null ? null : Squash(player, bug);
    }

    // A person takes a moment to aim at the next one.
    private static IEnumerator Squash(ScriptedPlayer player, BugPointerDownScript bug)
    {
        yield return player.Finger.Tap(bug.GameObject);
        yield return Wait.RealSeconds(AimSeconds);
    }
}
