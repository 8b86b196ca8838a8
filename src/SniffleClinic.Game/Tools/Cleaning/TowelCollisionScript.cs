using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>Sweat wiped off with the towel, which then slides back into its tray place.</summary>
public sealed class TowelCollisionScript : OnlyWipingSpot
{
    public Image sweatImage = null!;
    public Color sweatColor;

    protected override string SpotTag => "TowelCollideTag";

    protected override string ToolTag => "TowelTag";

    protected override float AlphaStep => 0.05f;

    protected override bool BackToTray => true;

    protected override ref Image Picture => ref sweatImage;

    protected override ref Color WorkingColor => ref sweatColor;
}
