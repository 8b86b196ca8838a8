/*
 * Checks which of four hint pictures a drag behaviour lights when a drag begins, and in most tests
 * which of them stay lit after the pictures are changed back. Scene builds a canvas with one tool
 * on its turn, writes the level number and steps one frame. The test then writes the static done
 * flags and calls BeginDrag and ChangeImages itself, without pointer input. Level number and done
 * flags are static and outlive a test case, so they have to be written before BeginDrag reads
 * them. Shown turns the pictures into hint numbers for comparison with the expected arrays.
 */
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Tools.Cleaning;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tests.Treatment;

public sealed class HintTableTests
{
    /// <summary>
    /// Goes into both globalLockNo and imageLockNo. The two must match, because a tool out of turn
    /// shows no hints and the expected arrays would then fail.
    /// </summary>
    private const int Turn = 2;

    /// <summary>A tool of that name on its turn with four hidden hint pictures; the drag behaviour is added by the test.</summary>
    private static (GameObject Tool, GameObject[] Hints) Scene(int level, string toolName, Action<GameObject, ToolLockCount, GameObject[]> addDrag)
    {
        var game = new GameFixture();
        // Assigned inside the scene callback below, so the null only lasts until the scene has
        // been built.
        GameObject tool = null!;
        var hints = new GameObject[4];
        game.Loop.Scenes.Register("HintFixture", scene =>
        {
            var canvas = Canvas.Create(scene);
            tool = canvas.Box(toolName, Color.White, 100f, 100f).Tagged("TrayToolTag");
            // Child 0 of the tool, the picture shown in place of the tool's own while it is
            // dragged; it starts hidden because the tool is at rest.
            tool.Box("hand", Color.White, 100f, 100f).GetComponent<Image>()!.Enabled = false;
            for (var k = 0; k < 4; k++)
            {
                hints[k] = canvas.Box($"hint{k + 1}", Color.White, 50f, 50f);
                hints[k].GetComponent<Image>()!.Enabled = false;
            }

            // The sequence must exist before addDrag runs, since the drag behaviours take its
            // GameObject as their GameManager.
            var sequence = TrayKit.Sequence(canvas, tool);
            sequence.globalLockNo = Turn;
            addDrag(tool, sequence, hints);
        });
        game.Start("HintFixture");
        // Written after Start and before the first frame, so the level of the table row is the one
        // in force when the drag begins.
        Constants.LEVEL_NO = level;
        game.Loop.Step(GameFixture.Frame);
        return (tool, hints);
    }

    /// <summary>
    /// Hint numbers start at 1 while the array starts at 0: with hints[0] and hints[2] enabled the
    /// result is [1, 3].
    /// </summary>
    private static int[] Shown(GameObject[] hints) =>
        Enumerable.Range(1, 4).Where(k => hints[k - 1].GetComponent<Image>()!.Enabled).ToArray();

    // Marks the laser's or the gel's spots done, whichever tool the case is about.
    private static void SetDone(string tool, int[] done)
    {
        // Each branch writes all four flags, false ones included, so nothing a previous case left
        // in that set survives. With done = [1, 3], flags 1 and 3 become true and 2 and 4 false.
        // Tools other than the gel fall through to the laser flags.
        if (tool == "trayGel")
        {
            GelCollisionScript.isGelDone1 = done.Contains(1);
            GelCollisionScript.isGelDone2 = done.Contains(2);
            GelCollisionScript.isGelDone3 = done.Contains(3);
            GelCollisionScript.isGelDone4 = done.Contains(4);
            return;
        }

        LaserCollisionScript.isLaserDone1 = done.Contains(1);
        LaserCollisionScript.isLaserDone2 = done.Contains(2);
        LaserCollisionScript.isLaserDone3 = done.Contains(3);
        LaserCollisionScript.isLaserDone4 = done.Contains(4);
    }

    private static TouchTools Generic(GameObject tool, ToolLockCount sequence, GameObject[] hints) =>
        tool.AddComponent(new TouchTools
        {
            GameManager = sequence.GameObject,
            imageLockNo = Turn,
            hint1GO = hints[0],
            hint2GO = hints[1],
            hint3GO = hints[2],
            hint4GO = hints[3],
        });

    /// <summary>
    /// Level and tool name choose the hints together: trayGel lights all four on level 40 and none
    /// on 41. For the laser and the gel the done spots are then left out, so [1, 3] done leaves [2,
    /// 4]. The last three rows are pairs with no hints at all.
    /// </summary>
    [Theory]
    [InlineData(10, "trayTowel", new int[0], new[] { 1, 2 })]
    [InlineData(10, "trayTissue", new int[0], new[] { 1, 2 })]
    [InlineData(10, "trayDryer", new int[0], new[] { 1, 2 })]
    [InlineData(11, "trayShower", new int[0], new[] { 1, 2 })]
    [InlineData(20, "trayTweezer", new int[0], new[] { 1, 2, 3, 4 })]
    [InlineData(20, "trayBp", new int[0], new[] { 1 })]
    [InlineData(30, "trayBp", new int[0], new[] { 1 })]
    [InlineData(40, "trayBrush", new int[0], new[] { 1 })]
    [InlineData(41, "traySalt", new int[0], new[] { 1 })]
    [InlineData(41, "trayLaser", new[] { 1, 3 }, new[] { 2, 4 })]
    [InlineData(40, "trayGel", new[] { 1, 3 }, new[] { 2, 4 })]
    [InlineData(40, "trayGel", new int[0], new[] { 1, 2, 3, 4 })]
    [InlineData(41, "trayGel", new int[0], new int[0])]
    [InlineData(11, "trayTowel", new int[0], new int[0])]
    [InlineData(21, "trayShower", new int[0], new int[0])]
    public void The_generic_tool_shows_the_hints_of_its_screen_and_name(int level, string tool, int[] done, int[] expected)
    {
        var (node, hints) = Scene(level, tool, (t, s, h) => Generic(t, s, h));
        SetDone(tool, done);

        node.GetComponent<TouchTools>()!.BeginDrag();

        Assert.Equal(expected, Shown(hints));
        // Called directly, so the hints must be gone at once, with no glide home to wait for.
        node.GetComponent<TouchTools>()!.ChangeImages();
        Assert.Empty(Shown(hints));
    }

    [Fact]
    public void A_laser_mark_finished_while_the_laser_is_held_keeps_its_hint_for_the_mark_to_clear()
    {
        var (node, hints) = Scene(41, "trayLaser", (t, s, h) => Generic(t, s, h));
        var drag = node.GetComponent<TouchTools>()!;

        drag.BeginDrag();
        // The flag changes between BeginDrag and ChangeImages. ChangeImages passes over the hint
        // of a finished mark, so picture 2 stays lit while the others must be dark.
        LaserCollisionScript.isLaserDone2 = true;
        drag.ChangeImages();

        Assert.Equal([2], Shown(hints));
    }

    /// <summary>
    /// The last array holds the hints still lit after ChangeImages. It is empty except for trayPin
    /// on level 11, whose two hints stay on. Done spots drop out as the drag begins: trayBud on
    /// level 21 with spot 2 done shows 1 and 3.
    /// </summary>
    [Theory]
    [InlineData(10, "trayBud", new int[0], new[] { 1 }, new int[0])]
    [InlineData(30, "trayTissue", new int[0], new[] { 1 }, new int[0])]
    [InlineData(21, "trayBud", new[] { 2 }, new[] { 1, 3 }, new int[0])]
    [InlineData(31, "trayTissue", new[] { 1 }, new[] { 2 }, new int[0])]
    [InlineData(11, "trayPin", new int[0], new[] { 1, 2 }, new[] { 1, 2 })]
    [InlineData(40, "trayBud", new int[0], new int[0], new int[0])]
    public void The_in_hand_picture_tool_follows_the_spots_still_dirty(int level, string tool, int[] done, int[] shown, int[] leftAfterRelease)
    {
        var (node, hints) = Scene(level, tool, (t, s, h) => t.AddComponent(new TouchTools2
        {
            GameManager = s.GameObject,
            imageLockNo = Turn,
            hint1GO = h[0],
            hint2GO = h[1],
            hint3GO = h[2],
        }));
        EarBudCollisionScript.isEarbudDone2 = done.Contains(2);
        // Number 1 in done means the first dirt only in the tissue rows; for any other tool the
        // flag is reset to false.
        TissueDirtCollisionScript.isDirt1Finish = tool == "trayTissue" && done.Contains(1);
        var drag = node.GetComponent<TouchTools2>()!;

        drag.BeginDrag();
        Assert.Equal(shown, Shown(hints));
        drag.ChangeImages();
        Assert.Equal(leftAfterRelease, Shown(hints));
    }

    /// <summary>
    /// Levels 30 and 40 light hint 1, and level 10 lights none. On 21 and 31 one hint stands for
    /// each hair still to trim: with hair 2 trimmed only hint 1 shows, and with both trimmed none
    /// does.
    /// </summary>
    [Theory]
    [InlineData(30, new int[0], new[] { 1 })]
    [InlineData(40, new int[0], new[] { 1 })]
    [InlineData(10, new int[0], new int[0])]
    [InlineData(21, new int[0], new[] { 1, 2 })]
    [InlineData(21, new[] { 1 }, new[] { 2 })]
    [InlineData(31, new[] { 2 }, new[] { 1 })]
    [InlineData(31, new[] { 1, 2 }, new int[0])]
    public void The_tool_that_moves_as_it_is_shows_its_first_hint_on_two_screens_and_the_hairs_still_to_trim_on_two_more(int level, int[] trimmed, int[] expected)
    {
        var (node, hints) = Scene(level, "trayMachine", (t, s, h) => t.AddComponent(new TouchTools5
        {
            GameManager = s.GameObject,
            imageLockNo = Turn,
            hint1GO = h[0],
            hint2GO = h[1],
        }));
        // Both flags are written in each case, because they are static and would otherwise carry
        // over from the row before.
        HairMachineCollisionScript.isHairDone1 = trimmed.Contains(1);
        HairMachineCollisionScript.isHairDone2 = trimmed.Contains(2);

        node.GetComponent<TouchTools5>()!.BeginDrag();

        Assert.Equal(expected, Shown(hints));
    }
}
