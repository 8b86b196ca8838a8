namespace SniffleClinic.Game.Presentation;

/// <summary>The expression overlay of the second screens: six frames a sequence.</summary>
public sealed class ExpressionsScreen2 : ExpressionOverlay
{
    protected override int FrameCount => 6;
}
