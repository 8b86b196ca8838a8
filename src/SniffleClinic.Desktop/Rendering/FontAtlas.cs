using System.Numerics;
using Raylib_cs;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Desktop.Rendering;

/// <summary>
/// The text font: a TrueType file loaded into a glyph atlas (the settings' font, else DejaVu Sans Bold), or the window
/// library's built-in font. The atlas is premultiplied and mipmapped to match the pictures' blend.
/// </summary>
internal sealed unsafe class FontAtlas : IDisposable
{
    /// <summary>Atlas glyph height in pixels: large enough for big titles, mipmaps keep small labels smooth.</summary>
    public const int LoadSize = 96;

    private const string HouseFont = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";

    // Gap between glyphs in the atlas, and the margin drawn round each glyph: the gap keeps small mipmaps from
    // bleeding neighbours in, the margin only needs to hold the glyph's anti-aliased edge.
    private const int Padding = 12;
    private const int Margin = 2;

    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly Texture2D texture;
    private readonly Glyph fallback;

    // Takes the atlas image (and unloads it); the glyph tables stay the caller's.
    private FontAtlas(Image atlas, GlyphInfo* infos, Rectangle* recs, int count, int padding, int baseSize, string name)
    {
        Name = name;
        BaseSize = baseSize;
        Raylib.ImageFormat(ref atlas, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageAlphaPremultiply(ref atlas);
        texture = TextureUpload.Premultiplied(atlas.Data, atlas.Width, atlas.Height, mipmaps: true);
        Raylib.UnloadImage(atlas);

        for (var i = 0; i < count; i++)
        {
            var info = infos[i];
            var rec = recs[i];
            var margin = Math.Min(padding, Margin);
            var uv = new Vector4(
                (rec.X - margin) / texture.Width,
                (rec.Y - margin) / texture.Height,
                (rec.X + rec.Width + margin) / texture.Width,
                (rec.Y + rec.Height + margin) / texture.Height);
            var glyph = new Glyph(
                uv,
                new Vector2(info.OffsetX - margin, info.OffsetY - margin),
                new Vector2(rec.Width + 2 * margin, rec.Height + 2 * margin),
                info.AdvanceX != 0 ? info.AdvanceX : rec.Width);
            glyphs.TryAdd(info.Value, glyph);
        }

        fallback = glyphs.TryGetValue('?', out var question) ? question : default;
    }

    /// <summary>Line height of the atlas in pixels; glyph metrics are in the same pixels.</summary>
    public float BaseSize { get; }

    public uint TextureId => texture.Id;

    /// <summary>Which font was loaded, for the log.</summary>
    public string Name { get; }

    /// <summary>The font at <paramref name="path"/>, else the house font, else the built-in one.</summary>
    public static FontAtlas Load(string? path, Logger log)
    {
        foreach (var candidate in new[] { path, HouseFont })
        {
            if (string.IsNullOrWhiteSpace(candidate) || !File.Exists(candidate))
            {
                continue;
            }

            if (FromTrueType(candidate, out var problem) is { } atlas)
            {
                return atlas;
            }

            log.Error($"font {candidate} could not be loaded ({problem})");
        }

        log.Error("no TrueType font found; text uses the built-in font");
        var builtIn = Raylib.GetFontDefault();
        return new FontAtlas(
            Raylib.LoadImageFromTexture(builtIn.Texture), builtIn.Glyphs, builtIn.Recs, builtIn.GlyphCount, builtIn.GlyphPadding, builtIn.BaseSize, "built-in");
    }

    // Built here rather than by the library's font loader for a wider gap between glyphs: the smaller mipmaps of a
    // tightly packed atlas bleed neighbouring letters into each other's edges.
    private static FontAtlas? FromTrueType(string path, out string problem)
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
            return atlas.Data == null ? null : new FontAtlas(atlas, infos, recs, codepoints.Length, Padding, LoadSize, Path.GetFileName(path));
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

    /// <summary>The glyph of a character; '?' for characters the font lacks.</summary>
    public Glyph this[int codepoint] => glyphs.TryGetValue(codepoint, out var glyph) ? glyph : fallback;

    public void Dispose() => Raylib.UnloadTexture(texture);

    // Printable ASCII, Latin-1 and the typographic punctuation that labels use.
    private static int[] Codepoints() =>
    [
        .. Enumerable.Range(32, 95),
        .. Enumerable.Range(160, 96),
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2605, 0x2665,
    ];
}
