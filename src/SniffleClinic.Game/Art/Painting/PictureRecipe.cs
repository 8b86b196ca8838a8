namespace SniffleClinic.Game.Art.Painting;

/// <summary>How to draw the picture at a resources path, at its native size in canvas units.</summary>
public sealed record PictureRecipe(string Path, int Width, int Height, Action<IPainter> Draw);
