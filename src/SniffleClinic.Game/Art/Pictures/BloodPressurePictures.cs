/*
 * Lists the pressure-check pictures as recipes, each pairing a name and a size with a function
 * that paints on the painter it is handed. The meter and its needle are separate pictures, so the
 * needle can turn without the dial being painted again; for that, the centre of the needle picture
 * has to lie on DialCentre. Zones, numbers and the needle's angle all count in the same dial
 * degrees, so a change to the scale touches all three. The drawing methods keep no state between
 * calls.
 */
using System.Numerics;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// The blood-pressure check: the cuff with its pump bulb (released in "tools/bp-hand", squeezed in
/// "bp/cuff-squeezed", the same frame), the meter panel with its separate needle, and the slow-down sign.
/// </summary>
public static class BloodPressurePictures
{
    public const int MeterWidth = 460;
    public const int MeterHeight = 540;
    public const int NeedleWidth = 48;
    /// <summary>
    /// Reaches far below the needle's tail, which ends 40 under the pivot, because the pivot must
    /// be the exact centre of the picture. Half of it, 170, leaves 20 beyond the 150 long pointer
    /// for the outline.
    /// </summary>
    public const int NeedleHeight = 340;

    /// <summary>The dial's centre in the meter picture, where the needle's pivot (its picture centre) goes.</summary>
    public static readonly Vector2 DialCentre = new(230f, 250f);

    private const float DialRadius = 176f;
    private const float NeedleLength = 150f;

    /// <summary>Dial degrees per unit of the scale: 0 at six o'clock up to 300 at four o'clock, one pump (30 degrees) a step of 30.</summary>
    private const float Sweep = 300f;

    /// <summary>
    /// The released and the squeezed cuff share HandSize and are drawn without a pose, so one can
    /// replace the other without a jump. The tray picture reuses the released cuff through a pose
    /// at 0.8 scale.
    /// </summary>
    public static IEnumerable<PictureRecipe> All() =>
    [
        new($"tools/bp", ToolPictures.TraySize, ToolPictures.TraySize, p => new Pose(10f, 6f, 0f, 0.8f).Draw(p, q => CuffShapes.Cuff(q, false))),
        new($"tools/bp-hand", ToolPictures.HandSize, ToolPictures.HandSize, p => CuffShapes.Cuff(p, false)),
        new("bp/cuff-squeezed", ToolPictures.HandSize, ToolPictures.HandSize, p => CuffShapes.Cuff(p, true)),
        new("bp/meter", MeterWidth, MeterHeight, Meter),
        new("bp/needle", NeedleWidth, NeedleHeight, Needle),
        new("bp/slow-down", 560, 250, SlowDown),
    ];

    private static void Meter(IPainter painter)
    {
        var (cx, cy) = (DialCentre.X, DialCentre.Y);
        painter.Shadow(cx, MeterHeight - 22f, 190f, 18f, 0.3f);
        var case_ = new VectorPath().RoundRect(10f, 10f, MeterWidth - 20f, MeterHeight - 36f, 90f);
        Shading.Blob(painter, case_, Palette.Teal, Outline.Bold, 0.35f);
        var bezel = new VectorPath().Circle(cx, cy, DialRadius + 22f);
        Shading.Blob(painter, bezel, Palette.Grey, Outline.Regular, 0.7f);
        var face = new VectorPath().Circle(cx, cy, DialRadius);
        painter.Fill(face, Paint.Radial(cx - 40f, cy - 50f, DialRadius * 1.3f, Palette.White, Palette.Cream.Darker(0.05f)));
        // Both zones are given in scale units: green from 90 to 150, coral from 240 to the end of
        // the scale at 300.
        GaugeShapes.Zone(painter, cx, cy, DialRadius - 22f, 90f, 150f, Palette.Grass, 30f);
        GaugeShapes.Zone(painter, cx, cy, DialRadius - 22f, 240f, Sweep, Palette.Coral, 30f);
        GaugeShapes.Ticks(painter, cx, cy, DialRadius - 6f, Sweep, 10f, 6);
        var digits = new TextStyle(30f, Palette.Ink);
        // Steps of 60 with the end included give six numbers, 0 to 300. Each value also serves as
        // its own angle, since one unit is one degree, and the radius 176 - 62 = 114 keeps the
        // numbers inside the zones' 154.
        for (var value = 0; value <= Sweep; value += 60)
        {
            var (x, y) = GaugeShapes.On(cx, cy, DialRadius - 62f, value);
            painter.Text(value.ToString(System.Globalization.CultureInfo.InvariantCulture), x, y, digits);
        }
        // Stroked after the zones and ticks, so the outline lies over anything that reaches the
        // rim.
        painter.Stroke(face, Outline.Of(Outline.Regular));
        Shading.Gloss(painter, cx - 70f, cy - 110f, 60f, 18f, 0.7f);
        // The top edge at 540 - 104 = 436 overlaps the bezel, which ends at 250 + 198 = 448, so
        // the label has to be painted after it.
        var label = new VectorPath().RoundRect(cx - 110f, MeterHeight - 104f, 220f, 52f, 26f);
        painter.FillOutlined(label, Palette.Mint.Lighter(0.5f), Outline.Fine);
        // The flat parts run along the label's middle at 462; the spikes reach 442 and 482, inside
        // its 436 to 488.
        var beat = new VectorPath().MoveTo(cx - 90f, MeterHeight - 78f).LineTo(cx - 30f, MeterHeight - 78f).LineTo(cx - 16f, MeterHeight - 98f)
            .LineTo(cx, MeterHeight - 58f).LineTo(cx + 14f, MeterHeight - 90f).LineTo(cx + 24f, MeterHeight - 78f).LineTo(cx + 90f, MeterHeight - 78f);
        painter.Stroke(beat, new StrokeStyle(Palette.Red, 6f));
    }

    /// <summary>Points straight up from the picture centre, its pivot; turned half round it points at 0.</summary>
    private static void Needle(IPainter painter)
    {
        // Unturned, the tip is at twelve o'clock, which is 180 on the scale. A reading therefore
        // needs a clockwise turn of value - 180: 240 takes 60 degrees.
        var (cx, cy) = (NeedleWidth / 2f, NeedleHeight / 2f);
        var pointer = new VectorPath().MoveTo(cx, cy - NeedleLength).LineTo(cx + 9f, cy - 10f).LineTo(cx + 7f, cy + 34f)
            .QuadTo(cx, cy + 40f, cx - 7f, cy + 34f).LineTo(cx - 9f, cy - 10f).Close();
        Shading.Blob(painter, pointer, Palette.Red, Outline.Fine, 0.6f);
        var hub = new VectorPath().Circle(cx, cy, 18f);
        Shading.Blob(painter, hub, Palette.Grey, Outline.Fine, 0.9f);
        painter.FillOutlined(new VectorPath().Circle(cx, cy, 7f), Palette.Sun, 2.5f);
    }

    /// <summary>A warning sign with a turtle: pump slowly.</summary>
    private static void SlowDown(IPainter painter)
    {
        painter.Shadow(280f, 228f, 240f, 14f, 0.3f);
        var sign = new VectorPath().RoundRect(10f, 10f, 540f, 216f, 80f);
        Shading.Blob(painter, sign, Palette.Orange, Outline.Bold, 0.5f);
        painter.Stroke(new VectorPath().RoundRect(28f, 28f, 504f, 180f, 64f), new StrokeStyle(Palette.Sun.Lighter(0.3f), 6f));
        Turtle(painter, 128f, 126f);
        var words = new TextStyle(68f, Palette.White) { Outline = new StrokeStyle(Palette.Ink, 12f) };
        painter.Text("Slow", 380f, 80f, words);
        painter.Text("down!", 380f, 158f, words);
    }

    private static void Turtle(IPainter painter, float cx, float cy)
    {
        // Legs and head come before the shell so that it hides where they join: the head starts at
        // cx + 46, under a shell that runs to cx + 56.
        var legs = new VectorPath().Ellipse(cx - 48f, cy + 34f, 16f, 12f).Ellipse(cx + 40f, cy + 36f, 16f, 12f);
        painter.FillOutlined(legs, Palette.Grass.Lighter(0.2f), Outline.Fine);
        var head = new VectorPath().Circle(cx + 70f, cy - 2f, 24f);
        Shading.Blob(painter, head, Palette.Grass.Lighter(0.2f), Outline.Fine, 0.8f);
        painter.Fill(new VectorPath().Circle(cx + 78f, cy - 8f, 5f), Palette.Ink);
        painter.Stroke(new VectorPath().MoveTo(cx + 74f, cy + 8f).QuadTo(cx + 82f, cy + 12f, cx + 88f, cy + 6f), new StrokeStyle(Palette.Ink, 3f));
        // The control points at cy - 62 only pull the curve, and the dome peaks near cy - 39, so
        // the top plate, reaching cy - 24, still fits.
        var shell = new VectorPath().MoveTo(cx - 66f, cy + 30f).CubicTo(cx - 66f, cy - 62f, cx + 56f, cy - 62f, cx + 56f, cy + 30f).Close();
        Shading.Blob(painter, shell, Palette.Teal, Outline.Regular, 0.6f);
        var plates = new VectorPath().Circle(cx - 5f, cy - 8f, 16f).Circle(cx - 38f, cy + 10f, 10f).Circle(cx + 28f, cy + 10f, 10f);
        painter.Fill(plates, Palette.Mint.Lighter(0.2f));
        painter.Stroke(plates, new StrokeStyle(Palette.Teal.Darker(0.4f), 3f));
    }
}
