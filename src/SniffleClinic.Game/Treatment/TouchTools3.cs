using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Treatment;

/// <summary>A drag gated by the tag alone that shows its hint objects while it moves and hides them when let go.</summary>
public sealed class TouchTools3 : GlideHomeDrag
{
    public GameObject? hint1;
    public GameObject? hint2;
    public GameObject? hint3;
    public GameObject? hint4;
    public GameObject? GameManager;
    public int imageLockNo;
    public ToolLockCount? _toolLockCount;
    public Image? trayImage;
    public Image? movingImage;

    protected override void Start()
    {
        _toolLockCount = GameManager?.GetComponent<ToolLockCount>();
        trayImage = GameObject.GetComponent<Image>();
    }

    protected override void Moved(Vector3 pointerWorld)
    {
        SetHints(true);
        Follow(pointerWorld);
    }

    protected override void Released()
    {
        GlideHome();
        SetHints(false);
    }

    private void SetHints(bool on)
    {
        hint1?.SetActive(on);
        hint2?.SetActive(on);
        hint3?.SetActive(on);
        hint4?.SetActive(on);
    }
}
