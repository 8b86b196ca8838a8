namespace SniffleClinic.Engine.Motion;

/// <summary>One test of a transition: the parameter at an index equals a bool, or the trigger there is set.</summary>
internal readonly record struct AnimatorCondition(int Parameter, AnimatorParameterKind Kind, bool Value)
{
    public bool Holds(bool[] values) => Kind == AnimatorParameterKind.Trigger ? values[Parameter] : values[Parameter] == Value;
}
