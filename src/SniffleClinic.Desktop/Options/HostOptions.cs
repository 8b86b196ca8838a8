namespace SniffleClinic.Desktop.Options;

/// <summary>What the command line asked for; every field has the value of a plain launch when its option is absent.</summary>
public sealed record HostOptions
{
    /// <summary>The scene to start in instead of the first one.</summary>
    public string? Scene { get; init; }

    public string? DataDirectory { get; init; }

    public bool ResetProgress { get; init; }

    /// <summary>No window and no sound: simulated frames as fast as they run.</summary>
    public bool Headless { get; init; }

    /// <summary>Frames to run before exiting; null runs until the window closes or the game quits.</summary>
    public int? Frames { get; init; }

    /// <summary>PNG file the last frame is saved to.</summary>
    public string? Screenshot { get; init; }

    public bool Autoplay { get; init; }

    public bool Mute { get; init; }

    public bool Fullscreen { get; init; }

    /// <summary>Window size from the command line; null keeps the settings' size.</summary>
    public WindowSize? Window { get; init; }

    /// <summary>Also writes the log to standard error.</summary>
    public bool Verbose { get; init; }

    /// <summary>PNG file to draw every picture onto, instead of playing.</summary>
    public string? Gallery { get; init; }

    /// <summary>Prints the scheduled notifications instead of playing.</summary>
    public bool Notifications { get; init; }

    /// <summary>Measures the renderer against a bare loop instead of playing.</summary>
    public bool Bench { get; init; }

    /// <summary>File the play is recorded to, written when the run ends.</summary>
    public string? Record { get; init; }

    /// <summary>Recording to play back instead of live input.</summary>
    public string? Replay { get; init; }

    /// <summary>The parental gate switched on or off from the command line; null keeps the settings' choice.</summary>
    public bool? ParentalGate { get; init; }

    /// <summary>Opens an empty window, draws one frame and exits: the yardstick of the start-up bench.</summary>
    public bool BareWindow { get; init; }

    /// <summary>Prints frame times and garbage collections at exit.</summary>
    public bool Stats { get; init; }

    public bool Help { get; init; }
}
