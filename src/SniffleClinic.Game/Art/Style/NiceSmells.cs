/*
 * Draws each object at fixed coordinates around the origin, so a caller places or scales it
 * through the painter's transform. The methods are independent and keep no state. Each paints from
 * back to front, often letting a later shape hide the raw end of an earlier one, so reordering the
 * calls would expose those ends. Leaves, the strawberry and the orange slice are borrowed from
 * IngredientBits, and a change there shows here too.
 */
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>Things that smell lovely, each drawn around the origin about 190 across: flower, cupcake, strawberry, orange, soap.</summary>
public static class NiceSmells
{
    public static void Flower(IPainter painter)
    {
        // The stem starts at y = 10, behind the lowest petal, which reaches down to y = 40 and
        // hides its top.
        painter.InkLine(new VectorPath().MoveTo(0f, 10f).QuadTo(8f, 50f, -4f, 92f), Palette.Grass.Darker(0.1f), 12f);
        IngredientBits.Leaf(painter, -30f, 62f, 30f, -150f);
        IngredientBits.Leaf(painter, 30f, 46f, 28f, -30f);
        var petals = new VectorPath();
        for (var i = 0; i < 6; i++)
        {
            // Subtracting a quarter turn puts the first petal straight up. Petals of radius 30 set
            // 40 from the middle overlap their neighbours but leave a gap at the centre, which the
            // yellow disc of radius 28 covers.
            var a = i * MathF.Tau / 6f - MathF.PI / 2f;
            petals.Circle(40f * MathF.Cos(a), -30f + 40f * MathF.Sin(a), 30f);
        }
        painter.FillOutlined(petals, Paint.Radial(-10f, -50f, 90f, Palette.Pink.Lighter(0.45f), Palette.Pink.Darker(0.1f)));
        Shading.Blob(painter, new VectorPath().Circle(0f, -30f, 28f), Palette.Sun, Outline.Regular, 0.8f);
        Grime.Twinkle(painter, 66f, -84f, 14f, Palette.Sun.Lighter(0.3f));
    }

    public static void Cupcake(IPainter painter)
    {
        var cup = new VectorPath().MoveTo(-62f, 10f).LineTo(62f, 10f).LineTo(46f, 88f).LineTo(-46f, 88f).Close();
        Shading.Blob(painter, cup, Palette.Sky, Outline.Regular, 0.3f);
        var pleats = new VectorPath();
        for (var x = -40f; x <= 40f; x += 20f)
        {
            // The factor 1.3 spreads the pleats towards the top to follow the cup's slanted sides:
            // the outer ones run from 52 at the top to 40 at the bottom.
            pleats.MoveTo(x * 1.3f, 16f).LineTo(x, 82f);
        }
        painter.Stroke(pleats, new StrokeStyle(Palette.DeepSky.WithAlpha(0.7f), 4f));
        // The lower edge sags from y = 14 at the sides to 22 in the middle, which hides the cup's
        // rim at 10 and the pleat tops at 16.
        var frosting = new VectorPath().MoveTo(-70f, 14f).CubicTo(-92f, -10f, -60f, -40f, -36f, -34f).CubicTo(-40f, -70f, 40f, -70f, 36f, -34f)
            .CubicTo(60f, -40f, 92f, -10f, 70f, 14f).QuadTo(0f, 30f, -70f, 14f).Close();
        Shading.Blob(painter, frosting, Palette.Pink.Lighter(0.3f), Outline.Regular, 0.7f);
        var sprinkles = new VectorPath();
        foreach (var (x, y, a) in (ReadOnlySpan<(float, float, float)>)[(-40f, -8f, 0.5f), (-14f, -30f, -0.6f), (20f, -14f, 0.9f), (44f, -2f, -0.3f), (6f, 4f, 0.2f), (-28f, 6f, -1f)])
        {
            // Each sprinkle is 14 long, reaching 7 either way from (x, y) along the angle a in
            // radians.
            sprinkles.MoveTo(x - 7f * MathF.Cos(a), y - 7f * MathF.Sin(a)).LineTo(x + 7f * MathF.Cos(a), y + 7f * MathF.Sin(a));
        }
        painter.Stroke(sprinkles, new StrokeStyle(Palette.Sun, 6f));
        painter.InkLine(new VectorPath().MoveTo(4f, -64f).QuadTo(10f, -84f, 24f, -90f), Palette.Grass.Darker(0.2f), 4f, 2.5f);
        // Painted after its stalk, the cherry covers the stalk's lower end.
        Shading.Blob(painter, new VectorPath().Circle(0f, -62f, 18f), Palette.Red, Outline.Regular, 0.9f);
    }

    public static void Strawberry(IPainter painter) => IngredientBits.Strawberry(painter, 0f, -4f, 84f);

    public static void Orange(IPainter painter)
    {
        // The fruit sits 14 left of the origin to make room for the slice, so the pair spans -84
        // to 92.
        var fruit = new VectorPath().Circle(-14f, 0f, 70f);
        Shading.Blob(painter, fruit, Palette.Orange, Outline.Regular, 0.7f);
        var pores = new VectorPath();
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-40f, 10f), (-10f, 30f), (20f, 0f), (-30f, -26f), (6f, -30f), (-50f, 40f)])
        {
            pores.Circle(x, y, 2.5f);
        }
        painter.Fill(pores, Palette.Orange.Darker(0.3f));
        painter.InkLine(new VectorPath().MoveTo(-14f, -68f).LineTo(-10f, -82f), Palette.HairBrown, 6f, 2.5f);
        IngredientBits.Leaf(painter, 16f, -84f, 26f, -20f);
        IngredientBits.OrangeSlice(painter, 54f, 52f, 38f);
    }

    public static void Soap(IPainter painter)
    {
        var bar = new VectorPath().RoundRect(-76f, 6f, 140f, 76f, 32f);
        Shading.Blob(painter, bar, Palette.Sky.Lighter(0.2f), Outline.Regular, 0.8f);
        painter.Fill(ShapePaths.Heart(new VectorPath(), -6f, 44f, 18f), Palette.White.WithAlpha(0.7f));
        var foam = new VectorPath().Circle(-54f, 8f, 18f).Circle(-28f, 0f, 22f).Circle(6f, 4f, 16f);
        painter.FillOutlined(foam, Palette.White, Outline.Fine);
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(40f, -44f, 34f), (-30f, -60f, 24f), (70f, 20f, 16f), (10f, -92f, 14f)])
        {
            var ball = new VectorPath().Circle(x, y, r);
            // The colour is nearly clear in the middle and denser at the edge, so things behind a
            // bubble, such as the end of the bar, show through.
            painter.Fill(ball, Paint.Radial(x, y, r, Palette.White.WithAlpha(0.1f), Palette.Sky.Lighter(0.3f).WithAlpha(0.7f)));
            // The pink arc runs from 20 to 90 degrees, at the lower right, opposite the gloss at
            // the upper left.
            painter.Stroke(new VectorPath().ArcTo(x, y, r * 0.8f, r * 0.8f, 20f, 70f), new StrokeStyle(Palette.Pink.WithAlpha(0.8f), 3f));
            painter.Stroke(ball, Outline.Of(3f));
            Shading.Gloss(painter, x - r * 0.35f, y - r * 0.4f, r * 0.35f, r * 0.18f, 1f);
        }
    }
}
