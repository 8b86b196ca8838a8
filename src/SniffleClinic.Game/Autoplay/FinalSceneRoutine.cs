using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Tools.Cleaning;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Autoplay;

/// <summary>The final scene: hold each thing under the patient's nose as it lights up, then go home from the pop-up.</summary>
public static class FinalSceneRoutine
{
    public static IEnumerator Play(ScriptedPlayer player)
    {
        foreach (var (item, target) in new[] { ("Item1", SmellObjCollisionScript.GoodTargetTag), ("Item2", SmellObjCollisionScript.BadTargetTag) })
        {
            GameObject? thing;
            while ((thing = player.Find(item)) is null || thing.GetComponent<TrayTool>() is not { IsTurn: true } || thing.Tag == GameObject.Untagged
                   || thing.GetComponent<Image>()!.Color != Color.White || ToolMotion.IsMoving(thing))
            {
                yield return player.Finger.CloseAdInFront();
                yield return null;
            }

            var nose = player.Loop.Scenes.FindObjectsOfType<SmellObjCollisionScript>().First(s => s.GameObject.Tag == target).GameObject;
            yield return player.Finger.Drag(thing, Finger.Target(nose));
            while (nose.GetComponent<BoxCollider>() is { Enabled: true })
            {
                yield return null;
            }
        }

        // Home once the pop-up has sprung fully open, not while its buttons still grow under the finger.
        GameObject? popup;
        while ((popup = player.Find("Canvas/FinalPopup")) is null || popup.GetComponent<Animator>() is not { Enabled: true, StateTime: >= 0.5f })
        {
            yield return null;
        }

        yield return player.Finger.Tap(popup.Find("panel/home")!);
    }
}
