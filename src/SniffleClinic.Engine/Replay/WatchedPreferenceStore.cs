/*
 * Passes calls straight to the inner store and, after a change, hands the watch a text describing
 * it; reads and Save go unnoted.
 */
using SniffleClinic.Engine.Storage;

namespace SniffleClinic.Engine.Replay;

/// <summary>The game's preference store with every write noted as a checkpoint.</summary>
internal sealed class WatchedPreferenceStore(IPreferenceStore inner, PlayWatch watch) : IPreferenceStore
{
    public int GetInt(string key) => inner.GetInt(key);

    public void SetInt(string key, int value)
    {
        inner.SetInt(key, value);
        // Noted even if the key already held this value, so the number of writes matters too.
        watch.Note($"stored {key} = {PreferenceValue.Of(value)}");
    }

    public string GetString(string key) => inner.GetString(key);

    public void SetString(string key, string value)
    {
        // The inner store goes first, so a string it refuses with an exception leaves no note.
        inner.SetString(key, value);
        watch.Note($"stored {key} = {PreferenceValue.Of(value)}");
    }

    public bool HasKey(string key) => inner.HasKey(key);

    public void DeleteKey(string key)
    {
        inner.DeleteKey(key);
        watch.Note($"deleted {key}");
    }

    public void DeleteAll()
    {
        inner.DeleteAll();
        watch.Note("deleted every key");
    }

    public IReadOnlyDictionary<string, PreferenceValue> Snapshot() => inner.Snapshot();

    public void Save() => inner.Save();
}
