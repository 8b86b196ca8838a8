using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace SniffleClinic.Desktop.Services;

/// <summary>
/// Answers "is the internet reachable" at once: no network interface up means no; otherwise the
/// answer of the last probe connection, which is started in the background when the answer is
/// asked for and older than <see cref="RecheckAfter"/>. Until a probe has answered, an interface
/// that is up counts as reachable. Nothing touches the network until someone asks.
/// </summary>
public sealed class ReachabilityMonitor
{
    /// <summary>How long a probe's answer is trusted.</summary>
    public static readonly TimeSpan RecheckAfter = TimeSpan.FromSeconds(30);

    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(3);

    private const int Unknown = 0;
    private const int Reachable = 1;
    private const int Unreachable = 2;

    private readonly Func<bool> networkAvailable;
    private readonly Func<Task<bool>>? probe;
    private readonly TimeProvider time;
    private int answer = Unknown;
    private int probing;
    private long probedAt;

    /// <param name="networkAvailable">Whether any network interface is up.</param>
    /// <param name="probe">Tries the network; null to trust the interfaces alone.</param>
    public ReachabilityMonitor(Func<bool> networkAvailable, Func<Task<bool>>? probe, TimeProvider time)
    {
        this.networkAvailable = networkAvailable;
        this.probe = probe;
        this.time = time;
    }

    /// <summary>Checks the interfaces and probes a connection to the host of <paramref name="address"/> (none when null).</summary>
    public static ReachabilityMonitor ForAddress(Uri? address) =>
        new(InterfaceUp, address is null ? null : () => Connect(address.Host, address.Port), TimeProvider.System);

    /// <summary>Cheap enough for a button press; it never waits for the network.</summary>
    public bool IsReachable
    {
        get
        {
            if (!networkAvailable())
            {
                return false;
            }

            if (probe is not null)
            {
                StartProbeIfStale(probe);
            }

            return Volatile.Read(ref answer) != Unreachable;
        }
    }

    /// <summary>The probe in flight or last finished, so tests can wait for it.</summary>
    internal Task? LastProbe { get; private set; }

    private void StartProbeIfStale(Func<Task<bool>> startProbe)
    {
        if (LastProbe is not null && time.GetElapsedTime(Volatile.Read(ref probedAt)) < RecheckAfter)
        {
            return;
        }

        if (Interlocked.CompareExchange(ref probing, 1, 0) != 0)
        {
            return;
        }

        Volatile.Write(ref probedAt, time.GetTimestamp());
        LastProbe = Task.Run(startProbe).ContinueWith(
            finished =>
            {
                Volatile.Write(ref answer, finished.IsCompletedSuccessfully && finished.Result ? Reachable : Unreachable);
                Volatile.Write(ref probing, 0);
            },
            TaskScheduler.Default);
    }

    private static bool InterfaceUp()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }

    private static async Task<bool> Connect(string host, int port)
    {
        using var timeout = new CancellationTokenSource(ProbeTimeout);
        try
        {
            using var client = new TcpClient();
            await client.ConnectAsync(host, port, timeout.Token);
            return true;
        }
        catch (Exception e) when (e is SocketException or OperationCanceledException)
        {
            return false;
        }
    }
}
