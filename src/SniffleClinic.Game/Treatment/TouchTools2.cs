using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Tools.Cleaning;

namespace SniffleClinic.Game.Treatment;

/// <summary>A tray tool whose in-hand picture (its first child) follows the finger while the tray picture stays put.</summary>
public sealed class TouchTools2 : TrayTool
{
    public GameObject? hint1GO;
    public GameObject? hint2GO;
    public GameObject? hint3GO;
    public Image trayImage = null!;
    public Image movingImage = null!;

    protected override void Start()
    {
        base.Start();
        trayImage = GameObject.GetComponent<Image>()!;
        movingImage = GameObject.GetChild(0).GetComponent<Image>()!;
    }

    protected internal override GameObject Held => GameObject.GetChild(0);

    protected override void PickedUp() => movingImage.Enabled = true;

    // What the tool picked up on the way (the ear bud's dirty tip) goes back into the tray with it, out of sight.
    protected override void PutBack()
    {
        movingImage.Enabled = false;
        ToolParts.HideChildImages(movingImage.GameObject);
    }

    protected override void SetHints(bool on)
    {
        for (var k = 1; k <= 3; k++)
        {
            if (Shows(Constants.LEVEL_NO, GameObject.Name, k, hiding: !on))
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
            default: throw NoHintField(k);
        }
    }

    // Hints of the second screens follow the spots still dirty; a tool of another name shows them but never hides them.
    private static bool Shows(int level, string tool, int k, bool hiding) => (level, tool) switch
    {
        (10 or 20 or 30, _) => k == 1,
        (11 or 21 or 31, "trayBud") => !EarBudCollisionScript.IsDone(k),
        (11 or 21 or 31, "trayTissue") => k <= 2 && !TissueDirtCollisionScript.IsDone(k),
        (11 or 21 or 31, _) => !hiding && k <= 2 && !TissueDirtCollisionScript.IsDone(k),
        _ => false,
    };
}
