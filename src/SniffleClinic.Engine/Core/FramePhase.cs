namespace SniffleClinic.Engine.Core;

/// <summary>Where in the frame a system steps.</summary>
public enum FramePhase
{
    /// <summary>After time advances, before fixed steps: pointer and key events.</summary>
    Input,

    /// <summary>Once per fixed step, after the fixed update hooks: bodies and contacts.</summary>
    Fixed,

    /// <summary>After routines and delayed calls, before late update: tweens, animators, particles, audio.</summary>
    Motion,
}
