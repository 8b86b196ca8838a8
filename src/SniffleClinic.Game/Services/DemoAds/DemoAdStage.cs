using System.Collections;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Game.Services.DemoAds;

/// <summary>Runs the demo ads on real time, so they play the same while the game is paused; one full-screen ad at a time.</summary>
public sealed class DemoAdStage(DemoBanner smallBanner, DemoBanner bigBanner, DemoAdCard card) : Behaviour
{
    private DemoAdSlot? slot;
    private Action? completed;
    private Action? closed;
    private Routine? playing;

    /// <summary>The full-width strip.</summary>
    public DemoBanner SmallBanner => smallBanner;

    /// <summary>The medium rectangle.</summary>
    public DemoBanner BigBanner => bigBanner;

    public DemoAdCard Card => card;

    /// <summary>True while a full-screen ad is on screen.</summary>
    public bool IsPresenting => slot is not null;

    protected override void Awake() => card.CloseButton.OnClick.AddListener(Close);

    /// <summary>Shows a full-screen ad from <paramref name="from"/>; a video calls <paramref name="completed"/> at its end, the close button calls <paramref name="closed"/>.</summary>
    public void Present(DemoAdKind kind, DemoAdSlot from, Action? completed, Action? closed)
    {
        slot = from;
        this.completed = completed;
        this.closed = closed;
        GameObject.SetAsLastSibling();
        card.Show(kind);
        if (kind is DemoAdKind.RewardedVideo or DemoAdKind.Video)
        {
            playing = StartCoroutine(Play());
        }
    }

    /// <summary>Calls <paramref name="action"/> once after <paramref name="seconds"/> of real time.</summary>
    public void AfterRealSeconds(float seconds, Action action) => StartCoroutine(After(seconds, action));

    private IEnumerator Play()
    {
        var start = Time.RealTime;
        for (var elapsed = 0.0; elapsed + 1e-6 < DemoAds.VideoSeconds; elapsed = Time.RealTime - start)
        {
            card.SetProgress((float)(elapsed / DemoAds.VideoSeconds), (int)Math.Ceiling(DemoAds.VideoSeconds - elapsed - 1e-6));
            yield return null;
        }

        playing = null;
        Finish(completed);
    }

    private void Close()
    {
        playing?.Stop();
        playing = null;
        Finish(closed);
    }

    // The card is gone and the next ad loading before the game hears back, so a callback may ask for another ad.
    private void Finish(Action? then)
    {
        card.Hide();
        slot?.Reload();
        slot = null;
        completed = closed = null;
        if (then is not null)
        {
            Loop.Behaviours.Call(this, "ad callback", then);
        }
    }

    private static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }
}
