using SniffleClinic.Engine.Core;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>The art guide's colours for what the engine draws itself (text, plain rectangles).</summary>
public static class ScenePalette
{
    public static readonly Color Ink = Color.FromBytes(0x3B, 0x2A, 0x4A);
    public static readonly Color Cream = Color.FromBytes(0xFF, 0xF6, 0xE5);
    public static readonly Color Sun = Color.FromBytes(0xFF, 0xD3, 0x4E);
    public static readonly Color Teal = Color.FromBytes(0x2F, 0xB3, 0xA8);

    /// <summary>The translucent ink behind pop-ups.</summary>
    public static readonly Color Backdrop = Color.FromBytes(0x3B, 0x2A, 0x4A, 0xA6);

    /// <summary>A tool not yet lit in the tray.</summary>
    public static readonly Color Dimmed = new(0.5f, 0.5f, 0.56f, 0.6f);
}
