using SniffleClinic.Desktop.Hosting;

namespace SniffleClinic.Desktop.Tests.Hosting;

public sealed class HostLogTests : IDisposable
{
    private readonly TempDirectory data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void OnAFullDiskTheLinesAreLostButWritingAndClosingDoNotFail()
    {
        // Every write to this device fails as a full disk does.
        File.CreateSymbolicLink(data.File(HostLog.FileName), "/dev/full");

        var log = new HostLog(data.Path, verbose: false);
        log.Write("a line the disk has no room for");
        log.Dispose();
    }
}
