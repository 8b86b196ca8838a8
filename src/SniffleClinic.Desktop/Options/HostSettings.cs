namespace SniffleClinic.Desktop.Options;

/// <summary>The settings of appsettings.json, after environment overrides; <see cref="SettingsLoader"/> checks them.</summary>
public sealed class HostSettings
{
    /// <summary>The application's identifier in the store; the store link ends with it.</summary>
    public string ApplicationIdentifier { get; set; } = "";

    public LinkAddresses Links { get; set; } = new();

    public AdSettings Ads { get; set; } = new();

    public ParentalGateSetting ParentalGate { get; set; } = new();

    /// <summary>TrueType font for text; empty or missing falls back to the house font, then the built-in one.</summary>
    public string FontPath { get; set; } = "";

    public WindowSettings Window { get; set; } = new();

    /// <summary>Size at which analytics.jsonl is rotated.</summary>
    public long AnalyticsMaxFileBytes { get; set; }
}
