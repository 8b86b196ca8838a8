using System.Collections;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Game.Shell;

/// <summary>The first scene: switches music and effects on, shows the loading indicator, opens the main menu.</summary>
public sealed class PreSplashManager : Behaviour
{
    public GameObject loading = null!;

    protected override void Start()
    {
        MyUtils.SetBool(Constants.KEY_SOUND, true);
        MyUtils.SetBool(Constants.SFX_KEY_SOUND, true);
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
