namespace SniffleClinic.Desktop.Options;

/// <summary>The window's size at launch, in screen pixels.</summary>
public sealed class WindowSettings
{
    public int Width { get; set; } = WindowSize.Default.Width;

    public int Height { get; set; } = WindowSize.Default.Height;
}
