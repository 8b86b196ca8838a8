namespace SniffleClinic.Game.Services;

/// <summary>Where a banner goes.</summary>
public static class AdPosition
{
    public const int Top = 0;
    public const int Bottom = 1;
}
