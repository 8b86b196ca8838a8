using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Tools.Cleaning;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Autoplay;

/// <summary>The final scene: hold each thing under the patient's nose as it lights up, then go home from the pop-up.</summary>
public static class FinalSceneRoutine
{
    private static readonly (string Item, string Target)[] Smells =
    [
        ("Item1", SmellObjCollisionScript.GoodTargetTag),
        ("Item2", SmellObjCollisionScript.BadTargetTag),
    ];

    public static IEnumerator Play(ScriptedPlayer player)
    {
        // Whichever thing is lit, as long as the pop-up has not sprung fully open; one already smelled stays spent.
        GameObject? popup;
        while ((popup = player.Find("Canvas/FinalPopup")) is null || popup.GetComponent<Animator>() is not { Enabled: true, StateTime: >= 0.5f })
        {
            if (Smells.Select(s => (Thing: player.Find(s.Item), s.Target)).FirstOrDefault(s => s.Thing is { } thing && IsLit(thing)) is ({ } lit, var target))
            {
                var nose = player.Loop.Scenes.FindObjectsOfType<SmellObjCollisionScript>().First(s => s.GameObject.Tag == target).GameObject;
                yield return player.Finger.Drag(lit, Finger.Target(nose));
            }

            yield return player.Finger.CloseAdInFront();
            yield return null;
        }

        yield return player.Finger.Tap(popup.Find("panel/home")!);
    }

    private static bool IsLit(GameObject thing) =>
        thing.GetComponent<TrayTool>() is { IsTurn: true } && thing.Tag != GameObject.Untagged
        && thing.GetComponent<Image>()!.Color == Color.White && !ToolMotion.IsMoving(thing);
}
