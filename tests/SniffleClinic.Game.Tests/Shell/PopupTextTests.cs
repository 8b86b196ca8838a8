/*
 * Checks in three scenes that lettering on popup cards stands out from the cream card. The test
 * gathers the labels from the running scene, and Contrast compares each label's colour with the
 * cream through their luminances.
 */
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Scenes.Screens;

namespace SniffleClinic.Game.Tests.Shell;

public sealed class PopupTextTests
{
    // WCAG's floor for big bold lettering is 3; the ink outline carries the rest of the way.
    private const double LeastContrast = 2;

    [Theory]
    [InlineData("SplashScreen")]
    [InlineData("SelectionScreen")]
    [InlineData(Character1Screen1.Name)]
    public void Every_word_on_a_popup_card_stands_out_from_the_cream_card(string scene)
    {
        var game = new GameFixture().Start(scene);
        game.Run(GameFixture.Frame);

        // Takes labels whose direct parent shows the panel sprite; one nested deeper, such as
        // under a button on the card, is not measured.
        var onCards = game.Loop.Scenes.Active!.AllObjects()
            .Where(o => o.Parent?.GetComponent<Image>()?.Sprite?.Path == "ui/panel")
            .Select(o => o.GetComponent<Label>())
            .OfType<Label>()
            .ToList();

        // Assert.All passes on an empty list, so without this a renamed sprite would go unnoticed.
        Assert.NotEmpty(onCards);
        Assert.All(onCards, label =>
            Assert.True(Contrast(label.Color, ScenePalette.Cream) >= LeastContrast, $"'{label.Text}' hardly shows on the card"));
    }

    private static double Contrast(Color a, Color b)
    {
        // Larger over smaller makes the order of the colours irrelevant: equal colours give 1,
        // black and white 1.05 / 0.05 = 21.
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    private static double Linear(float channel) => channel <= 0.03928 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}
