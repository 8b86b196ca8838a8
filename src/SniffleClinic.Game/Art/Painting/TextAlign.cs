namespace SniffleClinic.Game.Art.Painting;

/// <summary>Which point of a line of text its x position names.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
