using SniffleClinic.Engine.Core;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>Turns the window losing focus or being minimised into the application's pause, and getting it back into the resume.</summary>
internal sealed class PauseWatcher(GameLoop loop)
{
    public bool IsPaused { get; private set; }

    /// <summary>Tells the game only when the state changes.</summary>
    public void Update(bool focused, bool minimised)
    {
        var paused = !focused || minimised;
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        loop.Log.Write(paused ? "window: paused (focus lost or minimised)" : "window: resumed");
        loop.SetApplicationPaused(paused);
    }
}
