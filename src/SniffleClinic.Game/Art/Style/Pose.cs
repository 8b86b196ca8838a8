using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>Where a drawing made around the origin goes in a picture: its centre, turn (clockwise degrees) and scale.</summary>
public readonly record struct Pose(float X, float Y, float Degrees, float Scale)
{
    public void Draw(IPainter painter, Action<IPainter> draw)
    {
        painter.Save();
        painter.Translate(X, Y);
        painter.Rotate(Degrees);
        painter.Scale(Scale, Scale);
        draw(painter);
        painter.Restore();
    }
}
