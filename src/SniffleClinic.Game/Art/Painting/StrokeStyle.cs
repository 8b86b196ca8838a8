namespace SniffleClinic.Game.Art.Painting;

/// <summary>A line: colour, width in units, and round or square ends and corners (round by default).</summary>
public readonly record struct StrokeStyle(PaintColor Color, float Width, bool RoundCaps = true, bool RoundJoins = true);
