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

    private readonly RepeatingRoutine blinks;

    public EyeCloseAnimSplash() => blinks = new RepeatingRoutine(this, EyesAnim);

    /// <summary>Back to the launch value of the static (a new run, or a test).</summary>
    public static void ResetForLaunch() => StopAnim = false;

    protected override void Start()
    {
        eyeCloseImg = GameObject.GetComponent<Image>()!;
        InvokeRepeating(nameof(eyeCloseAnimation), 0.5f, delay);
    }

    public void eyeCloseAnimation() => blinks.Ask();

    private IEnumerator EyesAnim()
    {
        var frameWait = Wait.Seconds(0.08f);
        while (true)
        {
            foreach (var frame in eyeClosing)
            {
                eyeCloseImg.Sprite = frame;
                eyeCloseImg.Enabled = true;
                yield return frameWait;
            }

            eyeCloseImg.Enabled = false;
            yield return blinks.NextPass;
        }
    }
}
