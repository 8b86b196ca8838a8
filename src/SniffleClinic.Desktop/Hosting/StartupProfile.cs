using System.Runtime;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>
/// The runtime's record of the code a launch compiles, kept in the data folder: the next launch compiles that code
/// ahead on other cores while the window opens, instead of on the game's thread as the code is first run.
/// </summary>
internal static class StartupProfile
{
    public const string FileName = "startup.jitprofile";

    /// <summary>Starts recording (and, from a profile kept earlier, compiling ahead); only the copy that holds the data folder writes it.</summary>
    public static void Start(string folder)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
