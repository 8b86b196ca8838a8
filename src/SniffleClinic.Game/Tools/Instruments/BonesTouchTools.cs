using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>A loose bone on the X-ray screen: it follows the finger while it is loose and glides back to its place when let go.</summary>
public sealed class BonesTouchTools : GlideHomeDrag
{
    public GameObject? GameManager;
    public Image trayImage = null!;
    public Image? movingImage;
    public ToolLockCount? _toolLockCount;

    protected override void Start()
    {
        trayImage = GameObject.GetComponent<Image>()!;
        _toolLockCount = GameManager?.GetComponent<ToolLockCount>();
    }
}
