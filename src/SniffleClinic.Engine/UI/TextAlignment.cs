namespace SniffleClinic.Engine.UI;

/// <summary>Where a label's line sits across its box.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
