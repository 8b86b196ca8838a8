namespace SniffleClinic.Engine.Motion;

/// <summary>A channel an animation curve drives.</summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,

    /// <summary>Local z rotation in degrees.</summary>
    Rotation,
    ScaleX,
    ScaleY,

    /// <summary>The alpha of the object's picture (<see cref="IAnimatedImage"/>).</summary>
    Alpha,
}
