using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Game.Common;

namespace SniffleClinic.Game.Shell.Menus;

/// <summary>The first scene: switches music and effects on, shows the loading indicator, opens the main menu.</summary>
public sealed class PreSplashManager : Behaviour
{
    public GameObject loading = null!;

    /// <summary>Music and effects on, as at every launch.</summary>
    public static void SwitchSoundsOn()
    {
        MyUtils.SetBool(Constants.KEY_SOUND, true);
        MyUtils.SetBool(Constants.SFX_KEY_SOUND, true);
    }

    protected override void Start()
    {
        SwitchSoundsOn();
        Invoke(nameof(LoadScene), 0.5f);
    }

    public void LoadScene() => StartCoroutine(ChangeSceneToSplashScreen());

    private IEnumerator ChangeSceneToSplashScreen()
    {
        loading.SetActive(true);
        yield return Wait.Seconds(2.5f);
        Loop.Scenes.Load("SplashScreen");
    }
}
