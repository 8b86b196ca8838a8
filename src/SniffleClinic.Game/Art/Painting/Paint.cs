using System.Numerics;

namespace SniffleClinic.Game.Art.Painting;

/// <summary>A fill: a solid colour, or a linear or radial gradient, optionally blurred for soft shadows and glows.</summary>
public sealed record Paint
{
    private Paint(PaintKind kind, PaintColor color, Vector2 start, Vector2 end, float radius, IReadOnlyList<GradientStop> stops)
    {
        Kind = kind;
        Color = color;
        Start = start;
        End = end;
        Radius = radius;
        Stops = stops;
    }

    public PaintKind Kind { get; }

    /// <summary>The colour of a solid paint.</summary>
    public PaintColor Color { get; }

    /// <summary>Start of a linear gradient, or centre of a radial one.</summary>
    public Vector2 Start { get; }

    /// <summary>End of a linear gradient.</summary>
    public Vector2 End { get; }

    /// <summary>Radius of a radial gradient.</summary>
    public float Radius { get; }

    public IReadOnlyList<GradientStop> Stops { get; }

    /// <summary>Gaussian blur radius of the painted shape, 0 for a crisp edge.</summary>
    public float Blur { get; init; }

    public static Paint Solid(PaintColor color) => new(PaintKind.Solid, color, default, default, 0f, []);

    public static Paint Linear(float x0, float y0, float x1, float y1, params GradientStop[] stops) =>
        new(PaintKind.Linear, default, new Vector2(x0, y0), new Vector2(x1, y1), 0f, CheckStops(stops));

    /// <summary>A two-colour linear gradient.</summary>
    public static Paint Linear(float x0, float y0, float x1, float y1, PaintColor from, PaintColor to) =>
        Linear(x0, y0, x1, y1, new GradientStop(0f, from), new GradientStop(1f, to));

    public static Paint Radial(float cx, float cy, float radius, params GradientStop[] stops) =>
        new(PaintKind.Radial, default, new Vector2(cx, cy), default, radius, CheckStops(stops));

    /// <summary>A two-colour radial gradient from the centre outwards.</summary>
    public static Paint Radial(float cx, float cy, float radius, PaintColor inner, PaintColor outer) =>
        Radial(cx, cy, radius, new GradientStop(0f, inner), new GradientStop(1f, outer));

    public static implicit operator Paint(PaintColor color) => Solid(color);

    private static GradientStop[] CheckStops(GradientStop[] stops) =>
        stops.Length >= 2 ? stops : throw new ArgumentException("a gradient needs at least two stops", nameof(stops));
}
