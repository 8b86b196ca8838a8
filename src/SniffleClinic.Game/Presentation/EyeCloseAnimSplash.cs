using System.Collections;
using SniffleClinic.Engine.Content;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Presentation;

/// <summary>The main menu figure's blink, from frames given by the scene.</summary>
public sealed class EyeCloseAnimSplash : Behaviour
{
    public static bool StopAnim;

    public Image eyeCloseImg = null!;
    public float delay = 3f;
    public Sprite?[] eyeClosing = [];

    /// <summary>Back to the launch value of the static (a new run, or a test).</summary>
    public static void ResetForLaunch() => StopAnim = false;

    protected override void Start()
    {
        eyeCloseImg = GameObject.GetComponent<Image>()!;
        InvokeRepeating(nameof(eyeCloseAnimation), 0.5f, delay);
    }

    public void eyeCloseAnimation() => StartCoroutine(nameof(EyesAnim));

    private IEnumerator EyesAnim()
    {
        foreach (var frame in eyeClosing)
        {
            eyeCloseImg.Sprite = frame;
            eyeCloseImg.Enabled = true;
            yield return Wait.Seconds(0.08f);
        }

        eyeCloseImg.Enabled = false;
    }
}
