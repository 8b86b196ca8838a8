using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Shell;

namespace SniffleClinic.Game.Presentation;

/// <summary>A patient's blink every 3 s, frames loaded by path for the current patient.</summary>
public sealed class EyeCloseAnim : Behaviour
{
    public static bool StopAnim;

    public Image eyeCloseImg = null!;
    public string eyesLocation1 = "";
    public string eyesLocation2 = "";

    protected override void Start()
    {
        eyeCloseImg = GameObject.GetComponent<Image>()!;
        InvokeRepeating(nameof(eyeCloseAnimation), 0.5f, 3f);
    }

    public void eyeCloseAnimation() => StartCoroutine(nameof(EyesAnim));

    private IEnumerator EyesAnim()
    {
        for (var k = 1; k <= 3; k++)
        {
            var path = eyesLocation1 + Constants.CHAR_NO + eyesLocation2 + k;
            eyeCloseImg.Sprite = Loop.Sprites.Load(path);
            Log("Path: " + path);
            eyeCloseImg.Enabled = true;
            yield return Wait.Seconds(0.08f);
        }

        eyeCloseImg.Enabled = false;
    }
}
