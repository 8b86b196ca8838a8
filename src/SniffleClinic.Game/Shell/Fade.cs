using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Shell;

/// <summary>The full-screen overlay: clears when a scene starts, darkens before a scene change.</summary>
/// <remarks>
/// While it darkens or clears it is the front-most object of its canvas and takes every touch; once clear it is off,
/// measured on real time, so a pop-up that stops the game's time under it can still be reached.
/// </remarks>
public sealed class Fade : Behaviour
{
    public Image imgOfFade = null!;
    public bool delayFadeInStart;
    public Exit? exit;

    private Routine? clearing;
    private bool leaving;

    protected override void Start()
    {
        exit = FindObjectOfType<Exit>();
        imgOfFade = GameObject.GetComponent<Image>()!;
        Loop.Scenes.LoadFailed += ClearBack;
        if (delayFadeInStart)
        {
            Invoke(nameof(ScreenLoad), 1f);
        }
        else
        {
            ScreenLoad();
        }
    }

    protected override void OnDestroy() => Loop.Scenes.LoadFailed -= ClearBack;

    public void ScreenLoad()
    {
        GameObject.SetAsLastSibling();
        imgOfFade.CrossFadeAlpha(1f, 0f, true);
        imgOfFade.CrossFadeAlpha(0f, 2f, true);
        Restart(DisableFadeImage(2f));
    }

    public void FadeIn()
    {
        exit?.StopIEnum();
        leaving = true;
        clearing?.Stop();
        GameObject.SetAsLastSibling();
        imgOfFade.Enabled = true;
        imgOfFade.CrossFadeAlpha(0f, 0f, true);
        imgOfFade.CrossFadeAlpha(1f, 1f, true);
    }

    public void FadeOut()
    {
        imgOfFade.CrossFadeAlpha(1f, 0f, true);
        imgOfFade.CrossFadeAlpha(0f, 1f, true);
        Restart(FadeOutE());
    }

    public void FadeInFadeOut()
    {
        GameObject.SetAsLastSibling();
        imgOfFade.Enabled = true;
        Restart(FadeInThenFadeOutAnimE());
    }

    // The scene change this fade darkened for did not happen: clear back to this scene and give the back key back.
    private void ClearBack(SceneLoad failed)
    {
        if (!leaving)
        {
            return;
        }

        leaving = false;
        imgOfFade.CrossFadeAlpha(0f, 1f, true);
        Restart(DisableFadeImage(1f));
    }

    private void Restart(IEnumerator routine)
    {
        clearing?.Stop();
        clearing = StartCoroutine(routine);
    }

    private IEnumerator DisableFadeImage(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        imgOfFade.Enabled = false;
        // The registered exit may belong to a scene already gone; only a live one is released.
        if (Exit.exit is { IsDestroyed: false } registered && registered.GameObject.ActiveInHierarchy)
        {
            registered.ReleaseBackKey();
        }
    }

    private IEnumerator FadeOutE()
    {
        yield return Wait.RealSeconds(1f);
        imgOfFade.Enabled = false;
    }

    private IEnumerator FadeInThenFadeOutAnimE()
    {
        imgOfFade.CrossFadeAlpha(0f, 0f, true);
        imgOfFade.CrossFadeAlpha(1f, 1f, true);
        yield return Wait.RealSeconds(1.2f);
        imgOfFade.CrossFadeAlpha(0f, 1f, true);
        yield return Wait.RealSeconds(1f);
        imgOfFade.Enabled = false;
    }
}
