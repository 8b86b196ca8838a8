namespace SniffleClinic.Engine.Core;

/// <summary>A service of the loop (physics, input, tweens ...) stepped at a fixed place in each frame.</summary>
/// <remarks>Subclasses need a public constructor taking the <see cref="GameLoop"/>; the loop creates each on first use.</remarks>
public abstract class FrameSystem
{
    protected FrameSystem(GameLoop loop) => Loop = loop;

    public GameLoop Loop { get; }

    /// <summary>The phase of the frame this system steps in.</summary>
    public abstract FramePhase Phase { get; }

    /// <summary>Order among the systems of the same phase; lower steps first.</summary>
    public virtual int Order => 0;

    /// <summary>Advances the system by one frame, or one fixed step in the fixed phase.</summary>
    public abstract void Step();
}
