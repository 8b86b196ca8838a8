namespace SniffleClinic.Game.Presentation;

/// <summary>The expression overlay of the first screens: five frames a sequence.</summary>
public sealed class ExpressionsScreen1 : ExpressionOverlay
{
    protected override int FrameCount => 5;
}
