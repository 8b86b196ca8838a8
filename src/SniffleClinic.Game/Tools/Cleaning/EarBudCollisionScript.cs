using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>One of the three spots the ear bud cleans; its tip gets dirty as it works, and the last spot fades out.</summary>
public sealed class EarBudCollisionScript : WipingSpot
{
    private const int Spots = 3;

    /// <summary>Spots finished so far; kept for the run, so a screen left halfway goes on from there.</summary>
    public static int budDirtCount;

    public static bool isEarbudDone1;
    public static bool isEarbudDone2;
    public static bool isEarbudDone3;

    public Image dirtImage = null!;
    public Color dirtColor;

    protected override string SpotTag => "BudCollideTag";

    protected override string ToolTag => "TrayBudTag";

    protected override float AlphaStep => 0.07f;

    protected override double FadingAbove => 0.1;

    protected override ref Image Picture => ref dirtImage;

    protected override ref Color WorkingColor => ref dirtColor;

    /// <summary>Whether spot k (1 to 3) is finished.</summary>
    public static bool IsDone(int k) => k switch
    {
        1 => isEarbudDone1,
        2 => isEarbudDone2,
        3 => isEarbudDone3,
        _ => false,
    };

    /// <summary>Clears the run's state, as at launch.</summary>
    public static void ResetForLaunch() => Reset();

    protected override void Wipe(GameObject contact, GameObject tool)
    {
        if (Fade())
        {
            PlayWipeSound();
            ToolParts.SetFirstChildImage(contact, true);
            return;
        }

        CloseSpot();
        switch (GameObject.Name)
        {
            case "earBudDirt1":
                isEarbudDone1 = true;
                Burst(0);
                break;
            case "earBudDirt2":
                isEarbudDone2 = true;
                Burst(1);
                break;
            case "earBudDirt3":
                isEarbudDone3 = true;
                Burst(2);
                break;
        }

        budDirtCount++;
        if (budDirtCount < Spots)
        {
            return;
        }

        dirtImage.CrossFadeAlpha(0f, 0.5f, true);
        contact.Tag = GameObject.Untagged;
        SendBack(contact, contact);
        Reset();
    }

    // The dirty tip goes with the bud.
    protected override void ChangeOtherImages(GameObject image) => ToolParts.SetFirstChildImage(image, false);

    private static void Reset()
    {
        budDirtCount = 0;
        isEarbudDone1 = false;
        isEarbudDone2 = false;
        isEarbudDone3 = false;
    }
}
