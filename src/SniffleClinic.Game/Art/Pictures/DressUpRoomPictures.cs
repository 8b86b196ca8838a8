/*
 * Supplies the recipe for the dress-up backdrop and paints it from back to front. All only hands
 * out the recipe with Room as its drawing method; nothing is painted until that method is called
 * with a painter. Room does the wall, floor and rug itself, then calls a helper for each piece of
 * furnishing. The order matters: the curtains go over the rail, and the valance goes over the
 * curtains to hide their upper ends.
 */
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>The changing room behind the dress-up: the nurse stands in the plain middle, on the rug.</summary>
public static class DressUpRoomPictures
{
    private const float Width = BackgroundPictures.Width;
    private const float Height = BackgroundPictures.Height;
    private const float Floor = 1480f;

    public static IEnumerable<PictureRecipe> All()
    {
        yield return new PictureRecipe("backgrounds/dressup", BackgroundPictures.Width, BackgroundPictures.Height, Room);
    }

    private static void Room(IPainter painter)
    {
        painter.Fill(new VectorPath().Rect(0f, 0f, Width, Floor), Paint.Linear(0f, 0f, 0f, Floor, Palette.Pink.Lighter(0.75f), Palette.Pink.Lighter(0.55f)));
        var stripes = new VectorPath();
        for (var x = 30f; x < Width; x += 140f)
        {
            stripes.Rect(x, 0f, 70f, Floor);
        }
        painter.Fill(stripes, Palette.White.WithAlpha(0.3f));
        var hearts = new VectorPath();
        for (var y = 120f; y < Floor; y += 160f)
        {
            // Every second row moves right by 70, half the spacing. At y = 120, y / 160 is 0.75
            // and the row starts at 100; at y = 280 it is 1.75 and the row starts at 170; at y =
            // 440 the remainder is 0.75 again. Both starts lie on stripe edges, since a stripe
            // covers 30 to 100 and the next begins at 170.
            for (var x = 100f + (y / 160f % 2f < 1f ? 0f : 70f); x < Width; x += 140f)
            {
                ShapePaths.Heart(hearts, x, y, 10f);
            }
        }
        painter.Fill(hearts, Palette.White.WithAlpha(0.45f));
        painter.Fill(new VectorPath().Rect(0f, Floor, Width, Height - Floor), Paint.Linear(0f, Floor, 0f, Height, Palette.Purple.Lighter(0.6f), Palette.Purple.Lighter(0.35f)));
        // The skirting board reaches 18 to either side of Floor, so it covers the seam between
        // wall and floor and has to follow both fills.
        painter.FillOutlined(new VectorPath().Rect(-10f, Floor - 18f, Width + 20f, 36f), Palette.Purple, Outline.Regular);
        var rug = new VectorPath().Ellipse(Width / 2f, Floor + 110f, 400f, 90f);
        painter.FillOutlined(rug, Paint.Radial(Width / 2f, Floor + 90f, 400f, Palette.Pink.Lighter(0.35f), Palette.Pink), Outline.Bold);
        painter.Stroke(new VectorPath().Ellipse(Width / 2f, Floor + 110f, 340f, 64f), new StrokeStyle(Palette.White.WithAlpha(0.7f), 8f));
        Rail(painter);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            Curtain(painter, side);
        }
        Valance(painter);
        Mirror(painter, 150f, 1180f);
        Stool(painter, 930f, Floor + 60f);
    }

    /// <summary>A clothes rail along the top with little dresses hanging from it.</summary>
    private static void Rail(IPainter painter)
    {
        painter.InkLine(new VectorPath().MoveTo(200f, 250f).LineTo(880f, 250f), Palette.Grey, 14f);
        PaintColor[] colors = [Palette.Sky, Palette.Sun, Palette.Grass, Palette.Coral, Palette.Purple];
        for (var i = 0; i < colors.Length; i++)
        {
            var x = 270f + i * 135f;
            // The hook starts on the rail at y = 250 and bends up over it. Hook and hanger go
            // before the dress, which then hides all but the hanger's apex and tips.
            painter.Stroke(new VectorPath().MoveTo(x, 250f).QuadTo(x + 16f, 236f, x + 4f, 226f), Outline.Of(5f));
            painter.InkLine(new VectorPath().MoveTo(x - 38f, 280f).LineTo(x, 256f).LineTo(x + 38f, 280f), Palette.Grey.Lighter(0.3f), 6f, 3f);
            var dress = new VectorPath().MoveTo(x - 24f, 270f).LineTo(x + 24f, 270f).LineTo(x + 30f, 310f).LineTo(x + 48f, 380f)
                .QuadTo(x, 392f, x - 48f, 380f).LineTo(x - 30f, 310f).Close();
            Shading.Blob(painter, dress, colors[i].Lighter(0.2f), Outline.Regular, 0.4f);
        }
    }

    private static void Curtain(IPainter painter, int side)
    {
        var edge = side < 0 ? 0f : Width;
        // Subtracting side * distance always moves into the room: for side -1 the edge is 0 and
        // this gives 190, for side 1 it gives Width - 190. One set of numbers thus draws both
        // curtains as mirror images.
        var inner = edge - side * 190f;
        var curtain = new VectorPath().MoveTo(edge, 40f).LineTo(inner, 40f).QuadTo(edge - side * 120f, 500f, edge - side * 70f, 700f)
            .QuadTo(edge - side * 110f, 1000f, edge - side * 150f, Floor - 20f).LineTo(edge, Floor - 20f).Close();
        Shading.Blob(painter, curtain, Palette.Purple.Lighter(0.15f), Outline.Bold, 0.3f);
        var folds = new VectorPath().MoveTo(edge - side * 60f, 60f).QuadTo(edge - side * 50f, 400f, edge - side * 40f, 690f)
            .MoveTo(edge - side * 50f, 720f).QuadTo(edge - side * 70f, 1100f, edge - side * 80f, Floor - 40f);
        painter.Stroke(folds, new StrokeStyle(Palette.Purple.Darker(0.2f).WithAlpha(0.6f), 6f));
        // The tie crosses the curtain where it is narrowest, 70 wide at y = 700, and so it is
        // painted after the cloth and folds.
        painter.InkLine(new VectorPath().MoveTo(edge, 690f).QuadTo(edge - side * 50f, 720f, edge - side * 100f, 700f), Palette.Sun, 18f);
    }

    private static void Valance(IPainter painter)
    {
        var scallops = new VectorPath().MoveTo(-10f, 0f).LineTo(Width + 10f, 0f).LineTo(Width + 10f, 90f);
        // The scallops run from right to left, because the path has just come down the right side.
        // A control point at 150 makes each one dip to 120, halfway between 90 and 150. The dots
        // below are counted from the left, so they sit in the middle of the scallops only while
        // Width is a multiple of 90.
        for (var x = Width; x > 0f; x -= 90f)
        {
            scallops.QuadTo(x - 45f, 150f, x - 90f, 90f);
        }
        scallops.LineTo(-10f, 90f).Close();
        Shading.Blob(painter, scallops, Palette.Pink, Outline.Bold, 0.3f);
        var dots = new VectorPath();
        for (var x = 45f; x < Width; x += 90f)
        {
            dots.Circle(x, 96f, 9f);
        }
        painter.Fill(dots, Palette.White.WithAlpha(0.8f));
    }

    private static void Mirror(IPainter painter, float cx, float cy)
    {
        Shading.Blob(painter, new VectorPath().Ellipse(cx, cy, 95f, 140f), Palette.Sun, Outline.Bold, 0.5f);
        // The glass is 23 narrower and 24 shorter than the gold ellipse on each side, and what is
        // left of that ellipse is the frame.
        var glass = new VectorPath().Ellipse(cx, cy, 72f, 116f);
        painter.Fill(glass, Paint.Linear(cx - 70f, cy - 110f, cx + 70f, cy + 110f, Palette.White, Palette.Sky.Lighter(0.3f)));
        painter.Stroke(glass, Outline.Of(Outline.Fine));
        painter.Stroke(new VectorPath().MoveTo(cx - 30f, cy - 60f).LineTo(cx + 10f, cy - 90f).MoveTo(cx - 40f, cy - 20f).LineTo(cx + 30f, cy - 70f),
            new StrokeStyle(Palette.White.WithAlpha(0.9f), 10f));
    }

    private static void Stool(IPainter painter, float cx, float floorY)
    {
        painter.Shadow(cx, floorY + 10f, 80f, 12f);
        // The legs' upper ends at floorY - 90 lie under the seat, which is painted after them to
        // hide the joints.
        painter.InkLine(new VectorPath().MoveTo(cx - 50f, floorY - 90f).LineTo(cx - 60f, floorY).MoveTo(cx + 50f, floorY - 90f).LineTo(cx + 60f, floorY), Palette.Sun.Darker(0.2f), 14f);
        Shading.Blob(painter, new VectorPath().Ellipse(cx, floorY - 110f, 85f, 34f), Palette.Coral, Outline.Bold, 0.5f);
    }
}
