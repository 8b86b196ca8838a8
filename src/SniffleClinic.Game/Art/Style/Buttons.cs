using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>Glossy candy buttons: a deeper lip underneath, a bright face, a gloss, the dark outline.</summary>
public static class Buttons
{
    /// <summary>A round button face of radius <paramref name="r"/>; its lip adds r/10 below the circle.</summary>
    public static void Round(IPainter painter, float cx, float cy, float r, PaintColor color)
    {
        var lip = r * 0.1f;
        var face = cy - lip * 0.5f;
        painter.FillOutlined(new VectorPath().Circle(cx, face + lip, r), color.Darker(0.4f), Outline.Regular);
        var body = new VectorPath().Circle(cx, face, r);
        painter.Fill(body, Paint.Linear(cx, face - r, cx, face + r, color.Lighter(0.35f), color.Darker(0.12f)));
        painter.Stroke(new VectorPath().Circle(cx, face, r * 0.86f), new StrokeStyle(color.Lighter(0.45f).WithAlpha(0.7f), r * 0.05f));
        Shading.Gloss(painter, cx - r * 0.3f, face - r * 0.48f, r * 0.45f, r * 0.22f, 0.75f);
        painter.Stroke(body, Outline.Of(Outline.Regular));
    }

    /// <summary>A rounded-rectangle button face filling the box less its lip (h/12 at the bottom).</summary>
    public static void Pill(IPainter painter, float x, float y, float w, float h, PaintColor color)
    {
        var lip = h / 12f;
        var faceHeight = h - lip;
        var radius = faceHeight * 0.42f;
        painter.FillOutlined(new VectorPath().RoundRect(x, y + lip, w, faceHeight, radius), color.Darker(0.4f), Outline.Regular);
        var body = new VectorPath().RoundRect(x, y, w, faceHeight, radius);
        painter.Fill(body, Paint.Linear(x, y, x, y + faceHeight, color.Lighter(0.35f), color.Darker(0.12f)));
        Shading.Gloss(painter, x + w * 0.3f, y + faceHeight * 0.25f, w * 0.22f, faceHeight * 0.13f, 0.7f);
        painter.Stroke(body, Outline.Of(Outline.Regular));
    }
}
