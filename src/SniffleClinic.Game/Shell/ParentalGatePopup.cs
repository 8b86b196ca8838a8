using System.Globalization;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;

namespace SniffleClinic.Game.Shell;

/// <summary>The parental gate's pop-up: a sum in words, a keypad, and a close button; the whole answer typed decides.</summary>
public sealed class ParentalGatePopup : Behaviour
{
    private const float GrowSeconds = 0.3f;

    /// <summary>The root shown while the gate is open: the backdrop and the panel.</summary>
    public GameObject gate = null!;
    public GameObject panel = null!;
    public Label question = null!;
    public Label answer = null!;

    private SumInWords sum;
    private string typed = "";
    private Action? passed;
    private Scene? askedIn;

    public bool IsOpen => gate.ActiveSelf;

    /// <summary>Shows the question and keeps <paramref name="onPassed"/> for a right answer.</summary>
    public void Open(SumInWords asked, Action onPassed)
    {
        sum = asked;
        passed = onPassed;
        askedIn = Loop.Scenes.Active;
        typed = "";
        question.Text = sum.Text;
        ShowTyped();
        gate.SetActive(true);
        panel.Transform.LocalScale = Vector3.Zero;
        // Real time: the settings and pause pop-ups stop the game's time under it.
        Loop.System<Tweens>().Scale(panel, Vector3.One, GrowSeconds).SetEase(Ease.OutBack).IgnoreTimeScale();
    }

    /// <summary>A keypad key: the answer is judged once it has as many digits as the right one.</summary>
    public void Digit(int digit)
    {
        if (!IsOpen)
        {
            return;
        }

        FindObjectOfType<SoundController>()?.TapSound();
        typed += digit.ToString(CultureInfo.InvariantCulture);
        ShowTyped();
        if (typed.Length < sum.Answer.Length)
        {
            return;
        }

        var right = typed == sum.Answer;
        var then = passed;
        Close();
        if (right)
        {
            then?.Invoke();
        }
    }

    /// <summary>Closes the gate without letting anything through.</summary>
    public void Close()
    {
        passed = null;
        askedIn = null;
        gate.SetActive(false);
    }

    // After every update: the exit pop-up's Update sees the gate still open in the frame the back key closes it.
    protected override void LateUpdate()
    {
        if (!IsOpen)
        {
            return;
        }

        if (Loop.System<Input>().GetKeyDown(Key.Escape) || Loop.Scenes.Active != askedIn)
        {
            Close();
        }
    }

    private void ShowTyped() => answer.Text = string.Join(" ", Enumerable.Range(0, sum.Answer.Length).Select(i => i < typed.Length ? typed[i].ToString() : "?"));
}
