using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Tools.Cleaning;

namespace SniffleClinic.Game.Treatment;

/// <summary>A tray tool that follows the finger as it is, with no picture swap; the hair machine buzzes while held.</summary>
public sealed class TouchTools5 : TrayTool
{
    public Image? trayImage;
    public Image? movingImage;
    public SoundController? _SoundController;
    public GameObject? hint1GO;
    public GameObject? hint2GO;

    protected override void Start()
    {
        trayImage = GameObject.GetComponent<Image>();
        base.Start();
        _SoundController = FindObjectOfType<SoundController>();
    }

    private bool IsMachine => GameObject.Name == "trayMachine";

    protected override void PickedUp()
    {
        if (IsMachine)
        {
            _SoundController?.TrimmerSound();
        }
    }

    protected override void PutBack()
    {
        if (IsMachine)
        {
            _SoundController?.trimmer.Stop();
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

    protected override void SetHints(bool on)
    {
        for (var k = 1; k <= 2; k++)
        {
            if (Shows(Constants.LEVEL_NO, k))
            {
                ToolParts.SetImage(Hint(k), on);
            }
        }
    }

    // On the second screens the hints follow the hairs still to trim; done flags are read at the moment of the call.
    private static bool Shows(int level, int k) => level switch
    {
        21 or 31 => !HairMachineCollisionScript.IsDone(k),
        30 or 40 => k == 1,
        _ => false,
    };
}
