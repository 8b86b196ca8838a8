/*
 * Draws three squat ingredients around the origin, with y pointing down and the foot at Base,
 * leaving position and size to the painter's transform. Paint order does the layering: what stands
 * behind or inside comes early, lids and cloth late. Where contents must follow a curved shape,
 * the code fills it, clips to it, restores, and strokes the outline last. Bee is the emblem on the
 * honey pot.
 */
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>The squat potion ingredients: a honey pot, a jar of mint leaves and a jar of blueberry jam.</summary>
public static class PantryJars
{
    private const float Base = Ingredients.Base;

    /// <summary>A round golden pot with honey running over its rim and a dipper poking out.</summary>
    public static void Honey(IPainter painter)
    {
        var honey = PotionColors.Ingredient(0);
        // Painted before pot and rim, so its lower end at y = -20 disappears behind the rim, which
        // spans -30 to -6.
        var dipper = new VectorPath().MoveTo(8f, -20f).LineTo(32f, -70f);
        painter.InkLine(dipper, Palette.Orange.Mix(Palette.HairBrown, 0.4f), 9f);
        painter.FillOutlined(new VectorPath().RoundRect(22f, -86f, 22f, 24f, 9f), Palette.Orange.Mix(Palette.HairBrown, 0.4f), Outline.Fine);
        var pot = new VectorPath().MoveTo(-44f, -16f).CubicTo(-70f, 0f, -66f, Base, -30f, Base).LineTo(30f, Base)
            .CubicTo(66f, Base, 70f, 0f, 44f, -16f).Close();
        Shading.Blob(painter, pot, honey, Outline.Regular, 0.7f);
        var rim = new VectorPath().RoundRect(-50f, -30f, 100f, 24f, 12f);
        Shading.Blob(painter, rim, honey.Lighter(0.15f), Outline.Regular, 0.5f);
        // Both drips start and end at y = -8, just above the rim's lower edge, and are painted
        // after it, so they seem to flow from it.
        var drips = new VectorPath().MoveTo(-40f, -8f).QuadTo(-36f, 16f, -28f, 14f).QuadTo(-22f, 10f, -20f, -8f)
            .MoveTo(14f, -8f).QuadTo(18f, 26f, 26f, 24f).QuadTo(32f, 20f, 32f, -8f);
        painter.FillOutlined(drips.Close(), honey.Darker(0.15f), Outline.Fine);
        Bee(painter, 0f, 40f);
    }

    /// <summary>A square jar of green mint water with big leaves inside and a green lid.</summary>
    public static void Mint(IPainter painter)
    {
        var mint = PotionColors.Ingredient(2);
        var jar = new VectorPath().RoundRect(-50f, -36f, 100f, Base + 36f, 22f);
        // Fills the whole jar, including the empty part above the water. The water begins at y =
        // -8 and is slightly see-through, so this gradient still tints it.
        painter.Fill(jar, Paint.Linear(0f, -36f, 0f, Base, Palette.White.WithAlpha(0.9f), Palette.Mint.Lighter(0.3f)));
        painter.Save();
        painter.Clip(jar);
        painter.Fill(new VectorPath().Rect(-52f, -8f, 104f, 100f), Paint.Linear(0f, -8f, 0f, Base, mint.Lighter(0.35f).WithAlpha(0.85f), mint.WithAlpha(0.85f)));
        // Leaves are painted after the water and inside the clip, so none can stick out of the
        // jar. The highlight and outline follow and lie over them.
        IngredientBits.Leaf(painter, -18f, 20f, 24f, -40f);
        IngredientBits.Leaf(painter, 20f, 50f, 22f, 30f);
        IngredientBits.Leaf(painter, -14f, 64f, 16f, 10f);
        painter.Restore();
        painter.Fill(new VectorPath().RoundRect(-40f, -22f, 10f, 80f, 5f), Palette.White.WithAlpha(0.7f));
        painter.Stroke(jar, Outline.Of(Outline.Regular));
        // Ends at y = -30, below the jar's top at -36, which hides the jar's upper edge.
        var lid = new VectorPath().RoundRect(-46f, -58f, 92f, 28f, 10f);
        Shading.Blob(painter, lid, mint.Darker(0.1f), Outline.Regular, 0.6f);
        painter.Stroke(new VectorPath().MoveTo(-30f, -44f).LineTo(30f, -44f), new StrokeStyle(mint.Darker(0.4f), 4f));
    }

    /// <summary>A short jar of purple jam under a red checked cloth tied with a string.</summary>
    public static void Jam(IPainter painter)
    {
        var jam = PotionColors.Ingredient(5);
        var jar = new VectorPath().RoundRect(-52f, -4f, 104f, Base + 4f, 24f);
        Shading.Blob(painter, jar, jam, Outline.Regular, 0.7f);
        var label = new VectorPath().RoundRect(-36f, 22f, 72f, 44f, 14f);
        painter.FillOutlined(label, Palette.White, Outline.Fine);
        IngredientBits.Berry(painter, -14f, 46f, 11f);
        IngredientBits.Berry(painter, 12f, 42f, 12f);
        // Ten units wider than the jar on each side, so it hangs over. The curves along the bottom
        // make a wavy hem that hides the jar's top at y = -4.
        var cloth = new VectorPath().MoveTo(-62f, -4f).QuadTo(-60f, -40f, -40f, -44f).LineTo(40f, -44f).QuadTo(60f, -40f, 62f, -4f)
            .QuadTo(50f, 6f, 40f, -2f).QuadTo(26f, 8f, 14f, -2f).QuadTo(0f, 8f, -14f, -2f).QuadTo(-26f, 8f, -40f, -2f).QuadTo(-50f, 6f, -62f, -4f).Close();
        painter.Fill(cloth, Palette.White);
        painter.Save();
        painter.Clip(cloth);
        // Columns and rows are gathered into one path and filled once, so the translucent red is
        // not laid down twice where they cross.
        var checks = new VectorPath();
        // Stripes 12 wide with gaps of 12, at x = -64, -40, -16, 8, 32 and 56. The rows start at y
        // = -46, -22 and 2. Both run past the cloth and are cut by the clip.
        for (var x = -64f; x < 64f; x += 24f)
        {
            checks.Rect(x, -50f, 12f, 60f);
        }
        for (var y = -46f; y < 10f; y += 24f)
        {
            checks.Rect(-64f, y, 128f, 12f);
        }
        painter.Fill(checks, Palette.Red.WithAlpha(0.55f));
        painter.Restore();
        painter.Stroke(cloth, Outline.Of(Outline.Regular));
        // The string comes after the cloth's outline, so it crosses over it.
        painter.InkLine(new VectorPath().MoveTo(-50f, -14f).QuadTo(0f, -6f, 50f, -14f), Palette.Sun, 5f, 2.5f);
    }

    private static void Bee(IPainter painter, float cx, float cy)
    {
        // Wings first: they reach down to cy - 2, and the body, whose top is at cy - 14, covers
        // their lower parts.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            painter.FillOutlined(new VectorPath().Ellipse(cx + side * 9f, cy - 14f, 9f, 12f), Palette.White.WithAlpha(0.9f), 3f);
        }
        var body = new VectorPath().Ellipse(cx, cy, 19f, 14f);
        painter.Fill(body, Palette.Sun.Lighter(0.2f));
        painter.Save();
        painter.Clip(body);
        // The stripes are 32 high against a body of 28, so the clip rounds their ends. The outline
        // follows to keep a clean edge.
        painter.Fill(new VectorPath().Rect(cx - 8f, cy - 16f, 6f, 32f).Rect(cx + 4f, cy - 16f, 6f, 32f), Palette.Ink);
        painter.Restore();
        painter.Stroke(body, Outline.Of(3f));
    }
}
