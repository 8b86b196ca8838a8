using System.Numerics;

namespace SniffleClinic.Game.Art.Painting;

/// <summary>
/// An outline made of figures, in recipe coordinates (y down). Built fluently, then filled or stroked
/// by an <see cref="IPainter"/>. Angles are in degrees, clockwise on screen, 0 pointing right.
/// </summary>
public sealed class VectorPath
{
    private readonly List<PathCommand> commands = [];
    private Vector2 min = new Vector2(float.MaxValue);
    private Vector2 max = new Vector2(float.MinValue);

    public IReadOnlyList<PathCommand> Commands => commands;

    /// <summary>A box holding every point and control point; empty paths give a zero box.</summary>
    public (Vector2 Min, Vector2 Max) Bounds => commands.Count == 0 ? (Vector2.Zero, Vector2.Zero) : (min, max);

    public VectorPath MoveTo(float x, float y) => Add(new PathCommand(PathVerb.Move, new Vector2(x, y)), new Vector2(x, y));

    public VectorPath LineTo(float x, float y) => Add(new PathCommand(PathVerb.Line, new Vector2(x, y)), new Vector2(x, y));

    public VectorPath QuadTo(float cx, float cy, float x, float y) =>
        Add(new PathCommand(PathVerb.Quad, new Vector2(cx, cy), new Vector2(x, y)), new Vector2(cx, cy), new Vector2(x, y));

    public VectorPath CubicTo(float c1x, float c1y, float c2x, float c2y, float x, float y) =>
        Add(new PathCommand(PathVerb.Cubic, new Vector2(c1x, c1y), new Vector2(c2x, c2y), new Vector2(x, y)), new Vector2(c1x, c1y), new Vector2(c2x, c2y), new Vector2(x, y));

    /// <summary>Arc of the circle or ellipse centred on (cx, cy); joins the current figure with a line.</summary>
    public VectorPath ArcTo(float cx, float cy, float rx, float ry, float startDegrees, float sweepDegrees) =>
        Add(new PathCommand(PathVerb.Arc, new Vector2(cx - rx, cy - ry), new Vector2(cx + rx, cy + ry), new Vector2(startDegrees, sweepDegrees)),
            new Vector2(cx - rx, cy - ry), new Vector2(cx + rx, cy + ry));

    public VectorPath Close()
    {
        commands.Add(new PathCommand(PathVerb.Close));
        return this;
    }

    public VectorPath Ellipse(float cx, float cy, float rx, float ry) =>
        Add(new PathCommand(PathVerb.Oval, new Vector2(cx - rx, cy - ry), new Vector2(cx + rx, cy + ry)), new Vector2(cx - rx, cy - ry), new Vector2(cx + rx, cy + ry));

    public VectorPath Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    public VectorPath RoundRect(float x, float y, float width, float height, float radius) =>
        Add(new PathCommand(PathVerb.RoundRect, new Vector2(x, y), new Vector2(x + width, y + height), new Vector2(radius, radius)),
            new Vector2(x, y), new Vector2(x + width, y + height));

    public VectorPath Rect(float x, float y, float width, float height) => RoundRect(x, y, width, height, 0f);

    /// <summary>A closed figure through the given points.</summary>
    public VectorPath Polygon(params ReadOnlySpan<Vector2> points)
    {
        if (points.Length < 2)
        {
            throw new ArgumentException("a polygon needs at least two points", nameof(points));
        }
        MoveTo(points[0].X, points[0].Y);
        foreach (var point in points[1..])
        {
            LineTo(point.X, point.Y);
        }
        return Close();
    }

    /// <summary>A closed figure of <paramref name="points"/> tips alternating between two radii, first tip straight up.</summary>
    public VectorPath Star(float cx, float cy, int points, float outer, float inner)
    {
        Span<Vector2> corners = stackalloc Vector2[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var angle = -MathF.PI / 2f + i * MathF.PI / points;
            var radius = i % 2 == 0 ? outer : inner;
            corners[i] = new Vector2(cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle));
        }
        return Polygon(corners);
    }

    private VectorPath Add(PathCommand command, params ReadOnlySpan<Vector2> points)
    {
        commands.Add(command);
        foreach (var point in points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        return this;
    }
}
