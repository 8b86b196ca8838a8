using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// The rash patient's tools: the brush (held lying flat, bristles down, so turned on the face it
/// scrubs), the gel tube, the salt shaker (held tipped over, holes down and right) with its grains,
/// and the big sneeze that the salt brings on.
/// </summary>
public static class CareToolPictures
{
    /// <summary>The shaker's tilt when held: its holes point down and to the right, onto the nose below it.</summary>
    public const float ShakerTilt = 148f;

    public static IEnumerable<PictureRecipe> All() =>
    [
        .. ToolPair.Of("brush", new Pose(120f, 124f, -38f, 0.8f), new Pose(146f, 132f, 0f, 0.98f), p => CareToolShapes.Brush(p, Palette.Pink)),
        .. ToolPair.Of("gel", new Pose(120f, 124f, 30f, 0.88f), new Pose(140f, 146f, 16f, 1.02f), CareToolShapes.GelTube),
        .. ToolPair.Of("salt", new Pose(120f, 122f, 0f, 0.9f), new Pose(136f, 136f, ShakerTilt, 0.98f), CareToolShapes.SaltShaker),
        new("fx/salt", 24, 24, p => new Pose(12f, 12f, 20f, 1f).Draw(p, q => q.FillOutlined(new VectorPath().RoundRect(-7f, -7f, 14f, 14f, 3f), Palette.White, 2.5f))),
        new("fx/sneeze", 640, 420, Sneeze),
    ];

    /// <summary>A burst of spray round a big "ACHOO!".</summary>
    private static void Sneeze(IPainter painter)
    {
        var cloud = new VectorPath();
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(320f, 210f, 150f), (170f, 190f, 100f), (470f, 190f, 104f), (230f, 300f, 90f), (420f, 300f, 92f), (250f, 110f, 86f), (400f, 104f, 90f), (110f, 270f, 64f), (536f, 272f, 62f)])
        {
            cloud.Circle(x, y, r);
        }
        painter.Fill(cloud, Paint.Solid(Palette.Sky.WithAlpha(0.5f)) with { Blur = 10f });
        painter.Stroke(cloud, new StrokeStyle(Palette.Ink, 2f * Outline.Regular));
        painter.Fill(cloud, Paint.Radial(300f, 170f, 300f, Palette.White, Palette.Sky.Lighter(0.55f)));
        foreach (var (x, y, r, turn) in (ReadOnlySpan<(float, float, float, float)>)[(30f, 120f, 14f, 120f), (610f, 110f, 13f, -120f), (40f, 360f, 12f, 60f), (600f, 370f, 14f, -60f), (320f, 26f, 11f, 180f), (150f, 400f, 10f, 20f), (500f, 400f, 10f, -20f)])
        {
            new Pose(x, y, turn, 1f).Draw(painter, p => Drops.Drop(p, 0f, 0f, r, Palette.Sky, 3f));
        }
        var words = new TextStyle(110f, Palette.Sun) { Outline = new StrokeStyle(Palette.Ink, 18f) };
        painter.Text("ACHOO!", 320f, 214f, words);
    }
}
