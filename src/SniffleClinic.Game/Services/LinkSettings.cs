namespace SniffleClinic.Game.Services;

/// <summary>The web addresses the game opens, from the host's settings.</summary>
/// <param name="PrivacyPolicy">The privacy-policy page.</param>
/// <param name="StoreDetails">The store's details address, ending in "details?id="; the application identifier is appended.</param>
/// <param name="DeveloperPage">The maker's developer page in the store.</param>
public sealed record LinkSettings(string PrivacyPolicy, string StoreDetails, string DeveloperPage);
