using System.Numerics;

namespace SniffleClinic.Engine.Motion;

/// <summary>Plays the object's local scale between From and To.</summary>
public sealed class ScaleTweener : Tweener
{
    protected override void Apply(Vector3 value) => Transform.LocalScale = value;
}
