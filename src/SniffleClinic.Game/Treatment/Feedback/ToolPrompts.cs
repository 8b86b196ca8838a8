using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Game.Presentation;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Sound.Effects;
using SniffleClinic.Game.Audio;

namespace SniffleClinic.Game.Treatment.Feedback;

/// <summary>
/// Keeps a child going: a tool touched out of turn wiggles and the lit one pulses; a tool picked up makes its own
/// sound; an idle child sees the lit tool pulse every few seconds, and after longer the pointing hand shows the
/// drag from the tool to its spot.
/// </summary>
public sealed class ToolPrompts : Behaviour, ITreatmentListener
{
    /// <summary>Idle seconds between pulses of the lit tool.</summary>
    public const float PulseEvery = 4f;

    /// <summary>Idle seconds before the hand shows the drag, and between showings.</summary>
    public const float ShowDragAfter = 9f;

    private const float DragSeconds = 1.1f;
    private const float HoldSeconds = 0.4f;

    // Absorbs float drift of summed frame deltas, as the engine's timed waits and tweens do.
    private const double Tolerance = 1e-6;

    // The hand picture's fingertip, from its centre, in canvas units.
    private static readonly Vector2 Fingertip = new(-20f, 78f);

    public ToolLockCount _ToolLockCount = null!;
    public SoundController? _SoundController;

    /// <summary>The hand that shows the drag; hidden between showings.</summary>
    public GameObject hand = null!;

    /// <summary>Each tool with what it is made of and the spots it treats, from the screen's table.</summary>
    public Dictionary<GameObject, (Material Material, GameObject[] Spots)> tools = [];

    private float idle;
    private float sincePulse;
    private float sinceDrag;

    // The idle pulse and the hand's showing recur while the child waits, each on one routine.
    private readonly RepeatingRoutine pulses;
    private readonly RepeatingRoutine showings;
    private GameObject? pulsed;
    private (GameObject Tool, GameObject Spot) shown;

    public ToolPrompts()
    {
        pulses = new RepeatingRoutine(this, IdlePulse);
        showings = new RepeatingRoutine(this, ShowDrag);
    }

    protected override void Start() => _SoundController = FindObjectOfType<SoundController>();

    protected override void Update()
    {
        if (Loop.System<Input>().IsPointerPressed || LitTool() is not { } lit)
        {
            Settle();
            return;
        }

        var delta = Time.DeltaTime;
        idle += delta;
        sincePulse += delta;
        sinceDrag += delta;
        if (sincePulse >= PulseEvery)
        {
            sincePulse = 0f;
            pulsed = lit;
            pulses.Ask();
        }

        if (idle >= ShowDragAfter && sinceDrag >= ShowDragAfter && FirstOpenSpot(lit) is { } spot)
        {
            sinceDrag = 0f;
            shown = (lit, spot);
            showings.Ask();
        }
    }

    public void ToolTaken(GameObject tool)
    {
        Settle();
        if (tools.TryGetValue(tool, out var facts))
        {
            _SoundController?.PickUpSound(facts.Material);
        }
    }

    public void ToolRefused(GameObject tool)
    {
        Pulse.Wiggle(this, tool);
        _SoundController?.WiggleSound();
        if (LitTool() is { } lit)
        {
            Pulse.Grow(this, lit);
        }
    }

    public void SpotFinished(GameObject spot) => Settle();

    public float ScreenFinished()
    {
        Enabled = false;
        return 0f;
    }

    /// <summary>The tool whose turn it is and that is still in play, or null between turns.</summary>
    public GameObject? LitTool()
    {
        var turn = _ToolLockCount.globalLockNo;
        var tools = _ToolLockCount.trayTools;
        return turn >= 2 && turn - 1 < tools.Length && tools[turn - 1] is { } tool
            && tool.Tag != GameObject.Untagged && tool.GetComponent<TrayTool>() is { IsTurn: true }
            ? tool
            : null;
    }

    private GameObject? FirstOpenSpot(GameObject tool)
    {
        if (!tools.TryGetValue(tool, out var facts))
        {
            return null;
        }

        foreach (var spot in facts.Spots)
        {
            if (spot.ActiveInHierarchy && spot.GetComponent<Engine.Physics.BoxCollider>() is { Enabled: true })
            {
                return spot;
            }
        }

        return null;
    }

    private void Settle()
    {
        idle = 0f;
        sincePulse = 0f;
        sinceDrag = ShowDragAfter;
    }

    private IEnumerator IdlePulse()
    {
        var swing = Wait.Seconds(Pulse.GrowSeconds);
        while (true)
        {
            if (Pulse.StartGrow(pulsed!) is { } pulse)
            {
                yield return swing;
                Pulse.EndGrow(pulse);
            }

            yield return pulses.NextPass;
        }
    }

    // The hand glides along an eased path written here each frame, as a one-off tween would move it.
    private IEnumerator ShowDrag()
    {
        var picture = hand.GetComponent<Image>()!;
        var appear = Wait.Seconds(0.3f);
        while (true)
        {
            var canvas = hand.Parent!.Transform;
            var from = canvas.InverseTransformPoint(Finger(shown.Tool)) - Fingertip;
            var to = canvas.InverseTransformPoint(Finger(shown.Spot)) - Fingertip;
            hand.Transform.LocalPosition = new Vector3(from, 0f);
            picture.Enabled = true;
            yield return appear;
            var start = Time.Time;
            for (double elapsed; (elapsed = Time.Time - start) + Tolerance < DragSeconds + HoldSeconds; )
            {
                var t = elapsed + Tolerance >= DragSeconds ? 1f : Eases.Evaluate(Ease.InOutQuad, (float)(elapsed / DragSeconds));
                hand.Transform.LocalPosition = new Vector3(from + (to - from) * t, 0f);
                yield return null;
            }

            picture.Enabled = false;
            yield return showings.NextPass;
        }
    }

    private static Vector2 Finger(GameObject target) =>
        target.GetComponent<Graphic>()?.WorldCenter ?? new Vector2(target.Transform.Position.X, target.Transform.Position.Y);
}
