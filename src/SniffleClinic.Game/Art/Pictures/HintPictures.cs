using System.Numerics;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>Hints that show where a held tool should go: a pointing hand, a bouncy arrow and a target ring.</summary>
public static class HintPictures
{
    public static IEnumerable<PictureRecipe> All()
    {
        yield return new PictureRecipe("hints/hand", 160, 180, Hand);
        yield return new PictureRecipe("hints/arrow", 140, 160, Arrow);
        yield return new PictureRecipe("hints/ring", 220, 220, Ring);
    }

    /// <summary>A white cartoon glove pointing up; the fingertip is at about (60, 15).</summary>
    private static void Hand(IPainter painter)
    {
        painter.Save();
        painter.Translate(78f, 90f);
        painter.Rotate(-12f);
        painter.Scale(0.9f, 0.9f);
        var finger = new VectorPath().RoundRect(-22f, -86f, 40f, 100f, 20f);
        var fist = new VectorPath().RoundRect(-36f, -20f, 96f, 88f, 34f);
        var knuckles = new VectorPath().Circle(32f, -14f, 19f).Circle(50f, 8f, 17f).Circle(52f, 34f, 16f);
        var thumb = new VectorPath().Ellipse(-40f, 16f, 18f, 30f);
        var glove = Paint.Linear(-40f, -90f, 40f, 70f, Palette.White, Palette.Cream.Darker(0.08f));
        painter.FillOutlined(thumb, glove, Outline.Regular);
        painter.FillOutlined(knuckles, glove, Outline.Regular);
        painter.FillOutlined(fist, glove, Outline.Regular);
        painter.FillOutlined(finger, glove, Outline.Regular);
        painter.Fill(new VectorPath().RoundRect(-16f, -10f, 28f, 30f, 14f), glove);
        painter.Stroke(new VectorPath().MoveTo(-14f, 40f).QuadTo(10f, 48f, 34f, 40f), new StrokeStyle(Palette.Ink.WithAlpha(0.5f), 4f));
        Shading.Gloss(painter, -6f, -62f, 8f, 20f, 0.9f);
        var cuff = new VectorPath().RoundRect(-34f, 58f, 90f, 28f, 12f);
        Shading.Blob(painter, cuff, Palette.DeepSky, Outline.Regular, 0.5f);
        painter.Restore();
    }

    /// <summary>A fat arrow pointing down; its tip is at (70, 150).</summary>
    private static void Arrow(IPainter painter)
    {
        var arrow = new VectorPath().Polygon(
            new Vector2(52f, 22f), new Vector2(88f, 22f), new Vector2(88f, 76f), new Vector2(114f, 76f),
            new Vector2(70f, 134f), new Vector2(26f, 76f), new Vector2(52f, 76f));
        painter.Stroke(arrow, new StrokeStyle(Palette.Ink, 18f + 2f * Outline.Regular));
        painter.Stroke(arrow, new StrokeStyle(Palette.Orange, 18f));
        painter.Fill(arrow, Paint.Linear(0f, 22f, 0f, 134f, Palette.Sun.Lighter(0.3f), Palette.Orange));
        Shading.Gloss(painter, 63f, 42f, 7f, 18f, 0.85f);
    }

    /// <summary>A target ring to pulse around a spot: two bright outlines and a clear middle, so the spot shows through.</summary>
    private static void Ring(IPainter painter)
    {
        const float c = 110f;
        painter.InkLine(new VectorPath().Circle(c, c, 92f), Palette.Sun, 14f, Outline.Fine);
        painter.Stroke(new VectorPath().Circle(c, c, 78f), new StrokeStyle(Palette.White.WithAlpha(0.85f), 5f));
        Shading.Gloss(painter, c - 52f, c - 66f, 24f, 6f, 0.9f);
    }
}
