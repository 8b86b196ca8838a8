/*
 * Checks that the treatment screen tables agree with the scenes built from them. Mismatches
 * compares the tags of tools and spots and returns one message per disagreement; the first theory
 * expects none for each listed screen, and a table with a misspelt tag proves that it does report.
 * Another theory looks for pictures missing from the art book. TwoTools is a small table that is
 * registered as a scene through ScreenBuilder and also played to its end by a scripted player.
 */
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Game.Art;
using SniffleClinic.Game.Autoplay;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Scenes.Screens;
using SniffleClinic.Game.Tools.Cleaning;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tests.Treatment;

public sealed class ScreenTableTests
{
    /// <summary>
    /// Only names are passed as test data, and each test looks its screen up by name. A screen
    /// added to TreatmentScreens.All is covered without a change here.
    /// </summary>
    public static TheoryData<string> Screens => [.. TreatmentScreens.All.Select(t => t.Name)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_tool_of_a_screen_touches_a_spot_that_answers_it(string screen)
    {
        var game = new GameFixture().Start(screen);
        game.Run(GameFixture.Frame);

        Assert.Empty(Mismatches(game, TreatmentScreens.Find(screen)!));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_picture_a_screen_shows_is_in_the_art_book(string screen)
    {
        var game = new GameFixture().Start(screen);
        // These paths are checked against the art book directly, so an effect that does not play
        // within the four seconds is covered too. OfType drops effects without a path.
        var particlePictures = game.Loop.Scenes.FindObjectsOfType<ParticleEffect>().Select(e => e.SpritePath).OfType<string>();
        game.Run(4f);

        const string NoPicture = "error: no picture at ";
        // Keeps what follows the marker in a log line, so a line ending in "no picture at
        // spots/sweat" gives "spots/sweat". Distinct lists a picture once, however often it was
        // reported.
        var missing = game.Lines.Where(l => l.Contains(NoPicture, StringComparison.Ordinal))
            .Select(l => l[(l.IndexOf(NoPicture, StringComparison.Ordinal) + NoPicture.Length)..])
            .Concat(particlePictures.Where(path => !ArtBook.TryGet(path, out _)))
            .Distinct();
        Assert.Empty(missing);
    }

    [Fact]
    public void A_tool_whose_contact_tag_no_spot_answers_is_named()
    {
        // The copy changes only the first tool's contact tag. Its spot still expects TowelTag, so
        // exactly one mismatch must come out, and TwoTools itself stays as it was.
        var table = TwoTools with { Name = "Typo", Tools = [TwoTools.Tools[0] with { ContactTag = "TowlTag" }, TwoTools.Tools[1]] };
        var game = new GameFixture();
        game.Loop.Scenes.Register(table.Name, scene => ScreenBuilder.Build(scene, table));
        game.Start(table.Name);
        game.Run(GameFixture.Frame);

        Assert.Equal(["trayFirst: contact tag TowlTag answered by no spot"], Mismatches(game, table));
    }

    [Fact]
    public void A_made_up_screen_of_two_tools_is_built_and_played_from_its_table_alone()
    {
        var game = new GameFixture();
        game.Loop.Scenes.Register(TwoTools.Name, scene => ScreenBuilder.Build(scene, TwoTools));
        game.Start(TwoTools.Name);
        var player = ScriptedPlayer.Install(game.Loop, seed: 3);
        game.Run(GameFixture.Frame);
        player.StartCoroutine(TreatmentRoutines.Play(player, TwoTools));

        // A tool loses its tag once it is spent, so the untagged second tool marks the end of
        // play; the limit stops a run that gets stuck.
        game.RunUntil(() => game.Find("traySecond").Tag == GameObject.Untagged, limitSeconds: 40f);

        var locks = game.Component<ToolLockCount>();
        // Turns are numbered from 2 in table order, and after the last tool the lock number stays
        // at that tool's turn, 3.
        Assert.Equal([2, 3], TwoTools.Tools.Select(t => game.Find(t.Name).GetComponent<TrayTool>()!.imageLockNo));
        Assert.Equal(3, locks.globalLockNo);
        Assert.Equal(2, game.Lines.Count(l => l.Contains("spot finished: ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The order of the rows sets the turns. Each spot's behaviour must answer the ContactTag of
    /// its tool, the fourth argument of the row, and expect the spot tag given beside it, or
    /// Mismatches reports it.
    /// </summary>
    private static readonly ScreenTable TwoTools = new("TwoTools", 2,
    [
        new ToolRow("trayFirst", "towel", "TrayTowelTag", "TowelTag")
        {
            Spots = [new("brow", "spots/sweat", new(300f, 200f), "TowelCollideTag", new(300f, 120f), Gesture.Rub, site => new TowelCollisionScript { returnPosition = site.Slot })],
        },
        new ToolRow("traySecond", "tissue", "TrayTissueTag", "TissueTag")
        {
            Spots = [new("nose", "spots/dirt", new(300f, 380f), "TissueCollideTag", new(170f, 130f), Gesture.Rub, site => new DirtCollisionScript { returnPosition = site.InHand.Transform.LocalPosition })],
        },
    ]);

    // Each tool's contact tag must be answered by a spot behaviour of the screen, and each spot must wear the tag its behaviour expects.
    private static List<string> Mismatches(GameFixture game, ScreenTable table)
    {
        // Gathered from the whole scene, so a tool counts as answered even when the matching spot
        // is listed under another tool.
        var contacts = game.Loop.Scenes.FindObjectsOfType<ISpotContact>().ToList();
        var found = new List<string>();
        foreach (var tool in table.Tools)
        {
            // An untagged contact touches nothing: the tool only opens a pop-up, where the game goes on.
            var inHand = TrayKit.ContactOf(game.Find(tool.Name));
            if (inHand.Tag != GameObject.Untagged && !contacts.Any(c => c.ToolTag == inHand.Tag))
            {
                found.Add($"{tool.Name}: contact tag {inHand.Tag} answered by no spot");
            }

            foreach (var spot in tool.Spots)
            {
                // A spot without any contact behaviour and one whose behaviour expects a different
                // tag end in the same message.
                if (game.Find(spot.Name).GetComponent<ISpotContact>() is not { } contact || contact.SpotTag != spot.Tag)
                {
                    found.Add($"{spot.Name}: wears {spot.Tag}, its behaviour expects another");
                }
            }
        }

        return found;
    }
}
