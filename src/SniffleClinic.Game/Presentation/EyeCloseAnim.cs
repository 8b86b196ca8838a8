using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;

namespace SniffleClinic.Game.Presentation;

/// <summary>A patient's blink every 3 s, frames loaded by path for the current patient.</summary>
public sealed class EyeCloseAnim : Behaviour
{
    public static bool StopAnim;

    public Image eyeCloseImg = null!;
    public string eyesLocation1 = "";
    public string eyesLocation2 = "";

    // One blink every 3 s for the life of the scene, on one routine: its paths and log lines are made once per patient.
    private readonly RepeatingRoutine blinks;
    private int framesPatient = -1;
    private string[] framePaths = [];
    private string[] frameLines = [];

    public EyeCloseAnim() => blinks = new RepeatingRoutine(this, EyesAnim);

    /// <summary>Back to the launch value of the static (a new run, or a test).</summary>
    public static void ResetForLaunch() => StopAnim = false;

    protected override void Start()
    {
        eyeCloseImg = GameObject.GetComponent<Image>()!;
        InvokeRepeating(nameof(eyeCloseAnimation), 0.5f, 3f);
    }

    public void eyeCloseAnimation() => blinks.Ask();

    private IEnumerator EyesAnim()
    {
        var frameWait = Wait.Seconds(0.08f);
        while (true)
        {
            if (framesPatient != Constants.CHAR_NO)
            {
                framesPatient = Constants.CHAR_NO;
                framePaths = [.. Enumerable.Range(1, 3).Select(k => eyesLocation1 + framesPatient + eyesLocation2 + k)];
                frameLines = [.. framePaths.Select(path => "Path: " + path)];
            }

            for (var k = 0; k < 3; k++)
            {
                eyeCloseImg.Sprite = Loop.Sprites.Load(framePaths[k]);
                Log(frameLines[k]);
                eyeCloseImg.Enabled = true;
                yield return frameWait;
            }

            eyeCloseImg.Enabled = false;
            yield return blinks.NextPass;
        }
    }
}
