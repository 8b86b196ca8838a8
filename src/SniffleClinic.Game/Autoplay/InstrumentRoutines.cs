using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Tools.Instruments;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Autoplay;

/// <summary>
/// The steps of the instruments that no spot of a table says, read from the scene as a person sees it: pumping the
/// cuff, the tap that gives an injection, the X-ray's bones, and the sucker's pop-up with its things.
/// </summary>
public static class InstrumentRoutines
{
    // A pump 0.15 s after the last is too fast and shows the warning; 0.6 s apart is calm.
    private const float FastGap = 0.15f;
    private const float CalmGap = 0.6f;
    private const float WarningRest = 2.3f;
    private const int CalmPumps = 4;

    // Bones and the sucker's head are small and near: a quick, sure move of the finger.
    private const float ShortMove = 0.35f;
    private const float ShortHold = 0.1f;

    // A short pull on the sucker in the tray opens its pop-up.
    private static readonly Vector2 Pull = new(0f, 0.3f);

    /// <summary>The step the screen waits for now, or null when it waits for nothing a player does.</summary>
    public static IEnumerator? Next(ScriptedPlayer player)
    {
        var scenes = player.Loop.Scenes;
        if (scenes.FindObjectOfType<BpPointerDownScript>() is { done: false } bulb
            && bulb.GameObject.Parent?.GetComponent<BpCollisionScript>() is not null
            && bulb.GameObject.Tag != GameObject.Untagged
            && !IsMoving(bulb.GameObject))
        {
            return Pump(player, bulb.GameObject);
        }

        if (scenes.FindObjectOfType<InjectionPointerDown>() is { isCollide: true, movingInjectioGO: { } syringe } && !IsMoving(syringe))
        {
            return player.Finger.Tap(syringe);
        }

        if (scenes.FindObjectOfType<XrayBoneCollisionScript>() is { } skeleton && IsOpen(skeleton.XrayScreenGO) && LooseBones(player).Count > 0)
        {
            return PlaceBones(player, skeleton);
        }

        if (scenes.FindObjectsOfType<SuckerTouchToolTray>().FirstOrDefault(t => t.IsTurn && t.GameObject.Tag != GameObject.Untagged) is { } suckerTray
            && player.Finger.CanTouch(suckerTray.GameObject))
        {
            return player.Finger.Drag(suckerTray.GameObject, Finger.Centre(suckerTray.GameObject) + Pull);
        }

        if (scenes.FindObjectOfType<SuckerTouchToolTray>()?.movingSucker is { Tag: "TraySuckerTag" } sucker
            && sucker.GetComponent<PositionTweener>() is { Factor: >= 1f, Enabled: false }
            && !IsMoving(sucker)
            && scenes.FindObjectsOfType<SuckerCollisionChar2Script>().FirstOrDefault(IsWaiting) is { } item)
        {
            return player.Finger.Drag(sucker, Finger.Target(item.GameObject), ShortMove, ShortHold);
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

    /// <summary>The loose bones in a shuffled order, each dropped where it belongs on the skeleton.</summary>
    private static IEnumerator PlaceBones(ScriptedPlayer player, XrayBoneCollisionScript skeleton)
    {
        var bones = LooseBones(player).ToArray();
        player.Random.Shuffle(bones);
        foreach (var bone in bones)
        {
            var number = NameDigits.NumberOf(bone.Name);
            var place = skeleton.Transform.TransformPoint(new Vector2(skeleton.positions[number - 1].X, skeleton.positions[number - 1].Y));
            yield return player.Finger.Drag(bone, place, ShortMove, ShortHold);
        }
    }

    private static List<GameObject> LooseBones(ScriptedPlayer player) =>
        [.. player.Loop.Scenes.FindObjectsOfType<BonesTouchTools>().Where(b => b.GameObject.Tag != GameObject.Untagged && !IsMoving(b.GameObject)).Select(b => b.GameObject)];

    private static bool IsOpen(GameObject? screen) => screen?.GetComponent<PositionTweener>() is { Factor: >= 1f, IsReversed: false };

    private static bool IsWaiting(SuckerCollisionChar2Script item) => item.GameObject.GetComponent<BoxCollider>() is { Enabled: true };

    private static bool IsMoving(GameObject node) => node.Loop.System<Tweens>().CountOn(node) > 0;
}
