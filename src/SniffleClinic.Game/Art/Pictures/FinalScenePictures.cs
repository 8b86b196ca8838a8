/*
 * Lists the final scene's three pictures and paints two of them, the smell tray and the completed
 * pop-up; the background comes from CounterRoom. The public sizes and positions are also used by
 * the drawing here, so the wells and button seats follow TrayWells, HomeButton and ReplayButton
 * when those change. Both drawings work from back to front, and they wrap clips and shifts in Save
 * and Restore so that later steps are not affected.
 */
using System.Numerics;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// The final scene: the ward's counter decked out for going home, the little tray of the two things
/// to smell, and the patient-completed pop-up.
/// </summary>
public static class FinalScenePictures
{
    public const int TrayWidth = 600;
    public const int TrayHeight = 300;

    /// <summary>Where the two things to smell lie in the tray picture (y down); the first well is the lovely smell's.</summary>
    public static readonly Vector2[] TrayWells = [new(TrayWidth / 2f - 121f, TrayHeight / 2f - 23f), new(TrayWidth / 2f + 137f, TrayHeight / 2f - 23f)];

    public const int PopupWidth = 900;
    public const int PopupHeight = 1060;

    /// <summary>Where the home and replay buttons ("ui/buttons/home", "ui/buttons/replay") go on the pop-up picture.</summary>
    public static readonly Vector2 HomeButton = new(300f, 900f);
    public static readonly Vector2 ReplayButton = new(600f, 900f);

    public static IEnumerable<PictureRecipe> All()
    {
        yield return new PictureRecipe("backgrounds/final", BackgroundPictures.Width, BackgroundPictures.Height, CounterRoom.Draw);
        yield return new PictureRecipe("ui/smell-tray", TrayWidth, TrayHeight, SmellTray);
        yield return new PictureRecipe("ui/complete-panel", PopupWidth, PopupHeight, CompletePanel);
    }

    private static void SmellTray(IPainter painter)
    {
        // The shadow is centred on the rim's lower edge at y = 278, so only its lower half shows
        // beneath the tray.
        painter.Shadow(TrayWidth / 2f, TrayHeight - 22f, TrayWidth * 0.44f, 18f, 0.3f);
        var rim = new VectorPath().RoundRect(10f, 14f, TrayWidth - 20f, TrayHeight - 36f, 80f);
        Shading.Blob(painter, rim, Palette.Teal, Outline.Bold, 0.35f);
        var floor = new VectorPath().RoundRect(40f, 40f, TrayWidth - 80f, TrayHeight - 92f, 56f);
        painter.Fill(floor, Paint.Linear(0f, 40f, 0f, TrayHeight - 52f, Palette.Cream, Palette.Mint.Lighter(0.6f)));
        var wells = new VectorPath();
        foreach (var well in TrayWells)
        {
            // A well reaches 112 to either side of its point, 84 up and 88 down. The first, at
            // (179, 127), spans x 67 to 291 and the second 325 to 549, which leaves a gap of 34.
            wells.RoundRect(well.X - 112f, well.Y - 84f, 224f, 172f, 52f);
        }
        painter.Save();
        // The clip keeps the wells and their outlines inside the rounded floor. It is lifted
        // before the floor's own outline, which would otherwise lose its outer half.
        painter.Clip(floor);
        painter.Fill(wells, Palette.Mint.Lighter(0.4f).WithAlpha(0.7f));
        painter.Stroke(wells, new StrokeStyle(Palette.Teal.Lighter(0.2f).WithAlpha(0.7f), Outline.Fine));
        painter.Restore();
        painter.Stroke(floor, new StrokeStyle(Palette.Teal.Darker(0.4f), Outline.Fine));
        Shading.Gloss(painter, 150f, 30f, 80f, 7f, 0.6f);
    }

    /// <summary>Three big stars over a candy panel, a "Well done!" ribbon and a gold medal; the buttons sit on two soft seats below the medal.</summary>
    private static void CompletePanel(IPainter painter)
    {
        painter.Save();
        // The panel starts 120 down and is 120 shorter, so it still ends at the picture's bottom
        // while the stars stick out over its top edge. The stars come after Restore and use plain
        // picture coordinates.
        painter.Translate(0f, 120f);
        PanelPictures.Panel(painter, PopupWidth, PopupHeight - 120f);
        painter.Restore();
        Icons.Star(painter, 230f, 132f, 76f, Palette.Sun);
        Icons.Star(painter, 670f, 132f, 76f, Palette.Sun);
        Icons.Star(painter, 450f, 104f, 88f, Palette.Sun);
        Ribbon(painter, 268f);
        Medal(painter, 450f, 580f);
        // The seats' top is at 806, clear of the medal's glow, which ends at 770.
        var seats = new VectorPath().Circle(HomeButton.X, HomeButton.Y + 6f, 100f).Circle(ReplayButton.X, ReplayButton.Y + 6f, 100f);
        painter.Fill(seats, Palette.Mint.Lighter(0.45f));
    }

    private static void Ribbon(IPainter painter, float cy)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The sign of side mirrors the tail. On the left x is 70: the outer edge is at 18, the
            // notch at 46 and the inner edge at 130, which is 10 under the band that starts at
            // 120. The band is painted afterwards to cover that overlap.
            var x = PopupWidth / 2f + side * 380f;
            var tail = new VectorPath().MoveTo(x - side * 60f, cy - 30f).LineTo(x + side * 52f, cy - 30f).LineTo(x + side * 24f, cy + 20f)
                .LineTo(x + side * 52f, cy + 70f).LineTo(x - side * 60f, cy + 70f).Close();
            Shading.Blob(painter, tail, Palette.Coral.Darker(0.2f), Outline.Regular, 0f);
        }
        // The band and its text use 450 as the middle, half of PopupWidth written out, so only the
        // tails follow a change of width.
        var band = new VectorPath().MoveTo(120f, cy - 60f).QuadTo(450f, cy - 96f, 780f, cy - 60f).LineTo(780f, cy + 40f)
            .QuadTo(450f, cy + 4f, 120f, cy + 40f).Close();
        Shading.Blob(painter, band, Palette.Coral, Outline.Regular, 0.5f);
        painter.Text("Well done!", 450f, cy - 22f, new TextStyle(84f, Palette.White) { Outline = new StrokeStyle(Palette.Ink, 12f) });
    }

    /// <summary>A gold medal on a sky-blue ribbon, a red heart with a white cross in its middle: healthy again.</summary>
    private static void Medal(IPainter painter, float cx, float cy)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The straps lean inwards and cross by 10 past the middle at cy - 90. Those lower ends
            // lie within the rim, which is painted later and hides them.
            var strap = new VectorPath().MoveTo(cx + side * 30f, cy - 250f).LineTo(cx + side * 110f, cy - 250f).LineTo(cx + side * 60f, cy - 90f).LineTo(cx - side * 10f, cy - 90f).Close();
            Shading.Blob(painter, strap, side < 0 ? Palette.Sky : Palette.DeepSky, Outline.Regular, 0.4f);
        }
        painter.Fill(new VectorPath().Circle(cx, cy, 190f), Paint.Radial(cx, cy, 190f, Palette.Sun.Lighter(0.5f).WithAlpha(0.7f), Palette.Sun.WithAlpha(0f)));
        // The 16 points swing between radius 150 and 136, so 18 to 32 of the rim stays visible
        // around the disc of 118.
        var rim = new VectorPath().Star(cx, cy, 16, 150f, 136f);
        Shading.Blob(painter, rim, Palette.Sun.Darker(0.1f), Outline.Regular, 0.3f);
        var disc = new VectorPath().Circle(cx, cy, 118f);
        Shading.Blob(painter, disc, Palette.Sun, Outline.Regular, 0.8f);
        painter.Stroke(new VectorPath().Circle(cx, cy, 98f), new StrokeStyle(Palette.Orange.WithAlpha(0.6f), 5f));
        var heart = ShapePaths.Heart(new VectorPath(), cx, cy + 4f, 62f);
        Shading.Blob(painter, heart, Palette.Red, Outline.Regular, 0.8f);
        Icons.Plus(painter, cx, cy - 4f, 26f, Palette.White, Outline.Fine);
        Grime.Twinkle(painter, cx + 100f, cy - 110f, 22f);
        Grime.Twinkle(painter, cx - 130f, cy + 60f, 14f);
    }
}
