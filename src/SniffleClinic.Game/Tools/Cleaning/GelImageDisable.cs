using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>Fades the soothed rashes and their gel blobs away together once the last one is treated.</summary>
public sealed class GelImageDisable : Behaviour
{
    private const float FadeSeconds = 1f;

    /// <summary>The rashes, each with its gel blob as first child.</summary>
    public GameObject[] GelArray = [];

    public void DisableGel()
    {
        foreach (var rash in GelArray)
        {
            rash.GetComponent<Image>()?.CrossFadeAlpha(0f, FadeSeconds, true);
            if (rash.Children.Count > 0)
            {
                rash.GetChild(0).GetComponent<Image>()?.CrossFadeAlpha(0f, FadeSeconds, true);
            }
        }
    }
}
