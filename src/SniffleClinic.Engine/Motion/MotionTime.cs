namespace SniffleClinic.Engine.Motion;

/// <summary>Shared timing tolerance of tweens, tweeners and animators.</summary>
internal static class MotionTime
{
    // Absorbs float drift of summed frame deltas, so a 0.2 s tween ends on the frame that reaches 0.2 s.
    public const double Tolerance = 1e-6;
}
