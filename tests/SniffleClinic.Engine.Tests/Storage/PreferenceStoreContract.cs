/*
 * Defines the behaviour that preference stores share as tests in an abstract class. A subclass
 * supplies the store through CreateStore and inherits the tests, so a further kind of store is
 * covered by deriving once. Each test calls CreateStore a single time and expects an empty store
 * back.
 */
using SniffleClinic.Engine.Storage;

namespace SniffleClinic.Engine.Tests.Storage;

/// <summary>What every preference store promises; each store runs these through a subclass.</summary>
public abstract class PreferenceStoreContract
{
    /// <summary>Keys a careless format would mangle or mix up.</summary>
    protected static readonly string[] OddKeys =
    [
        "",
        " ",
        "with \"quotes\" and 'apostrophes'",
        "slash/and\\backslash",
        "ünïcødé 😷👃",
        "new\nline\ttab\0nul",
        "{\"json\":1}",
        "Level1Unlock",
        "level1unlock",
    ];

    protected abstract IPreferenceStore CreateStore();

    [Fact]
    public void AbsentKeysReadAsDefaults()
    {
        var store = CreateStore();

        Assert.Equal(0, store.GetInt("Level2Unlock"));
        Assert.Equal("", store.GetString("Level2Unlock"));
        Assert.False(store.HasKey("Level2Unlock"));
    }

    [Fact]
    public void ValuesReadBackAsWritten()
    {
        var store = CreateStore();

        store.SetInt("min", int.MinValue);
        store.SetInt("max", int.MaxValue);
        store.SetInt("zero", 0);
        store.SetString("empty", "");
        store.SetString("text", "Doctor! 👩");

        Assert.Equal(int.MinValue, store.GetInt("min"));
        Assert.Equal(int.MaxValue, store.GetInt("max"));
        // A stored 0 or empty string reads the same as an absent key, so only HasKey can show that
        // it was kept.
        Assert.True(store.HasKey("zero"));
        Assert.True(store.HasKey("empty"));
        Assert.Equal("Doctor! 👩", store.GetString("text"));
    }

    [Fact]
    public void AKeyHoldsOneValueOfOneKind()
    {
        var store = CreateStore();

        store.SetInt("key", 5);
        store.SetString("key", "five");
        // Writing the other kind replaces the value, and a read of the wrong kind gives the
        // default instead of converting or throwing.
        Assert.Equal(0, store.GetInt("key"));
        Assert.Equal("five", store.GetString("key"));

        store.SetInt("key", 7);
        Assert.Equal(7, store.GetInt("key"));
        Assert.Equal("", store.GetString("key"));
    }

    [Fact]
    public void DeletingForgetsKeys()
    {
        var store = CreateStore();
        store.SetInt("a", 1);
        store.SetString("b", "2");
        store.SetInt("c", 3);

        store.DeleteKey("a");
        store.DeleteKey("never there");
        Assert.False(store.HasKey("a"));
        Assert.Equal(3, store.GetInt("c"));

        store.DeleteAll();
        Assert.False(store.HasKey("b"));
        Assert.False(store.HasKey("c"));
    }

    [Fact]
    public void OddKeysAreKeptApart()
    {
        var store = CreateStore();
        var keys = OddKeys;

        for (var i = 0; i < keys.Length; i++)
        {
            // The keys are all written before the first is read, so that colliding keys show up:
            // if case were ignored, "Level1Unlock" would read 9 instead of 8. Starting at 1 keeps
            // the values apart from the default 0.
            store.SetInt(keys[i], i + 1);
        }

        for (var i = 0; i < keys.Length; i++)
        {
            Assert.Equal(i + 1, store.GetInt(keys[i]));
        }
    }

    [Fact]
    public void UnpairedSurrogatesAreRefused()
    {
        var store = CreateStore();

        Assert.Throws<ArgumentException>(() => store.SetInt("broken\uD83D", 1));
        // The unpaired half is in the value this time; the refused write must leave no key behind.
        Assert.Throws<ArgumentException>(() => store.SetString("key", "\uDE37broken"));
        Assert.False(store.HasKey("key"));
    }
}
