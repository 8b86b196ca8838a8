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
/// drag from the tool to its spot, and on a spot that is rubbed clean, strokes across it and out past its edges.
/// </summary>
public sealed class ToolPrompts : Behaviour, ITreatmentListener
{
    /// <summary>Idle seconds between pulses of the lit tool.</summary>
    public const float PulseEvery = 4f;

    /// <summary>Idle seconds before the hand shows the drag, and between showings.</summary>
    public const float ShowDragAfter = 9f;

    private const float DragSeconds = 1.1f;
    private const float HoldSeconds = 0.4f;

    // A rubbed spot counts a stroke each time the tool comes onto it, so the hand goes out past both edges.
    private const float StrokeSeconds = 0.35f;
    private const float StrokeOvershoot = 70f;
    private const int Strokes = 4;

    // Absorbs float drift of summed frame deltas, as the engine's timed waits and tweens do.
    private const double Tolerance = 1e-6;

    // The hand picture's fingertip, from its centre, in canvas units.
    private static readonly Vector2 Fingertip = new(-20f, 78f);

    public ToolLockCount _ToolLockCount = null!;
    public SoundController? _SoundController;

    /// <summary>The hand that shows the drag; hidden between showings.</summary>
    public GameObject hand = null!;

    /// <summary>Each tool with what it is made of, the spots it treats and whether they are rubbed, from the screen's table.</summary>
    public Dictionary<GameObject, (Material Material, GameObject[] Spots, bool Rubs)> tools = [];

    private float idle;
    private float sincePulse;
    private float sinceDrag;

    // The idle pulse and the hand's showing recur while the child waits, each on one routine.
    private readonly RepeatingRoutine pulses;
    private readonly RepeatingRoutine showings;
    private GameObject? pulsed;
    private (GameObject Tool, GameObject Spot) shown;

    // The points the hand passes through in one showing: the tool, the spot, then the ends of each stroke.
    private readonly Vector2[] path = new Vector2[Strokes + 3];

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
            var points = PlotPath();
            hand.Transform.LocalPosition = new Vector3(path[0], 0f);
            picture.Enabled = true;
            yield return appear;
            for (var leg = 1; leg < points; leg++)
            {
                var (from, to) = (path[leg - 1], path[leg]);
                var seconds = leg == 1 ? DragSeconds : StrokeSeconds;
                var start = Time.Time;
                for (double elapsed; (elapsed = Time.Time - start) + Tolerance < seconds; )
                {
                    hand.Transform.LocalPosition = new Vector3(from + (to - from) * Eases.Evaluate(Ease.InOutQuad, (float)(elapsed / seconds)), 0f);
                    yield return null;
                }
            }

            var rest = Time.Time;
            while (Time.Time - rest + Tolerance < HoldSeconds)
            {
                hand.Transform.LocalPosition = new Vector3(path[points - 1], 0f);
                yield return null;
            }

            picture.Enabled = false;
            yield return showings.NextPass;
        }
    }

    // Fills the path in the canvas's units, for the fingertip; the number of points.
    private int PlotPath()
    {
        var canvas = hand.Parent!.Transform;
        path[0] = canvas.InverseTransformPoint(Finger(shown.Tool)) - Fingertip;
        path[1] = canvas.InverseTransformPoint(Finger(shown.Spot)) - Fingertip;
        if (!tools.TryGetValue(shown.Tool, out var facts) || !facts.Rubs || shown.Spot.GetComponent<Engine.Physics.BoxCollider>() is not { } box)
        {
            return 2;
        }

        var world = box.WorldBox;
        var edge = canvas.InverseTransformPoint(world.Center + new Vector2(world.Extents.X, 0f)) - canvas.InverseTransformPoint(world.Center);
        var reach = new Vector2(edge.Length() + StrokeOvershoot, 0f);
        for (var stroke = 0; stroke < Strokes; stroke++)
        {
            path[2 + stroke] = path[1] + (stroke % 2 == 0 ? reach : -reach);
        }

        path[2 + Strokes] = path[1];
        return Strokes + 3;
    }

    private static Vector2 Finger(GameObject target) =>
        target.GetComponent<Graphic>()?.WorldCenter ?? new Vector2(target.Transform.Position.X, target.Transform.Position.Y);
}
