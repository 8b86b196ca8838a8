using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Scenes.Screens;

namespace SniffleClinic.Game.Autoplay;

/// <summary>What the scripted player does in each scene, read from the scene as a person would see it.</summary>
public static class SceneRoutines
{
    private static readonly Dictionary<string, Func<ScriptedPlayer, IEnumerator>> ByScene = new()
    {
        ["SplashScreen"] = p => p.WhenFound("play", p.Finger.Tap),
        ["SelectionScreen"] = LevelSelection,
        ["NurseDressUpScreen"] = DressUp,
        ["StoryScene"] = p => p.WhenFound("start", p.Finger.Tap),
        ["FinalScene"] = FinalSceneRoutine.Play,
    };

    // Level buttons in the order a player meets them.
    private static readonly string[] PlayOrder = ["level1", "level4", "level2", "level3"];

    public static Func<ScriptedPlayer, IEnumerator>? For(string sceneName) =>
        TreatmentScreens.Find(sceneName) is { } table ? p => TreatmentRoutines.Play(p, table)
        : ByScene.GetValueOrDefault(sceneName) is { } routine ? p => UntilTheSceneChanges(p, routine)
        : null;

    // A tap is lost when something opens in front of it that very moment (the parental gate after a delayed
    // button, an ad): a person taps again, and so does the player, a second later.
    private static IEnumerator UntilTheSceneChanges(ScriptedPlayer player, Func<ScriptedPlayer, IEnumerator> routine)
    {
        var scene = player.Loop.Scenes.Active;
        while (player.Loop.Scenes.Active == scene)
        {
            yield return routine(player);
            yield return Wait.RealSeconds(1f);
        }
    }

    private static IEnumerator LevelSelection(ScriptedPlayer player)
    {
        if (!MyUtils.GetBool(Constants.LEVEL_1_UNLOCK))
        {
            yield return player.WhenFound("nurseDressUp", player.Finger.Tap);
            yield break;
        }

        // The first open level that has not been played to its end yet, else the first one.
        var next = PlayOrder.Skip(1).Reverse().FirstOrDefault(name => MyUtils.GetBool(Constants.LevelUnlockKey(NameDigits.NumberOf(name)))) ?? PlayOrder[0];
        yield return player.WhenFound(next, player.Finger.Tap);
    }

    private static IEnumerator DressUp(ScriptedPlayer player)
    {
        yield return PutOn(player, "dressPanel", "dress");
        yield return PutOn(player, "capPanel", "cap");
    }

    // Again until the zone wears one: an item caught while it still glides home is not taken.
    private static IEnumerator PutOn(ScriptedPlayer player, string panelName, string kind)
    {
        while (!IsWorn(player, kind))
        {
            var slide = player.Find(panelName)?.GetComponent<PositionTweener>();
            var zone = player.Find("Canvas/nurse/" + kind);
            if (slide is null || slide.Factor < 1f || zone is null)
            {
                yield return null;
                continue;
            }

            if (slide.GameObject.Find(kind + player.Random.Next(1, 5)) is { } item)
            {
                yield return player.Finger.Drag(item, Finger.Target(zone));
            }
        }
    }

    // Someone else may have dressed the nurse already: a zone that took its item takes no more.
    private static bool IsWorn(ScriptedPlayer player, string kind) =>
        player.Find("Canvas/nurse/" + kind)?.GetComponent<BoxCollider>() is { Enabled: false };
}
