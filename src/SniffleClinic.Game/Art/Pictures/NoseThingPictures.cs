using System.Numerics;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// What is stuck in or crawls over a nose, each centred in its own picture, and the marker that shows
/// where a tool goes. The suggested places are points of the patient head picture.
/// </summary>
public static class NoseThingPictures
{
    public const float BeadSize = 30f;
    public const float ButtonSize = 32f;
    public const float PeaSize = 26f;
    public const float BrickSize = 30f;
    public const float BugSize = 38f;
    public const int ThingPicture = 90;
    public const int BugPicture = 116;

    public static readonly PaintColor BeadColor = Palette.Purple;
    public static readonly PaintColor ButtonColor = Palette.Sun;
    public static readonly PaintColor BrickColor = Palette.Red;
    public static readonly PaintColor Bug1Shell = Palette.Grass;
    public static readonly PaintColor Bug2Shell = Palette.Coral;

    /// <summary>Head points where the four things sit, two in each nostril.</summary>
    public static readonly Vector2 BeadPlace = new(346f, 540f);
    public static readonly Vector2 PeaPlace = new(380f, 556f);
    public static readonly Vector2 ButtonPlace = new(422f, 552f);
    public static readonly Vector2 BrickPlace = new(458f, 538f);

    public static IEnumerable<PictureRecipe> All() =>
    [
        Thing("spots/bead", p => SmallThings.Bead(p, 45f, 45f, BeadSize, BeadColor)),
        Thing("spots/button", p => SmallThings.Button(p, 45f, 45f, ButtonSize, ButtonColor)),
        Thing("spots/pea", p => SmallThings.Pea(p, 45f, 45f, PeaSize)),
        Thing("spots/brick", p => new Pose(45f, 45f, -14f, 1f).Draw(p, q => SmallThings.Brick(q, 0f, 0f, BrickSize, BrickColor))),
        .. Crawl("spots/bug1", Bug1Shell),
        .. Crawl("spots/bug2", Bug2Shell),
        new PictureRecipe("spots/target", 120, 120, Target),
    ];

    private static PictureRecipe Thing(string path, Action<IPainter> draw) => new(path, ThingPicture, ThingPicture, draw);

    /// <summary>Two frames of a crawl, head up, for an animator to alternate: "spots/bugN/1" and "spots/bugN/2".</summary>
    private static IEnumerable<PictureRecipe> Crawl(string path, PaintColor shell) =>
        Enumerable.Range(0, 2).Select(step => new PictureRecipe($"{path}/{step + 1}", BugPicture, BugPicture,
            p => CrawlerShapes.Beetle(p, BugPicture / 2f, 64f, BugSize, shell, step)));

    /// <summary>A dashed white ring with a warm dot: "put it here".</summary>
    private static void Target(IPainter painter)
    {
        const float c = 60f;
        painter.Fill(new VectorPath().Circle(c, c, 50f), Palette.White.WithAlpha(0.25f));
        for (var i = 0; i < 12; i++)
        {
            painter.InkLine(new VectorPath().ArcTo(c, c, 46f, 46f, i * 30f, 16f), Palette.White, 9f, 3f);
        }
        painter.FillOutlined(new VectorPath().Circle(c, c, 11f), Palette.Sun, Outline.Fine);
    }
}
