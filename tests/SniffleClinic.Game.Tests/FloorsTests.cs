/*
 * Guards the game's layering by reading its source files as text, not by inspecting compiled
 * references, so a namespace spelled out in a comment counts as a use too. Uses turns a floor's
 * folder into the set of other game namespaces it names, and the two theories hold that set
 * against an allowed list or a forbidden one. The tests therefore need the source tree above the
 * folder they run in.
 */
using System.Text.RegularExpressions;

namespace SniffleClinic.Game.Tests;

/// <summary>
/// The game project's floors: keys and helpers at the bottom, the layout helpers and the art beside them, the
/// subsystems above, the menus and the scenes on top. A floor may only use the floors under it.
/// </summary>
public sealed partial class FloorsTests
{
    private static readonly string[] Top = ["Shell.Menus", "Scenes", "Autoplay"];

    public static TheoryData<string, string[]> Floors => new()
    {
        { "Common", ["Common"] },
        { "Art", ["Art"] },
        { "Layout", ["Layout", "Art"] },
        { "Audio", ["Audio", "Common", "Art"] },
        { "Services", ["Services", "Common", "Layout", "Art", "Shell"] },
    };

    public static TheoryData<string> Middle => ["Audio", "Services", "Treatment", "Tools", "Presentation", "Shell"];

    [Theory]
    [MemberData(nameof(Floors))]
    public void A_lower_floor_uses_only_the_floors_it_stands_on(string floor, string[] allowed)
    {
        // An allowed floor covers the namespaces below it, so Shell lets Shell.Menus through for
        // Services; the other theory catches that case. The added dot keeps a longer name that
        // merely begins alike from matching.
        var strays = Uses(floor).Where(use => !allowed.Any(a => use == a || use.StartsWith(a + ".", StringComparison.Ordinal)));

        Assert.Empty(strays);
    }

    [Theory]
    [MemberData(nameof(Middle))]
    public void The_subsystems_never_lean_on_the_menus_the_scenes_or_the_scripted_player(string floor)
    {
        var strays = Uses(floor).Where(use => Top.Any(t => use == t || use.StartsWith(t + ".", StringComparison.Ordinal)));

        Assert.Empty(strays);
    }

    /// <summary>
    /// Longest first, because Uses takes the first match: a name such as Shell.Menus.X must resolve
    /// to Shell.Menus before Shell is tried.
    /// </summary>
    private static readonly string[] Namespaces =
    [
        .. typeof(Scenes.GameBoot).Assembly.GetTypes().Select(t => t.Namespace).OfType<string>()
            .Where(n => n.StartsWith("SniffleClinic.Game.", StringComparison.Ordinal))
            .Select(n => n["SniffleClinic.Game.".Length..]).Distinct().OrderByDescending(n => n.Length),
    ];

    // The game namespaces a folder's files name other than their own floor's, as "Shell.Menus" or "Art.Style".
    private static IEnumerable<string> Uses(string floor)
    {
        var folder = Path.Combine(SourceRoot(), floor.Replace('.', Path.DirectorySeparatorChar));
        // Shell is read without its subfolders, because Shell.Menus belongs to the top floors and
        // may use what Shell may not.
        var files = Directory.GetFiles(folder, "*.cs", floor == "Shell" ? SearchOption.TopDirectoryOnly : SearchOption.AllDirectories);
        return files
            .SelectMany(file => GameName().Matches(File.ReadAllText(file)).Select(m => m.Groups[1].Value))
            .Select(name => Namespaces.FirstOrDefault(n => name == n || name.StartsWith(n + ".", StringComparison.Ordinal)))
            .OfType<string>()
            .Where(use => use != floor && !use.StartsWith(floor + ".", StringComparison.Ordinal))
            .Distinct();
    }

    private static string SourceRoot()
    {
        // Climbs from the test's output folder until the solution file turns up; past the root,
        // Parent is null and the loop ends in the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "SniffleClinic.sln")))
            {
                return Path.Combine(dir.FullName, "src", "SniffleClinic.Game");
            }
        }

        throw new DirectoryNotFoundException("the repository's SniffleClinic.sln is not above the test's folder");
    }

    [GeneratedRegex(@"\bSniffleClinic\.Game\.([\w.]+)")]
    private static partial Regex GameName();
}
