namespace SniffleClinic.Engine.Motion;

/// <summary>Where the motion systems step within the motion phase: tweens, then tweeners, then animators.</summary>
internal static class MotionOrder
{
    public const int Tweens = 0;
    public const int Tweeners = 1;
    public const int Animators = 2;
}
