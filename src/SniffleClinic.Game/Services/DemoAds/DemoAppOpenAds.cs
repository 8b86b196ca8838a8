using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Platform;
using SniffleClinic.Game.Shell;

namespace SniffleClinic.Game.Services.DemoAds;

/// <summary>Shows a welcome-back card when the application resumes, taking the banner away while it is up.</summary>
public sealed class DemoAppOpenAds(DemoAdStage stage, DemoAdSlot slot) : Behaviour, IAppOpenAds
{
    /// <summary>Whether the next resume may show the card; a cleared flag skips one resume and is then set again.</summary>
    public bool AllowAppOpenAd { get; set; } = true;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            return;
        }

        if (!AllowAppOpenAd)
        {
            AllowAppOpenAd = true;
            return;
        }

        if (!OnAPPOpen.firstSceneStarted || !slot.IsLoaded || stage.IsPresenting)
        {
            return;
        }

        AdsWrapper.Instance?.HideCurrentBanner();
        stage.Present(DemoAdKind.AppOpen, slot, completed: null, closed: () => AdsWrapper.Instance?.ShowPreviousCurrentBanner());
    }
}
