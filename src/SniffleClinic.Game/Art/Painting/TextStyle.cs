namespace SniffleClinic.Game.Art.Painting;

/// <summary>How a line of text is drawn; an outline, when given, is stroked behind the fill.</summary>
public sealed record TextStyle(float Size, Paint Fill)
{
    public bool Bold { get; init; } = true;

    public TextAlign Align { get; init; } = TextAlign.Center;

    public StrokeStyle? Outline { get; init; }
}
