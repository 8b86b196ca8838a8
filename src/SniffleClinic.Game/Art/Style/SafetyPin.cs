using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>A big friendly safety pin lying along the x axis: the coil at the left, a round candy head with a heart at the right.</summary>
public static class SafetyPin
{
    /// <summary>The sharp end of the open pin, from the origin.</summary>
    public static readonly System.Numerics.Vector2 Point = new(112f, 52f);

    /// <summary>Closed, the point tucked safely under the head; open, it sticks out ready to pop.</summary>
    public static void Draw(IPainter painter, PaintColor head, bool open)
    {
        var metal = Palette.Grey.Lighter(0.2f);
        painter.InkLine(new VectorPath().MoveTo(-86f, -20f).LineTo(62f, -20f), metal, 13f);
        var pin = open
            ? new VectorPath().MoveTo(-86f, 20f).QuadTo(10f, 30f, Point.X - 14f, Point.Y - 6f)
            : new VectorPath().MoveTo(-86f, 20f).QuadTo(0f, 16f, 66f, -4f);
        painter.InkLine(pin, metal, 11f);
        if (open)
        {
            var tip = new VectorPath().MoveTo(Point.X - 22f, Point.Y - 13f).LineTo(Point.X, Point.Y).LineTo(Point.X - 24f, Point.Y + 1f).Close();
            painter.FillOutlined(tip, metal, Outline.Fine);
        }
        painter.Stroke(new VectorPath().MoveTo(-66f, -23f).LineTo(44f, -23f), new StrokeStyle(Palette.White.WithAlpha(0.9f), 4f));
        var coil = new VectorPath().Circle(-92f, 0f, 22f);
        painter.InkLine(coil, metal, 11f);
        painter.Stroke(new VectorPath().ArcTo(-92f, 0f, 22f, 22f, 195f, 90f), new StrokeStyle(Palette.White.WithAlpha(0.9f), 4f));
        var cap = new VectorPath().RoundRect(40f, -52f, 76f, 66f, 30f);
        Shading.Blob(painter, cap, head, Outline.Regular, 0.8f);
        painter.Stroke(new VectorPath().MoveTo(50f, 6f).QuadTo(78f, 16f, 106f, 6f), new StrokeStyle(head.Darker(0.35f), 4f));
        painter.FillOutlined(ShapePaths.Heart(new VectorPath(), 78f, -20f, 15f), Palette.White, 3f);
    }
}
