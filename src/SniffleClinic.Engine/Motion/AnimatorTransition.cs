namespace SniffleClinic.Engine.Motion;

/// <summary>A move to another state, taken at once when all its conditions hold and its exit time, if any, is reached.</summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> conditions = [];
    private readonly AnimatorController controller;

    internal AnimatorTransition(AnimatorController controller, AnimatorState? from, AnimatorState to)
    {
        this.controller = controller;
        From = from;
        To = to;
    }

    /// <summary>The state it leaves, or null for a transition from any state.</summary>
    public AnimatorState? From { get; }

    public AnimatorState To { get; }

    /// <summary>Fraction of the clip's length (1 = its end) the state must have played first, or null.</summary>
    public float? ExitTime { get; private set; }

    /// <summary>Requires the bool parameter to equal <paramref name="value"/>.</summary>
    public AnimatorTransition When(string boolName, bool value = true) =>
        Add(new AnimatorCondition(controller.IndexOf(boolName, AnimatorParameterKind.Bool), AnimatorParameterKind.Bool, value));

    /// <summary>Requires the trigger to be set; taking the transition clears it.</summary>
    public AnimatorTransition WhenTriggered(string triggerName) =>
        Add(new AnimatorCondition(controller.IndexOf(triggerName, AnimatorParameterKind.Trigger), AnimatorParameterKind.Trigger, true));

    /// <summary>Waits until the state has played that fraction of its clip (1 = the end).</summary>
    public AnimatorTransition AfterExitTime(float normalizedTime = 1f)
    {
        ExitTime = normalizedTime;
        return this;
    }

    internal bool CanTake(bool[] values, double stateTime, float clipLength)
    {
        if (ExitTime is { } exit)
        {
            var played = clipLength > 0f ? stateTime / clipLength : 1;
            if (played + MotionTime.Tolerance < exit)
            {
                return false;
            }
        }

        foreach (var condition in conditions)
        {
            if (!condition.Holds(values))
            {
                return false;
            }
        }

        return true;
    }

    internal void ClearTriggers(bool[] values)
    {
        foreach (var condition in conditions)
        {
            if (condition.Kind == AnimatorParameterKind.Trigger)
            {
                values[condition.Parameter] = false;
            }
        }
    }

    private AnimatorTransition Add(AnimatorCondition condition)
    {
        conditions.Add(condition);
        return this;
    }
}
