namespace SniffleClinic.Engine.Motion;

/// <summary>How a tween spreads its change over its duration; see <see cref="Eases.Evaluate"/>.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,

    /// <summary>Pulls back below the start before moving on (overshoots inwards at the start).</summary>
    InBack,

    /// <summary>Overshoots the target and settles back on it.</summary>
    OutBack,
}
