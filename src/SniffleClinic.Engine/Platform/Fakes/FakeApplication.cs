namespace SniffleClinic.Engine.Platform.Fakes;

/// <summary>An application for tests: records what was asked of it.</summary>
public sealed class FakeApplication : IApplication
{
    public string Identifier { get; set; } = "test.sniffle.clinic";

    public bool IsInternetReachable { get; set; } = true;

    /// <summary>How many times <see cref="Quit"/> was called.</summary>
    public int QuitCount { get; private set; }

    /// <summary>Every address passed to <see cref="OpenUrl"/>, in order.</summary>
    public List<string> OpenedUrls { get; } = [];

    public void Quit() => QuitCount++;

    public void OpenUrl(string address) => OpenedUrls.Add(address);
}
