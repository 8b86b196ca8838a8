using System.Numerics;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// The mixing beaker and everything that lies exactly over it (same size, same place): each ingredient's
/// tint with its bits ("potion/jarN"), the stirred potion upright and as it sits in the beaker tipped
/// to pour.
/// </summary>
public static class BeakerPictures
{
    /// <summary>How far the beaker is turned when it pours, counter-clockwise.</summary>
    public const float PourTurn = 77f;

    public static IEnumerable<PictureRecipe> All()
    {
        yield return new PictureRecipe("potion/beaker", Beaker.Width, Beaker.Height, Beaker.DrawGlass);
        for (var n = 0; n < PotionColors.Ingredients; n++)
        {
            var number = n;
            yield return new PictureRecipe($"potion/jar{number}", Beaker.Width, Beaker.Height, p => Ingredient(p, number));
        }
        yield return new PictureRecipe("potion/mixture", Beaker.Width, Beaker.Height, Mixture);
        yield return new PictureRecipe("potion/mixture-tilt", Beaker.Width, Beaker.Height, TippedMixture);
    }

    /// <summary>A see-through wash of the ingredient's colour with its bits floating, so several can lie over each other.</summary>
    private static void Ingredient(IPainter painter, int number)
    {
        var color = PotionColors.Ingredient(number);
        Beaker.Upright(painter, color, Beaker.IngredientLevel, number == 3 ? 0.7f : 0.5f);
        painter.Save();
        painter.Clip(Beaker.Inside());
        var random = new Random(40 + number);
        for (var i = 0; i < 4; i++)
        {
            var (x, y) = (100f + i * 32f + random.NextSingle() * 12f, 200f + random.NextSingle() * 64f);
            IngredientBits.Bit(painter, number, x, y, 12f + random.NextSingle() * 3f);
        }
        painter.Restore();
    }

    private static void Mixture(IPainter painter)
    {
        Beaker.Upright(painter, PotionColors.Potion, Beaker.PotionLevel, 0.92f);
        painter.Save();
        painter.Clip(Beaker.Inside());
        Bubbles(painter, [(118f, 240f, 9f), (168f, 200f, 6f), (196f, 252f, 8f), (140f, 160f, 5f), (104f, 176f, 4f)]);
        Grime.Twinkle(painter, 182f, 150f, 13f);
        Grime.Twinkle(painter, 124f, 214f, 9f);
        painter.Restore();
        Beaker.Gleam(painter);
    }

    /// <summary>
    /// The potion as it lies in the beaker turned <see cref="PourTurn"/> degrees: it pools against the left wall,
    /// which is then the bottom, and runs out over the spout.
    /// </summary>
    private static void TippedMixture(IPainter painter)
    {
        var turn = PourTurn * MathF.PI / 180f;
        var up = new Vector2(MathF.Sin(turn), -MathF.Cos(turn));
        var along = new Vector2(-up.Y, up.X);
        var onSurface = new Vector2(150f, 160f) - up * 44f;
        var liquid = new VectorPath().Polygon(onSurface - along * 600f, onSurface + along * 600f,
            onSurface + along * 600f - up * 600f, onSurface - along * 600f - up * 600f);
        var color = PotionColors.Potion;
        painter.Save();
        painter.Clip(Beaker.Inside());
        painter.Fill(liquid, Paint.Linear(onSurface.X, onSurface.Y, onSurface.X - up.X * 120f, onSurface.Y - up.Y * 120f,
            color.Lighter(0.2f).WithAlpha(0.92f), color.Darker(0.15f).WithAlpha(0.92f)));
        painter.Stroke(new VectorPath().MoveTo(onSurface.X - along.X * 600f, onSurface.Y - along.Y * 600f).LineTo(onSurface.X + along.X * 600f, onSurface.Y + along.Y * 600f),
            new StrokeStyle(color.Lighter(0.45f).WithAlpha(0.92f), 10f));
        Bubbles(painter, [(98f, 230f, 7f), (110f, 130f, 5f), (92f, 180f, 4f)]);
        painter.Restore();
        var spill = new VectorPath().MoveTo(Beaker.Spout.X + 30f, Beaker.Spout.Y + 22f).QuadTo(Beaker.Spout.X, Beaker.Spout.Y + 10f, Beaker.Spout.X - 24f, Beaker.Spout.Y + 16f);
        painter.InkLine(spill, color, 14f, 3f);
        Beaker.Gleam(painter);
    }

    private static void Bubbles(IPainter painter, ReadOnlySpan<(float X, float Y, float R)> bubbles)
    {
        var rings = new VectorPath();
        foreach (var (x, y, r) in bubbles)
        {
            rings.Circle(x, y, r);
        }
        painter.Fill(rings, Palette.White.WithAlpha(0.35f));
        painter.Stroke(rings, new StrokeStyle(Palette.White.WithAlpha(0.8f), 2.5f));
    }
}
