namespace SniffleClinic.Engine.Storage;

/// <summary>A preference store that lives only in memory; for tests and as the table behind the file store.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);

    internal IReadOnlyDictionary<string, PreferenceValue> Entries => values;

    public int GetInt(string key)
    {
        PreferenceText.Require(key, nameof(key));
        return values.TryGetValue(key, out var value) && !value.IsText ? value.Number : 0;
    }

    public void SetInt(string key, int value) => Put(key, PreferenceValue.Of(value));

    public string GetString(string key)
    {
        PreferenceText.Require(key, nameof(key));
        return values.TryGetValue(key, out var value) ? value.Text ?? "" : "";
    }

    public void SetString(string key, string value)
    {
        PreferenceText.Require(value, nameof(value));
        Put(key, PreferenceValue.Of(value));
    }

    public bool HasKey(string key)
    {
        PreferenceText.Require(key, nameof(key));
        return values.ContainsKey(key);
    }

    public void DeleteKey(string key) => Remove(key);

    public void DeleteAll() => Clear();

    public IReadOnlyDictionary<string, PreferenceValue> Snapshot() => new Dictionary<string, PreferenceValue>(values, StringComparer.Ordinal);

    /// <summary>Nothing to do: the values are never anywhere else.</summary>
    public void Save()
    {
    }

    /// <summary>Stores a value; false when the key already held exactly that value.</summary>
    internal bool Put(string key, PreferenceValue value)
    {
        PreferenceText.Require(key, nameof(key));
        if (values.TryGetValue(key, out var old) && old == value)
        {
            return false;
        }

        values[key] = value;
        return true;
    }

    internal bool Remove(string key)
    {
        PreferenceText.Require(key, nameof(key));
        return values.Remove(key);
    }

    internal bool Clear()
    {
        var had = values.Count > 0;
        values.Clear();
        return had;
    }
}
