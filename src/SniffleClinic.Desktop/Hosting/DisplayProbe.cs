using System.Runtime.InteropServices;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>
/// Checks that an X display answers and offers OpenGL before the window library is asked for a window, since it
/// aborts the process when either is missing.
/// </summary>
internal static partial class DisplayProbe
{
    public const string NoDisplayMessage = "no display: run under a desktop session, or use --headless";

    public const string NoOpenGlMessage = "the display has no OpenGL (no GLX): run under a desktop session with OpenGL, or use --headless";

    /// <summary>Why no window can be had on the display DISPLAY names, or null when one can.</summary>
    public static string? Problem()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return NoDisplayMessage;
        }

        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return NoDisplayMessage;
            }

            try
            {
                return HasOpenGl(display) ? null : NoOpenGlMessage;
            }
            finally
            {
                _ = XCloseDisplay(display);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return NoDisplayMessage;
        }
    }

    // The server must offer the GLX extension, and the OpenGL library the window library loads must be there.
    private static bool HasOpenGl(IntPtr display)
    {
        if (XQueryExtension(display, "GLX", out _, out _, out _) == 0)
        {
            return false;
        }

        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl))
        {
            return false;
        }

        NativeLibrary.Free(gl);
        return true;
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int majorOpcode, out int firstEvent, out int firstError);
}
