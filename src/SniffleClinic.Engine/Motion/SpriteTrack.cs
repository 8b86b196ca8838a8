namespace SniffleClinic.Engine.Motion;

/// <summary>Picture swaps of one object, addressed by a path relative to the animator's object ("" for itself).</summary>
public sealed class SpriteTrack
{
    private readonly SpriteKey[] keys;

    internal SpriteTrack(string path, ReadOnlySpan<SpriteKey> keys)
    {
        if (keys.IsEmpty)
        {
            throw new ArgumentException("a sprite track needs at least one key", nameof(keys));
        }

        Path = path;
        this.keys = keys.ToArray();
        Array.Sort(this.keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public string Path { get; }

    public IReadOnlyList<SpriteKey> Keys => keys;

    /// <summary>Index of the key showing at a time; the first key before the first key time.</summary>
    public int KeyIndexAt(float time)
    {
        var index = 0;
        while (index + 1 < keys.Length && keys[index + 1].Time <= time)
        {
            index++;
        }

        return index;
    }
}
