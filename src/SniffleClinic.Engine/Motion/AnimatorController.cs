namespace SniffleClinic.Engine.Motion;

/// <summary>A shared definition of an animator: named parameters, states with their clips, and transitions.</summary>
/// <remarks>Declare parameters before the transitions that test them; the first state added is the default one.</remarks>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> parameters = [];
    private readonly Dictionary<string, int> parameterIndex = [];
    private readonly List<AnimatorState> states = [];
    private readonly List<AnimatorTransition> anyStateTransitions = [];

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Transitions that may leave any state (but not enter the state already playing), tested before the state's own.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyStateTransitions;

    /// <summary>The state an animator starts in; the first state added unless set.</summary>
    public AnimatorState? DefaultState { get; set; }

    internal IReadOnlyList<AnimatorParameter> Parameters => parameters;

    /// <summary>Declares a bool parameter.</summary>
    public AnimatorController AddBool(string name, bool value = false) => AddParameter(name, AnimatorParameterKind.Bool, value);

    /// <summary>Declares a trigger parameter.</summary>
    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorParameterKind.Trigger, false);

    public AnimatorState AddState(string name, AnimationClip clip)
    {
        if (FindState(name) is not null)
        {
            throw new ArgumentException($"state {name} is declared twice", nameof(name));
        }

        var state = new AnimatorState(this, states.Count, name, clip);
        states.Add(state);
        DefaultState ??= state;
        return state;
    }

    /// <summary>Adds a transition from one state to another.</summary>
    public AnimatorTransition AddTransition(AnimatorState from, AnimatorState to)
    {
        var transition = new AnimatorTransition(this, from, to);
        from.Add(transition);
        return transition;
    }

    /// <summary>Adds a transition from whichever state is playing.</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState to)
    {
        var transition = new AnimatorTransition(this, null, to);
        anyStateTransitions.Add(transition);
        return transition;
    }

    public AnimatorState? FindState(string name) => states.Find(s => s.Name == name);

    /// <summary>Index of a parameter, or -1.</summary>
    internal int IndexOf(string name) => parameterIndex.GetValueOrDefault(name, -1);

    internal int IndexOf(string name, AnimatorParameterKind kind)
    {
        var index = IndexOf(name);
        if (index < 0 || parameters[index].Kind != kind)
        {
            throw new ArgumentException($"no {kind.ToString().ToLowerInvariant()} parameter {name} is declared", nameof(name));
        }

        return index;
    }

    private AnimatorController AddParameter(string name, AnimatorParameterKind kind, bool value)
    {
        if (!parameterIndex.TryAdd(name, parameters.Count))
        {
            throw new ArgumentException($"parameter {name} is declared twice", nameof(name));
        }

        parameters.Add(new AnimatorParameter(name, kind, value));
        return this;
    }
}
