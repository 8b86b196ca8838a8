/*
 * Draws four tall ingredients around the origin, with x mirrored about 0, y pointing down and the
 * foot at Base. The methods take no position or size, so both come from the painter's transform at
 * the time of the call. Each is independent and paints from back to front: body, then contents or
 * label, with the closure over the neck. Bodies stretch with Base, while labels and caps sit at
 * fixed heights.
 */
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>The tall potion ingredients: strawberry syrup, milk, orange juice and the magic sparkle flask.</summary>
public static class PantryBottles
{
    /// <summary>
    /// The foot line that PantryJars also uses, so bottles and jars stand level.
    /// </summary>
    private const float Base = Ingredients.Base;

    /// <summary>A tall red bottle with a long neck and a strawberry on its label.</summary>
    public static void Syrup(IPainter painter)
    {
        var red = PotionColors.Ingredient(1);
        var bottle = new VectorPath().MoveTo(-13f, -62f).LineTo(-13f, -34f).CubicTo(-40f, -28f, -40f, -14f, -40f, 0f)
            .LineTo(-40f, Base - 16f).QuadTo(-40f, Base, -24f, Base).LineTo(24f, Base).QuadTo(40f, Base, 40f, Base - 16f)
            .LineTo(40f, 0f).CubicTo(40f, -14f, 40f, -28f, 13f, -34f).LineTo(13f, -62f).Close();
        Shading.Blob(painter, bottle, red, Outline.Regular, 0.7f);
        painter.FillOutlined(new VectorPath().Circle(0f, 36f, 27f), Palette.White, Outline.Fine);
        IngredientBits.Strawberry(painter, 0f, 38f, 19f);
        // Reaches down to y = -58, over the neck's top at -62, so the open end of the bottle is
        // hidden. The milk cap and the cork overlap their necks in the same way.
        var cap = new VectorPath().RoundRect(-18f, -84f, 36f, 26f, 9f);
        Shading.Blob(painter, cap, Palette.Pink, Outline.Regular, 0.6f);
    }

    /// <summary>A white milk bottle with round shoulders and a blue foil cap.</summary>
    public static void Milk(IPainter painter)
    {
        var bottle = new VectorPath().MoveTo(-20f, -56f).QuadTo(-20f, -30f, -40f, -10f).LineTo(-42f, Base - 18f)
            .QuadTo(-42f, Base, -24f, Base).LineTo(24f, Base).QuadTo(42f, Base, 42f, Base - 18f).LineTo(40f, -10f)
            .QuadTo(20f, -30f, 20f, -56f).Close();
        Shading.Blob(painter, bottle, Palette.White, Outline.Regular, 0.6f);
        var band = new VectorPath().RoundRect(-42f, 14f, 84f, 38f, 6f);
        painter.Save();
        // The band is as wide as the bottle's widest part, but the sides lean inward above that,
        // so the clip trims its ends to the glass.
        painter.Clip(bottle);
        painter.Fill(band, Palette.Sky);
        painter.Restore();
        Drops.Drop(painter, 0f, 38f, 10f, Palette.White, 2.5f);
        var cap = new VectorPath().RoundRect(-24f, -74f, 48f, 22f, 8f);
        Shading.Blob(painter, cap, Palette.DeepSky, Outline.Regular, 0.6f);
    }

    /// <summary>An orange juice carton with a peaked top and an orange slice on the front.</summary>
    public static void Juice(IPainter painter)
    {
        var orange = PotionColors.Ingredient(4);
        // Starts at y = -26 and is Base + 26 high, which puts its bottom exactly on Base.
        var box = new VectorPath().RoundRect(-44f, -26f, 88f, Base + 26f, 10f);
        Shading.Blob(painter, box, orange, Outline.Regular, 0.5f);
        // Ends at y = -22, below the box's top at -26, so it covers the upper edge and its rounded
        // corners.
        var roof = new VectorPath().MoveTo(-44f, -22f).LineTo(-30f, -62f).LineTo(30f, -62f).LineTo(44f, -22f).Close();
        Shading.Blob(painter, roof, Palette.White, Outline.Regular, 0.4f);
        painter.FillOutlined(new VectorPath().RoundRect(-32f, -76f, 64f, 16f, 5f), Palette.White, Outline.Fine);
        painter.FillOutlined(new VectorPath().RoundRect(6f, -56f, 20f, 16f, 6f), Palette.Grass, Outline.Fine);
        IngredientBits.OrangeSlice(painter, 0f, 28f, 26f);
    }

    /// <summary>A round glass flask of glowing pink magic, corked, with stars in it.</summary>
    public static void Magic(IPainter painter)
    {
        var pink = PotionColors.Ingredient(6);
        // The glow goes behind the flask and fades to nothing exactly at the circle's radius of
        // 66, so no rim shows.
        painter.Fill(new VectorPath().Circle(0f, 34f, 66f), Paint.Radial(0f, 34f, 66f, pink.Lighter(0.4f).WithAlpha(0.6f), pink.WithAlpha(0f)));
        var flask = new VectorPath().MoveTo(-14f, -54f).LineTo(-14f, -10f).CubicTo(-58f, 0f, -60f, Base, 0f, Base)
            .CubicTo(60f, Base, 58f, 0f, 14f, -10f).LineTo(14f, -54f).Close();
        // The glass is only filled here. Its outline waits until liquid and stars are in, as they
        // would otherwise paint over its inner half.
        painter.Fill(flask, Palette.White.WithAlpha(0.85f));
        painter.Save();
        painter.Clip(flask);
        // The rectangle gives the liquid its level at y = 10 and the clip gives it the flask's
        // shape. The ellipse below is centred on that level to form the surface, so move both
        // together.
        painter.Fill(new VectorPath().Rect(-60f, 10f, 120f, 80f), Paint.Radial(-10f, 30f, 70f, pink.Lighter(0.35f), pink.Darker(0.2f)));
        painter.Fill(new VectorPath().Ellipse(0f, 10f, 44f, 7f), pink.Lighter(0.5f));
        Icons.Star(painter, -14f, 44f, 13f, Palette.Sun.Lighter(0.3f), 2.5f);
        Icons.Star(painter, 18f, 58f, 9f, Palette.White, 2.5f);
        painter.Restore();
        painter.Fill(new VectorPath().RoundRect(-34f, 18f, 8f, 40f, 4f), Palette.White.WithAlpha(0.7f));
        painter.Stroke(flask, Outline.Of(Outline.Regular));
        var cork = new VectorPath().RoundRect(-19f, -76f, 38f, 28f, 8f);
        Shading.Blob(painter, cork, Palette.Orange.Mix(Palette.HairBrown, 0.3f).Lighter(0.25f), Outline.Regular, 0.5f);
        Grime.Twinkle(painter, 40f, -40f, 12f, Palette.Sun.Lighter(0.3f));
        Grime.Twinkle(painter, -42f, -24f, 8f, Palette.Sun.Lighter(0.3f));
    }
}
