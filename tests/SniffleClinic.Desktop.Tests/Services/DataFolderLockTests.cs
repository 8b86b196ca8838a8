/*
 * Checks that a data folder has one holder at a time: a second TryTake on the same path gives null
 * until the first lock is disposed.
 */
using SniffleClinic.Desktop.Services;

namespace SniffleClinic.Desktop.Tests.Services;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempDirectory data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void OnlyOneCopyHoldsTheFolderAndLettingGoFreesIt()
    {
        var first = DataFolderLock.TryTake(data.Path);
        Assert.NotNull(first);
        Assert.Null(DataFolderLock.TryTake(data.Path));

        first.Dispose();

        using var next = DataFolderLock.TryTake(data.Path);
        Assert.NotNull(next);
    }
}
