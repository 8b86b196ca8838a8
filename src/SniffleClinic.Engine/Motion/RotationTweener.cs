using System.Numerics;

namespace SniffleClinic.Engine.Motion;

/// <summary>Plays the object's local rotation between the z angles (degrees) of From and To; x and y are not used.</summary>
public sealed class RotationTweener : Tweener
{
    protected override void Apply(Vector3 value) => Transform.LocalRotation = value.Z;
}
