using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Platform;
using SniffleClinic.Game.Services;

namespace SniffleClinic.Game.Shell.Menus;

/// <summary>How a menu scene leaves: loading panel and big banner, an interstitial a second later, then the closing event and the load.</summary>
public static class MenuHandOver
{
    /// <summary>Runs the hand-over; <paramref name="parameterName"/> and <paramref name="parameterValue"/> make the scene's closing "LevelDesignEvents" event.</summary>
    public static IEnumerator Run(GameLoop loop, GameObject loading, string parameterName, string parameterValue, string nextScene)
    {
        loading.SetActive(true);
        AdsWrapper.Instance?.ShowBigBanner(AdSize.MediumRectangle, AdPosition.Bottom);
        yield return Wait.Seconds(1f);
        AdsWrapper.Instance?.ShowInterstitial();
        yield return Wait.Seconds(1.5f);
        AnalyticsEvents.Send(loop, "LevelDesignEvents", parameterName, parameterValue);
        if (loop.Scenes.Load(nextScene).Failed)
        {
            loading.SetActive(false);
        }
    }
}
