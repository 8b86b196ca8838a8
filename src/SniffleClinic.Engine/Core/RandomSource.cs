namespace SniffleClinic.Engine.Core;

/// <summary>
/// Where every random draw of a run comes from, so that one seed repeats a whole play. Draws are kept apart by
/// purpose: each purpose has a generator of its own made from the seed and the purpose's name, so the draws of one
/// (the scripted player, the particles) never shift the draws of another (the game's own).
/// </summary>
public sealed class RandomSource
{
    /// <summary>The purpose of the draws that change what happens in the game.</summary>
    public const string Game = "game";

    private readonly Dictionary<string, Random> streams = new(StringComparer.Ordinal);
    private int seed;

    public RandomSource(int seed) => this.seed = seed;

    /// <summary>The run's seed; it can be changed only before the first draw.</summary>
    /// <exception cref="InvalidOperationException">Set after a generator was handed out.</exception>
    public int Seed
    {
        get => seed;
        set
        {
            if (streams.Count > 0 && value != seed)
            {
                throw new InvalidOperationException("the seed of a run is fixed once something has drawn from it");
            }

            seed = value;
        }
    }

    /// <summary>The generator of one purpose, the same object each time it is asked for.</summary>
    public Random For(string purpose)
    {
        if (!streams.TryGetValue(purpose, out var stream))
        {
            stream = new Random(SeedOf(purpose));
            streams[purpose] = stream;
        }

        return stream;
    }

    // Stable across runs and processes, unlike string.GetHashCode.
    private int SeedOf(string purpose)
    {
        var hash = 14695981039346656037UL ^ (uint)seed;
        foreach (var c in purpose)
        {
            hash = (hash ^ c) * 1099511628211UL;
        }

        hash ^= hash >> 33;
        hash *= 0xff51afd7ed558ccdUL;
        hash ^= hash >> 33;
        return (int)(hash & int.MaxValue);
    }
}
