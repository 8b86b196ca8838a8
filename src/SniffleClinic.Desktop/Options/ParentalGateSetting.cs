namespace SniffleClinic.Desktop.Options;

/// <summary>The parental gate before web pages and rewarded videos.</summary>
public sealed class ParentalGateSetting
{
    /// <summary>False lets web pages and videos open without the grown-ups' question.</summary>
    public bool Enabled { get; set; } = true;
}
