namespace SniffleClinic.Desktop.Rendering;

/// <summary>A TrueType font rasterised off the window's thread, and the font files that could not be loaded on the way, with why.</summary>
/// <param name="Image">Null when no TrueType font could be loaded.</param>
internal sealed record PreparedFont(FontImage? Image, IReadOnlyList<(string Path, string Problem)> Failed);
