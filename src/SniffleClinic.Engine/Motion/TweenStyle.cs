namespace SniffleClinic.Engine.Motion;

/// <summary>How a tweener component repeats.</summary>
public enum TweenStyle
{
    /// <summary>Plays from From to To once, then disables itself and raises its finished event.</summary>
    Once,

    /// <summary>Plays from From to To, jumps back to From and plays again, without end.</summary>
    Loop,

    /// <summary>Swings from From to To and back, each half-swing lasting the duration, without end.</summary>
    PingPong,
}
