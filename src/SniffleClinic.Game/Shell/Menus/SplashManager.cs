using System.Collections;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Game.Shell.Menus;

/// <summary>Loads the scene at build position 1 after 3.5 s.</summary>
public sealed class SplashManager : Behaviour
{
    protected override void Start() => StartCoroutine(loadScene());

    private IEnumerator loadScene()
    {
        yield return Wait.Seconds(3.5f);
        Loop.Scenes.Load(1);
    }
}
