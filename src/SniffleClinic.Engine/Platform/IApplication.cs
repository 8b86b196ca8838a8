namespace SniffleClinic.Engine.Platform;

/// <summary>The running application as the host sees it.</summary>
public interface IApplication
{
    /// <summary>The application's own identifier, as the store knows it.</summary>
    string Identifier { get; }

    /// <summary>Whether the internet can be reached; answers at once from what the host last found out.</summary>
    bool IsInternetReachable { get; }

    /// <summary>Asks the host to end the application after the current frame.</summary>
    void Quit();

    /// <summary>Opens a web address in the user's browser; the host refuses anything but http and https.</summary>
    void OpenUrl(string address);
}
