namespace SniffleClinic.Game.Services;

/// <summary>The banner the ad facade last put on screen.</summary>
public enum CurrentBanner
{
    Nothing = 0,
    Smart = 1,
    Big = 2,
}
