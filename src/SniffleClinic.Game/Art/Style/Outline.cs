using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>The dark outline every shape carries.</summary>
public static class Outline
{
    /// <summary>Outline of big shapes (heads, panels, backgrounds' props).</summary>
    public const float Bold = 8f;

    /// <summary>Outline of ordinary pictures (buttons, tools, icons).</summary>
    public const float Regular = 6f;

    /// <summary>Outline of small details (face parts, small icons).</summary>
    public const float Fine = 4f;

    public static StrokeStyle Of(float width) => new(Palette.Ink, width);
}
