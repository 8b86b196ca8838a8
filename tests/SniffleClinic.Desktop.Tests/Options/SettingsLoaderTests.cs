/*
 * Checks that settings are read from the JSON file, overridden by environment variables and
 * validated before use. Load takes the file path and the variable prefix, so the tests can use the
 * shipped file or a broken one, with variables of their own. Set changes the environment of the
 * whole test process, and Dispose undoes that from the list Set keeps. Whatever is wrong with the
 * settings must surface as an OptionException.
 */
using SniffleClinic.Desktop.Options;

namespace SniffleClinic.Desktop.Tests.Options;

public sealed class SettingsLoaderTests : IDisposable
{
    // A prefix of this test's own, so the process's real environment cannot leak into it.
    private readonly string prefix = $"SNIFFLETEST{Guid.NewGuid():N}_";
    private readonly string folder = Directory.CreateTempSubdirectory("sniffle-settings-").FullName;
    /// <summary>
    /// Full names, prefix included, of the variables that Dispose has to remove.
    /// </summary>
    private readonly List<string> variables = [];

    /// <summary>
    /// The settings file that the build places beside the test assembly, so the tests see the
    /// values the game ships with.
    /// </summary>
    private static string Shipped => Path.Combine(AppContext.BaseDirectory, SettingsLoader.FileName);

    public void Dispose()
    {
        foreach (var name in variables)
        {
            // Setting a variable to null removes it. Without this it would stay in the process
            // after the test.
            Environment.SetEnvironmentVariable(name, null);
        }

        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheShippedSettingsAreUsableAndPointAtPlaceholderAddresses()
    {
        var settings = SettingsLoader.Load(Shipped, prefix);

        Assert.Equal(540, settings.Window.Width);
        Assert.Equal(960, settings.Window.Height);
        Assert.True(settings.Ads.Enabled);
        Assert.True(settings.ParentalGate.Enabled);
        Assert.True(settings.AnalyticsMaxFileBytes > 0);
        Assert.False(string.IsNullOrEmpty(settings.ApplicationIdentifier));
        foreach (var address in new[] { settings.Links.PrivacyPolicy, settings.Links.StoreDetails, settings.Links.DeveloperPage })
        {
            var uri = new Uri(address);
            Assert.Equal("https", uri.Scheme);
            // The .example ending is reserved and belongs to nobody, so a shipped link cannot lead
            // to somebody's real site.
            Assert.EndsWith(".example", uri.Host, StringComparison.Ordinal);
        }

        // The loader insists on this ending too, as a row of BadOverrides shows.
        Assert.EndsWith("details?id=", settings.Links.StoreDetails, StringComparison.Ordinal);
    }

    [Fact]
    public void EnvironmentVariablesOverrideTheFile()
    {
        // The double underscore separates section and key, so this sets Window:Width.
        Set("Window__Width", "720");
        Set("Ads__Enabled", "false");
        Set("ParentalGate__Enabled", "false");
        Set("Links__PrivacyPolicy", "https://other.example/p");

        var settings = SettingsLoader.Load(Shipped, prefix);

        Assert.Equal(720, settings.Window.Width);
        // The height was not overridden and must still come from the file: a variable replaces one
        // key, not its whole section.
        Assert.Equal(960, settings.Window.Height);
        Assert.False(settings.Ads.Enabled);
        Assert.False(settings.ParentalGate.Enabled);
        Assert.Equal("https://other.example/p", settings.Links.PrivacyPolicy);
    }

    /// <summary>
    /// The file and javascript rows are absolute addresses too, but with a scheme other than http
    /// or https. "tall" and "maybe" do not convert to the setting's type, and the misspelt
    /// "Windw__Width" must be refused instead of being silently ignored.
    /// </summary>
    public static TheoryData<string, string, string> BadOverrides => new()
    {
        { "Links__PrivacyPolicy", "file:///etc/passwd", "Links:PrivacyPolicy must be an absolute http or https address" },
        { "Links__DeveloperPage", "javascript:alert(1)", "Links:DeveloperPage must be an absolute http or https address" },
        { "Links__StoreDetails", "https://apps.example/store/app", "must end in \"details?id=\"" },
        { "ApplicationIdentifier", "two words", "ApplicationIdentifier must be a name without spaces" },
        { "Window__Width", "20", "Window:Width and Window:Height" },
        { "Window__Height", "tall", "bad settings" },
        { "AnalyticsMaxFileBytes", "0", "AnalyticsMaxFileBytes must be a number of bytes above 0" },
        { "Windw__Width", "720", "bad settings" },
        { "ParentalGate__Enabled", "maybe", "bad settings" },
    };

    [Theory]
    [MemberData(nameof(BadOverrides))]
    public void UnusableSettingsAreRefusedWithTheirName(string name, string value, string expected)
    {
        Set(name, value);

        var error = Assert.Throws<OptionException>(() => SettingsLoader.Load(Shipped, prefix));

        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', error.Message);
    }

    /// <summary>
    /// Null stands for no file at all. The others are JSON cut short, a list where an object is
    /// needed, the same key in two spellings of case, and an object where a number belongs.
    /// </summary>
    [Theory]
    [InlineData(null, "is missing")]
    [InlineData("{ \"Window\": ", "bad settings")]
    [InlineData("[ 540, 960 ]", "bad settings")]
    [InlineData("{ \"Window\": { \"Width\": 540, \"width\": 600 } }", "bad settings")]
    [InlineData("{ \"Window\": { \"Width\": { \"Pixels\": 540 } } }", "bad settings")]
    public void AMissingOrBrokenFileIsRefused(string? content, string expected)
    {
        // The folder is new and empty for each row, so with null content the path really does not
        // exist.
        var path = Path.Combine(folder, SettingsLoader.FileName);
        if (content is not null)
        {
            File.WriteAllText(path, content);
        }

        var error = Assert.Throws<OptionException>(() => SettingsLoader.Load(path, prefix));

        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    private void Set(string name, string value)
    {
        // Noted before the variable is set, so Dispose knows of it whatever happens next.
        variables.Add(prefix + name);
        Environment.SetEnvironmentVariable(prefix + name, value);
    }
}
