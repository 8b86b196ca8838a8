using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Content;

/// <summary>Sprites by resources path, from a provider the game sets; a missing path is logged once.</summary>
public sealed class SpriteLibrary
{
    private readonly Logger log;
    private readonly Dictionary<string, Sprite?> cache = [];
    private Func<string, Sprite?> provider = _ => null;

    internal SpriteLibrary(Logger log) => this.log = log;

    /// <summary>Where sprites come from: path to sprite, or null when there is no such picture.</summary>
    public Func<string, Sprite?> Provider
    {
        get => provider;
        set
        {
            provider = value;
            cache.Clear();
        }
    }

    /// <summary>The sprite at a resources path, or null (logged once per path).</summary>
    public Sprite? Load(string path)
    {
        if (!cache.TryGetValue(path, out var sprite))
        {
            sprite = provider(path);
            cache[path] = sprite;
            if (sprite is null)
            {
                log.ErrorOnce("sprite:" + path, $"no picture at {path}");
            }
        }

        return sprite;
    }
}
