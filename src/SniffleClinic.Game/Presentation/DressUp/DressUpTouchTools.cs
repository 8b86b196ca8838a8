using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Presentation.DressUp;

/// <summary>Drags a dress from the panel; released away from the nurse it glides back and can be taken again.</summary>
public sealed class DressUpTouchTools : GlideHomeDrag
{
    public GameObject? GameManager;
    public Image trayImage = null!;
    public Image? movingImage;

    protected override void Start() => trayImage = GameObject.GetComponent<Image>()!;

    // A dress stays where it is among its siblings while it is dragged.
    protected override void Began() { }

    protected override void Released()
    {
        GlideHome();
        Invoke(nameof(EnableTag), ToolMotion.ReleaseSeconds);
    }

    public void EnableTag() => GameObject.Tag = "TrayDressTag";
}
