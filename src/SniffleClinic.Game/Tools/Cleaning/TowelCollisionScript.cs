using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>Sweat wiped off with the towel, which then slides back into its tray place.</summary>
public sealed class TowelCollisionScript : WipingSpot
{
    public Image sweatImage = null!;
    public Color sweatColor;

    protected override string SpotTag => "TowelCollideTag";

    protected override string ToolTag => "TowelTag";

    protected override float AlphaStep => 0.05f;

    protected override Image Picture
    {
        get => sweatImage;
        set => sweatImage = value;
    }

    protected override ref Color WorkingColor => ref sweatColor;

    protected override void Wipe(GameObject contact, GameObject tool)
    {
        PlayWipeSound();
        if (Fade())
        {
            return;
        }

        FinishOnlySpot();
        ToolParts.SetCollider(GameObject, false);
        ToolParts.SetCollider(contact, false);
        tool.Tag = GameObject.Untagged;
        MoveBack(tool);
        StartCoroutine(ChangeImages(contact));
    }

    public IEnumerator ChangeImages(GameObject image)
    {
        yield return Wait.Seconds(0.2f);
        ToolParts.SetImage(image, false);
        ToolParts.SetImage(image.Parent, true);
        _ToolLockCount?.NextToolEnable();
    }
}
