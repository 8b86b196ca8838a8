using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Tools.Cleaning;

namespace SniffleClinic.Game.Treatment;

/// <summary>The common tray tool: on its turn it follows the finger with its in-hand picture and glides back when let go.</summary>
public sealed class TouchTools : TrayTool
{
    public Image trayImage = null!;
    public Image movingImage = null!;
    public SoundController? _SoundController;
    public GameObject? hint1GO;
    public GameObject? hint2GO;
    public GameObject? hint3GO;
    public GameObject? hint4GO;

    protected override void Start()
    {
        trayImage = GameObject.GetComponent<Image>()!;
        movingImage = GameObject.GetChild(0).GetComponent<Image>()!;
        base.Start();
        _SoundController = FindObjectOfType<SoundController>();
    }

    private bool Sprays => GameObject.Name is "trayDryer" or "trayShower";

    protected override void PickedUp()
    {
        trayImage.Enabled = false;
        movingImage.Enabled = true;
        if (Sprays)
        {
            ToolParts.Spray(GameObject)?.Play();
        }

        if (GameObject.Name == "trayLaser")
        {
            _SoundController?.LaserSound();
        }
    }

    protected override void PutBack()
    {
        movingImage.Enabled = false;
        trayImage.Enabled = true;
        if (Sprays)
        {
            ToolParts.Spray(GameObject)?.Stop();
        }

        if (GameObject.Name == "trayLaser")
        {
            _SoundController?.laser.Stop();
        }
    }

    protected override void SetHints(bool on)
    {
        for (var k = 1; k <= 4; k++)
        {
            // A spot already finished keeps its hint hidden when the tool is picked up again.
            if (Shows(Constants.LEVEL_NO, GameObject.Name, k) && !(on && Hint(k)?.Parent?.GetComponent<BoxCollider>() is { Enabled: false }))
            {
                ToolParts.SetImage(Hint(k), on);
            }
        }
    }

    protected override ref GameObject? Hint(int k)
    {
        switch (k)
        {
            case 1: return ref hint1GO;
            case 2: return ref hint2GO;
            case 3: return ref hint3GO;
            case 4: return ref hint4GO;
            default: throw NoHintField(k);
        }
    }

    // Which hint k a tool shows on a screen; done flags are read at the moment of the call.
    private static bool Shows(int level, string tool, int k) => (level, tool) switch
    {
        (10, "trayTowel" or "trayTissue" or "trayDryer") => k <= 2,
        (11, "trayShower") => k <= 2,
        (20, "trayTweezer") => true,
        (20 or 30, "trayBp") => k == 1,
        (40, "trayBrush") => k == 1,
        (40, "trayGel") => !GelCollisionScript.IsDone(k),
        (41, "traySalt") => k == 1,
        (41, "trayLaser") => !LaserCollisionScript.IsDone(k),
        _ => false,
    };
}
