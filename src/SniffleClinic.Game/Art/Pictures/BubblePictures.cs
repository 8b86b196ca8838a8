/*
 * Provides the recipes for the bubble, its burst and the pin in its tray and hand poses. The hand
 * pose is used twice, once to draw the open pin and once by Place to work out where its point ends
 * up, so moving the pose moves PinPoint along with the picture.
 */
using System.Numerics;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>Patient 1's snot bubble, its pop, and the safety pin that pops it.</summary>
public static class BubblePictures
{
    public const int BubbleSize = 240;
    public const int BurstSize = 360;

    /// <summary>
    /// Static fields are initialised in the order they are written, so PinInHand must stay above
    /// PinPoint, which reads it.
    /// </summary>
    private static readonly Pose PinInTray = new(122f, 126f, -30f, 0.9f);
    private static readonly Pose PinInHand = new(120f, 170f, -60f, 0.95f);

    /// <summary>The open pin's point in "tools/pin-hand": the end that touches the bubble.</summary>
    public static readonly Vector2 PinPoint = Place(PinInHand, SafetyPin.Point);

    public static IEnumerable<PictureRecipe> All()
    {
        yield return new PictureRecipe("spots/bubble", BubbleSize, BubbleSize, p => Grime.SnotBubble(p, BubbleSize / 2f, BubbleSize / 2f, BubbleSize / 2f - 8f));
        yield return new PictureRecipe("fx/bubble-burst", BurstSize, BurstSize, Burst);
        yield return new PictureRecipe("tools/pin", ToolPictures.TraySize, ToolPictures.TraySize, p => PinInTray.Draw(p, q => SafetyPin.Draw(q, Palette.Coral, false)));
        yield return new PictureRecipe("tools/pin-hand", ToolPictures.HandSize, ToolPictures.HandSize, p => PinInHand.Draw(p, q => SafetyPin.Draw(q, Palette.Coral, true)));
    }

    /// <summary>The popped bubble: a green splash flying apart, with pop lines round it.</summary>
    private static void Burst(IPainter painter)
    {
        const float c = BurstSize / 2f;
        var lines = new VectorPath();
        for (var i = 0; i < 10; i++)
        {
            // Ten lines stand 36 degrees apart, and the 0.25 shifts the first to 9 degrees. They
            // run from 138 to 168, outside the splat's 118 and within the half size of 180.
            var a = (i + 0.25f) * MathF.Tau / 10f;
            lines.MoveTo(c + 138f * MathF.Cos(a), c + 138f * MathF.Sin(a)).LineTo(c + 168f * MathF.Cos(a), c + 168f * MathF.Sin(a));
        }
        painter.InkLine(lines, Palette.White, 7f, 3f);
        Splats.Splat(painter, c, c, 118f, Palette.Snot, 3, 0.8f);
    }

    private static Vector2 Place(Pose pose, Vector2 point)
    {
        // Scales and turns the point, then shifts it. In PinInHand the point (10, 0) lands near
        // (124.8, 161.8).
        var turn = pose.Degrees * MathF.PI / 180f;
        var (cos, sin) = (MathF.Cos(turn), MathF.Sin(turn));
        return new Vector2(pose.X + pose.Scale * (point.X * cos - point.Y * sin), pose.Y + pose.Scale * (point.X * sin + point.Y * cos));
    }
}
