namespace SniffleClinic.Engine.Motion;

/// <summary>Keyframes of one channel of one object, addressed by a path relative to the animator's object ("" for itself).</summary>
public sealed class PropertyCurve
{
    private readonly Keyframe[] keys;

    internal PropertyCurve(string path, AnimatedProperty property, ReadOnlySpan<Keyframe> keys)
    {
        if (keys.IsEmpty)
        {
            throw new ArgumentException("a curve needs at least one key", nameof(keys));
        }

        Path = path;
        Property = property;
        this.keys = keys.ToArray();
        Array.Sort(this.keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public string Path { get; }

    public AnimatedProperty Property { get; }

    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>The value at a time: the first key's before it, the last key's after it, linear between.</summary>
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            var b = keys[i];
            if (time < b.Time)
            {
                var a = keys[i - 1];
                return a.Value + (b.Value - a.Value) * ((time - a.Time) / (b.Time - a.Time));
            }
        }

        return keys[^1].Value;
    }
}
