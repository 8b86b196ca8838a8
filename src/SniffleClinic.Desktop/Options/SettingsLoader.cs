/*
 * Turns the JSON file and the prefixed environment variables into one HostSettings that has passed
 * its checks. The parameterless Load supplies the path beside the executable and the usual prefix;
 * the other overload builds the configuration, binds it and runs Check before returning. The
 * listed read and bind failures, and a failed check, surface as OptionException with a message
 * that names the file or setting.
 */
using Microsoft.Extensions.Configuration;
using SniffleClinic.Desktop.Services;

namespace SniffleClinic.Desktop.Options;

/// <summary>Reads appsettings.json, lays environment variables with the prefix over it, and checks the result.</summary>
public static class SettingsLoader
{
    public const string FileName = "appsettings.json";

    /// <summary>Prefix of the environment variables that override settings: SNIFFLE_Window__Width overrides Window:Width.</summary>
    public const string EnvironmentPrefix = "SNIFFLE_";

    /// <summary>The settings beside the executable.</summary>
    public static HostSettings Load() => Load(Path.Combine(AppContext.BaseDirectory, FileName), EnvironmentPrefix);

    /// <exception cref="OptionException">The file is missing or unreadable, or a setting is unknown, of the wrong kind or unusable.</exception>
    public static HostSettings Load(string jsonPath, string environmentPrefix)
    {
        HostSettings settings;
        try
        {
            // Later sources win, so the variables must be added after the file. GetFullPath
            // resolves a relative path against the current directory; the builder would otherwise
            // use its own base path.
            var configuration = new ConfigurationBuilder()
                .AddJsonFile(Path.GetFullPath(jsonPath), optional: false, reloadOnChange: false)
                .AddEnvironmentVariables(environmentPrefix)
                .Build();
            // A misspelt key, such as SNIFFLE_Window__Widht, throws InvalidOperationException
            // instead of being ignored. Get gives null when nothing is configured, hence the
            // fallback.
            settings = configuration.Get<HostSettings>(binder => binder.ErrorOnUnknownConfiguration = true) ?? new HostSettings();
        }
        catch (FileNotFoundException)
        {
            // FileNotFoundException is an IOException too, so this catch has to come before the
            // general one to keep its own message.
            throw new OptionException($"settings file {jsonPath} is missing");
        }
        catch (Exception e) when (e is InvalidDataException or FormatException or InvalidOperationException or IOException)
        {
            throw new OptionException($"bad settings ({jsonPath} or {environmentPrefix}* variables): {OneLine(e)}");
        }

        Check(settings);
        return settings;
    }

    private static void Check(HostSettings settings)
    {
        RequireWebAddress("Links:PrivacyPolicy", settings.Links.PrivacyPolicy);
        RequireWebAddress("Links:StoreDetails", settings.Links.StoreDetails);
        RequireWebAddress("Links:DeveloperPage", settings.Links.DeveloperPage);
        // Compared by exact case, since the identifier is appended straight after the equals sign.
        if (!settings.Links.StoreDetails.EndsWith("details?id=", StringComparison.Ordinal))
        {
            throw new OptionException("setting Links:StoreDetails must end in \"details?id=\" (the application identifier follows)");
        }

        if (string.IsNullOrWhiteSpace(settings.ApplicationIdentifier) || settings.ApplicationIdentifier.Any(char.IsWhiteSpace))
        {
            throw new OptionException("setting ApplicationIdentifier must be a name without spaces, for example example.sniffle.clinic");
        }

        // Both limits are inclusive: a side of 90 passes, 89 does not.
        if (!new WindowSize(settings.Window.Width, settings.Window.Height).IsUsable)
        {
            throw new OptionException(
                $"settings Window:Width and Window:Height must each be {WindowSize.MinSide} to {WindowSize.MaxSide} pixels");
        }

        if (settings.AnalyticsMaxFileBytes <= 0)
        {
            throw new OptionException("setting AnalyticsMaxFileBytes must be a number of bytes above 0");
        }
    }

    private static void RequireWebAddress(string name, string value)
    {
        if (BrowserOpener.Normalise(value) is null)
        {
            throw new OptionException($"setting {name} must be an absolute http or https address; got \"{value}\"");
        }
    }

    private static string OneLine(Exception e)
    {
        // The outer message is often general, with the cause in the inner exception; only the
        // first inner level is added.
        var message = e.InnerException is { } inner ? $"{e.Message} {inner.Message}" : e.Message;
        return message.ReplaceLineEndings(" ");
    }
}
