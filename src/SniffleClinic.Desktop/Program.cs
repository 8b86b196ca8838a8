/*
 * Passes the command-line arguments to HostRunner.Run, whose result becomes the process exit code.
 */
using SniffleClinic.Desktop.Hosting;

namespace SniffleClinic.Desktop;

internal static class Program
{
    private static int Main(string[] args) => HostRunner.Run(args);
}
