namespace SniffleClinic.Game.Art.Painting;

/// <summary>How a <see cref="Paint"/> colours the area it fills.</summary>
public enum PaintKind
{
    Solid,
    Linear,
    Radial,
}
