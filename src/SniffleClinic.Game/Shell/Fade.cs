using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Shell;

/// <summary>The full-screen overlay: clears when a scene starts, darkens before a scene change.</summary>
public sealed class Fade : Behaviour
{
    public Image imgOfFade = null!;
    public bool delayFadeInStart;
    public Exit? exit;

    protected override void Start()
    {
        exit = FindObjectOfType<Exit>();
        imgOfFade = GameObject.GetComponent<Image>()!;
        if (delayFadeInStart)
        {
            Invoke(nameof(ScreenLoad), 1f);
        }
        else
        {
            ScreenLoad();
        }
    }

    public void ScreenLoad()
    {
        imgOfFade.CrossFadeAlpha(1f, 0f, true);
        imgOfFade.CrossFadeAlpha(0f, 2f, true);
        StartCoroutine(DisableFadeImage());
    }

    public void FadeIn()
    {
        exit?.StopIEnum();
        imgOfFade.Enabled = true;
        imgOfFade.CrossFadeAlpha(0f, 0f, true);
        imgOfFade.CrossFadeAlpha(1f, 1f, true);
    }

    public void FadeOut()
    {
        imgOfFade.CrossFadeAlpha(1f, 0f, true);
        imgOfFade.CrossFadeAlpha(0f, 1f, true);
        StartCoroutine(FadeOutE());
    }

    public void FadeInFadeOut()
    {
        imgOfFade.Enabled = true;
        StartCoroutine(FadeInThenFadeOutAnimE());
    }

    private IEnumerator DisableFadeImage()
    {
        yield return Wait.Seconds(2f);
        imgOfFade.Enabled = false;
        // The registered exit may belong to a scene already gone; only a live one is released.
        if (Exit.exit is { IsDestroyed: false } registered && registered.GameObject.ActiveInHierarchy)
        {
            registered.StartCoroutine(registered.EnableExitClick());
        }
    }

    private IEnumerator FadeOutE()
    {
        yield return Wait.Seconds(1f);
        imgOfFade.Enabled = false;
    }

    private IEnumerator FadeInThenFadeOutAnimE()
    {
        imgOfFade.CrossFadeAlpha(0f, 0f, true);
        imgOfFade.CrossFadeAlpha(1f, 1f, true);
        yield return Wait.Seconds(1.2f);
        imgOfFade.CrossFadeAlpha(0f, 1f, true);
        yield return Wait.Seconds(1f);
        imgOfFade.Enabled = false;
    }
}
