using System.Collections;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Game.Shell;

/// <summary>Marks that the first scene has started; the app-open ad handling reads the flag.</summary>
public sealed class OnAPPOpen : Behaviour
{
    /// <summary>Set once the first scene has started.</summary>
    public static bool firstSceneStarted;

    /// <summary>Back to the launch value of the flag (a new run, or a test).</summary>
    public static void ResetForLaunch() => firstSceneStarted = false;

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
