using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>
/// The patient's chest: the stethoscope snaps on and grows, the heart monitor slides in, its heart beats and its trace
/// sweeps six times; then the monitor leaves and the stethoscope flies back into the tray.
/// </summary>
public sealed class StethCollisionScript : Behaviour, ITriggerEnterHandler, ISpotContact
{
    private const string OwnTag = "SethCollideTag";
    private const string StethoscopeTag = "TraySethTag";
    private const int Sweeps = 6;
    private const float SweepStep = 0.05f;
    private const float StepSeconds = 0.025f;
    private const float FlightSeconds = 0.25f;
    private const float FlightDelay = 0.1f;

    private static readonly Vector3 OnTheChest = new(73f, -70f, 0f);
    private static readonly Vector3 Grown = new(1.6f, 1.6f, 1.6f);
    private static readonly Vector3 InTheTray = new(46f, -14f, 0f);

    public GameObject? EcgGO;
    public GameObject? bottomTray;
    public Image? ecgLine;
    public ScaleTweener? heartScale;
    public ToolLockCount? _ToolLockCount;
    public SoundController? _SoundController;
    public ParticlesManager? _ParticlesManager;
    public int breakLoop;

    string ISpotContact.SpotTag => OwnTag;

    string ISpotContact.ToolTag => StethoscopeTag;

    protected override void Start()
    {
        ecgLine = EcgGO?.GetChild(0).GetComponent<Image>();
        heartScale = EcgGO?.GetChild(1).GetComponent<ScaleTweener>();
        _ToolLockCount = FindObjectOfType<ToolLockCount>();
        _SoundController = FindObjectOfType<SoundController>();
        _ParticlesManager = FindObjectOfType<ParticlesManager>();
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        var stethoscope = other.GameObject;
        if (ToolMotion.IsMoving(stethoscope) || GameObject.Tag != OwnTag || stethoscope.Tag != StethoscopeTag)
        {
            return;
        }

        ToolParts.SetCollider(GameObject, false);
        ToolParts.SetFirstChildImage(GameObject, false);
        other.Enabled = false;
        stethoscope.Tag = GameObject.Untagged;
        stethoscope.SetParent(GameObject);
        ToolMotion.Glide(stethoscope, OnTheChest, 0.1f);
        Loop.System<Tweens>().Scale(stethoscope, Grown, 0.1f).SetEase(Ease.Linear);
        StartCoroutine(EcgLineAnimation(stethoscope));
    }

    public IEnumerator EcgLineAnimation(GameObject image)
    {
        // A hundred and twenty steps while the stethoscope listens: one wait for all of them.
        var step = Wait.Seconds(StepSeconds);
        yield return Wait.Seconds(0.1f);
        EcgGO?.GetComponent<PositionTweener>()?.PlayForward();
        yield return Wait.Seconds(0.21f);
        if (heartScale is not null)
        {
            heartScale.Enabled = true;
        }

        _SoundController?.StehtSound();
        while (breakLoop < Sweeps && ecgLine is not null)
        {
            yield return step;
            // Twenty steps of 0.05 make a whole sweep; a float sum of them falls a hair short of 1.
            var fill = ecgLine.FillAmount + SweepStep;
            ecgLine.FillAmount = fill > 1f - SweepStep / 2f ? 1f : fill;
            if (ecgLine.FillAmount >= 1f)
            {
                yield return step;
                ecgLine.FillAmount = 0f;
                breakLoop++;
            }
        }

        yield return Wait.Seconds(0.1f);
        EcgGO?.GetComponent<PositionTweener>()?.PlayReverse();
        FlyBack(image);
        Invoke(nameof(NextTool), 0.3f);
        _ParticlesManager?.FinishParticlesPlay(GameObject, 0);
        TreatmentMoments.SpotFinished(this);
    }

    public void NextTool() => _ToolLockCount?.NextToolEnable();

    // Back in the tray it lies as a spent tool does: at its own size, with its tray picture.
    private void FlyBack(GameObject image)
    {
        image.SetParent(bottomTray);
        image.SetSiblingIndex(0);
        var tweens = Loop.System<Tweens>();
        tweens.MoveLocal(image, InTheTray, FlightSeconds).SetDelay(FlightDelay).SetEase(Ease.Linear);
        tweens.Scale(image, Vector3.One, FlightSeconds).SetDelay(FlightDelay).SetEase(Ease.Linear)
            .OnComplete(() => ShowTrayPicture(image));
    }

    private static void ShowTrayPicture(GameObject image)
    {
        ToolParts.SetFirstChildImage(image, false);
        ToolParts.SetImage(image, true);
    }
}
