namespace SniffleClinic.Desktop.Rendering;

/// <summary>A TrueType font rasterised off the window's thread, and the font files that could not be loaded on the way.</summary>
/// <param name="Image">Null when no TrueType font could be loaded.</param>
internal sealed record PreparedFont(FontImage? Image, IReadOnlyList<string> Failed);
