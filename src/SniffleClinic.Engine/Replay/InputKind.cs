namespace SniffleClinic.Engine.Replay;

/// <summary>What an <see cref="InputEvent"/> tells the loop.</summary>
public enum InputKind
{
    /// <summary>The pointer's window position and whether it is pressed.</summary>
    Pointer,

    /// <summary>A key held or let go.</summary>
    Key,

    /// <summary>The application paused (focus lost, minimised) or resumed.</summary>
    Pause,

    /// <summary>Where the canvas is shown in the window, which turns window points into canvas points.</summary>
    Viewport,

    /// <summary>Whether the internet is reachable, as the host last answered.</summary>
    Online,
}
