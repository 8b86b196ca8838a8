using System.Collections;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Game.Shell;

/// <summary>Marks that the first scene has started; the app-open ad handling reads the flag.</summary>
public sealed class OnAPPOpen : Behaviour
{
    /// <summary>Set once the first scene has started.</summary>
    public static bool firstSceneStarted;

    protected override void Start()
    {
        firstSceneStarted = true;
        StartCoroutine(Settle());
    }

    private static IEnumerator Settle()
    {
        yield return Wait.RealSeconds(1f);
    }
}
