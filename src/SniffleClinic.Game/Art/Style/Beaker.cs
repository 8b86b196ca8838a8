using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>
/// The mixing beaker, in its own picture's coordinates (<see cref="Width"/> x <see cref="Height"/>, y down),
/// with a spout at the top left. Every liquid in it is drawn on the same canvas, clipped to <see cref="Inside"/>,
/// so a liquid picture lies exactly over the glass.
/// </summary>
public static class Beaker
{
    public const int Width = 300;
    public const int Height = 320;

    /// <summary>Where the upright ingredients and the potion come up to.</summary>
    public const float IngredientLevel = 170f;
    public const float PotionLevel = 104f;

    /// <summary>The lip of the spout, where a pour leaves the glass.</summary>
    public static readonly System.Numerics.Vector2 Spout = new(38f, 34f);

    /// <summary>The glass's outer shape, spout included.</summary>
    public static VectorPath Glass() => new VectorPath().MoveTo(Spout.X, Spout.Y)
        .QuadTo(58f, 40f, 66f, 56f).LineTo(72f, 266f).QuadTo(74f, 294f, 102f, 294f).LineTo(198f, 294f)
        .QuadTo(226f, 294f, 228f, 266f).LineTo(236f, 48f).QuadTo(250f, 40f, 246f, 30f).LineTo(60f, 30f).QuadTo(42f, 28f, Spout.X, Spout.Y).Close();

    /// <summary>The room inside the glass that liquids fill.</summary>
    public static VectorPath Inside() => new VectorPath().MoveTo(74f, 54f).LineTo(80f, 264f).QuadTo(82f, 284f, 104f, 284f).LineTo(196f, 284f)
        .QuadTo(218f, 284f, 220f, 264f).LineTo(226f, 54f).Close();

    /// <summary>The empty beaker: clear glass, a white gleam and measuring marks.</summary>
    public static void DrawGlass(IPainter painter)
    {
        painter.Shadow(150f, 298f, 100f, 10f, 0.18f);
        var glass = Glass();
        painter.Fill(glass, Paint.Linear(60f, 0f, 240f, 0f, Palette.Sky.Lighter(0.65f).WithAlpha(0.55f), Palette.Sky.Lighter(0.35f).WithAlpha(0.45f)));
        painter.Fill(Inside(), Palette.White.WithAlpha(0.25f));
        Marks(painter);
        Gleam(painter);
        painter.Stroke(glass, Outline.Of(Outline.Regular));
        painter.Stroke(new VectorPath().MoveTo(64f, 40f).LineTo(238f, 40f), new StrokeStyle(Palette.Ink.WithAlpha(0.5f), 3f));
    }

    /// <summary>A liquid standing upright in the beaker up to <paramref name="level"/>, with a lighter surface.</summary>
    public static void Upright(IPainter painter, PaintColor color, float level, float opacity)
    {
        painter.Save();
        painter.Clip(Inside());
        painter.Fill(new VectorPath().Rect(0f, level, Width, Height - level),
            Paint.Linear(0f, level, 0f, 290f, color.Lighter(0.2f).WithAlpha(opacity), color.Darker(0.15f).WithAlpha(opacity)));
        painter.Fill(new VectorPath().Ellipse(150f, level, 90f, 9f), color.Lighter(0.45f).WithAlpha(opacity));
        painter.Restore();
    }

    /// <summary>The gleam down the left of the glass, drawn again over a liquid so the glass stays in front.</summary>
    public static void Gleam(IPainter painter)
    {
        var gleam = new VectorPath().RoundRect(88f, 70f, 16f, 180f, 8f).RoundRect(112f, 80f, 7f, 110f, 3.5f);
        painter.Fill(gleam, Palette.White.WithAlpha(0.6f));
    }

    private static void Marks(IPainter painter)
    {
        var marks = new VectorPath();
        for (var y = 110f; y <= 250f; y += 35f)
        {
            marks.MoveTo(200f, y).LineTo(y % 70f < 35f ? 178f : 188f, y);
        }
        painter.Stroke(marks, new StrokeStyle(Palette.DeepSky.WithAlpha(0.7f), 5f));
    }
}
