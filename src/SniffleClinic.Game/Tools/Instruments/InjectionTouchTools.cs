using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>
/// The drag of the syringe and of the X-ray tool: on its turn the tool itself follows the finger with its moving part
/// shown, and glides back when let go; its markers show on the second screens of patients 2 and 4.
/// </summary>
public sealed class InjectionTouchTools : TrayTool
{
    public GameObject movingInjection = null!;
    public Image trayImage = null!;
    public GameObject? hint1GO;
    public GameObject? hint2GO;

    protected override void Start()
    {
        trayImage = GameObject.GetComponent<Image>()!;
        movingInjection = GameObject.GetChild(0);
        base.Start();
    }

    private static bool ShowsHints => Constants.LEVEL_NO is 21 or 41;

    protected override void Pressed()
    {
        Log("globalLockNo : " + _toolLockCount?.globalLockNo);
        Log("imageLockNo : " + imageLockNo);
    }

    protected override void PickedUp()
    {
        trayImage.Enabled = false;
        movingInjection.SetActive(true);
    }

    protected override void PutBack()
    {
        movingInjection.SetActive(false);
        trayImage.Enabled = true;
    }

    protected override void SetHints(bool on)
    {
        if (!on)
        {
            Log("LEVEL_NO : " + Constants.LEVEL_NO);
        }

        if (!ShowsHints)
        {
            return;
        }

        Log(GameObject.Name);
        switch (GameObject.Name)
        {
            case "trayInjection":
                if (!InjectionCollisionScript.isInjectionDone1)
                {
                    ToolParts.SetImage(hint1GO, on);
                }

                if (!InjectionCollisionScript.isInjectionDone2)
                {
                    ToolParts.SetImage(hint2GO, on);
                }

                break;
            case "trayXray":
                ToolParts.SetImage(hint1GO, on);
                break;
        }
    }

    protected override ref GameObject? Hint(int k)
    {
        switch (k)
        {
            case 1: return ref hint1GO;
            case 2: return ref hint2GO;
            default: throw NoHintField(k);
        }
    }
}
