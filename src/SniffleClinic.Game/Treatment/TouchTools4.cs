using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Treatment;

/// <summary>A drag gated by the tag alone: the item follows the pointer and glides back when let go.</summary>
public sealed class TouchTools4 : GlideHomeDrag
{
    public GameObject? GameManager;
    public Image? trayImage;
    public Image movingImage = null!;

    protected override void Start() => movingImage = GameObject.GetComponent<Image>()!;

    protected override void Began()
    {
        movingImage.Enabled = true;
        base.Began();
    }
}
