/*
 * Builds the story scene's prop recipes and paints its start button and waiting room. The drop,
 * earbud and fly come from shared shape classes, while the button and room are drawn here.
 * WaitingRoom works from back to front: wall, panelling, rail and floor first, then the bunting,
 * clock, sign, chairs and plant over them. Those furnishing helpers draw straight into the
 * background's coordinates, and Chair and Plant take the height where they meet the floor and
 * build upwards from it.
 */
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>The story scene's little animated props, its start button and the waiting room behind it all.</summary>
public static class StoryPropPictures
{
    public const int StartSize = 360;

    public static IEnumerable<PictureRecipe> All()
    {
        yield return new PictureRecipe("story/drop", 70, 100, p => Drops.Drop(p, 35f, 62f, 28f, Palette.Sky, Outline.Regular));
        yield return new PictureRecipe("story/earbud", 260, 120, p => new Pose(130f, 60f, -18f, 0.86f).Draw(p, q => WipeToolShapes.Swab(q, Palette.Pink)));
        yield return new PictureRecipe("story/fly", 160, 140, p => Critters.Fly(p, 80f, 74f, 56f));
        yield return new PictureRecipe("story/start", StartSize, StartSize, Start);
        yield return new PictureRecipe("story/background", BackgroundPictures.Width, BackgroundPictures.Height, WaitingRoom);
    }

    private static void Start(IPainter painter)
    {
        // The middle of the square button. The radius is 18 less, which leaves a margin inside the
        // picture's edge.
        const float c = StartSize / 2f;
        Buttons.Round(painter, c, c, c - 18f, Palette.Grass);
        painter.Text("GO!", c + 6f, c - 10f, new TextStyle(132f, Palette.White) { Outline = new StrokeStyle(Palette.Ink, 16f) });
    }

    /// <summary>A calm, warm waiting room: bunting and a clock up high, chairs and a plant down low, the middle left plain.</summary>
    private static void WaitingRoom(IPainter painter)
    {
        const float width = BackgroundPictures.Width;
        const float height = BackgroundPictures.Height;
        // The wall ends at rail and the floor begins at floor, with the panelling between them.
        // Later positions are derived from these two, so moving them carries the panels, boards,
        // chairs and plant along.
        const float rail = 1500f;
        const float floor = 1690f;
        painter.Fill(new VectorPath().Rect(0f, 0f, width, rail), Paint.Linear(0f, 0f, 0f, rail, Palette.Cream, Palette.Sun.Lighter(0.7f)));
        var dots = new VectorPath();
        for (var y = 80f; y < rail; y += 110f)
        {
            // Shifts alternate rows by 55, half the spacing, to stagger the hearts. At y 80 the
            // remainder is 0.73 and the row starts at 60; at y 190 it is 1.73 and the row starts
            // at 115.
            for (var x = (y / 110f % 2f < 1f ? 60f : 115f); x < width; x += 110f)
            {
                ShapePaths.Heart(dots, x, y, 9f);
            }
        }
        painter.Fill(dots, Palette.Orange.WithAlpha(0.12f));
        painter.Fill(new VectorPath().Rect(0f, rail, width, floor - rail), Paint.Linear(0f, rail, 0f, floor, Palette.Mint.Lighter(0.45f), Palette.Mint.Lighter(0.25f)));
        var panels = new VectorPath();
        for (var x = 30f; x < width; x += 210f)
        {
            panels.RoundRect(x, rail + 40f, 170f, floor - rail - 80f, 20f);
        }
        painter.Stroke(panels, new StrokeStyle(Palette.White.WithAlpha(0.6f), 6f));
        // Painted after both bands to cover the seam between them. It overhangs the picture by 10
        // on both sides so that its end outlines stay out of sight.
        painter.FillOutlined(new VectorPath().Rect(-10f, rail - 16f, width + 20f, 32f), Palette.Teal, Outline.Regular);
        painter.Fill(new VectorPath().Rect(0f, floor, width, height - floor), Paint.Linear(0f, floor, 0f, height, Palette.Orange.Lighter(0.55f), Palette.Orange.Lighter(0.3f)));
        var boards = new VectorPath();
        for (var y = floor + 60f; y < height; y += 70f)
        {
            boards.MoveTo(0f, y).LineTo(width, y);
        }
        painter.Stroke(boards, new StrokeStyle(Palette.Orange.Darker(0.1f).WithAlpha(0.3f), 4f));
        Bunting(painter);
        Clock(painter, 880f, 330f);
        Sign(painter, 190f, 330f);
        foreach (var x in (ReadOnlySpan<float>)[300f, 520f, 740f])
        {
            Chair(painter, x, floor + 60f);
        }
        Plant(painter, 110f, floor + 80f);
    }

    private static void Bunting(IPainter painter)
    {
        PaintColor[] colors = [Palette.Pink, Palette.Sun, Palette.Sky, Palette.Grass, Palette.Purple, Palette.Orange];
        var line = new VectorPath().MoveTo(-20f, 110f).QuadTo(540f, 230f, 1100f, 110f);
        painter.Stroke(line, Outline.Of(Outline.Fine));
        for (var i = 0; i < 11; i++)
        {
            // The half step centres the flags in eleven equal shares of the string, so none hangs
            // on its very end.
            var t = (i + 0.5f) / 11f;
            // Follows the string drawn above. Its control point is halfway across, so x grows
            // evenly from -20 to 1100, and y is 110 plus the sag. The middle flag, at t 0.5, hangs
            // from (540, 170). Change the string and these two formulas together.
            var x = -20f + 1120f * t;
            var y = 110f + 2f * (1f - t) * t * 120f;
            var flag = new VectorPath().MoveTo(x - 36f, y - 2f).LineTo(x + 36f, y - 2f).QuadTo(x + 10f, y + 40f, x, y + 78f).QuadTo(x - 10f, y + 40f, x - 36f, y - 2f).Close();
            Shading.Blob(painter, flag, colors[i % colors.Length], Outline.Fine, 0.4f);
        }
    }

    private static void Clock(IPainter painter, float cx, float cy)
    {
        Shading.Blob(painter, new VectorPath().Circle(cx, cy, 100f), Palette.Coral, Outline.Bold, 0.5f);
        painter.FillOutlined(new VectorPath().Circle(cx, cy, 76f), Palette.White, Outline.Fine);
        var ticks = new VectorPath();
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12f;
            // Starts at the three o'clock position and goes clockwise; every third dot is larger,
            // marking the quarters.
            ticks.Circle(cx + 60f * MathF.Cos(a), cy + 60f * MathF.Sin(a), i % 3 == 0 ? 6f : 3.5f);
        }
        painter.Fill(ticks, Palette.Ink.WithAlpha(0.7f));
        painter.Stroke(new VectorPath().MoveTo(cx, cy).LineTo(cx, cy - 48f).MoveTo(cx, cy).LineTo(cx + 34f, cy + 10f), Outline.Of(9f));
        // Drawn last to cover the point where the hands meet.
        painter.FillOutlined(new VectorPath().Circle(cx, cy, 9f), Palette.Coral, Outline.Fine);
    }

    private static void Sign(IPainter painter, float cx, float cy)
    {
        Shading.Blob(painter, new VectorPath().RoundRect(cx - 100f, cy - 90f, 200f, 180f, 40f), Palette.White, Outline.Bold, 0.4f);
        Icons.Plus(painter, cx, cy, 56f, Palette.Red);
    }

    private static void Chair(IPainter painter, float cx, float floorY)
    {
        painter.Shadow(cx, floorY + 12f, 95f, 14f);
        var legs = new VectorPath().MoveTo(cx - 70f, floorY - 80f).LineTo(cx - 80f, floorY).MoveTo(cx + 70f, floorY - 80f).LineTo(cx + 80f, floorY);
        painter.InkLine(legs, Palette.Grey, 14f);
        // Back to front: the back ends at floorY - 90 and the seat starts at floorY - 120, so the
        // seat overlaps it by 30. The seat also hides the tops of the legs.
        Shading.Blob(painter, new VectorPath().RoundRect(cx - 90f, floorY - 280f, 180f, 190f, 50f), Palette.Sky, Outline.Bold, 0.5f);
        Shading.Blob(painter, new VectorPath().RoundRect(cx - 105f, floorY - 120f, 210f, 56f, 28f), Palette.DeepSky, Outline.Bold, 0.45f);
    }

    private static void Plant(IPainter painter, float cx, float floorY)
    {
        foreach (var (dx, tilt) in (ReadOnlySpan<(float, float)>)[(-40f, -30f), (0f, 0f), (40f, 30f), (-20f, -12f), (22f, 14f)])
        {
            painter.Save();
            // Moves the origin to the foot of the leaf so that the tilt swings it about the pot
            // and not about its own middle.
            painter.Translate(cx + dx * 0.5f, floorY - 150f);
            painter.Rotate(tilt);
            Shading.Blob(painter, new VectorPath().Ellipse(0f, -70f, 30f, 80f), Palette.Grass, Outline.Regular, 0.4f);
            painter.Restore();
        }
        // The pot comes after the leaves to hide their feet, which reach floorY - 140, or 20 below
        // its upper edge, when upright.
        Shading.Blob(painter, new VectorPath().MoveTo(cx - 70f, floorY - 160f).LineTo(cx + 70f, floorY - 160f).LineTo(cx + 52f, floorY).LineTo(cx - 52f, floorY).Close(),
            Palette.Coral, Outline.Bold, 0.4f);
    }
}
