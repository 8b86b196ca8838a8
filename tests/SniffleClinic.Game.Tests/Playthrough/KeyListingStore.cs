using SniffleClinic.Engine.Storage;

namespace SniffleClinic.Game.Tests.Playthrough;

/// <summary>An in-memory store that also knows which keys it holds, so a playthrough can read back everything it stored.</summary>
internal sealed class KeyListingStore : IPreferenceStore
{
    private readonly MemoryPreferenceStore values = new();
    private readonly SortedSet<string> keys = new(StringComparer.Ordinal);

    /// <summary>Every key held, each with its integer or its string.</summary>
    public IReadOnlyDictionary<string, string> Contents =>
        keys.ToDictionary(k => k, k => values.GetString(k) is { Length: > 0 } text ? text : values.GetInt(k).ToString(System.Globalization.CultureInfo.InvariantCulture));

    public int GetInt(string key) => values.GetInt(key);

    public void SetInt(string key, int value)
    {
        values.SetInt(key, value);
        keys.Add(key);
    }

    public string GetString(string key) => values.GetString(key);

    public void SetString(string key, string value)
    {
        values.SetString(key, value);
        keys.Add(key);
    }

    public bool HasKey(string key) => values.HasKey(key);

    public void DeleteKey(string key)
    {
        values.DeleteKey(key);
        keys.Remove(key);
    }

    public void DeleteAll()
    {
        values.DeleteAll();
        keys.Clear();
    }

    public void Save() => values.Save();

    public IReadOnlyDictionary<string, PreferenceValue> Snapshot() => values.Snapshot();
}
