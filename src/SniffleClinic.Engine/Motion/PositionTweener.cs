using System.Numerics;

namespace SniffleClinic.Engine.Motion;

/// <summary>Plays the object's local position between From and To.</summary>
public sealed class PositionTweener : Tweener
{
    protected override void Apply(Vector3 value) => Transform.LocalPosition = value;
}
