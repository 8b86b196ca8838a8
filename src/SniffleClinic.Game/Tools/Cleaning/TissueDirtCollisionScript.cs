using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>One of the two dirty spots of a second screen's tissue; the tissue is done when both are clean.</summary>
public sealed class TissueDirtCollisionScript : WipingSpot
{
    /// <summary>Spots finished so far; kept for the run, so a screen left halfway goes on from there.</summary>
    public static int tissueDirtCount;

    public static bool isDirt1Finish;
    public static bool isDirt2Finish;

    private static readonly SpotTally Tally = new(2, () => ref tissueDirtCount, Done);

    public Image dirtImage = null!;
    public Color dirtColor;

    protected override string SpotTag => "TissueScreen2CollideTag";

    protected override string ToolTag => "TrayTissueTag";

    protected override float AlphaStep => 0.05f;

    protected override ref Image Picture => ref dirtImage;

    protected override ref Color WorkingColor => ref dirtColor;

    /// <summary>Whether spot k (1 or 2) is finished.</summary>
    public static bool IsDone(int k) => Tally.IsDone(k);

    /// <summary>Clears the run's state, as at launch.</summary>
    public static void ResetForLaunch() => Tally.Clear();

    private static ref bool Done(int k)
    {
        if (k == 1)
        {
            return ref isDirt1Finish;
        }

        return ref isDirt2Finish;
    }

    protected override void Wipe(GameObject contact, GameObject tool)
    {
        PlayWipeSound();
        if (Fade())
        {
            return;
        }

        CloseSpot();
        if (!FinishOneOf(Tally))
        {
            return;
        }

        _SoundController?.tissue.Stop();
        tool.Tag = GameObject.Untagged;
        SendBack(contact, contact);
    }
}
