using SniffleClinic.Engine.Platform;

namespace SniffleClinic.Game.Tests.PlatformServices;

/// <summary>A secondary network that records its requests and keeps the rewarded callbacks it was handed.</summary>
public sealed class RecordingSecondaryNetwork : ISecondaryAdNetwork
{
    public List<string> Calls { get; } = [];

    public Action? Success { get; private set; }

    public Action? Failure { get; private set; }

    public void ShowRewarded(Action success, Action failure)
    {
        Calls.Add("ShowRewarded");
        Success = success;
        Failure = failure;
    }

    public void ShowVideo() => Calls.Add("ShowVideo");
}
