namespace SniffleClinic.Engine.Motion;

/// <summary>A state of a controller: the clip it plays and the transitions that leave it.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> transitions = [];

    internal AnimatorState(AnimatorController controller, int index, string name, AnimationClip clip)
    {
        Controller = controller;
        Index = index;
        Name = name;
        Clip = clip;
    }

    public string Name { get; }

    public AnimationClip Clip { get; }

    public AnimatorController Controller { get; }

    /// <summary>Transitions from this state, tested in the order they were added.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    internal int Index { get; }

    internal void Add(AnimatorTransition transition) => transitions.Add(transition);
}
