using SniffleClinic.Engine.Platform;

namespace SniffleClinic.Engine.Replay;

/// <summary>
/// The application as a recorded play sees it: pages it opens are checkpoints, and whether the internet is
/// reachable is an input. Recording, the host answers and each change is kept; replaying, the recording answers
/// and no page is opened for real.
/// </summary>
internal sealed class WatchedApplication(IApplication inner, PlayWatch watch, Action<bool>? answered) : IApplication
{
    /// <summary>The answer a replay gives, set from the recording before each frame.</summary>
    public bool ReplayedOnline { get; set; } = true;

    private bool Replaying => answered is null;

    public string Identifier => inner.Identifier;

    public bool IsInternetReachable
    {
        get
        {
            if (Replaying)
            {
                return ReplayedOnline;
            }

            var online = inner.IsInternetReachable;
            answered!(online);
            return online;
        }
    }

    public void Quit() => inner.Quit();

    public void OpenUrl(string address)
    {
        watch.Note("opened " + address);
        if (!Replaying)
        {
            inner.OpenUrl(address);
        }
    }
}
