using System.Globalization;

namespace SniffleClinic.Desktop.Options;

/// <summary>Every setting by its configuration key, with how its text is put into <see cref="HostSettings"/>.</summary>
/// <remarks>Bound by hand: the reflection binder cost a launch more than everything else it reads.</remarks>
internal static class SettingKeys
{
    private static readonly Dictionary<string, Action<HostSettings, string>> Setters = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ApplicationIdentifier"] = (s, v) => s.ApplicationIdentifier = v,
        ["Links:PrivacyPolicy"] = (s, v) => s.Links.PrivacyPolicy = v,
        ["Links:StoreDetails"] = (s, v) => s.Links.StoreDetails = v,
        ["Links:DeveloperPage"] = (s, v) => s.Links.DeveloperPage = v,
        ["Ads:Enabled"] = (s, v) => s.Ads.Enabled = bool.Parse(v),
        ["Ads:BannerUnit"] = (s, v) => s.Ads.BannerUnit = v,
        ["Ads:InterstitialUnit"] = (s, v) => s.Ads.InterstitialUnit = v,
        ["Ads:RewardedUnit"] = (s, v) => s.Ads.RewardedUnit = v,
        ["Ads:AppOpenUnit"] = (s, v) => s.Ads.AppOpenUnit = v,
        ["FontPath"] = (s, v) => s.FontPath = v,
        ["Window:Width"] = (s, v) => s.Window.Width = int.Parse(v, NumberStyles.Integer, CultureInfo.InvariantCulture),
        ["Window:Height"] = (s, v) => s.Window.Height = int.Parse(v, NumberStyles.Integer, CultureInfo.InvariantCulture),
        ["AnalyticsMaxFileBytes"] = (s, v) => s.AnalyticsMaxFileBytes = long.Parse(v, NumberStyles.Integer, CultureInfo.InvariantCulture),
    };

    /// <summary>Sets the setting at <paramref name="key"/> from its text.</summary>
    /// <exception cref="FormatException">The key names no setting, or the text is not of the setting's kind.</exception>
    public static void Apply(HostSettings settings, string key, string value)
    {
        if (!Setters.TryGetValue(key, out var set))
        {
            throw new FormatException($"'{key}' is not a setting");
        }

        try
        {
            set(settings, value);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            throw new FormatException($"'{value}' is not a value for {key}", e);
        }
    }
}
