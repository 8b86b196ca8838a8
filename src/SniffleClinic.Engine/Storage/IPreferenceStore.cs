namespace SniffleClinic.Engine.Storage;

/// <summary>
/// Integers and strings kept under string keys across runs. A key holds one value of one kind:
/// setting an integer under a key that holds a string replaces the string, and the other way round.
/// Keys and string values may be any well-formed text (the empty string included); text with an
/// unpaired surrogate is refused with <see cref="ArgumentException"/>.
/// </summary>
public interface IPreferenceStore
{
    /// <summary>The integer under the key; 0 when the key is absent or holds a string.</summary>
    int GetInt(string key);

    void SetInt(string key, int value);

    /// <summary>The string under the key; empty when the key is absent or holds an integer.</summary>
    string GetString(string key);

    void SetString(string key, string value);

    /// <summary>Whether the key holds a value of either kind.</summary>
    bool HasKey(string key);

    void DeleteKey(string key);

    /// <summary>Forgets every key.</summary>
    void DeleteAll();

    /// <summary>A copy of every key with its value.</summary>
    IReadOnlyDictionary<string, PreferenceValue> Snapshot();

    /// <summary>Makes sure every change so far is on permanent storage.</summary>
    void Save();
}
