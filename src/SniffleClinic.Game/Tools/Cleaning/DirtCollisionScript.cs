using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>The dirt of a first screen, wiped with the tissue; the used tissue is not shown in the tray again.</summary>
public sealed class DirtCollisionScript : WipingSpot
{
    public Image dirtImage = null!;
    public Color dirtColor;

    protected override string SpotTag => "TissueCollideTag";

    protected override string ToolTag => "TissueTag";

    protected override float AlphaStep => 0.08f;

    protected override Image Picture
    {
        get => dirtImage;
        set => dirtImage = value;
    }

    protected override ref Color WorkingColor => ref dirtColor;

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
        MoveBack(contact);
        StartCoroutine(ChangeImages(contact));
    }

    public IEnumerator ChangeImages(GameObject image)
    {
        yield return Wait.Seconds(0.2f);
        ToolParts.SetImage(image, false);
        _ToolLockCount?.NextToolEnable();
    }
}
