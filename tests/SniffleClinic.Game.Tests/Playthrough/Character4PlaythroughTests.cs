/*
 * Plays patient 4 through both treatment screens to the final scene with the scripted player and a
 * fixed seed. The condition given to RunUntil runs before each frame and records the road, the
 * spent tools and the look of each screen, because a screen's objects are out of reach once the
 * next scene is active. The order in which spots were finished is read afterwards from the log.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Autoplay;
using SniffleClinic.Game.Common;

namespace SniffleClinic.Game.Tests.Playthrough;

public sealed class Character4PlaythroughTests
{
    private static readonly string[] FirstScreenTools = ["trayBrush", "trayMachine", "trayGel"];
    private static readonly string[] SecondScreenTools = ["traySalt", "trayLaser", "trayInjection", "trayXray", "traySeth"];
    private static readonly string[] Marks = ["laserDirt1", "laserDirt2", "laserDirt3", "laserDirt4"];

    /// <summary>
    /// A missing node, or one without an Image, counts as not shown.
    /// </summary>
    private static bool Shown(GameObject? node) => node?.GetComponent<Image>() is { Enabled: true };

    [Fact]
    public void The_scripted_player_treats_patient_4_on_both_screens_and_reaches_the_final_scene()
    {
        var game = new GameFixture();
        MyUtils.SetBool(Constants.SFX_KEY_SOUND, true);
        // Set after the fixture, whose constructor resets both fields to the launch values,
        // patient 3 and screen 21.
        Constants.CHAR_NO = 4;
        Constants.LEVEL_NO = 40;
        game.Start("Character4_Screen_1");
        ScriptedPlayer.Install(game.Loop, seed: 7);
        var road = new List<string>();
        var spent = new List<string>();
        var levels = new List<int>();
        // These start at values the final checks reject, so they pass only if the first screen was
        // really observed.
        var gelAtRest = false;
        var ringsLeft = true;
        var marks = Array.Empty<(float Alpha, bool Shown)>();
        var nose = Vector3.Zero;

        game.RunUntil(() =>
        {
            if (road.Count == 0 || road[^1] != game.SceneName)
            {
                road.Add(game.SceneName);
                levels.Add(Constants.LEVEL_NO);
            }

            foreach (var name in FirstScreenTools.Concat(SecondScreenTools))
            {
                // Asks the scenes directly because the other screen's tools are absent and give
                // null here; game.Find would throw.
                if (game.Loop.Scenes.Find(name) is { Tag: GameObject.Untagged } && !spent.Contains(name))
                {
                    spent.Add(name);
                }
            }

            if (game.SceneName == "Character4_Screen_1")
            {
                // Once the last rash is soothed, the tube lies in its well as it lay at the start and no ring is left up.
                var gel = game.Find("trayGel");
                // Overwritten on each frame of the screen, so what remains is its state just
                // before the scene changed.
                gelAtRest = Shown(gel) && !Shown(gel.GetChild(0));
                ringsLeft = Enumerable.Range(1, 4).Any(k => Shown(game.Find($"gelrash{k}").GetChild(1)));
            }

            if (game.SceneName == "Character4_Screen_2")
            {
                // Copies alpha and visibility out as plain values, so the later check does not
                // depend on images of a scene that has been left.
                marks = [.. Marks.Select(m => game.Find(m).GetComponent<Image>()!).Select(i => (i.Color.A, i.Enabled))];
                nose = game.Find("nose").Transform.LocalScale;
            }

            return game.SceneName == "FinalScene";
        }, limitSeconds: 240f);

        Assert.Equal(["Character4_Screen_1", "Character4_Screen_2", "FinalScene"], road);
        // One level per entry of the road: it moves from 40 to 41 with the second screen and stays
        // there in the final scene.
        Assert.Equal([40, 41, 41], levels);
        Assert.Equal(FirstScreenTools.Concat(SecondScreenTools), spent);
        Assert.True(gelAtRest);
        Assert.False(ringsLeft);
        Assert.All(marks, mark => Assert.Equal((0.199f, true), (MathF.Round(mark.Alpha, 3), mark.Shown)));
        Assert.Equal(new Vector3(1.3f, 1.3f, 1.3f), nose);
        // The rashes in whatever order the tube meets them, every other spot in its turn.
        var finished = game.Lines.Where(l => l.StartsWith("spot finished: ", StringComparison.Ordinal)).Select(l => l["spot finished: ".Length..]).ToList();
        // Entries 4 to 7 of the log are the rashes, after one brush spot and two machine spots;
        // sorting them makes their order irrelevant. The next check joins the first three to
        // everything from the eighth on, where order does count.
        Assert.Equal(["gelrash1", "gelrash2", "gelrash3", "gelrash4"], finished.Skip(3).Take(4).Order(StringComparer.Ordinal));
        Assert.Equal(
            [
                "brushSpot", "machineHair1", "machineHair2", "noseSideA", "noseSideB", "saltSpot", .. Marks,
                "injectionDirt1", "injectionDirt2", "skeletonArea", "chest", "bug1", "bug2", "bug3",
            ],
            finished.Take(3).Concat(finished.Skip(7)));
    }
}
