using SniffleClinic.Engine.Core;

namespace SniffleClinic.Game.Treatment;

/// <summary>The video icons over locked tool styles 2 to 4; an unlock hides the style's icon and tells the tool object.</summary>
public sealed class VideoLockManager : Behaviour
{
    /// <summary>Entry n − 2 is the icon over style n.</summary>
    public GameObject?[] videoIcon = new GameObject?[3];

    /// <summary>Receives "UnlockedItem" with the style number.</summary>
    public GameObject? toolToUnlock;

    public bool isPressed;
    public bool canPlayVideo;

    public void VideoIconPointerDown(int clipNo)
    {
        if (!isPressed)
        {
            isPressed = true;
        }
    }

    public void UnlockVideoE(int clipNo)
    {
        if (clipNo - 2 is >= 0 and < 3 && videoIcon[clipNo - 2] is { } icon)
        {
            icon.SetActive(false);
        }

        toolToUnlock?.SendMessage("UnlockedItem", clipNo);
        isPressed = false;
    }

    /// <summary>The video ended without its reward: the icon waits for the next press.</summary>
    public void VideoFailed() => isPressed = false;
}
