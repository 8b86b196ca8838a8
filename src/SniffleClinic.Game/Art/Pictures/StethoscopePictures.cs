/*
 * Describes the stethoscope and heart monitor pictures and paints the monitor itself. All returns
 * the recipes; the stethoscope and heart shapes are delegated to StethoscopeShapes, while Panel
 * and Trace are drawn here. The trace and heart are separate pictures meant to lie over the panel,
 * so the size constants and the two centres must agree with what Panel paints. Glow ties the grid,
 * the digits and the trace together in one colour.
 */
using System.Numerics;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// The stethoscope (in the tray, held by its chest piece, and the chest piece alone as it rests on a
/// chest) and the heart monitor: the panel, its trace (revealed from the left by its fill) and a heart
/// that beats between "ecg/heart" and "ecg/heart-beat".
/// </summary>
public static class StethoscopePictures
{
    public const int PanelWidth = 800;
    public const int PanelHeight = 440;
    public const int TraceWidth = 540;
    public const int TraceHeight = 340;
    public const int HeartSize = 180;

    /// <summary>The centres, in the panel picture, of the trace's screen and of the heart's window.</summary>
    public static readonly Vector2 ScreenCentre = new(310f, 220f);
    /// <summary>
    /// Panel draws the round window here, and the number below it shares this X.
    /// </summary>
    public static readonly Vector2 HeartCentre = new(680f, 176f);

    private static readonly PaintColor Glow = Palette.Grass.Lighter(0.35f);
    private static readonly PaintColor Screen = PaintColor.Hex("#173A3A");

    /// <summary>
    /// Both heart pictures have the same size and centre, so swapping them does not shift the
    /// heart.
    /// </summary>
    public static IEnumerable<PictureRecipe> All() =>
    [
        new("tools/stethoscope", ToolPictures.TraySize, ToolPictures.TraySize, p => new Pose(112f, 122f, -8f, 0.86f).Draw(p, q => StethoscopeShapes.Stethoscope(q, -10f, -112f, -30f, 92f))),
        new("tools/stethoscope-hand", ToolPictures.HandSize, ToolPictures.HandSize, p => new Pose(130f, 140f, 0f, 0.96f).Draw(p, q => StethoscopeShapes.Stethoscope(q, 40f, -112f, -40f, 80f))),
        new("stethoscope/chest-piece", 120, 150, p => StethoscopeShapes.ChestPiece(p, 60f, 90f, 46f)),
        new("ecg/panel", PanelWidth, PanelHeight, Panel),
        new("ecg/trace", TraceWidth, TraceHeight, Trace),
        new("ecg/heart", HeartSize, HeartSize, p => StethoscopeShapes.Heart(p, HeartSize / 2f, HeartSize / 2f, false)),
        new("ecg/heart-beat", HeartSize, HeartSize, p => StethoscopeShapes.Heart(p, HeartSize / 2f, HeartSize / 2f, true)),
    ];

    private static void Panel(IPainter painter)
    {
        painter.Shadow(PanelWidth / 2f, PanelHeight - 18f, 340f, 16f, 0.3f);
        var frame = new VectorPath().RoundRect(8f, 8f, PanelWidth - 16f, PanelHeight - 28f, 64f);
        Shading.Blob(painter, frame, Palette.Teal, Outline.Bold, 0.35f);
        // Must match the trace picture laid over it: 540 wide about x 310 runs from 40 to 580, and
        // 340 high about y 220 runs from 50 to 390. The 170 and 340 are TraceHeight written out,
        // so change them together.
        var screen = new VectorPath().RoundRect(ScreenCentre.X - TraceWidth / 2f, ScreenCentre.Y - 170f, TraceWidth, 340f, 30f);
        painter.Fill(screen, Paint.Radial(ScreenCentre.X, ScreenCentre.Y, 320f, Screen.Lighter(0.1f), Screen.Darker(0.2f)));
        // The grid lines run the panel's full width and height, and the clip trims them to the
        // rounded screen. It is lifted before the rim is stroked, or the rim's outer half would be
        // cut away.
        painter.Save();
        painter.Clip(screen);
        var grid = new VectorPath();
        for (var x = 60f; x < 600f; x += 40f)
        {
            grid.MoveTo(x, 0f).LineTo(x, PanelHeight);
        }
        for (var y = 30f; y < PanelHeight; y += 40f)
        {
            grid.MoveTo(0f, y).LineTo(PanelWidth, y);
        }
        painter.Stroke(grid, new StrokeStyle(Glow.WithAlpha(0.12f), 2f));
        painter.Restore();
        painter.Stroke(screen, new StrokeStyle(Palette.Teal.Darker(0.45f), Outline.Fine));
        var window = new VectorPath().Circle(HeartCentre.X, HeartCentre.Y, 86f);
        painter.FillOutlined(window, Paint.Radial(HeartCentre.X, HeartCentre.Y, 86f, Palette.White, Palette.Mint.Lighter(0.4f)), Outline.Fine);
        var digits = new TextStyle(54f, Glow) { Outline = new StrokeStyle(Palette.Ink, 10f) };
        painter.Text("72", HeartCentre.X, 336f, digits);
    }

    /// <summary>Three glowing heartbeats across the screen; a fill reveals it as the sweep.</summary>
    private static void Trace(IPainter painter)
    {
        const float baseline = 190f;
        var line = new VectorPath().MoveTo(6f, baseline);
        for (var beat = 0; beat < 3; beat++)
        {
            // A beat is 176 wide and starts and ends on the baseline, so the next joins without a
            // gap. Three beats run from x 6 to 534, inside the 540-wide picture.
            var x = 6f + beat * 176f;
            line.LineTo(x + 34f, baseline).QuadTo(x + 44f, baseline - 22f, x + 54f, baseline)
                .LineTo(x + 66f, baseline).LineTo(x + 74f, baseline + 22f).LineTo(x + 86f, 40f).LineTo(x + 98f, baseline + 56f)
                .LineTo(x + 108f, baseline).LineTo(x + 122f, baseline).QuadTo(x + 138f, baseline - 40f, x + 154f, baseline).LineTo(x + 176f, baseline);
        }
        // The same path is stroked three times from wide and faint to thin and bright; in another
        // order the wide strokes would cover the white core.
        painter.Stroke(line, new StrokeStyle(Glow.WithAlpha(0.35f), 18f));
        painter.Stroke(line, new StrokeStyle(Glow, 7f));
        painter.Stroke(line, new StrokeStyle(Palette.White.WithAlpha(0.8f), 2.5f));
    }
}
