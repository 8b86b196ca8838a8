using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>One of the two things the patient smells in the final scene: taken in turn, and back to its tray place when let go.</summary>
public sealed class SmellTouchTools : TrayTool
{
    public static Vector3 returnPosition1;
    public static Vector3 returnPosition2;
    public static float returnPosX1 = -121f;
    public static float returnPosX2 = 137f;

    public Image trayImage = null!;

    /// <summary>Whether this is the second item, whose release goes to the second tray place.</summary>
    public bool isItem2;

    /// <summary>Puts the tray places back as at launch.</summary>
    public static void ResetForLaunch()
    {
        returnPosX1 = -121f;
        returnPosX2 = 137f;
        returnPosition1 = returnPosition2 = default;
    }

    protected override void Start()
    {
        base.Start();
        trayImage = GameObject.GetComponent<Image>()!;
        returnPosition1 = new Vector3(returnPosX1, 23f, 0f);
        returnPosition2 = new Vector3(returnPosX2, 23f, 0f);
    }

    public void EndDrag1()
    {
        if (!IsSpent)
        {
            ToolMotion.Glide(GameObject, returnPosition1, ToolMotion.ReleaseSeconds);
        }
    }

    public void EndDrag2()
    {
        if (!IsSpent)
        {
            ToolMotion.Glide(GameObject, returnPosition2, ToolMotion.ReleaseSeconds);
        }
    }

    protected override void Pressed()
    {
        Log("globalLockNo : " + _toolLockCount?.globalLockNo);
        Log("imageLockNo : " + imageLockNo);
    }

    protected override void Released()
    {
        if (isItem2)
        {
            EndDrag2();
        }
        else
        {
            EndDrag1();
        }
    }

    protected override void PickedUp() { }

    protected override void PutBack() { }

    protected override void SetHints(bool on) { }

    protected override ref GameObject? Hint(int k) => throw NoHintField(k);
}
