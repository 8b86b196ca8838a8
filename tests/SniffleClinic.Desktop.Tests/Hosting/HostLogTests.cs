/*
 * Checks two promises of the host log: a failing disk must not disturb the game, and writing a
 * line to the file must not allocate.
 */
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

        // There is no assertion because an exception from Write or Dispose is what would fail the
        // test.
        var log = new HostLog(data.Path, verbose: false);
        log.Write("a line the disk has no room for");
        log.Dispose();
    }

    [Fact]
    public void WritingALineToTheFileAllocatesNothing()
    {
        using (var log = new HostLog(data.Path, verbose: false))
        {
            // This first line is written before measuring, so that one-time costs of the first
            // call are not counted.
            log.Write("[   0.016 s #1] Path: patients/1/blink/1");
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++)
            {
                log.Write("[   0.016 s #1] Path: patients/1/blink/1");
            }

            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // Read after the using block has closed the log: 1 warm-up line and 100 measured ones.
        Assert.Equal(101, File.ReadAllLines(data.File(HostLog.FileName)).Length);
    }
}
