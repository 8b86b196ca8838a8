/*
 * Lists the small effect pictures with their paths and sizes, and holds the drawing methods for
 * them. All pairs each path with a method or lambda that paints when it is called, using
 * coordinates of that picture's own small canvas. Simple pictures go straight to Icons or Drops,
 * while the others build up translucent layers here. A changed canvas size therefore needs new
 * coordinates in its drawing too.
 */
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// Particle pictures and the potion dropper's drop. The particles are light, so the tint a particle
/// effect gives them shows through.
/// </summary>
public static class EffectPictures
{
    /// <summary>The dropper asks for its drop by exactly this path.</summary>
    public const string DropperDrop = "Plumwick/drop";

    public static IEnumerable<PictureRecipe> All()
    {
        yield return new PictureRecipe("fx/sparkle", 64, 64, Sparkle);
        yield return new PictureRecipe("fx/star", 64, 64, p => Icons.Star(p, 32f, 31f, 26f, Palette.Sun.Lighter(0.6f), 3f));
        yield return new PictureRecipe("fx/bubble", 64, 64, Bubble);
        yield return new PictureRecipe("fx/air", 96, 96, Air);
        yield return new PictureRecipe("fx/water", 48, 64, p => Drops.Drop(p, 24f, 40f, 18f, Palette.Sky, 3f));
        yield return new PictureRecipe(DropperDrop, 27, 24, PotionDrop);
    }

    private static void Sparkle(IPainter painter)
    {
        // The glow fades to zero alpha at radius 30, just inside the 64-unit square, so no hard
        // edge shows around it.
        painter.Fill(new VectorPath().Circle(32f, 32f, 30f), Paint.Radial(32f, 32f, 30f, Palette.Sun.Lighter(0.5f).WithAlpha(0.75f), Palette.Sun.WithAlpha(0f)));
        Grime.Twinkle(painter, 32f, 32f, 30f, Palette.Sun.Lighter(0.55f));
        Grime.Twinkle(painter, 32f, 32f, 20f);
        painter.Fill(new VectorPath().Circle(32f, 32f, 5f), Palette.White);
    }

    private static void Bubble(IPainter painter)
    {
        var ball = new VectorPath().Circle(32f, 32f, 28f);
        // The middle is almost clear and the rim strong, so the background shows through the
        // bubble. The gradient's centre is 2 up and left of the ball's: the upper left rim lies
        // about 25 of 29 along it and stays fainter, while the lower right rim passes the last
        // stop.
        painter.Fill(ball, Paint.Radial(30f, 30f, 29f,
            new GradientStop(0f, Palette.White.WithAlpha(0.08f)), new GradientStop(0.7f, Palette.White.WithAlpha(0.22f)), new GradientStop(1f, Palette.Sky.Lighter(0.4f).WithAlpha(0.8f))));
        painter.Stroke(new VectorPath().ArcTo(32f, 32f, 24f, 24f, 20f, 70f), new StrokeStyle(Palette.Pink.Lighter(0.3f).WithAlpha(0.8f), 3f));
        painter.Stroke(new VectorPath().ArcTo(32f, 32f, 24f, 24f, 100f, 50f), new StrokeStyle(Palette.Sun.Lighter(0.3f).WithAlpha(0.8f), 3f));
        painter.Stroke(ball, new StrokeStyle(Palette.White.WithAlpha(0.95f), 3f));
        Shading.Gloss(painter, 22f, 20f, 11f, 6f, 1f);
        painter.Fill(new VectorPath().Circle(44f, 45f, 3f), Palette.White.WithAlpha(0.9f));
    }

    /// <summary>A soft white puff of air with a swirl.</summary>
    private static void Air(IPainter painter)
    {
        var puff = new VectorPath().Circle(34f, 54f, 22f).Circle(52f, 38f, 26f).Circle(66f, 58f, 20f).Circle(48f, 64f, 20f);
        // The blurred fill goes first, so that only its soft edge shows around the crisp puff
        // painted from the same path.
        painter.Fill(puff, Paint.Solid(Palette.Sky.WithAlpha(0.45f)) with { Blur = 8f });
        painter.Fill(puff, Paint.Radial(44f, 40f, 44f, Palette.White.WithAlpha(0.95f), Palette.Sky.Lighter(0.6f).WithAlpha(0.85f)));
        var swirl = new VectorPath().MoveTo(28f, 56f).QuadTo(40f, 40f, 56f, 50f).QuadTo(62f, 58f, 52f, 62f);
        painter.Stroke(swirl, new StrokeStyle(Palette.Sky.WithAlpha(0.8f), 4f));
        var streaks = new VectorPath().MoveTo(10f, 30f).LineTo(26f, 30f).MoveTo(6f, 46f).LineTo(16f, 46f).MoveTo(70f, 18f).LineTo(86f, 18f);
        painter.Stroke(streaks, new StrokeStyle(Palette.White.WithAlpha(0.9f), 5f));
    }

    private static void PotionDrop(IPainter painter)
    {
        painter.Save();
        // The drop is drawn around the origin, squashed to 80 percent of its height to suit the
        // low 27 by 24 canvas, then moved into place. Translating before scaling keeps the 14.8
        // offset itself unsquashed.
        painter.Translate(13.5f, 14.8f);
        painter.Scale(1f, 0.8f);
        Drops.Drop(painter, 0f, 0f, 8.8f, Palette.Teal.Mix(Palette.DeepSky, 0.35f).Lighter(0.15f), 2.5f);
        painter.Restore();
    }
}
