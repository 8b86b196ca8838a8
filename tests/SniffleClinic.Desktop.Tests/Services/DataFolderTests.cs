/*
 * Checks how DataFolder.Resolve picks and creates the data folder: an explicit folder first, then
 * XDG_DATA_HOME, then .local/share under the home folder. The environment comes in as a lookup
 * function and the home as a string, so the tests don't depend on the real ones.
 */
using SniffleClinic.Desktop.Services;

namespace SniffleClinic.Desktop.Tests.Services;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempDirectory root = new();

    /// <summary>
    /// The columns are situation, explicit folder, XDG_DATA_HOME and expected folder. An explicit
    /// folder is used as given, while the other two sources get sniffle-clinic appended.
    /// </summary>
    public static TheoryData<string, string?, string?, string> Cases => new()
    {
        { "explicit folder wins", "given", "xdg", "given" },
        { "XDG_DATA_HOME", null, "xdg", "xdg/sniffle-clinic" },
        { "empty XDG_DATA_HOME", null, "", "home/.local/share/sniffle-clinic" },
        { "relative XDG_DATA_HOME is ignored", null, "relative/xdg", "home/.local/share/sniffle-clinic" },
        { "nothing set", null, null, "home/.local/share/sniffle-clinic" },
    };

    public void Dispose() => root.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheFolderIsFoundAndCreated(string situation, string? explicitDirectory, string? dataHome, string expected)
    {
        // Null, empty and relative values pass through Absolute unchanged, so Resolve meets them
        // just as the table states them.
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = Absolute(dataHome) };

        var folder = DataFolder.Resolve(Absolute(explicitDirectory), name => environment.GetValueOrDefault(name), root.File("home"));

        Assert.True(root.File(expected) == folder.Root, situation);
        // The test creates none of these folders itself, so Resolve has to make the missing
        // parents too.
        Assert.True(Directory.Exists(folder.Root));
        Assert.Equal(Path.Combine(folder.Root, "preferences.json"), folder.PreferencesFile);
    }

    [Fact]
    public void WithoutAnyHomeTheErrorNamesTheOption()
    {
        // No option, no variable and an empty home leave nothing to build a path from.
        var error = Assert.Throws<IOException>(() => DataFolder.Resolve(null, _ => null, ""));

        Assert.Contains("--data-dir", error.Message);
    }

    [Fact]
    public void AFolderThatCannotBeCreatedIsAReadableError()
    {
        File.WriteAllText(root.File("file"), "");

        // A plain file stands where a parent folder is needed, so creation fails whatever rights
        // the account has.
        var error = Assert.Throws<IOException>(() => DataFolder.Resolve(root.File("file/inside"), _ => null, root.Path));

        Assert.Contains("cannot create the data folder", error.Message);
    }

    /// <summary>Makes the table's folder names absolute under this test's folder, except the relative one.</summary>
    private string? Absolute(string? name) =>
        string.IsNullOrEmpty(name) || name.StartsWith("relative", StringComparison.Ordinal) ? name : root.File(name);
}
