/*
 * Checks the nose clip step of the second treatment screen: placing an A piece and a B piece of
 * one of four styles, unlocking styles by video, and the timed chain that leads to the first tool.
 * SecondScreen starts the scene, with stored unlocks or an ad service prepared beforehand where a
 * test needs them, and helpers drop pieces on the two sides or answer the parental gate. An unlock
 * is stored per patient and style, and it shows in the scene as a piece's tag and a hidden video
 * icon. An A piece has to be placed before its B piece can be.
 */
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Platform;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Services.DemoAds;
using SniffleClinic.Game.Tests.PlatformServices;
using SniffleClinic.Game.Tests.Shell;
using SniffleClinic.Game.Tools.Instruments;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tests.Tools;

public sealed class ClipStepTests
{
    /// <summary>
    /// Each row gives a piece, its resting angle in degrees and its resting x and y under the side
    /// it is placed on.
    /// </summary>
    public static TheoryData<string, float, float, float> Placements => new()
    {
        { "moving1ClipA", 354f, -183.5f, 13.3f },
        { "moving2ClipA", 354f, -152f, 15f },
        { "moving3ClipA", 354f, -177f, 18f },
        { "moving4ClipA", 336f, -142f, 41f },
        { "moving1ClipB", 185f, 187.6f, 12.7f },
        { "moving2ClipB", 185f, 152f, 7f },
        { "moving3ClipB", 185f, 182f, 14f },
        { "moving4ClipB", 177f, 151f, 8f },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_placed_piece_settles_at_its_style_s_place_and_angle_turning_the_short_way(string piece, float degrees, float x, float y)
    {
        // The style is the digit at index 6, after "moving": "moving3ClipB" gives 3. Its unlock is
        // stored before the start, so that the piece is free to be placed.
        var style = (int)char.GetNumericValue(piece[6]);
        var screen = SecondScreen.Start(before: game => MyUtils.SetBool("Clip" + style + "UnlockChar1", true));
        screen.Game.Run(1.6f);
        var sideA = screen.Side(ClipCollisionScript.SideATag);
        var isB = piece.EndsWith('B');
        if (isB)
        {
            // A B piece becomes usable after an A piece is down, so the A piece of the same style
            // goes first; the arrays start at 0, hence style - 1.
            screen.Put(sideA.Clip1[style - 1], sideA.GameObject);
            screen.Game.Run(0.3f);
        }

        var node = screen.Find(piece);
        var side = screen.Side(isB ? ClipCollisionScript.SideBTag : ClipCollisionScript.SideATag).GameObject;
        screen.Put(node, side, GameFixture.Frame);
        var turnedMost = 0f;
        // Samples the angle frame by frame, because a long turn could end at the right place and
        // show only on the way.
        for (var t = 0f; t < 0.3f; t += GameFixture.Frame)
        {
            screen.Game.Run(GameFixture.Frame);
            turnedMost = MathF.Max(turnedMost, MathF.Abs(node.Transform.LocalRotation));
        }

        Assert.Equal(side, node.Parent);
        Assert.Equal(0, node.SiblingIndex);
        Assert.Equal(GameObject.Untagged, node.Tag);
        Assert.Equal(x, node.Transform.LocalPosition.X, 0.01f);
        Assert.Equal(y, node.Transform.LocalPosition.Y, 0.01f);
        // Compares angles modulo a full turn. For 354 reached the short way as -6, -6 - 354 =
        // -360, which comes out as 0.
        Assert.Equal(0f, ((node.Transform.LocalRotation - degrees) % 360f + 360f) % 360f, 0.01f);
        // The short way to 354 peaks at 6 degrees, while the long way would pass 180.
        Assert.True(turnedMost <= 180f, $"{piece} turned through {turnedMost} degrees");
    }

    [Fact]
    public void A_video_unlock_opens_a_style_for_that_patient_only_and_for_good()
    {
        var screen = SecondScreen.Start(patient: 2);
        var locks = screen.Game.Component<VideoLockManager>();
        var pieceA3 = screen.Find("moving3ClipA");
        // A closed style's piece carries no tag, which is what keeps it from being picked up as a
        // clip.
        Assert.Equal(GameObject.Untagged, pieceA3.Tag);

        locks.UnlockVideoE(3);

        // Style 1 has no icon, so icon 0 belongs to style 2 and icon 1 to style 3.
        Assert.False(locks.videoIcon[1]!.ActiveSelf);
        Assert.True(locks.videoIcon[0]!.ActiveSelf);
        Assert.Equal(ClipTouchTools.PieceATag, pieceA3.Tag);
        Assert.Equal(1, screen.Game.Store.GetInt("Clip3UnlockChar2"));
        Assert.False(MyUtils.GetBool("Clip3UnlockChar1"));

        foreach (var (patient, open) in new[] { (1, false), (2, true) })
        {
            screen.Game.Loop.Scenes.Load(SecondScreen.Name);
            // Set after the load is requested but before the frame that carries it out, so the new
            // scene reads this patient's unlocks.
            Constants.CHAR_NO = patient;
            screen.Game.Run(GameFixture.Frame);
            Assert.Equal(open ? ClipTouchTools.PieceATag : GameObject.Untagged, screen.Find("moving3ClipA").Tag);
            Assert.Equal(!open, screen.Game.Component<VideoLockManager>().videoIcon[1]!.ActiveSelf);
        }
    }

    [Fact]
    public void Placing_an_A_piece_shows_only_the_B_pieces_of_open_styles()
    {
        // Style 4 is opened before the start, so styles 1 and 4 are open and 2 and 3 closed,
        // giving the true, false, false, true below.
        var screen = SecondScreen.Start(before: _ => MyUtils.SetBool("Clip4UnlockChar1", true));
        screen.Game.Run(1.6f);
        var sideA = screen.Side(ClipCollisionScript.SideATag);
        Assert.All(sideA.Clip2, piece => Assert.False(piece.GetComponent<Image>()!.Enabled));

        screen.Put(sideA.Clip1[0], sideA.GameObject);

        Assert.Equal([true, false, false, true], sideA.Clip2.Select(piece => piece.GetComponent<Image>()!.Enabled));
        // An unlock made after the A piece is down must show its B piece at once, without another
        // placement.
        screen.Game.Component<VideoLockManager>().UnlockVideoE(2);
        Assert.Equal([true, true, false, true], sideA.Clip2.Select(piece => piece.GetComponent<Image>()!.Enabled));
    }

    [Fact]
    public void A_closed_video_unlocks_nothing_and_the_icon_plays_the_next_video_to_its_reward()
    {
        var screen = SecondScreen.Start(before: game => DemoAds.Install(game.Loop, enabled: true));
        screen.Game.Run(2.5f);
        var icon = screen.Find("videoIcon2");
        var locks = screen.Game.Component<VideoLockManager>();

        screen.Game.Tap(icon);
        GrownUp.Answer(screen.Game);
        // Leaves the video partly played, so closing it now comes before the reward.
        screen.Game.Run(1f);
        screen.Game.Tap(screen.Game.Loop.Scenes.Persistent.Roots.First(r => r.Name == DemoAds.CanvasName).Find("Card/Close")!);
        // The pressed flag has to drop after a closed video, or the icon would not answer the next
        // tap.
        Assert.False(locks.isPressed);
        Assert.True(icon.ActiveSelf);
        Assert.Equal(GameObject.Untagged, screen.Find("moving2ClipA").Tag);

        // Gives the next demo video time to load before the icon is tapped again.
        screen.Game.Run(DemoAds.LoadSeconds + 0.1f);
        screen.Game.Tap(icon);
        GrownUp.Answer(screen.Game);
        screen.Game.Run(DemoAds.VideoSeconds + 0.5f);
        Assert.False(icon.ActiveSelf);
        Assert.Equal(ClipTouchTools.PieceATag, screen.Find("moving2ClipA").Tag);
        Assert.True(MyUtils.GetBool("Clip2UnlockChar1"));
    }

    [Fact]
    public void A_video_the_network_drops_leaves_the_icon_asking_again_on_the_next_press()
    {
        // Records the requests and holds the callbacks without running them, which plays the part
        // of a network that never reports back.
        var network = new RecordingSecondaryNetwork();
        var screen = SecondScreen.Start(before: game => game.Loop.Services.Set<ISecondaryAdNetwork>(network));
        screen.Game.Run(2.5f);

        screen.Game.Tap("videoIcon3");
        GrownUp.Answer(screen.Game);
        screen.Game.Run(1f);
        // No callback has come from the first request, yet the press must still raise the gate and
        // ask again.
        screen.Game.Tap("videoIcon3");
        GrownUp.Answer(screen.Game);

        Assert.Equal(["ShowRewarded", "ShowRewarded"], network.Calls);
        var locks = screen.Game.Component<VideoLockManager>();
        // The reward is delivered by hand; it opens style 3, whose icon is at index 1, and clears
        // the pressed flag.
        network.Success!();
        Assert.False(locks.videoIcon[1]!.ActiveSelf);
        Assert.False(locks.isPressed);
    }

    [Fact]
    public void The_B_piece_zooms_the_nose_grows_the_bubble_swaps_the_trays_and_lights_the_first_tool_after_2_25_seconds()
    {
        var screen = SecondScreen.Start();
        var zoom = screen.Find("noseZoom");
        var locks = screen.Game.Component<ToolLockCount>();
        screen.ClipNose();
        var placedAt = screen.Game.Loop.Time.Time;
        // Each stays null until its event is first seen, so a missing event fails on its value
        // instead of passing as time 0.
        double? zoomed = null, bubbled = null, clipsOut = null, toolsIn = null, lit = null;
        var clipTray = screen.Find("bottomClipTray").GetComponent<PositionTweener>()!;
        var toolTray = screen.Find("Canvas/tray").GetComponent<PositionTweener>()!;
        screen.Game.RunUntil(() =>
        {
            var now = screen.Game.Loop.Time.Time - placedAt;
            // Polled as time runs: ??= keeps the first time at which the zoom was on, while the
            // null branch leaves it open for the next check. The lines below work alike.
            zoomed ??= zoom.GetComponent<ScaleTweener>()!.Enabled ? now : null;
            bubbled ??= screen.Find("bubble").GetComponent<ScaleTweener>()!.Enabled ? now : null;
            clipsOut ??= clipTray.IsReversed ? now : null;
            toolsIn ??= toolTray.Enabled ? now : null;
            lit ??= locks.globalLockNo == 2 ? now : null;
            // Ends the run once the lock reaches 2, the first tool's turn and the last event of
            // the chain.
            return lit is not null;
        }, limitSeconds: 4f);

        Assert.Equal(1.0, zoomed!.Value, 0.05);
        Assert.Equal(1.25, bubbled!.Value, 0.05);
        // The clip tray leaves together with the bubble, and the tool tray follows half a second
        // later, so the two trays do not start moving at once.
        Assert.Equal(1.25, clipsOut!.Value, 0.05);
        Assert.Equal(1.75, toolsIn!.Value, 0.05);
        Assert.Equal(2.25, lit!.Value, 0.05);
        // With one B piece placed the step is over, so none of the four may still be tagged as one
        // to pick up.
        Assert.All(screen.Side(ClipCollisionScript.SideATag).Clip2, piece => Assert.Equal(GameObject.Untagged, piece.Tag));
    }
}
