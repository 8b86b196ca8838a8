namespace SniffleClinic.Desktop.Options;

/// <summary>The fixed web addresses the game opens.</summary>
public sealed class LinkAddresses
{
    public string PrivacyPolicy { get; set; } = "";

    /// <summary>Ends in "details?id="; the application identifier is appended.</summary>
    public string StoreDetails { get; set; } = "";

    public string DeveloperPage { get; set; } = "";
}
