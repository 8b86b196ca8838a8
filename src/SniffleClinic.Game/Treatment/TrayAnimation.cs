using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Game.Audio;

namespace SniffleClinic.Game.Treatment;

/// <summary>Slides a tray in with its position tweener, or back out by playing it in reverse.</summary>
public sealed class TrayAnimation : Behaviour
{
    public SoundController? _SoundController;

    protected override void Start() => _SoundController = FindObjectOfType<SoundController>();

    public void TrayInAnimation(GameObject image)
    {
        _SoundController?.PopInSound();
        if (image.GetComponent<PositionTweener>() is { } slide)
        {
            slide.Enabled = true;
            slide.PlayForward();
        }
    }

    public void TrayOutAnimation(GameObject image)
    {
        _SoundController?.PopInSound();
        image.GetComponent<PositionTweener>()?.PlayReverse();
    }
}
