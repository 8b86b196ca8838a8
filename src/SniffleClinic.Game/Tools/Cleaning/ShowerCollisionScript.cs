using SniffleClinic.Engine.Audio;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>One of the two spots the shower washes off; the second one done sends the shower home and lights the dropper's cap.</summary>
public sealed class ShowerCollisionScript : HeldFadeSpot
{
    /// <summary>Spots finished so far; kept for the run.</summary>
    public static int showerCount;

    private static readonly SpotTally Tally = new(2, () => ref showerCount);

    public Image showerDirtImage = null!;
    public Color showerDirtColor;
    public GameObject trayShower = null!;
    public GameObject? dropperCap;

    protected override string SpotTag => "ShowerColliderTag";

    protected override string ToolTag => "TrayShowerTag";

    protected override float FadingAbove => 0f;

    protected override AudioSource? ToolSound => _SoundController?.shower;

    protected override ref Image Picture => ref showerDirtImage;

    protected override ref Color WorkingColor => ref showerDirtColor;

    /// <summary>Clears the run's state, as at launch.</summary>
    public static void ResetForLaunch() => Tally.Clear();

    protected override void PlayToolSound() => _SoundController?.ShowerSound();

    protected override void SpotFinished()
    {
        if (!FinishOneOf(Tally, burstEach: false))
        {
            return;
        }

        _SoundController?.shower.Stop();
        _ParticlesManager?.FinishParticlesPlay(GameObject, 0);
        ReturnTool(trayShower);
        ToolParts.Spray(trayShower)?.Stop();
    }

    protected override void AfterChangeImages()
    {
        if (dropperCap?.GetComponent<Image>() is { } cap)
        {
            cap.Color = Color.White;
        }
    }
}
