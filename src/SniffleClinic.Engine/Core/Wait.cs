namespace SniffleClinic.Engine.Core;

/// <summary>What a routine yields to wait; yielding null waits one frame, yielding a routine or enumerator runs it to its end.</summary>
public abstract class Wait
{
    private protected Wait() { }

    /// <summary>Waits the given game seconds (paused while the time scale is 0).</summary>
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds, Clock.Game);

    /// <summary>Waits the given real seconds, also while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new WaitSeconds(seconds, Clock.Real);

    /// <summary>Waits until the condition holds; checked once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);

    internal abstract void Begin(GameTime time);

    internal abstract bool IsOver(GameTime time);
}

internal sealed class WaitSeconds(float seconds, Clock clock) : Wait
{
    private const double Tolerance = 1e-6;
    private double due;

    internal override void Begin(GameTime time) => due = time.Now(clock) + seconds;

    internal override bool IsOver(GameTime time) => time.Now(clock) + Tolerance >= due;
}

internal sealed class WaitUntil(Func<bool> condition) : Wait
{
    internal override void Begin(GameTime time) { }

    internal override bool IsOver(GameTime time) => condition();
}
