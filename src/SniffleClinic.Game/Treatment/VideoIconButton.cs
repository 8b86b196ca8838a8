using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Services;

namespace SniffleClinic.Game.Treatment;

/// <summary>
/// A video icon over a locked style: a press asks the ad facade for a rewarded video, and its payout unlocks the style.
/// Every press asks again, so a video that was dropped or closed early leaves the icon as usable as before.
/// </summary>
public sealed class VideoIconButton : Behaviour, IPointerDownHandler
{
    public int clipNo;
    public VideoLockManager? _VideoLockManager;
    public SoundController? _SoundController;

    protected override void Start()
    {
        _VideoLockManager = FindObjectOfType<VideoLockManager>();
        _SoundController = FindObjectOfType<SoundController>();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (_VideoLockManager is not { } locks)
        {
            return;
        }

        _SoundController?.TapSound();
        locks.VideoIconPointerDown(clipNo);
        var style = clipNo;
        if (AdsWrapper.Instance is { } ads)
        {
            ads.ShowRewardedAd(() => locks.UnlockVideoE(style), locks.VideoFailed);
        }
        else
        {
            locks.VideoFailed();
        }
    }
}
