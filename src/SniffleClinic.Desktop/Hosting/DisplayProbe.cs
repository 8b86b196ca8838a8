using System.Runtime.InteropServices;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>Checks that an X display answers before the window library is asked for a window, since it aborts the process when none does.</summary>
internal static partial class DisplayProbe
{
    public const string NoDisplayMessage = "no display: run under a desktop session, or use --headless";

    /// <summary>True when DISPLAY names a display that opens.</summary>
    public static bool CanOpenDisplay()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return false;
        }

        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return false;
            }

            _ = XCloseDisplay(display);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
