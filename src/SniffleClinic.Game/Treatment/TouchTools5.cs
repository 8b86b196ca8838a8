using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Shell;

namespace SniffleClinic.Game.Treatment;

/// <summary>A tray tool that follows the finger as it is, with no picture swap; the hair machine buzzes while held.</summary>
public sealed class TouchTools5 : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public GameObject? GameManager;
    public Image? trayImage;
    public Image? movingImage;
    public Vector3 returnPosition;
    public int imageLockNo;
    public ToolLockCount? _toolLockCount;
    public SoundController? _SoundController;
    public GameObject? hint1GO;
    public GameObject? hint2GO;

    protected override void Start()
    {
        trayImage = GameObject.GetComponent<Image>();
        _toolLockCount = GameManager?.GetComponent<ToolLockCount>();
        _SoundController = FindObjectOfType<SoundController>();
    }

    private bool IsTurn =>
        _toolLockCount is { } locks && locks.globalLockNo == imageLockNo && GameObject.Tag != GameObject.Untagged;

    private bool IsMachine => GameObject.Name == "trayMachine";

    public void OnBeginDrag(PointerEventData eventData) => BeginDrag();

    public void OnDrag(PointerEventData eventData) => Drag(eventData.WorldPosition);

    public void OnEndDrag(PointerEventData eventData) => EndDrag();

    public void BeginDrag()
    {
        if (!IsTurn)
        {
            return;
        }

        GameObject.SetAsLastSibling();
        if (IsMachine)
        {
            _SoundController?.TrimmerSound();
        }

        HintsEnable();
    }

    public void Drag(Vector3 pointerWorld)
    {
        if (IsTurn)
        {
            Transform.Position = pointerWorld with { Z = Transform.Position.Z };
        }
    }

    public void EndDrag()
    {
        if (GameObject.Tag == GameObject.Untagged)
        {
            return;
        }

        ToolMotion.Glide(GameObject, returnPosition, ToolMotion.ReleaseSeconds);
        Invoke(nameof(ChangeImages), ToolMotion.ReleaseSeconds);
    }

    public void ChangeImages()
    {
        if (IsMachine)
        {
            _SoundController?.trimmer.Stop();
        }

        HintsDisable();
    }

    public void HintsEnable() => SetHints(true);

    public void HintsDisable() => SetHints(false);

    private void SetHints(bool on)
    {
        if (Constants.LEVEL_NO is 30 or 40)
        {
            ToolParts.SetImage(hint1GO, on);
        }
    }
}
