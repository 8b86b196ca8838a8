using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Presentation;

namespace SniffleClinic.Game.Shell.Menus;

/// <summary>On a level button: touched while locked, its lock shakes and its video badge pulses, so the child sees why and what opens it.</summary>
public sealed class LockedLevelNudge : Behaviour, IPointerClickHandler
{
    public Button button = null!;
    public GameObject padlock = null!;
    public GameObject videoBadge = null!;
    public SoundController? _SoundController;

    protected override void Start() => _SoundController = FindObjectOfType<SoundController>();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (button.Interactable || !padlock.ActiveInHierarchy)
        {
            return;
        }

        Pulse.Wiggle(this, padlock, 14f);
        if (videoBadge.ActiveInHierarchy)
        {
            Pulse.Grow(this, videoBadge, 0.2f);
        }

        _SoundController?.WiggleSound();
    }
}
