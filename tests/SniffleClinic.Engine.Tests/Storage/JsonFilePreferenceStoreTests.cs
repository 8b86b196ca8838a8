/*
 * Runs the shared store contract against a store backed by a JSON file, then checks what a file
 * adds: values outliving the store object, damaged content, leftovers, other things at the path
 * and failed writes. xUnit builds a new instance for each test case, so each gets its own folder
 * and log. Calling Open again on the same path stands in for a restart, and the shared log shows
 * how often a problem was reported across those openings.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using SniffleClinic.Engine.Storage;

namespace SniffleClinic.Engine.Tests.Storage;

public sealed class JsonFilePreferenceStoreTests : PreferenceStoreContract, IDisposable
{
    private readonly TempDirectory folder = new();
    private readonly List<string> log = [];

    private string FilePath => folder.File("preferences.json");

    /// <summary>
    /// Each content must be refused as a whole, even where one entry could be read. 4294967296 is
    /// 2^32, past int.MaxValue, and the last case is a well-formed escape for only half of a
    /// surrogate pair.
    /// </summary>
    public static TheoryData<string, string> DamagedFiles => new()
    {
        { "not json", "{\"Level1Unlock\": 1" },
        { "empty file", "" },
        { "not an object", "[1, 2]" },
        { "fraction", "{\"Level1Unlock\": 1.5}" },
        { "too big for an int", "{\"Level1Unlock\": 4294967296}" },
        { "nested value", "{\"Level1Unlock\": {\"a\": 1}}" },
        { "null value", "{\"Level1Unlock\": null}" },
        { "key twice", "{\"Level1Unlock\": 1, \"Level1Unlock\": 0}" },
        { "unpaired surrogate", "{\"Level1Unlock\": \"\\uD83D\"}" },
    };

    public void Dispose() => folder.Dispose();

    protected override IPreferenceStore CreateStore() => Open();

    [Fact]
    public void ValuesSurviveARestartWithoutAnExplicitSave()
    {
        var keys = OddKeys;
        var first = Open();
        first.SetInt("Level4Unlock", 1);
        first.SetString("name", "Nurse \"Joy\" 😀");
        first.SetInt("gone", 1);
        first.DeleteKey("gone");
        for (var i = 0; i < keys.Length; i++)
        {
            first.SetString(keys[i], "value " + i);
        }

        // The first store is neither saved nor closed, so what this one reads must have been
        // written by the earlier set and delete calls themselves.
        var second = Open();

        Assert.Equal(1, second.GetInt("Level4Unlock"));
        Assert.Equal("Nurse \"Joy\" 😀", second.GetString("name"));
        Assert.False(second.HasKey("gone"));
        for (var i = 0; i < keys.Length; i++)
        {
            Assert.Equal("value " + i, second.GetString(keys[i]));
        }

        Assert.Empty(log);
    }

    [Fact]
    public void TheFileIsAPlainJsonObjectOfTheKeys()
    {
        var store = Open();
        store.SetInt("keysound", 1);
        store.SetString("a/b \"c\"", "d");

        using var document = JsonDocument.Parse(File.ReadAllBytes(FilePath));

        Assert.Equal(1, document.RootElement.GetProperty("keysound").GetInt32());
        Assert.Equal("d", document.RootElement.GetProperty("a/b \"c\"").GetString());
    }

    [Fact]
    public void WritingLeavesNoTemporaryFileBehind()
    {
        var store = Open();
        for (var i = 0; i < 5; i++)
        {
            store.SetInt("Level" + i + "Unlock", 1);
        }

        store.DeleteAll();
        store.Save();

        Assert.Equal(["preferences.json"], folder.FileNames());
        Assert.Equal("{}", File.ReadAllText(FilePath));
    }

    [Fact]
    public void AFileWithAByteOrderMarkIsRead()
    {
        File.WriteAllText(FilePath, "{\"Level1Unlock\": 1}", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal(1, Open().GetInt("Level1Unlock"));
        Assert.Empty(log);
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileIsKeptAsideReportedOnceAndPlayStartsFresh(string damage, string content)
    {
        File.WriteAllText(FilePath, content);

        var store = Open();

        Assert.False(store.HasKey("Level1Unlock"), damage);
        var line = Assert.Single(log);
        Assert.Contains("could not be read", line);
        var aside = Assert.Single(folder.FileNames(), name => name.StartsWith("preferences.json.damaged-", StringComparison.Ordinal));
        Assert.Contains(aside, line);

        store.SetInt("Level1Unlock", 1);
        // Opened only for its effect on the log: the replacement file must load without a second
        // report.
        Open();

        Assert.Single(log);
        Assert.Equal(content, File.ReadAllText(folder.File(aside)));
        Assert.Equal(1, Open().GetInt("Level1Unlock"));
    }

    [Fact]
    public void ASecondDamagedFileDoesNotReplaceTheFirstOneKeptAside()
    {
        File.WriteAllText(FilePath, "first damage");
        Open();
        File.WriteAllText(FilePath, "second damage");
        Open();

        var kept = folder.FileNames().Where(name => name.Contains(".damaged-", StringComparison.Ordinal)).ToArray();

        Assert.Equal(2, kept.Length);
        // Sorted by content, because which of the two kept files is listed first does not matter.
        Assert.Equal(["first damage", "second damage"], kept.Select(name => File.ReadAllText(folder.File(name))).Order());
    }

    [Fact]
    public void ATemporaryFolderOrFileLeftByAnEarlierRunDoesNotBlockSaving()
    {
        // A folder here makes a plain write to that name fail, so saving has to work despite it.
        Directory.CreateDirectory(FilePath + ".tmp");
        File.WriteAllText(FilePath + ".0123456789abcdef0123456789abcdef.tmp", "half a save");

        Open().SetInt("Level1Unlock", 1);

        Assert.Equal(1, Open().GetInt("Level1Unlock"));
        Assert.Empty(log);
    }

    [Theory]
    [InlineData("named pipe")]
    [InlineData("link to an endless device")]
    public async Task SomethingOtherThanAFileInItsPlaceIsNotWaitedOnNorReadWithoutEnd(string what)
    {
        if (what == "named pipe")
        {
            // The mode is 600 in octal, read and write for the owner; mkfifo returns 0 on success.
            Assert.Equal(0, mkfifo(FilePath, 0b110_000_000));
        }
        else
        {
            File.CreateSymbolicLink(FilePath, "/dev/zero");
        }

        // Opening a pipe for reading can block until a writer appears, and /dev/zero never ends,
        // so the store is opened in a separate task and given 20 seconds.
        var opening = Task.Run(Open);
        var finished = await Task.WhenAny(opening, Task.Delay(TimeSpan.FromSeconds(20))) == opening;
        if (!finished && what == "named pipe")
        {
            // Lets the stuck reader go before failing.
            using var writer = new FileStream(FilePath, FileMode.Open, FileAccess.Write);
        }

        Assert.True(finished, $"opening the store over a {what} did not return");
        var store = await opening;
        Assert.Contains("could not be read", Assert.Single(log));
        // Saving must still work afterwards, leaving a readable file at the path that was taken.
        store.SetInt("Level1Unlock", 1);
        Assert.Equal(1, Open().GetInt("Level1Unlock"));
    }

    [Theory]
    [InlineData("{\"Level1Unlock\": 1}")]
    [InlineData("damaged")]
    public void AStoreThatDoesNotSaveReadsTheFileButNeverTouchesIt(string content)
    {
        File.WriteAllText(FilePath, content);

        var store = new JsonFilePreferenceStore(FilePath, log.Add, saves: false);
        store.SetInt("Level2Unlock", 1);
        store.Save();

        // Readable content gives its stored 1; damaged content falls back to the default 0.
        Assert.Equal(content.StartsWith('{') ? 1 : 0, store.GetInt("Level1Unlock"));
        Assert.Equal(1, store.GetInt("Level2Unlock"));
        // Damaged content is not moved aside here either, so the folder keeps its one file.
        Assert.Equal(["preferences.json"], folder.FileNames());
        Assert.Equal(content, File.ReadAllText(FilePath));
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndRetriedBySave()
    {
        var store = Open();
        // With the folder gone nothing can be written, yet the two sets and the save together may
        // log just one line.
        Directory.Delete(folder.Path, recursive: true);

        store.SetInt("Level1Unlock", 1);
        store.SetInt("Level2Unlock", 1);
        store.Save();

        Assert.Contains("could not save", Assert.Single(log));
        Directory.CreateDirectory(folder.Path);
        // This save must write both values, although their own writes failed, and adds no line to
        // the log.
        store.Save();

        Assert.Equal(1, Open().GetInt("Level2Unlock"));
        Assert.Equal(1, Open().GetInt("Level1Unlock"));
        Assert.Single(log);
    }

    private JsonFilePreferenceStore Open() => new(FilePath, log.Add);

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);
}
