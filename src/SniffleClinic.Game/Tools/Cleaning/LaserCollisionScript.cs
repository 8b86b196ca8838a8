using SniffleClinic.Engine.Audio;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>One of the four marks the laser treats; each finished mark stays faintly visible and bursts its own effect.</summary>
public sealed class LaserCollisionScript : HeldFadeSpot
{
    private const int Spots = 4;

    /// <summary>Marks finished so far; kept for the run.</summary>
    public static int laserCount;

    public static bool isLaserDone1;
    public static bool isLaserDone2;
    public static bool isLaserDone3;
    public static bool isLaserDone4;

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
    public static bool IsDone(int k) => k switch
    {
        1 => isLaserDone1,
        2 => isLaserDone2,
        3 => isLaserDone3,
        4 => isLaserDone4,
        _ => false,
    };

    /// <summary>Clears the run's state, as at launch.</summary>
    public static void ResetForLaunch() => Reset();

    protected override void PlayToolSound() => _SoundController?.LaserSound();

    protected override void SpotFinished()
    {
        switch (GameObject.Name)
        {
            case "laserDirt1":
                isLaserDone1 = true;
                _ParticlesManager?.FinishParticlesPlay(GameObject, 0);
                break;
            case "laserDirt2":
                isLaserDone2 = true;
                _ParticlesManager?.FinishParticlesPlay(GameObject, 1);
                break;
            case "laserDirt3":
                isLaserDone3 = true;
                _ParticlesManager?.FinishParticlesPlay(GameObject, 2);
                break;
            case "laserDirt4":
                isLaserDone4 = true;
                _ParticlesManager?.FinishParticlesPlay(GameObject, 3);
                break;
        }

        laserCount++;
        if (laserCount != Spots)
        {
            return;
        }

        _SoundController?.laser.Stop();
        ReturnTool(trayLaser);
        Reset();
    }

    private static void Reset()
    {
        laserCount = 0;
        isLaserDone1 = false;
        isLaserDone2 = false;
        isLaserDone3 = false;
        isLaserDone4 = false;
    }
}
