using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>The dirt of a first screen, wiped with the tissue; the used tissue is not shown in the tray again.</summary>
public sealed class DirtCollisionScript : OnlyWipingSpot
{
    public Image dirtImage = null!;
    public Color dirtColor;

    protected override string SpotTag => "TissueCollideTag";

    protected override string ToolTag => "TissueTag";

    protected override float AlphaStep => 0.08f;

    protected override bool BackToTray => false;

    protected override ref Image Picture => ref dirtImage;

    protected override ref Color WorkingColor => ref dirtColor;
}
