namespace SniffleClinic.Engine.Motion;

/// <summary>Which transform channel a tween drives.</summary>
internal enum TweenKind
{
    MoveWorld,
    MoveLocal,
    Scale,
    RotateZ,
}
