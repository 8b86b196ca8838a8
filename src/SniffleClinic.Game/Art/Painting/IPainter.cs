namespace SniffleClinic.Game.Art.Painting;

/// <summary>
/// Draws vector shapes onto a picture. Coordinates are the recipe's own: origin top-left, y down,
/// one unit a pixel at scale 1. Everything is anti-aliased.
/// </summary>
public interface IPainter
{
    /// <summary>Remembers the transform and clip until the matching <see cref="Restore"/>.</summary>
    void Save();

    void Restore();

    void Translate(float x, float y);

    /// <summary>Rotates later drawing clockwise on screen about the current origin.</summary>
    void Rotate(float degrees);

    void Scale(float x, float y);

    /// <summary>Limits later drawing to the inside of the path, until <see cref="Restore"/>.</summary>
    void Clip(VectorPath path);

    void Fill(VectorPath path, Paint paint);

    void Stroke(VectorPath path, StrokeStyle stroke);

    /// <summary>One line of text; y is the vertical middle of its capital letters.</summary>
    void Text(string text, float x, float y, TextStyle style);

    /// <summary>How far a line of text advances in the given style.</summary>
    float MeasureText(string text, TextStyle style);
}
