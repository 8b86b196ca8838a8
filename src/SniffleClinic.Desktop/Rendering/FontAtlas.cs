using Raylib_cs;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Desktop.Rendering;

/// <summary>
/// The text font as a texture: a TrueType file's glyphs (the settings' font, else DejaVu Sans Bold), or the window
/// library's built-in font. The atlas is premultiplied and mipmapped to match the pictures' blend.
/// </summary>
/// <remarks>The TrueType glyphs are rasterised on another thread while the window opens (<see cref="Prepare"/>); only the upload waits for the window.</remarks>
internal sealed class FontAtlas : IDisposable
{
    private const string HouseFont = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";

    private readonly Dictionary<int, Glyph> glyphs;
    private readonly Texture2D texture;
    private readonly Glyph fallback;

    private FontAtlas(FontImage image)
    {
        Name = image.Name;
        BaseSize = image.BaseSize;
        glyphs = image.Glyphs;
        texture = TextureUpload.Mipmapped(image.Levels, image.Width, image.Height, image.LevelCount);
        fallback = glyphs.TryGetValue('?', out var question) ? question : default;
    }

    /// <summary>Line height of the atlas in pixels; glyph metrics are in the same pixels.</summary>
    public float BaseSize { get; }

    public uint TextureId => texture.Id;

    /// <summary>Which font was loaded, for the log.</summary>
    public string Name { get; }

    /// <summary>Starts rasterising the font at <paramref name="path"/>, else the house font, on a worker thread.</summary>
    public static Task<PreparedFont> Prepare(string? path) => Task.Run(() =>
    {
        var failed = new List<(string, string)>();
        foreach (var candidate in new[] { path, HouseFont })
        {
            if (string.IsNullOrWhiteSpace(candidate) || !File.Exists(candidate))
            {
                continue;
            }

            if (FontImage.FromTrueType(candidate, out var problem) is { } image)
            {
                return new PreparedFont(image, failed);
            }

            failed.Add((candidate, problem));
        }

        return new PreparedFont(null, failed);
    });

    /// <summary>Logs the font files that could not be loaded, and the fall-back to the built-in font when none could.</summary>
    public static void Report(PreparedFont prepared, Logger log)
    {
        foreach (var (candidate, problem) in prepared.Failed)
        {
            log.Error($"font {candidate} could not be loaded ({problem})");
        }

        if (prepared.Image is null)
        {
            log.Error("no TrueType font found; text uses the built-in font");
        }
    }

    /// <summary>Uploads the prepared font, or the built-in one when no TrueType font could be had; on the window's thread.</summary>
    public static FontAtlas Load(PreparedFont prepared) => new(prepared.Image ?? FontImage.BuiltIn());

    /// <summary>The glyph of a character; '?' for characters the font lacks.</summary>
    public Glyph this[int codepoint] => glyphs.TryGetValue(codepoint, out var glyph) ? glyph : fallback;

    public void Dispose() => Raylib.UnloadTexture(texture);
}
