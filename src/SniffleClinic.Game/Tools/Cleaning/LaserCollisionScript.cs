using SniffleClinic.Engine.Audio;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>One of the four marks the laser treats; each finished mark stays faintly visible and bursts its own effect.</summary>
public sealed class LaserCollisionScript : HeldFadeSpot
{
    /// <summary>Marks finished so far; kept for the run.</summary>
    public static int laserCount;

    public static bool isLaserDone1;
    public static bool isLaserDone2;
    public static bool isLaserDone3;
    public static bool isLaserDone4;

    private static readonly SpotTally Tally = new(4, () => ref laserCount, Done);

    public Image laserDirtImage = null!;
    public Color laserDirtColor;
    public GameObject trayLaser = null!;

    protected override string SpotTag => "LaserCollideTag";

    protected override string ToolTag => "TrayLaserTag";

    protected override float FadingAbove => 0.2f;

    protected override AudioSource? ToolSound => _SoundController?.laser;

    protected override ref Image Picture => ref laserDirtImage;

    protected override ref Color WorkingColor => ref laserDirtColor;

    /// <summary>Whether mark k (1 to 4) is finished.</summary>
    public static bool IsDone(int k) => Tally.IsDone(k);

    /// <summary>Clears the run's state, as at launch.</summary>
    public static void ResetForLaunch() => Tally.Clear();

    private static ref bool Done(int k)
    {
        switch (k)
        {
            case 1: return ref isLaserDone1;
            case 2: return ref isLaserDone2;
            case 3: return ref isLaserDone3;
            default: return ref isLaserDone4;
        }
    }

    protected override void PlayToolSound() => _SoundController?.LaserSound();

    protected override void SpotFinished()
    {
        if (!FinishOneOf(Tally))
        {
            return;
        }

        _SoundController?.laser.Stop();
        ReturnTool(trayLaser);
    }
}
