using System.Drawing;
using System.Numerics;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Patients;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// The marks of patient 1's second screen, each an overlay of the head in its coordinates like
/// <see cref="SpotPictures"/>: snot splashed on the cheeks (the bubble's dirt, washed by the shower),
/// crusts on the nose (the ear bud), runny snot under the nostrils (the tissue) and gunk in the
/// nostrils (the drops). The germs sit on a spot as its child and go when it is clean.
/// </summary>
public static class NoseSpotPictures
{
    public const int GermSize = 90;

    public static readonly RectangleF SplashLeft = Around(new Vector2(212f, 580f), 180f, 160f);
    public static readonly RectangleF SplashRight = Around(new Vector2(588f, 580f), 180f, 160f);
    public static readonly RectangleF CrustLeft = Around(new Vector2(306f, 512f), 110f, 90f);
    public static readonly RectangleF CrustRight = Around(new Vector2(494f, 512f), 110f, 90f);
    public static readonly RectangleF CrustTop = Around(new Vector2(400f, 394f), 110f, 90f);
    public static readonly RectangleF RunnyLeft = Around(new Vector2(HeadLayout.NostrilLeft.X - 2f, 600f), 80f, 120f);
    public static readonly RectangleF RunnyRight = Around(new Vector2(HeadLayout.NostrilRight.X + 2f, 600f), 80f, 120f);
    public static readonly RectangleF NostrilLeft = Around(HeadLayout.NostrilLeft, 100f, 80f);
    public static readonly RectangleF NostrilRight = Around(HeadLayout.NostrilRight, 100f, 80f);

    public static IEnumerable<PictureRecipe> All()
    {
        yield return Spot("spots/splash1", SplashRight, (p, c) => Splats.Splat(p, c.X, c.Y, 72f, Palette.Snot, 21));
        yield return Spot("spots/splash2", SplashLeft, (p, c) => Splats.Splat(p, c.X, c.Y, 72f, Palette.Snot, 8));
        yield return Spot("spots/crust1", CrustLeft, (p, c) => Crust(p, c, 4));
        yield return Spot("spots/crust2", CrustRight, (p, c) => Crust(p, c, 9));
        yield return Spot("spots/crust3", CrustTop, (p, c) => Crust(p, c, 15));
        yield return Spot("spots/runny1", RunnyLeft, (p, c) => Runny(p, c.X, 92f));
        yield return Spot("spots/runny2", RunnyRight, (p, c) => Runny(p, c.X, 78f));
        yield return Spot("spots/nostril1", NostrilLeft, (p, c) => new Pose(c.X, c.Y, 0f, 0.68f).Draw(p, q => Grime.Smudge(q, 0f, 0f, 0)));
        yield return Spot("spots/nostril2", NostrilRight, (p, c) => new Pose(c.X, c.Y, 0f, 0.68f).Draw(p, q => Grime.Smudge(q, 0f, 0f, 1)));
        for (var kind = 1; kind <= Germs.Kinds; kind++)
        {
            var k = kind;
            yield return new PictureRecipe($"spots/germ{k}", GermSize, GermSize, p => Germs.Germ(p, GermSize / 2f, GermSize / 2f + 2f, 36f, k));
        }
    }

    /// <summary>A drip running out of a nostril: its top is cut clean, as it comes out from inside.</summary>
    private static void Runny(IPainter painter, float x, float length)
    {
        painter.Save();
        painter.Clip(new VectorPath().Rect(0f, 12f, RunnyLeft.Width, RunnyLeft.Height));
        Grime.SnotDrip(painter, x, 4f, length);
        painter.Restore();
    }

    /// <summary>A cluster of dry yellow-brown flakes, about 90 x 70.</summary>
    private static void Crust(IPainter painter, Vector2 centre, int seed)
    {
        var random = new Random(seed);
        var flakes = new VectorPath();
        var rims = new VectorPath();
        for (var i = 0; i < 7; i++)
        {
            var a = random.NextSingle() * MathF.Tau;
            var reach = i == 0 ? 0f : 12f + random.NextSingle() * 16f;
            var (x, y) = (centre.X + reach * MathF.Cos(a), centre.Y + reach * 0.75f * MathF.Sin(a));
            var (rx, ry) = (12f + random.NextSingle() * 8f, 9f + random.NextSingle() * 6f);
            flakes.Ellipse(x, y, rx, ry);
            rims.Ellipse(x, y, rx + 3.5f, ry + 3.5f);
        }
        var crust = Grime.Dirt.Mix(Palette.Sun, 0.5f);
        painter.Fill(rims, crust.Darker(0.5f));
        painter.Fill(flakes, Paint.Radial(centre.X - 10f, centre.Y - 10f, 44f, crust.Lighter(0.35f), crust.Darker(0.1f)));
        var flecks = new VectorPath();
        for (var i = 0; i < 6; i++)
        {
            flecks.Circle(centre.X - 22f + random.NextSingle() * 44f, centre.Y - 14f + random.NextSingle() * 28f, 2.5f + random.NextSingle() * 2f);
        }
        painter.Fill(flecks, crust.Darker(0.5f));
        Shading.Gloss(painter, centre.X - 10f, centre.Y - 10f, 12f, 5f, 0.6f);
    }

    private static PictureRecipe Spot(string path, RectangleF area, Action<IPainter, Vector2> draw) =>
        new(path, (int)area.Width, (int)area.Height, p => draw(p, new Vector2(area.Width / 2f, area.Height / 2f)));

    private static RectangleF Around(Vector2 centre, float width, float height) =>
        new(centre.X - width / 2f, centre.Y - height / 2f, width, height);
}
