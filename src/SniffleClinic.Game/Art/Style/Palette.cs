/*
 * Holds the fixed colours that the drawing code shares, parsed from hex text when the class is
 * first used. Pictures take these as base tones and derive their shades with calls such as
 * Lighter, Darker, Mix and WithAlpha, so changing one entry also shifts the shades made from it.
 */
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>The house colours; docs/art.md lists them with their uses.</summary>
public static class Palette
{
    /// <summary>
    /// Outline.Of, InkLine and Shadow all paint with this, so it sets the tone of outlines and
    /// ground shadows. Backdrop repeats its six digits and adds two for opacity, so change both
    /// together.
    /// </summary>
    public static readonly PaintColor Ink = PaintColor.Hex("#3B2A4A");

    /// <summary>The translucent ink behind pop-ups.</summary>
    public static readonly PaintColor Backdrop = PaintColor.Hex("#3B2A4AA6");
    public static readonly PaintColor White = PaintColor.Hex("#FFFFFF");
    public static readonly PaintColor Cream = PaintColor.Hex("#FFF6E5");
    public static readonly PaintColor Sky = PaintColor.Hex("#7FD3F7");
    public static readonly PaintColor DeepSky = PaintColor.Hex("#3D9BE9");
    public static readonly PaintColor Mint = PaintColor.Hex("#7FE3C4");
    public static readonly PaintColor Teal = PaintColor.Hex("#2FB3A8");
    public static readonly PaintColor Grass = PaintColor.Hex("#7BD85A");
    public static readonly PaintColor Sun = PaintColor.Hex("#FFD34E");
    public static readonly PaintColor Orange = PaintColor.Hex("#FF9F43");
    public static readonly PaintColor Coral = PaintColor.Hex("#FF6B6B");
    public static readonly PaintColor Red = PaintColor.Hex("#E8414F");
    public static readonly PaintColor Pink = PaintColor.Hex("#FF8FB8");
    public static readonly PaintColor Blush = PaintColor.Hex("#FF7F9A");
    public static readonly PaintColor Purple = PaintColor.Hex("#A77BE8");
    public static readonly PaintColor Grey = PaintColor.Hex("#B8BCCB");
    public static readonly PaintColor Snot = PaintColor.Hex("#B5E86A");

    public static readonly PaintColor SkinLight = PaintColor.Hex("#FFD9BD");
    /// <summary>
    /// Also the nurse's skin, from which her ears, neck and face shading are derived.
    /// </summary>
    public static readonly PaintColor SkinPeach = PaintColor.Hex("#F7C59F");
    public static readonly PaintColor SkinTan = PaintColor.Hex("#E3A878");
    public static readonly PaintColor SkinBrown = PaintColor.Hex("#B97A50");

    public static readonly PaintColor HairGinger = PaintColor.Hex("#E8743B");
    /// <summary>
    /// Not only for hair: the pantry pictures mix it into Orange for the cork and the honey dipper.
    /// </summary>
    public static readonly PaintColor HairBrown = PaintColor.Hex("#6B4226");
    public static readonly PaintColor HairBlack = PaintColor.Hex("#3A2C3E");
    public static readonly PaintColor HairBlonde = PaintColor.Hex("#F6C945");
}
