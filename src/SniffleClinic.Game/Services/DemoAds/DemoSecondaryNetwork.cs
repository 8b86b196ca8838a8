using SniffleClinic.Engine.Platform;

namespace SniffleClinic.Game.Services.DemoAds;

/// <summary>The demo's fallback network: a rewarded video and a plain video; a request with nothing loaded is dropped.</summary>
public sealed class DemoSecondaryNetwork(DemoAdStage stage, DemoAdSlot rewarded, DemoAdSlot video) : ISecondaryAdNetwork
{
    public void ShowRewarded(Action success, Action failure)
    {
        if (rewarded.IsLoaded && !stage.IsPresenting)
        {
            stage.Present(DemoAdKind.RewardedVideo, rewarded, success, failure);
        }
    }

    public void ShowVideo()
    {
        if (video.IsLoaded && !stage.IsPresenting)
        {
            stage.Present(DemoAdKind.Video, video, completed: null, closed: null);
        }
    }
}
