namespace SniffleClinic.Game.Shell;

/// <summary>Whether the parental gate stands before web pages and rewarded videos; without this service it does.</summary>
public sealed record ParentalGateSettings(bool Enabled);
