namespace SniffleClinic.Engine.Effects;

/// <summary>A range of values drawn uniformly; a single number converts to a range of one value.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    /// <summary>A value between <see cref="Min"/> and <see cref="Max"/>.</summary>
    public float Sample(Random random) => Min + (Max - Min) * random.NextSingle();
}
