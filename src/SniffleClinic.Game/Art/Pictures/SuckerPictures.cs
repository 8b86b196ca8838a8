/*
 * Builds the recipes for the nose sucker's pictures and paints those that are not left to
 * SuckerShapes. All pairs each name and size with a painting callback and draws nothing itself.
 * Marble, Coin, Sweet, Popup and Suction paint straight in picture coordinates, while Crayon, the
 * wand and the nozzle are drawn round an origin that a Pose moves into the picture. Painters that
 * clip do so between Save and Restore, so an outline or gloss that follows is not cut off.
 */
using SniffleClinic.Game.Art.Layouts;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// The nose sucker: the wand in the tray, the pop-up looking inside the nose, the sucker's head that
/// works in it ("sucker/nozzle", tip up), the four lost things of the item game and the suction lines.
/// </summary>
public static class SuckerPictures
{
    /// <summary>
    /// The nozzle's pose takes its x from this width, but its y is the literal 84, so a new height
    /// does not move the drawing.
    /// </summary>
    public const int NozzleWidth = 90;
    public const int NozzleHeight = 170;
    /// <summary>
    /// Marble, Coin and Sweet write the centre of this square as 65, and so does the crayon's pose,
    /// so a new size needs new coordinates in them.
    /// </summary>
    public const int ItemSize = 130;

    public static IEnumerable<PictureRecipe> All() =>
    [
        .. ToolPair.Of("sucker", new Pose(120f, 122f, 24f, 0.9f), new Pose(140f, 146f, 16f, 1.05f), SuckerShapes.Wand),
        new("sucker/popup", MazeLayout.PopupWidth, MazeLayout.PopupHeight, Popup),
        new("sucker/nozzle", NozzleWidth, NozzleHeight, p => new Pose(NozzleWidth / 2f, 84f, 0f, 1f).Draw(p, SuckerShapes.Nozzle)),
        new("sucker/item1", ItemSize, ItemSize, Marble),
        new("sucker/item2", ItemSize, ItemSize, p => new Pose(65f, 65f, 35f, 1f).Draw(p, Crayon)),
        new("sucker/item3", ItemSize, ItemSize, Coin),
        new("sucker/item4", ItemSize, ItemSize, Sweet),
        new("fx/suction", 64, 64, Suction),
    ];

    /// <summary>A teal frame round a soft pink view inside the nose, calm in the middle where the games play.</summary>
    private static void Popup(IPainter painter)
    {
        const float w = MazeLayout.PopupWidth;
        const float h = MazeLayout.PopupHeight;
        painter.Shadow(w / 2f, h - 28f, w * 0.42f, 10f, 0.3f);
        var frame = new VectorPath().RoundRect(8f, 8f, w - 16f, h - 24f, 70f);
        Shading.Blob(painter, frame, Palette.Teal, Outline.Bold, 0.35f);
        // Inset 28 from the frame on each side (36 - 8 at the left, h - 16 against h - 44 at the
        // bottom), which leaves an even teal border.
        var inside = new VectorPath().RoundRect(36f, 36f, w - 72f, h - 80f, 50f);
        painter.Fill(inside, Paint.Radial(w / 2f, h * 0.45f, h * 0.62f, Palette.Pink.Lighter(0.55f), SuckerShapes.Flesh.Darker(0.1f)));
        painter.Save();
        painter.Clip(inside);
        // The folds on the right and at the bottom are measured from w and h, so they stay by
        // their edges if the pop-up changes size. Their 30 blur spreads past the ellipses, and the
        // clip keeps it off the teal frame.
        var folds = new VectorPath().Ellipse(90f, 300f, 70f, 160f).Ellipse(w - 90f, 520f, 70f, 180f).Ellipse(120f, h - 200f, 90f, 110f)
            .Ellipse(w - 130f, 160f, 90f, 90f);
        painter.Fill(folds, Paint.Solid(SuckerShapes.Flesh.WithAlpha(0.35f)) with { Blur = 30f });
        var shine = new VectorPath().Ellipse(w * 0.3f, h * 0.3f, 40f, 14f).Ellipse(w * 0.7f, h * 0.7f, 34f, 12f).Ellipse(w * 0.62f, h * 0.18f, 26f, 9f);
        painter.Fill(shine, Paint.Solid(Palette.White.WithAlpha(0.35f)) with { Blur = 6f });
        // The stroke is centred on the clip's own edge, so just its inner 20 of 40 shows, as a
        // shade round the rim.
        painter.Stroke(inside, new StrokeStyle(SuckerShapes.Flesh.Darker(0.3f).WithAlpha(0.35f), 40f));
        painter.Restore();
        // Drawn after Restore, because the clip would cut away the outer half of this line.
        painter.Stroke(inside, new StrokeStyle(Palette.Teal.Darker(0.4f), Outline.Fine));
    }

    private static void Marble(IPainter painter)
    {
        var ball = new VectorPath().Circle(65f, 65f, 42f);
        painter.Fill(ball, Paint.Radial(52f, 50f, 56f, Palette.Sky.Lighter(0.5f), Palette.DeepSky.Darker(0.15f)));
        painter.Save();
        painter.Clip(ball);
        painter.Stroke(new VectorPath().MoveTo(34f, 84f).CubicTo(50f, 40f, 80f, 100f, 98f, 48f), new StrokeStyle(Palette.Sun, 12f));
        painter.Stroke(new VectorPath().MoveTo(40f, 96f).CubicTo(60f, 60f, 84f, 108f, 100f, 70f), new StrokeStyle(Palette.Coral, 7f));
        painter.Restore();
        painter.Stroke(ball, Outline.Of(Outline.Regular));
        Shading.Gloss(painter, 50f, 44f, 16f, 8f, 1f);
    }

    /// <summary>
    /// Drawn upright round (0, 0) and tilted by the pose. The tip's curve peaks at y -65, which
    /// upright would touch the picture's top edge (65 - 65 = 0); turned by 35 degrees it stays
    /// about 12 below it.
    /// </summary>
    private static void Crayon(IPainter painter)
    {
        var tip = new VectorPath().MoveTo(-18f, -30f).LineTo(-4f, -62f).QuadTo(0f, -68f, 4f, -62f).LineTo(18f, -30f).Close();
        Shading.Blob(painter, tip, Palette.Red, Outline.Regular, 0.6f);
        // Starts at y -34, above the tip's base at -30, and is painted second so that it hides the
        // seam.
        var stick = new VectorPath().RoundRect(-20f, -34f, 40f, 94f, 10f);
        Shading.Blob(painter, stick, Palette.Red, Outline.Regular, 0.6f);
        painter.Save();
        painter.Clip(stick);
        painter.Fill(new VectorPath().Rect(-22f, -8f, 44f, 48f), Palette.Cream);
        painter.Stroke(new VectorPath().MoveTo(-22f, 2f).LineTo(22f, 2f).MoveTo(-22f, 30f).LineTo(22f, 30f), new StrokeStyle(Palette.Red, 5f));
        painter.Restore();
        // The cream wrapper is wider than the stick and paints up to its edge, so the outline is
        // stroked again on top.
        painter.Stroke(stick, Outline.Of(Outline.Regular));
    }

    /// <summary>
    /// The ring's outer edge is at 34 (32 plus half of its 4), which leaves a rim 8 wide on the
    /// disc of radius 42.
    /// </summary>
    private static void Coin(IPainter painter)
    {
        Shading.Blob(painter, new VectorPath().Circle(65f, 65f, 42f), Palette.Sun.Darker(0.1f), Outline.Regular, 0.7f);
        painter.Stroke(new VectorPath().Circle(65f, 65f, 32f), new StrokeStyle(Palette.Orange.Darker(0.1f), 4f));
        painter.FillOutlined(new VectorPath().Star(65f, 66f, 5, 20f, 9f), Palette.Sun.Lighter(0.4f), 3f);
    }

    private static void Sweet(IPainter painter)
    {
        // The sign mirrors one wrapper end about x 65: -1 runs from x 39 out to 5, and 1 from 91
        // out to 125. The ball spans 33 to 97 and is painted later, so it covers both inner
        // points.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var end = new VectorPath().MoveTo(65f + side * 26f, 65f).LineTo(65f + side * 60f, 38f).QuadTo(65f + side * 52f, 65f, 65f + side * 60f, 92f).Close();
            Shading.Blob(painter, end, Palette.Purple.Lighter(0.2f), Outline.Regular, 0.4f);
        }
        var ball = new VectorPath().Circle(65f, 65f, 32f);
        Shading.Blob(painter, ball, Palette.Pink, Outline.Regular, 0.8f);
        painter.Save();
        painter.Clip(ball);
        painter.Stroke(new VectorPath().ArcTo(65f, 65f, 18f, 18f, 200f, 250f), new StrokeStyle(Palette.White.WithAlpha(0.85f), 7f));
        painter.Restore();
    }

    /// <summary>A white streak of air, light so the effect's tint shows.</summary>
    private static void Suction(IPainter painter)
    {
        var streak = new VectorPath().MoveTo(10f, 40f).QuadTo(32f, 18f, 56f, 26f);
        // The wider blue stroke goes first, so that 2.5 of it shows on each side of the white one.
        painter.Stroke(streak, new StrokeStyle(Palette.Sky.WithAlpha(0.6f), 11f));
        painter.Stroke(streak, new StrokeStyle(Palette.White, 6f));
    }
}
