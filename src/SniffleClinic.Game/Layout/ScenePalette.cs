using SniffleClinic.Engine.Core;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Layout;

/// <summary>The art guide's colours for what the engine draws itself (text, plain rectangles).</summary>
public static class ScenePalette
{
    public static readonly Color Ink = Palette.Ink.ToColor();
    public static readonly Color Cream = Palette.Cream.ToColor();
    public static readonly Color Sun = Palette.Sun.ToColor();
    public static readonly Color Teal = Palette.Teal.ToColor();

    /// <summary>The translucent ink behind pop-ups.</summary>
    public static readonly Color Backdrop = Palette.Backdrop.ToColor();

    /// <summary>A tool not yet lit in the tray.</summary>
    public static readonly Color Dimmed = new(0.5f, 0.5f, 0.56f, 0.6f);
}
