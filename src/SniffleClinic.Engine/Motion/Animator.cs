using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Motion;

/// <summary>Plays the states of a controller on its object and descendants, on game time; disabling it pauses it where it is.</summary>
/// <remarks>Play counts from the moment of enabling, in the default state, and is first shown on the motion step after it. Each step advances
/// the state's clip, fires its events, then takes at most one transition whose conditions hold, entering the new state at its time 0.</remarks>
public sealed class Animator : Behaviour
{
    // A very long frame fires the events of at most this many loops of a looping clip.
    private const int MaxLoopsPerStep = 4;

    private AnimatorController? controller;
    private bool[] values = [];
    private ClipBinding?[] bindings = [];
    private AnimatorState? current;
    private ClipBinding? binding;
    private double stateTime;
    private double stateStart;
    private double pausedAt;
    private double startAt;
    private bool entering;
    private int entries;

    internal int Slot = -1;

    /// <summary>The definition played; setting it starts over from the default state with the parameters' declared values.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            values = [];
            GrowValues();
            bindings = [];
            current = null;
            binding = null;
            if (IsActiveAndEnabled)
            {
                startAt = Loop.Time.Time;
            }
        }
    }

    /// <summary>The state playing, or null before the first step.</summary>
    public string? CurrentStateName => current?.Name;

    /// <summary>Seconds the current state has played.</summary>
    public float StateTime => (float)stateTime;

    public void SetBool(string name, bool value)
    {
        if (Find(name) is var index and >= 0)
        {
            values[index] = value;
        }
    }

    public bool GetBool(string name) => Find(name) is var index and >= 0 && values[index];

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken or it is reset.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>Enters the named state at its time 0 now; the next step shows it.</summary>
    public void Play(string stateName)
    {
        if (controller?.FindState(stateName) is { } state)
        {
            Enter(state, Loop.Time.Time);
        }
        else
        {
            Loop.Log.ErrorOnce($"animator state {stateName}", $"animator on {GameObject.Path} has no state {stateName}");
        }
    }

    protected internal override void OnEnable()
    {
        var now = Loop.Time.Time;
        stateStart += now - pausedAt;
        startAt = now;
        Loop.System<Animators>().Add(this);
    }

    protected internal override void OnDisable()
    {
        pausedAt = Loop.Time.Time;
        Loop.System<Animators>().Remove(this);
    }

    internal void Advance()
    {
        GrowValues();
        if (current is null)
        {
            if (controller?.DefaultState is not { } start)
            {
                return;
            }

            Enter(start, startAt);
        }

        var before = entries;
        var from = entering ? -1 : stateTime;
        entering = false;
        stateTime = Loop.Time.Time - stateStart;
        Show(from, stateTime);

        // An event that played another state, or disabled the animator, has the last word this step.
        if (entries != before || !IsActiveAndEnabled || Transition() is not { } transition)
        {
            return;
        }

        transition.ClearTriggers(values);
        Enter(transition.To, Loop.Time.Time);
        entering = false;
        Show(-1, 0);
    }

    // Indexed loops: a foreach over the read-only lists would box an enumerator every step.
    private AnimatorTransition? Transition()
    {
        var length = current!.Clip.Length;
        var anyState = controller!.AnyStateTransitions;
        for (var i = 0; i < anyState.Count; i++)
        {
            if (anyState[i].To != current && anyState[i].CanTake(values, stateTime, length))
            {
                return anyState[i];
            }
        }

        var own = current.Transitions;
        for (var i = 0; i < own.Count; i++)
        {
            if (own[i].CanTake(values, stateTime, length))
            {
                return own[i];
            }
        }

        return null;
    }

    private void Enter(AnimatorState state, double at)
    {
        current = state;
        stateStart = at;
        stateTime = 0;
        entering = true;
        if (!IsActiveAndEnabled)
        {
            pausedAt = at;
        }

        entries++;
        if (bindings.Length <= state.Index)
        {
            Array.Resize(ref bindings, state.Controller.States.Count);
        }

        binding = bindings[state.Index] ??= new ClipBinding(this, state.Clip);
        binding.Restart();
    }

    /// <summary>Poses the clip at <paramref name="to"/> seconds and fires the events after <paramref name="from"/> up to it (from below 0 includes time 0).</summary>
    private void Show(double from, double to)
    {
        var clip = current!.Clip;
        var length = clip.Length;
        var time = clip.IsLooping && length > 0f ? LoopTime(to, length) : to + MotionTime.Tolerance >= length ? length : Math.Max(to, 0);
        binding!.Apply((float)time, Loop);
        if (clip.Events.Count == 0)
        {
            return;
        }

        var entered = entries;
        var lastCycle = 0;
        var firstCycle = 0;
        if (clip.IsLooping && length > 0f)
        {
            lastCycle = (int)Math.Floor((to + MotionTime.Tolerance) / length);
            firstCycle = from < 0 ? 0 : (int)Math.Floor((from + MotionTime.Tolerance) / length);
            firstCycle = Math.Max(firstCycle, lastCycle - MaxLoopsPerStep);
        }

        var events = clip.Events;
        for (var cycle = firstCycle; cycle <= lastCycle; cycle++)
        {
            for (var i = 0; i < events.Count; i++)
            {
                var animationEvent = events[i];
                var at = cycle * (double)length + animationEvent.Time;
                if (at > from + MotionTime.Tolerance && at <= to + MotionTime.Tolerance && animationEvent.Time <= length)
                {
                    GameObject.SendMessage(animationEvent.FunctionName);
                    if (entries != entered || !IsActiveAndEnabled)
                    {
                        return;
                    }
                }
            }
        }
    }

    // Time within the loop; a time a hair short of a loop's end counts as the next loop's start.
    private static double LoopTime(double time, float length)
    {
        var within = time % length;
        return length - within < MotionTime.Tolerance ? 0 : within;
    }

    private int Find(string name)
    {
        var index = controller?.IndexOf(name) ?? -1;
        if (index < 0)
        {
            Loop.Log.ErrorOnce($"animator parameter {name}", $"animator on {GameObject.Path} has no parameter {name}");
        }

        GrowValues();
        return index;
    }

    // Parameters declared after the controller was set start at their declared values.
    private void GrowValues()
    {
        if (controller is null || values.Length == controller.Parameters.Count)
        {
            return;
        }

        var grown = values.Length;
        Array.Resize(ref values, controller.Parameters.Count);
        for (var i = grown; i < values.Length; i++)
        {
            values[i] = controller.Parameters[i].Default;
        }
    }
}
