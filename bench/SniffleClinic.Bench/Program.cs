using System.Globalization;
using BenchmarkDotNet.Running;

namespace SniffleClinic.Bench;

internal static class Program
{
    // "soak [GAMES]" plays whole games for memory; anything else goes to the benchmarks.
    private static int Main(string[] args)
    {
        if (args is ["soak", .. var rest])
        {
            return Soak.Run(rest is [var games] ? int.Parse(games, CultureInfo.InvariantCulture) : 50);
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
