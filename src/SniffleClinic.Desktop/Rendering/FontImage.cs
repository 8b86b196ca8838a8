using System.Numerics;
using Raylib_cs;

namespace SniffleClinic.Desktop.Rendering;

/// <summary>
/// A font's glyphs rasterised into one premultiplied image, with where each glyph lies in it. A TrueType font is
/// made on any thread (no window needed); <see cref="FontAtlas"/> turns it into a texture on the window's thread.
/// </summary>
internal sealed unsafe class FontImage
{
    /// <summary>Atlas glyph height in pixels: large enough for big titles, mipmaps keep small labels smooth.</summary>
    public const int LoadSize = 96;

    // Gap between glyphs in the atlas, and the margin drawn round each glyph: the gap keeps small mipmaps from
    // bleeding neighbours in, the margin only needs to hold the glyph's anti-aliased edge.
    private const int Padding = 12;
    private const int Margin = 2;

    // Takes the atlas image (and unloads it); the glyph tables stay the caller's.
    private FontImage(Image atlas, GlyphInfo* infos, Rectangle* recs, int count, int padding, int baseSize, string name)
    {
        Name = name;
        BaseSize = baseSize;
        Raylib.ImageFormat(ref atlas, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageAlphaPremultiply(ref atlas);
        Width = atlas.Width;
        Height = atlas.Height;
        Levels = MipChain.Build(new ReadOnlySpan<byte>(atlas.Data, Width * Height * 4), Width, Height, out var levels);
        LevelCount = levels;
        Raylib.UnloadImage(atlas);

        for (var i = 0; i < count; i++)
        {
            var info = infos[i];
            var rec = recs[i];
            var margin = Math.Min(padding, Margin);
            var uv = new Vector4(
                (rec.X - margin) / Width,
                (rec.Y - margin) / Height,
                (rec.X + rec.Width + margin) / Width,
                (rec.Y + rec.Height + margin) / Height);
            var glyph = new Glyph(
                uv,
                new Vector2(info.OffsetX - margin, info.OffsetY - margin),
                new Vector2(rec.Width + 2 * margin, rec.Height + 2 * margin),
                info.AdvanceX != 0 ? info.AdvanceX : rec.Width);
            Glyphs.TryAdd(info.Value, glyph);
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The atlas and its mipmaps, premultiplied RGBA8, rows top to bottom.</summary>
    public byte[] Levels { get; }

    public int LevelCount { get; }

    public Dictionary<int, Glyph> Glyphs { get; } = [];

    /// <summary>Line height in pixels; glyph metrics are in the same pixels.</summary>
    public float BaseSize { get; }

    /// <summary>Which font it is, for the log.</summary>
    public string Name { get; }

    /// <summary>The window library's built-in font; needs the window.</summary>
    public static FontImage BuiltIn()
    {
        var font = Raylib.GetFontDefault();
        return new FontImage(Raylib.LoadImageFromTexture(font.Texture), font.Glyphs, font.Recs, font.GlyphCount, font.GlyphPadding, font.BaseSize, "built-in");
    }

    /// <summary>The font file rasterised; null, with why in <paramref name="problem"/>, when it cannot be read or is not a whole font. Safe off the window's thread.</summary>
    // Built here rather than by the library's font loader for a wider gap between glyphs: the smaller mipmaps of a
    // tightly packed atlas bleed neighbouring letters into each other's edges.
    public static FontImage? FromTrueType(string path, out string problem)
    {
        if (FontFile.Read(path, out problem) is not { } file)
        {
            return null;
        }

        problem = "the window library could not load it";

        var codepoints = Codepoints();
        GlyphInfo* infos;
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
        {
            infos = Raylib.LoadFontData(data, file.Length, LoadSize, wanted, codepoints.Length, FontType.Default);
        }

        if (infos == null)
        {
            return null;
        }

        Rectangle* recs = null;
        try
        {
            var atlas = Raylib.GenImageFontAtlas(infos, &recs, codepoints.Length, LoadSize, Padding, 0);
            return atlas.Data == null ? null : new FontImage(atlas, infos, recs, codepoints.Length, Padding, LoadSize, Path.GetFileName(path));
        }
        finally
        {
            Raylib.UnloadFontData(infos, codepoints.Length);
            if (recs != null)
            {
                Raylib.MemFree(recs);
            }
        }
    }

    // Printable ASCII, Latin-1 and the typographic punctuation that labels use.
    private static int[] Codepoints() =>
    [
        .. Enumerable.Range(32, 95),
        .. Enumerable.Range(160, 96),
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2605, 0x2665,
    ];
}
