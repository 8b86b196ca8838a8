namespace SniffleClinic.Game.Art.Painting;

/// <summary>One step of a <see cref="VectorPath"/>.</summary>
public enum PathVerb
{
    /// <summary>Starts a new figure at P1.</summary>
    Move,

    /// <summary>Straight line to P1.</summary>
    Line,

    /// <summary>Quadratic curve through control P1 to P2.</summary>
    Quad,

    /// <summary>Cubic curve through controls P1 and P2 to P3.</summary>
    Cubic,

    /// <summary>Arc of the ellipse inside the box P1 (top-left) to P2 (bottom-right), from angle P3.X sweeping P3.Y degrees.</summary>
    Arc,

    /// <summary>A whole ellipse inside the box P1 to P2, as its own figure.</summary>
    Oval,

    /// <summary>A rounded rectangle P1 to P2 with corner radii P3, as its own figure.</summary>
    RoundRect,

    /// <summary>Closes the current figure.</summary>
    Close,
}
