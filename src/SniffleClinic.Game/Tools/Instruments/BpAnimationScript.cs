/*
 * Runs the meter through coroutines that the arm spot and the pump bulb start on it: the slide in,
 * a needle step per pump, the needle's fall and the closing. The closing is a chain in which
 * BPMachine_Back, ChangeImages, LeaveScreen and ChangeScene each lead to the next, mostly after a
 * delay.
 */
using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Shell;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>
/// The blood-pressure meter: it slides in once the cuff is on, its needle rises with every pump and falls back, and
/// after the reading it slides out, the cuff goes back to the tray and the patient's second screen opens.
/// </summary>
public sealed class BpAnimationScript : Behaviour
{
    private const float StepDegrees = 30f;
    private const float RestDegrees = -180f;

    public RotationTweener? tween_r;
    public GameObject bp_arrow = null!;
    public GameObject? trayBp;
    public GameObject? movingBp;
    public Vector3 returnPosition;
    public ParticlesManager? _ParticlesManager;
    public Fade? _Fade;
    public GameObject? bpCollider;

    protected override void Start()
    {
        bp_arrow = GameObject.GetChild(0);
        _ParticlesManager = FindObjectOfType<ParticlesManager>();
        _Fade = FindObjectOfType<Fade>();
    }

    public IEnumerator BringBPMachine()
    {
        yield return Wait.Seconds(0.5f);
        GameObject.GetComponent<PositionTweener>()?.PlayForward();
    }

    public IEnumerator MoveBpArrow()
    {
        yield return Wait.Seconds(0.1f);
        // Each step starts from the needle's present angle, not from a pump count, so four full
        // steps from -180 end at -300.
        var z = bp_arrow.Transform.LocalRotation;
        tween_r = bp_arrow.AddComponent<RotationTweener>();
        tween_r.From = new Vector3(0f, 0f, z);
        tween_r.To = new Vector3(0f, 0f, z - StepDegrees);
        tween_r.Duration = 0.2f;
        tween_r.Style = TweenStyle.Once;
    }

    /// <summary>The needle falls back to rest the way it rose, as a dial's needle does.</summary>
    public IEnumerator Reset()
    {
        // A completing pump starts MoveBpArrow and this together; that step ends after about 0.3
        // s, so waiting 0.5 s keeps the two turns from overlapping.
        yield return Wait.Seconds(0.5f);
        Loop.System<Tweens>().RotateZ(bp_arrow, RestDegrees, 1.3f);
    }

    public IEnumerator BPMachine_Back()
    {
        // The needle needs 0.5 s plus 1.3 s to come to rest, so 2 s lets it settle before the
        // meter slides out.
        yield return Wait.Seconds(2f);
        GameObject.GetComponent<PositionTweener>()?.PlayReverse();
        // Without both cuff objects the chain ends here, and no scene change follows.
        if (trayBp is null || movingBp is null)
        {
            yield break;
        }

        movingBp.SetParent(trayBp);
        var tweens = Loop.System<Tweens>();
        tweens.MoveLocal(trayBp, returnPosition, 0.3f);
        tweens.Scale(movingBp, Vector3.One, 0.3f);
        if (bpCollider is not null)
        {
            _ParticlesManager?.FinishParticlesPlay(bpCollider, 0);
        }

        // Matches the 0.3 s of both tweens, so the pictures swap when the cuff has arrived.
        Invoke(nameof(ChangeImages), 0.3f);
    }

    public void ChangeImages()
    {
        ToolParts.SetImage(movingBp, false);
        ToolParts.SetImage(trayBp, true);
        Log("Change Scene");
        StartCoroutine(LeaveScreen());
    }

    public void ChangeScene()
    {
        // Only patients 2 and 3 have a second screen to load here; LEVEL_NO is set before the
        // load, and other numbers do nothing.
        switch (Constants.CHAR_NO)
        {
            case 2:
                Constants.LEVEL_NO = 21;
                Loop.Scenes.Load("Character2_Screen_2");
                break;
            case 3:
                Constants.LEVEL_NO = 31;
                Loop.Scenes.Load("Character3_Screen_2");
                break;
        }
    }

    private IEnumerator LeaveScreen()
    {
        // A positive result is a time in seconds to wait before the fade; zero or less goes
        // straight on.
        if (TreatmentMoments.ScreenFinished(this) is > 0f and var hold)
        {
            yield return Wait.Seconds(hold);
        }

        _Fade?.FadeIn();
        Invoke(nameof(ChangeScene), 1.5f);
    }
}
