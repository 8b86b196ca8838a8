using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Game.Tools.Instruments;

namespace SniffleClinic.Game.Autoplay;

/// <summary>
/// The steps of the instruments that no spot of a table says: pumping the cuff once it is on, read from the scene
/// as a person sees it.
/// </summary>
public static class InstrumentRoutines
{
    // A pump 0.15 s after the last is too fast and shows the warning; 0.6 s apart is calm.
    private const float FastGap = 0.15f;
    private const float CalmGap = 0.6f;
    private const float WarningRest = 2.3f;
    private const int CalmPumps = 4;

    /// <summary>The step the screen waits for now, or null when it waits for nothing a player does.</summary>
    public static IEnumerator? Next(ScriptedPlayer player)
    {
        if (player.Loop.Scenes.FindObjectOfType<BpPointerDownScript>() is { done: false } bulb
            && bulb.GameObject.Parent?.GetComponent<BpCollisionScript>() is not null
            && bulb.GameObject.Tag != GameObject.Untagged
            && !IsMoving(bulb.GameObject))
        {
            return Pump(player, bulb.GameObject);
        }

        return null;
    }

    /// <summary>One pump too quick, to see the sign, then the calm pumps that take the reading.</summary>
    private static IEnumerator Pump(ScriptedPlayer player, GameObject cuff)
    {
        yield return player.Finger.Tap(cuff);
        yield return Wait.RealSeconds(FastGap);
        yield return player.Finger.Tap(cuff);
        yield return Wait.RealSeconds(WarningRest);
        for (var pump = 0; pump < CalmPumps; pump++)
        {
            yield return Wait.RealSeconds(CalmGap);
            yield return player.Finger.Tap(cuff);
        }
    }

    private static bool IsMoving(GameObject node) => node.Loop.System<Tweens>().CountOn(node) > 0;
}
