using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>One of the three spots the ear bud cleans; its tip gets dirty as it works, and the last spot fades out.</summary>
public sealed class EarBudCollisionScript : WipingSpot
{
    /// <summary>Spots finished so far; kept for the run, so a screen left halfway goes on from there.</summary>
    public static int budDirtCount;

    public static bool isEarbudDone1;
    public static bool isEarbudDone2;
    public static bool isEarbudDone3;

    private static readonly SpotTally Tally = new(3, () => ref budDirtCount, Done);

    public Image dirtImage = null!;
    public Color dirtColor;

    protected override string SpotTag => "BudCollideTag";

    protected override string ToolTag => "TrayBudTag";

    protected override float AlphaStep => 0.07f;

    protected override double FadingAbove => 0.1;

    protected override ref Image Picture => ref dirtImage;

    protected override ref Color WorkingColor => ref dirtColor;

    /// <summary>Whether spot k (1 to 3) is finished.</summary>
    public static bool IsDone(int k) => Tally.IsDone(k);

    /// <summary>Clears the run's state, as at launch.</summary>
    public static void ResetForLaunch() => Tally.Clear();

    private static ref bool Done(int k)
    {
        switch (k)
        {
            case 1: return ref isEarbudDone1;
            case 2: return ref isEarbudDone2;
            default: return ref isEarbudDone3;
        }
    }

    protected override void Wipe(GameObject contact, GameObject tool)
    {
        if (Fade())
        {
            PlayWipeSound();
            ToolParts.SetFirstChildImage(contact, true);
            return;
        }

        CloseSpot();
        if (!FinishOneOf(Tally))
        {
            return;
        }

        dirtImage.CrossFadeAlpha(0f, 0.5f, true);
        contact.Tag = GameObject.Untagged;
        SendBack(contact, contact);
    }

    // The dirty tip goes with the bud.
    protected override void ChangeOtherImages(GameObject image) => ToolParts.SetFirstChildImage(image, false);
}
