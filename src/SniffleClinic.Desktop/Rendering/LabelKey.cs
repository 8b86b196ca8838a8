using System.Numerics;

namespace SniffleClinic.Desktop.Rendering;

/// <summary>Everything that decides the pixels of a label's line drawn without rotation: equal keys rasterise alike.</summary>
/// <param name="PixelScale">Window pixels per label unit across and down (negative when mirrored or y up).</param>
/// <param name="PenFraction">Where the pen falls inside its window pixel, so a cached line lands exactly where direct drawing would.</param>
internal readonly record struct LabelKey(
    string Text,
    float FontSize,
    PremultipliedColor Fill,
    PremultipliedColor Outline,
    float OutlineWidth,
    Vector2 PixelScale,
    Vector2 PenFraction);
