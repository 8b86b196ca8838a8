/*
 * Offers two portrait backgrounds as recipes, each pairing a name and size with the method that
 * paints it. Both painters first fill the whole picture with a gradient, lay a faint Sunburst over
 * it and then add scenery from back to front. All only hands out the recipes; it paints nothing
 * itself.
 */
using System.Numerics;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>Full-screen backgrounds of the main menu and the level selection; calm in the middle, where the play happens.</summary>
public static class BackgroundPictures
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static IEnumerable<PictureRecipe> All()
    {
        yield return new PictureRecipe("backgrounds/menu", Width, Height, Menu);
        yield return new PictureRecipe("backgrounds/selection", Width, Height, Selection);
    }

    private static void Menu(IPainter painter)
    {
        painter.Fill(new VectorPath().Rect(0f, 0f, Width, Height), Paint.Linear(0f, 0f, 0f, Height, Palette.DeepSky.Lighter(0.25f), Palette.Sky.Lighter(0.6f)));
        Sunburst(painter, Width / 2f, 820f, Palette.White.WithAlpha(0.14f));
        Scenery.Cloud(painter, 170f, 260f, 1.1f);
        Scenery.Cloud(painter, 900f, 520f, 0.9f);
        Scenery.Cloud(painter, 150f, 1050f, 0.7f);
        // The front hill and its flowers are "menu/hills", drawn over the patient.
        Scenery.Hill(painter, -320f, 1400f, 900f, 320f, Palette.Grass.Lighter(0.2f));
        Scenery.Hill(painter, 520f, 1430f, 900f, 300f, Palette.Grass);
        new Pose(960f, 1530f, 0f, 0.72f).Draw(painter, p => Scenery.Hospital(p, 0f, 0f));
    }

    private static void Selection(IPainter painter)
    {
        painter.Fill(new VectorPath().Rect(0f, 0f, Width, Height), Paint.Linear(0f, 0f, 0f, Height, Palette.Mint.Lighter(0.35f), Palette.Teal.Lighter(0.1f)));
        Sunburst(painter, Width / 2f, 900f, Palette.White.WithAlpha(0.12f));
        // The fixed seed gives the same scatter on each run. Every pass takes four numbers, x, y,
        // angle and size, in either branch; taking one more or fewer would move all later marks.
        var random = new Random(7);
        for (var i = 0; i < 26; i++)
        {
            var (x, y) = (random.NextSingle() * Width, random.NextSingle() * Height);
            painter.Save();
            painter.Translate(x, y);
            // Tilts by -20 to 20 degrees about the mark's own centre, because the origin has
            // already been moved there.
            painter.Rotate(random.NextSingle() * 40f - 20f);
            if (i % 2 == 0)
            {
                Icons.Plus(painter, 0f, 0f, 26f + random.NextSingle() * 20f, Palette.White.WithAlpha(0.5f), 0f);
            }
            else
            {
                painter.Stroke(new VectorPath().Circle(0f, 0f, 18f + random.NextSingle() * 22f), new StrokeStyle(Palette.White.WithAlpha(0.45f), 8f));
            }
            painter.Restore();
        }
        // Painted last so that it hides marks scattered low in the picture. Its top edge is at
        // 1700 at the sides and 1660 in the middle.
        var floor = new VectorPath().MoveTo(0f, 1700f).QuadTo(540f, 1620f, 1080f, 1700f).LineTo(1080f, 1920f).LineTo(0f, 1920f).Close();
        painter.FillOutlined(floor, Paint.Linear(0f, 1640f, 0f, 1920f, Palette.Sky.Lighter(0.3f), Palette.DeepSky), Outline.Bold);
    }

    /// <summary>Soft wedges of light turning around a point.</summary>
    public static void Sunburst(IPainter painter, float cx, float cy, PaintColor color)
    {
        const int rays = 16;
        var path = new VectorPath();
        for (var i = 0; i < rays; i++)
        {
            var a0 = i * MathF.Tau / rays;
            // Each wedge fills half of its 22.5 degree step, leaving an equal gap of 11.25
            // degrees.
            var a1 = a0 + MathF.Tau / rays / 2f;
            // The length of 2400 keeps the wedges' outer ends out of sight: from (540, 820) the
            // farthest corner is about 1225 away. A much larger picture would need longer ones.
            path.Polygon(new Vector2(cx, cy), new Vector2(cx + 2400f * MathF.Cos(a0), cy + 2400f * MathF.Sin(a0)), new Vector2(cx + 2400f * MathF.Cos(a1), cy + 2400f * MathF.Sin(a1)));
        }
        painter.Fill(path, color);
    }
}
