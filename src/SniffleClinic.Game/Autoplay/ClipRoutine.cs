using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Tools.Instruments;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Autoplay;

/// <summary>The clip step as a person plays it: watch one video for a locked style, then clip that style onto both sides of the nose.</summary>
public static class ClipRoutine
{
    // Real seconds to wait for a rewarded video to pay out, and how often to try before taking an open style.
    private const float VideoPatience = 7f;
    private const int VideoTries = 3;

    public static IEnumerator? Next(ScriptedPlayer player)
    {
        var side = player.Loop.Scenes.FindObjectsOfType<ClipCollisionScript>().FirstOrDefault(s => s.GameObject.Tag == ClipCollisionScript.SideATag);
        var tray = player.Find(ClipTray.Name);
        if (side is null || tray?.GetComponent<PositionTweener>() is not { Factor: >= 1f, IsReversed: false } || side.Clip2.All(piece => piece.Tag == GameObject.Untagged))
        {
            return null;
        }

        return Play(player, side);
    }

    private static IEnumerator Play(ScriptedPlayer player, ClipCollisionScript sideA)
    {
        // Once the screen can be touched at all, the first locked style is worth a video.
        while (!player.Finger.CanTouch(sideA.Clip1[0]))
        {
            yield return null;
        }

        var style = 1;
        if (player.Loop.Scenes.FindObjectsOfType<VideoIconButton>().OrderBy(icon => icon.clipNo).FirstOrDefault(icon => player.Finger.CanTouch(icon.GameObject)) is { } icon)
        {
            for (var attempt = 0; attempt < VideoTries && icon.GameObject.ActiveSelf; attempt++)
            {
                yield return player.Finger.Tap(icon.GameObject);
                var start = player.Loop.Time.RealTime;
                while (icon.GameObject.ActiveSelf && player.Loop.Time.RealTime - start < VideoPatience)
                {
                    yield return null;
                }
            }

            style = icon.GameObject.ActiveSelf ? 1 : icon.clipNo;
        }

        var sideB = player.Loop.Scenes.FindObjectsOfType<ClipCollisionScript>().First(s => s.GameObject.Tag == ClipCollisionScript.SideBTag);
        var pieceA = sideA.Clip1[style - 1];
        if (pieceA.Tag == ClipTouchTools.PieceATag)
        {
            yield return player.Finger.Drag(pieceA, Finger.Target(sideA.GameObject));
        }

        var pieceB = sideA.Clip2[style - 1];
        while (pieceB.GetComponent<Image>() is not { Enabled: true })
        {
            yield return null;
        }

        yield return player.Finger.Drag(pieceB, Finger.Target(sideB.GameObject));
    }
}
