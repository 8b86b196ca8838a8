/*
 * Plays the potion step by simulated finger input, choosing what to do from the state of the
 * scene. Next never waits: it returns the routine that fits the moment, or null when the bottle's
 * turn has not come or nothing can be done yet. Before the pour that routine is Mix, preceded by a
 * pull on the bottle if the pop-up is still closed; afterwards it is Drops, which serves one dock
 * per call. The routines wait frame by frame on tags, tweens and colliders, since these show when
 * the game accepts the next gesture.
 */
using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Tools.Potion;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Autoplay;

/// <summary>
/// The potion bottle as a person plays it: pull it once to open the pop-up, follow the recipe card into the beaker,
/// stir, pour into the cup, then give each nostril four drops.
/// </summary>
public static class PotionRoutine
{
    private const float SqueezeGap = 0.3f;

    /// <summary>
    /// The open pop-up is tested before the bottle's colour and reach, so mixing can resume even
    /// while the bottle itself is dimmed or covered.
    /// </summary>
    public static IEnumerator? Next(ScriptedPlayer player)
    {
        if (player.Loop.Scenes.FindObjectOfType<DropperTouchTools>() is not { IsTurn: true } bottle)
        {
            return null;
        }

        // A pop-up someone else opened is mixed from where it stands.
        if (bottle.isFirst && !DropperTouchTools.isMovingDropperAllow && IsOpen(player))
        {
            return Mix(player, bottle);
        }

        if (bottle.GameObject.GetComponent<Image>() is not { Color: var colour } || colour != Color.White || !player.Finger.CanTouch(bottle.GameObject))
        {
            return null;
        }

        if (!bottle.isFirst)
        {
            return OpenAndMix(player, bottle);
        }

        // These are the two conditions Mix waits for at its end, so drops cannot start before the
        // pour has taken effect.
        return DropperTouchTools.isMovingDropperAllow && bottle.GameObject.Tag != GameObject.Untagged ? Drops(player, bottle) : null;
    }

    private static IEnumerator OpenAndMix(ScriptedPlayer player, DropperTouchTools bottle)
    {
        var from = Finger.Centre(bottle.GameObject);
        // A short upward pull with no hold; Mix then does its own waiting for the pop-up's
        // contents.
        yield return player.Finger.Drag(bottle.GameObject, from + new Vector2(0f, 0.4f), moveSeconds: 0.3f, holdSeconds: 0f);
        yield return Mix(player, bottle);
    }

    // Each step is skipped once it is done, so mixing can take over a potion begun by someone else.
    private static IEnumerator Mix(ScriptedPlayer player, DropperTouchTools bottle)
    {
        var panel = player.Loop.Scenes.FindObjectOfType<HandlingTags>()!;
        var bar = panel.bar!;
        // The first three children are the recipe slots read below; their order is taken only once
        // the third has grown.
        while (bar.GetChild(2).Transform.LocalScale.X < 0.69f)
        {
            yield return null;
        }

        // The recipe card, read left to right.
        var wanted = Enumerable.Range(0, 3).Select(bar.GetChild).OrderBy(slot => slot.Transform.Position.X).Select(slot => NameDigits.NumberOf(slot.Name)).ToList();
        var mouth = player.Loop.Scenes.FindObjectOfType<ShelfItemBeakerCollisionScript>()!;
        // The number in a slot's name directly picks the shelf object: slots numbered 5, 2, 7 from
        // left to right drag ShelfObjects[5], then [2], then [7].
        foreach (var n in wanted)
        {
            var item = panel.ShelfObjects[n];
            // A disabled collider marks an ingredient as already used.
            if (item.GetComponent<BoxCollider>() is { Enabled: false })
            {
                continue;
            }

            // Wait until the item carries its own shelf tag and rests, or the drag would start
            // from a moving target.
            while (item.Tag != HandlingTags.ShelfTag(n) || ToolMotion.IsMoving(item))
            {
                yield return null;
            }

            yield return player.Finger.Drag(item, Finger.Target(mouth.GameObject));
        }

        var stick = mouth.stick!;
        // An untagged stick counts as already used, so stirring is skipped.
        if (stick.Tag != GameObject.Untagged)
        {
            while (stick.GetComponent<PositionTweener>() is not { Factor: >= 1f } || panel.ShelfObjects.Any(i => i.Tag == GameObject.Untagged))
            {
                yield return null;
            }

            yield return player.Finger.Drag(stick, Finger.Target(mouth.GameObject));
        }

        var beaker = mouth.GameObject.Parent!;
        var cup = player.Loop.Scenes.FindObjectOfType<DropperCollisionScript>()!.GameObject;
        if (cup.GetComponent<BoxCollider>() is { Enabled: true })
        {
            while (beaker.Tag != ShelfItemBeakerCollisionScript.BeakerMovedTag || cup.GetComponent<PositionTweener>() is not { Factor: >= 1f } || ToolMotion.IsMoving(beaker))
            {
                yield return null;
            }

            yield return player.Finger.Drag(beaker, Finger.Target(cup));
        }

        while (!DropperTouchTools.isMovingDropperAllow || bottle.GameObject.Tag == GameObject.Untagged)
        {
            yield return null;
        }
    }

    /// <summary>
    /// A pop-up on its way out is reversed and counts as closed, as does one that is missing.
    /// </summary>
    private static bool IsOpen(ScriptedPlayer player) =>
        player.Loop.Scenes.FindObjectOfType<HandlingTags>()?.dropperPopup?.GetComponent<PositionTweener>() is { Factor: >= 1f, IsReversed: false };

    private static IEnumerator Drops(ScriptedPlayer player, DropperTouchTools bottle)
    {
        var dropper = bottle.movingDropperGO!;
        var dock = player.Loop.Scenes.FindObjectsOfType<DropperOuterCollisionScript>()
            .FirstOrDefault(zone => zone.IsDock && zone.GameObject.GetComponent<BoxCollider>() is { Enabled: true });
        if (dock is null)
        {
            yield break;
        }

        // The dropper hangs from the finger by its bulb, so the finger goes that much above the dock.
        var grip = dropper.GetComponent<BoxCollider>()!.WorldBox.Center - new Vector2(dropper.Transform.Position.X, dropper.Transform.Position.Y);
        var from = Finger.Centre(bottle.GameObject);
        // If the collider's centre lies 0.5 below the dropper's origin, grip.Y is -0.5 and the
        // finger stops 0.5 above the target.
        var to = Finger.Target(dock.GameObject) - grip;
        yield return player.Finger.Press(from);
        yield return player.Finger.MoveTo(from, to, 0.6f);
        // Keep the finger down until the dock has become the dropper's parent; only then is it let
        // go.
        while (dropper.Parent != dock.GameObject)
        {
            yield return null;
        }

        yield return player.Finger.Release();
        for (var tap = 0; tap < 4; tap++)
        {
            var pointer = dropper.GetComponent<DropperPointerDown>()!;
            // A tap is made only after the previous squeeze has cleared isClick and the dropper is
            // still.
            while (pointer.isClick || ToolMotion.IsMoving(dropper))
            {
                yield return null;
            }

            yield return player.Finger.Tap(dropper);
            yield return Wait.RealSeconds(SqueezeGap);
        }

        // Finish only when the dropper has left the dock and come to rest, so the next call finds
        // it settled.
        while (dropper.Parent == dock.GameObject || ToolMotion.IsMoving(dropper))
        {
            yield return null;
        }
    }
}
