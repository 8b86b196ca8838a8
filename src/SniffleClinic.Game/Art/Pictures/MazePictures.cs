using SniffleClinic.Game.Art.Layouts;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// The sucker's maze: a picture per wall piece ("sucker/wall/K", sized as MazeLayout's rectangle K),
/// the dirt at its end, a soft glow for the end nook behind it and an arrow that shows the way on a bend.
/// </summary>
public static class MazePictures
{
    public const int DirtSize = 120;

    public static IEnumerable<PictureRecipe> All()
    {
        for (var k = 0; k < MazeLayout.Walls.Count; k++)
        {
            var size = MazeLayout.Walls[k].Size;
            yield return new PictureRecipe($"sucker/wall/{k + 1}", (int)size.X, (int)size.Y, p => SuckerShapes.Wall(p, size.X, size.Y));
        }
        yield return new PictureRecipe("sucker/dirt", DirtSize, DirtSize, p => SuckerShapes.Snot(p, 60f, 62f, 40f));
        yield return new PictureRecipe("sucker/goal", 180, 180, Goal);
        yield return new PictureRecipe("sucker/turn", 100, 100, Turn);
    }

    private static void Goal(IPainter painter)
    {
        painter.Fill(new VectorPath().Circle(90f, 90f, 84f), Paint.Radial(90f, 90f, 84f, Palette.Sun.Lighter(0.5f).WithAlpha(0.8f), Palette.Sun.WithAlpha(0f)));
        foreach (var (x, y, s) in (ReadOnlySpan<(float, float, float)>)[(34f, 40f, 12f), (148f, 52f, 9f), (140f, 146f, 12f), (40f, 140f, 8f)])
        {
            Grime.Twinkle(painter, x, y, s);
        }
    }

    /// <summary>A soft chevron pointing up; turn it to the way out of the bend.</summary>
    private static void Turn(IPainter painter)
    {
        var chevron = new VectorPath().MoveTo(22f, 66f).LineTo(50f, 36f).LineTo(78f, 66f);
        painter.Stroke(chevron, new StrokeStyle(Palette.White.WithAlpha(0.55f), 16f));
        painter.Stroke(chevron, new StrokeStyle(Palette.White.WithAlpha(0.9f), 8f));
    }
}
