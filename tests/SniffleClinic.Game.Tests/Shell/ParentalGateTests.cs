/*
 * Checks that links out of the game and rewarded videos wait behind the parental gate, a sum asked
 * in words and answered in digits. The gate tests start a GameFixture, tap a button or call a
 * service to raise the gate, and let GrownUp answer or mistype it. They then read the fixture's
 * opened addresses, the ad card or the stored unlock flag to see what got through. Steps depend on
 * simulated time, so a scene is run past its opening before it is tapped. The last test leaves the
 * game out and checks the questions themselves.
 */
using System.Globalization;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Autoplay;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Services;
using SniffleClinic.Game.Services.DemoAds;
using SniffleClinic.Game.Shell;
using SniffleClinic.Game.Shell.Menus;

namespace SniffleClinic.Game.Tests.Shell;

public sealed class ParentalGateTests
{
    private const string Privacy = "https://privacy.example/";

    private static GameFixture MainMenu()
    {
        var game = new GameFixture().Start("SplashScreen");
        // Past the fade and the back key's block, as a player who has looked around.
        game.Run(5f);
        return game;
    }

    public static TheoryData<string, string> WaysOut => new()
    {
        { "privacy", Privacy },
        { "rate", "https://store.example/details?id=test.sniffle.clinic" },
        { "more", "https://store.example/dev" },
    };

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void A_page_opens_from_the_main_menu_only_once_a_grown_up_has_answered(string button, string address)
    {
        var game = MainMenu();
        game.Tap(button);
        game.Run(0.5f);
        Assert.Empty(game.Application.OpenedUrls);

        GrownUp.Answer(game);

        // Comparing the whole list also proves that the page opened once and that nothing else
        // opened with it.
        Assert.Equal([address], game.Application.OpenedUrls);
        Assert.False(ParentalGate.IsOpen(game.Loop));
    }

    public static TheoryData<string> Refusals => ["a wrong answer", "the close button", "its scene going away"];

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_gate_closed_without_the_answer_lets_nothing_through(string refusal)
    {
        var game = MainMenu();
        game.Tap("privacy");
        var gate = GrownUp.OpenGate(game);

        switch (refusal)
        {
            case "a wrong answer":
                // One more than the right sum is wrong whatever was drawn, so the case does not
                // depend on the question.
                var right = int.Parse(GrownUp.RightAnswer(game), CultureInfo.InvariantCulture);
                GrownUp.Type(game, (right + 1).ToString(CultureInfo.InvariantCulture));
                break;
            case "the close button":
                game.Run(0.35f);
                game.Tap(gate.panel.Find("close")!);
                break;
            default:
                // The gate goes away with its scene here, without an answer or a close. The frame
                // that follows lets the requested load take place.
                game.Loop.Scenes.Load("SelectionScreen");
                game.Run(GameFixture.Frame);
                break;
        }

        game.Run(2f);
        // Asks the gate object held since before the refusal, so the case whose scene has gone is
        // checked on the same object.
        Assert.False(gate.IsOpen);
        Assert.Empty(game.Application.OpenedUrls);

        // The next request asks afresh, and the old one is not carried through with it.
        StoreLinks.OpenDeveloperPage(game.Loop);
        GrownUp.Answer(game);
        // If the refused privacy request had been kept, its address would appear here beside the
        // developer page.
        Assert.Equal(["https://store.example/dev"], game.Application.OpenedUrls);
    }

    [Fact]
    public void The_back_key_closes_the_gate_and_only_the_gate()
    {
        var game = MainMenu();
        var exit = game.Component<Exit>();
        game.Tap("privacy");

        game.PressKey(Key.Escape);
        Assert.False(ParentalGate.IsOpen(game.Loop));
        Assert.False(exit.exitPopupParent.ActiveSelf);

        // With the gate gone, the same key now reaches Exit, which shows its own popup. A single
        // press doing both would have failed the check above.
        game.PressKey(Key.Escape);
        Assert.True(exit.exitPopupParent.ActiveSelf);
        Assert.Empty(game.Application.OpenedUrls);
    }

    [Fact]
    public void Over_a_pop_up_that_stopped_time_the_gate_still_answers()
    {
        var game = MainMenu();
        // At a time scale of 0 game time stands still, so a gate that waited on scaled time would
        // never accept the answer.
        game.Loop.Time.TimeScale = 0f;
        StoreLinks.OpenPrivacyPolicy(game.Loop);

        GrownUp.Answer(game);

        Assert.Equal([Privacy], game.Application.OpenedUrls);
    }

    [Fact]
    public void A_rewarded_video_for_a_level_starts_only_past_the_gate()
    {
        var game = new GameFixture();
        DemoAds.Install(game.Loop, enabled: true);
        game.Start("SelectionScreen");
        game.Run(2.5f);
        // The ad canvas is a root of the persistent scene, not of the selection screen, so it is
        // looked up there.
        var card = game.Loop.Scenes.Persistent.Roots.Single(r => r.Name == DemoAds.CanvasName).GetComponent<DemoAdStage>()!.Card;

        game.Tap("Canvas/level2/videoBadge");
        game.Run(0.6f);
        game.Tap("Canvas/watchVideoPopup/panel/watch");
        game.Run(0.5f);
        Assert.False(card.IsShowing);

        GrownUp.Answer(game);
        Assert.True(card.IsShowing);
        game.Run(DemoAds.VideoSeconds + 0.5f);
        // The badge under level2 unlocks the key ending in 3: the object's number is one behind
        // the stored one.
        Assert.True(MyUtils.GetBool(Constants.rewardedunlockpref + 3));
    }

    [Fact]
    public void A_video_refused_at_the_gate_calls_back_neither_way_and_leaves_the_offer_open()
    {
        var game = new GameFixture();
        DemoAds.Install(game.Loop, enabled: true);
        game.Start("SelectionScreen");
        game.Run(2.5f);
        var selection = game.Component<SelectionScript>();
        selection.WatchVideoPopup(2);
        game.Run(0.6f);

        selection.WatchVideoToUnLocK();
        // Counts as a refusal as long as the drawn sum is not 00.
        GrownUp.Type(game, "00");
        // Longer than a whole video, so one started by mistake would have had time to finish and
        // grant its reward.
        game.Run(DemoAds.VideoSeconds + 1f);

        // The offer still at full size and the failure popup still at zero show that neither the
        // success nor the failure callback ran.
        Assert.Equal(1f, selection.watchVideoPopGo.Transform.LocalScale.X, 0.01f);
        Assert.Equal(0f, selection.watchVideoFailedPopGo.Transform.LocalScale.X, 0.01f);
        Assert.False(MyUtils.GetBool(Constants.rewardedunlockpref + 2));
    }

    [Fact]
    public void The_scripted_player_reads_the_sum_and_answers_it()
    {
        var game = MainMenu();
        game.Tap("rate");
        game.Run(0.5f);
        Assert.True(ParentalGate.IsOpen(game.Loop));

        // Installed once the gate is already up, so the player has to cope with a question it did
        // not raise.
        ScriptedPlayer.Install(game.Loop, seed: 1);
        game.RunUntil(() => game.Application.OpenedUrls.Count > 0, limitSeconds: 5f);

        Assert.Equal(["https://store.example/details?id=test.sniffle.clinic"], game.Application.OpenedUrls);
    }

    [Fact]
    public void Every_question_is_a_two_digit_sum_written_only_in_words()
    {
        // A fixed seed makes the 500 draws the same on each run, so a failure can be repeated.
        var random = new Random(5);
        for (var i = 0; i < 500; i++)
        {
            var sum = SumInWords.Draw(random);
            Assert.DoesNotContain(sum.Text, char.IsDigit);
            // Reading the words back must give an equal sum, which ties the text shown to the
            // answer expected.
            Assert.Equal(sum, SumInWords.Read(sum.Text));
            Assert.Equal(2, sum.Answer.Length);
        }
    }
}
