using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SniffleClinic.Desktop.Audio;

/// <summary>Keeps the Linux sound library's error lines off the console; a missing sound card is reported once in the log instead.</summary>
internal static unsafe class AlsaErrors
{
    private const string Library = "libasound.so.2";

    /// <summary>Installs a handler that drops the library's error lines; does nothing where the library is absent.</summary>
    public static void Silence()
    {
        // The audio device loads the same library by the same name later and so shares the handler.
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad(Library, out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            return;
        }

        var install = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler;
        install(&Drop);
    }

    // The library's handler is variadic; the arguments after the format are simply never read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
