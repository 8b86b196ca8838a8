using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>One of the two dirty spots of a second screen's tissue; the tissue is done when both are clean.</summary>
public sealed class TissueDirtCollisionScript : WipingSpot
{
    private const int Spots = 2;

    /// <summary>Spots finished so far; kept for the run, so a screen left halfway goes on from there.</summary>
    public static int tissueDirtCount;

    public static bool isDirt1Finish;
    public static bool isDirt2Finish;

    public Image dirtImage = null!;
    public Color dirtColor;

    protected override string SpotTag => "TissueScreen2CollideTag";

    protected override string ToolTag => "TrayTissueTag";

    protected override float AlphaStep => 0.05f;

    protected override ref Image Picture => ref dirtImage;

    protected override ref Color WorkingColor => ref dirtColor;

    /// <summary>Whether spot k (1 or 2) is finished.</summary>
    public static bool IsDone(int k) => k switch
    {
        1 => isDirt1Finish,
        2 => isDirt2Finish,
        _ => false,
    };

    /// <summary>Clears the run's state, as at launch.</summary>
    public static void ResetForLaunch() => Reset();

    protected override void Wipe(GameObject contact, GameObject tool)
    {
        PlayWipeSound();
        if (Fade())
        {
            return;
        }

        CloseSpot();
        switch (GameObject.Name)
        {
            case "tissueDirt1":
                isDirt1Finish = true;
                Burst(0);
                break;
            case "tissueDirt2":
                isDirt2Finish = true;
                Burst(1);
                break;
        }

        tissueDirtCount++;
        if (tissueDirtCount < Spots)
        {
            return;
        }

        _SoundController?.tissue.Stop();
        tool.Tag = GameObject.Untagged;
        SendBack(contact, contact);
        Reset();
    }

    private static void Reset()
    {
        tissueDirtCount = 0;
        isDirt1Finish = false;
        isDirt2Finish = false;
    }
}
