namespace SniffleClinic.Engine.Platform;

/// <summary>The fallback ad network for videos; may be absent.</summary>
public interface ISecondaryAdNetwork
{
    void ShowRewarded(Action success, Action failure);

    /// <summary>Shows a video without a reward, standing in for an interstitial.</summary>
    void ShowVideo();
}
