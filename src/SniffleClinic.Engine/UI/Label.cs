using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.UI;

/// <summary>A line of text on the canvas, centred vertically in its box and aligned across it; not a raycast target unless asked.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    /// <summary>Height of the type in local (canvas) units.</summary>
    public float FontSize { get; set; } = 48f;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Width of the outline around the letters in local units; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;
}
