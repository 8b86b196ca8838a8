using SniffleClinic.Engine.Storage;

namespace SniffleClinic.Game.Common;

/// <summary>The game's only door to the preference store.</summary>
public static class MyUtils
{
    /// <summary>The store behind the accessors; the host sets it at launch.</summary>
    public static IPreferenceStore Store { get; set; } = new MemoryPreferenceStore();

    /// <summary>Back to an empty store in memory, as before the host sets one (a new run, or a test).</summary>
    public static void ResetForLaunch() => Store = new MemoryPreferenceStore();

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static int GetInt(string key) => Store.GetInt(key);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static string GetString(string key) => Store.GetString(key);

    /// <summary>Stores 1 for true, 0 for false.</summary>
    public static void SetBool(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

    /// <summary>True exactly when the stored integer is 1.</summary>
    public static bool GetBool(string key) => Store.GetInt(key) == 1;
}
