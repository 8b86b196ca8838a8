/*
 * Checks, tick by tick, which face sprite an overlay shows and when it hides. Overlay builds a
 * scene with one disabled image and the behaviour under test, and Record steps the loop and lists
 * the visible sprite path after each step. The tests compare slices of that list, where index i is
 * the state after i + 1 ticks. Each animation frame lasts 8 ticks, or 0.08 s.
 */
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Presentation;

namespace SniffleClinic.Game.Tests.Presentation;

public sealed class FaceOverlayTests
{
    // Steps of a hundredth of a second make every wait of the overlays land on a frame.
    private const float Tick = 0.01f;

    private static (GameFixture Game, Image Overlay) Overlay(int patient, Behaviour behaviour)
    {
        var game = new GameFixture();
        // Set after the fixture is built and before the scene starts; the number becomes part of
        // the sprite path, as in patients/2/blink/1.
        Constants.CHAR_NO = patient;
        game.Loop.Scenes.Register("FaceFixture", scene =>
        {
            var overlay = Canvas.Create(scene).AddChild("overlay");
            overlay.AddComponent<Image>().Enabled = false;
            overlay.AddComponent(behaviour);
        });
        game.Start("FaceFixture");
        return (game, game.Find("Canvas/overlay").GetComponent<Image>()!);
    }

    /// <summary>What the overlay shows at each tick for <paramref name="seconds"/>: the sprite path, or null while hidden.</summary>
    private static List<string?> Record(GameFixture game, Image overlay, float seconds)
    {
        var shown = new List<string?>();
        // Rounding guards against float division landing just under a whole number and losing a
        // tick; 3.8 s gives 380 entries.
        for (var i = 0; i < (int)MathF.Round(seconds / Tick); i++)
        {
            game.Loop.Step(Tick);
            shown.Add(overlay.Enabled ? overlay.Sprite?.Path : null);
        }

        return shown;
    }

    private static ExpressionOverlay Paths(ExpressionOverlay overlay)
    {
        overlay.smileFaceLoacation1 = overlay.sadFaceLoacation1 = "patients/";
        overlay.smileFaceLoacation2 = "/smile/";
        overlay.sadFaceLoacation2 = "/sad/";
        return overlay;
    }

    [Fact]
    public void The_patient_blinks_three_frames_at_half_a_second_and_every_three_seconds_after()
    {
        var (game, overlay) = Overlay(2, new EyeCloseAnim { eyesLocation1 = "patients/", eyesLocation2 = "/blink/" });

        var shown = Record(game, overlay, 3.8f);

        // Three frames of 8 ticks make 24 entries, so the first blink fills indices 50 to 73 and
        // the next starts 300 ticks later, at 350.
        string?[] blink = [.. Enumerable.Repeat("patients/2/blink/1", 8), .. Enumerable.Repeat("patients/2/blink/2", 8), .. Enumerable.Repeat("patients/2/blink/3", 8)];
        Assert.Equal(blink, shown[50..74]);
        Assert.All(shown[..50].Concat(shown[74..350]), Assert.Null);
        Assert.Equal(blink, shown[350..374]);
        Assert.Contains("Path: patients/2/blink/1", game.Lines);
    }

    [Fact]
    public void A_smile_runs_forth_holds_back_and_hides_on_the_first_screens_timeline()
    {
        var (game, overlay) = Overlay(1, Paths(new ExpressionsScreen1()));
        // One step lets the behaviour start before an expression is requested; the recorded times
        // count from after it.
        game.Loop.Step(Tick);
        var face = game.Component<ExpressionsScreen1>();
        var start = game.Loop.Time.Time;

        face.SmileExpression(1.5f);
        var shown = Record(game, overlay, 2.8f);

        // Turns a time into an index: 0.33 s is entry 32, the first tick of frame 5 after four
        // frames of 8. Frame 5 ends its forward run at 0.40 s, the 1.5 s hold lasts to 1.90 s, and
        // the way back reaches frame 1 at 2.23 s. That frame stays for its 0.08 s and 0.40 s more,
        // so the overlay is hidden from 2.71 s.
        string? At(double seconds) => shown[(int)Math.Round(seconds / Tick) - 1];
        Assert.Equal("patients/1/smile/1", At(0.01));
        Assert.Equal("patients/1/smile/4", At(0.32));
        Assert.Equal("patients/1/smile/5", At(0.33));
        Assert.Equal("patients/1/smile/5", At(1.90));
        Assert.Equal("patients/1/smile/5", At(1.91));
        Assert.Equal("patients/1/smile/1", At(2.23));
        Assert.Equal("patients/1/smile/1", At(2.70));
        Assert.Null(At(2.71));
        Assert.Equal(start + 2.8, game.Loop.Time.Time, 3);
    }

    [Fact]
    public void The_second_screens_sad_face_has_six_frames_and_a_zero_hold_shows_the_last_for_two_steps()
    {
        var (game, overlay) = Overlay(3, Paths(new ExpressionsScreen2()));
        game.Loop.Step(Tick);

        game.Component<ExpressionsScreen2>().SadExpression(0f);
        var shown = Record(game, overlay, 1.4f);

        // Frame 6 appears twice because the way back begins with it again even without a hold.
        // Twelve entries of 8 ticks fill 96, frame 1 stays for 40 more, and the last 4 of the 140
        // are hidden.
        string?[] frames = [.. new[] { 1, 2, 3, 4, 5, 6, 6, 5, 4, 3, 2, 1 }.SelectMany(k => Enumerable.Repeat($"patients/3/sad/{k}", 8))];
        Assert.Equal(frames, shown[..96]);
        Assert.Equal(Enumerable.Repeat<string?>("patients/3/sad/1", 40), shown[96..136]);
        Assert.All(shown[136..], Assert.Null);
    }
}
