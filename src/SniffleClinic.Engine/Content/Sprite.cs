using System.Numerics;

namespace SniffleClinic.Engine.Content;

/// <summary>A picture addressed by its resources path; the host turns it into a texture.</summary>
/// <param name="Path">Resources path, for example "Plumwick/drop".</param>
/// <param name="Size">Native size in canvas units.</param>
/// <param name="Pivot">Pivot as a fraction of the size from the bottom-left corner; (0.5, 0.5) is the centre.</param>
public sealed record Sprite(string Path, Vector2 Size, Vector2 Pivot)
{
    /// <summary>A sprite pivoted at its centre.</summary>
    public Sprite(string path, float width, float height) : this(path, new Vector2(width, height), new Vector2(0.5f, 0.5f)) { }
}
