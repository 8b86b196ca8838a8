/*
 * Draws each tool at a fixed size around (0, 0), so placing and scaling are done on the painter
 * before the call. The tools are independent of each other, and only Dryer has a helper, Cord.
 * Each is built from back to front: parts run a little way under their neighbours, and the piece
 * painted later hides the joint, so moving a part or changing the order can open a gap. Stripes
 * and ribs are drawn too long and trimmed by a clip between Save and Restore.
 */
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>The hard tools, drawn about 240 units long around the origin; callers move, turn and scale them.</summary>
public static class DeviceShapes
{
    /// <summary>A hair dryer in side view, blowing to the right, its handle down and a curly cord.</summary>
    public static void Dryer(IPainter painter, PaintColor color)
    {
        // The cord goes first so that the handle covers its start. The handle's foot, 122 units
        // down and turned by -14 degrees, lands near (1, 122), close to the cord's first point (0,
        // 118).
        Cord(painter);
        painter.Save();
        painter.Translate(-28f, 4f);
        painter.Rotate(-14f);
        Shading.Blob(painter, new VectorPath().RoundRect(-26f, 0f, 52f, 122f, 24f), color.Darker(0.1f), Outline.Regular, 0.4f);
        painter.FillOutlined(new VectorPath().RoundRect(-10f, 30f, 20f, 34f, 9f), Palette.Sun, Outline.Fine);
        painter.Restore();
        // Most of this circle disappears under the barrel; only the rim left of about x = -92
        // shows, which is where the grill lines are.
        var vent = new VectorPath().Circle(-84f, -34f, 46f);
        Shading.Blob(painter, vent, color.Darker(0.2f), Outline.Regular, 0f);
        var grill = new VectorPath().MoveTo(-100f, -62f).LineTo(-100f, -6f).MoveTo(-114f, -52f).LineTo(-114f, -16f);
        painter.Stroke(grill, new StrokeStyle(color.Darker(0.55f), 5f));
        var nozzle = new VectorPath().MoveTo(60f, -74f).LineTo(118f, -62f).QuadTo(126f, -34f, 118f, -6f).LineTo(60f, 6f).Close();
        Shading.Blob(painter, nozzle, Palette.Grey, Outline.Regular, 0.7f);
        painter.Stroke(new VectorPath().MoveTo(104f, -62f).QuadTo(110f, -34f, 104f, -8f), new StrokeStyle(Palette.Grey.Darker(0.35f), 4f));
        // Painted last of the large parts, to cover the top of the handle, the vent's inner side
        // and the nozzle's wide end. The corner radius 54 is half the height, so the ends are half
        // circles.
        var barrel = new VectorPath().RoundRect(-92f, -88f, 170f, 108f, 54f);
        Shading.Blob(painter, barrel, color, Outline.Regular, 0.7f);
        painter.Save();
        painter.Clip(barrel);
        painter.Fill(new VectorPath().Rect(30f, -90f, 14f, 112f), Palette.White.WithAlpha(0.7f));
        painter.Restore();
    }

    /// <summary>A curly cord out of the handle's foot, coiling back up beside it to a little plug.</summary>
    private static void Cord(IPainter painter)
    {
        var cord = new VectorPath().MoveTo(0f, 118f).CubicTo(0f, 138f, -26f, 140f, -40f, 128f);
        for (var i = 0; i < 3; i++)
        {
            var (x, y) = (-40f - i * 18f, 128f - i * 12f);
            // Each coil ends at (x - 18, y - 12), exactly where the next one begins: (-40, 128),
            // (-58, 116), (-76, 104), and finally (-94, 92) at the plug. The steps in x and y must
            // match these offsets or the cord breaks.
            cord.CubicTo(x - 4f, 142f - i * 12f, x - 22f, y + 8f, x - 16f, y - 6f).CubicTo(x - 12f, y - 16f, x + 2f, y - 8f, x - 18f, y - 12f);
        }
        painter.InkLine(cord, Palette.Grey.Darker(0.1f), 6f, 2.5f);
        new Pose(-100f, 88f, 35f, 1f).Draw(painter, p =>
        {
            // The prongs begin 2 units inside the plug's body, which is painted over them.
            p.InkLine(new VectorPath().MoveTo(-12f, -6f).LineTo(-24f, -6f).MoveTo(-12f, 6f).LineTo(-24f, 6f), Palette.Grey, 4f, 2f);
            Shading.Blob(p, new VectorPath().RoundRect(-14f, -12f, 30f, 24f, 8f), Palette.Grey.Darker(0.1f), Outline.Fine, 0.6f);
        });
    }

    /// <summary>A hand shower: a round head with spray holes at the top left, the handle running down right into a hose.</summary>
    public static void Shower(IPainter painter, PaintColor handle)
    {
        // Starts under the foot of the grip, which lies at -40 + 156 * 0.707, about 70 on both
        // axes, and ends at the loose fitting drawn next.
        var hose = new VectorPath().MoveTo(70f, 70f).CubicTo(104f, 104f, 132f, 78f, 118f, 46f).CubicTo(104f, 14f, 62f, 34f, 62f, 76f).QuadTo(62f, 98f, 44f, 112f);
        painter.InkLine(hose, Palette.Grey, 16f, Outline.Fine);
        painter.Stroke(hose, new StrokeStyle(Palette.White.WithAlpha(0.5f), 4f));
        new Pose(38f, 117f, 52f, 1f).Draw(painter, p => p.FillOutlined(new VectorPath().RoundRect(-16f, -11f, 32f, 22f, 6f), Palette.Grey.Darker(0.1f), Outline.Fine));
        painter.Save();
        painter.Translate(-40f, -40f);
        painter.Rotate(-45f);
        var grip = new VectorPath().RoundRect(-21f, 20f, 42f, 136f, 21f);
        Shading.Blob(painter, grip, handle, Outline.Regular, 0.6f);
        // A second Save inside the first: its Restore drops the clip but keeps the turn, which the
        // collar below still needs.
        painter.Save();
        painter.Clip(grip);
        painter.Fill(new VectorPath().Rect(-24f, 70f, 48f, 16f), Palette.White.WithAlpha(0.75f));
        painter.Restore();
        painter.FillOutlined(new VectorPath().RoundRect(-26f, 140f, 52f, 26f, 10f), Palette.Grey, Outline.Regular);
        painter.Restore();
        var rim = new VectorPath().Circle(-52f, -52f, 66f);
        Shading.Blob(painter, rim, Palette.Grey, Outline.Regular, 0.8f);
        // Set 3 units up and left of the rim's centre, so the rim looks thicker at the lower
        // right, towards the handle.
        var face = new VectorPath().Circle(-55f, -55f, 50f);
        painter.FillOutlined(face, Paint.Radial(-65f, -65f, 60f, Palette.White, Palette.Sky.Lighter(0.4f)), Outline.Fine);
        var holes = new VectorPath().Circle(-55f, -55f, 5f);
        for (var ring = 1; ring <= 2; ring++)
        {
            // Rings of 6 and 12 holes at radius 17 and 34 keep neighbours about 17 units apart.
            // With the middle one that makes 19, and the outermost edge, 34 + 4.5 = 38.5, stays
            // within the face's 50.
            var count = ring * 6;
            for (var i = 0; i < count; i++)
            {
                var a = i * MathF.Tau / count;
                holes.Circle(-55f + ring * 17f * MathF.Cos(a), -55f + ring * 17f * MathF.Sin(a), 4.5f);
            }
        }
        painter.Fill(holes, Palette.DeepSky.Darker(0.2f));
    }

    /// <summary>A chunky laser pen pointing right, with a red lens; <paramref name="beaming"/> adds its glow.</summary>
    public static void Laser(IPainter painter, PaintColor color, bool beaming)
    {
        if (beaming)
        {
            // Painted before the pen so that it shines from behind. Circle and gradient share
            // centre and radius, so the glow reaches zero opacity right at its edge.
            painter.Fill(new VectorPath().Circle(112f, 0f, 48f), Paint.Radial(112f, 0f, 48f, Palette.Coral.Lighter(0.3f).WithAlpha(0.8f), Palette.Red.WithAlpha(0f)));
        }
        var tip = new VectorPath().MoveTo(50f, -26f).LineTo(98f, -14f).QuadTo(104f, 0f, 98f, 14f).LineTo(50f, 26f).Close();
        Shading.Blob(painter, tip, Palette.Grey, Outline.Regular, 0.7f);
        var body = new VectorPath().RoundRect(-120f, -32f, 180f, 64f, 32f);
        Shading.Blob(painter, body, color, Outline.Regular, 0.7f);
        painter.Save();
        painter.Clip(body);
        var grip = new VectorPath();
        // Four ribs, at x = -92, -76, -60 and -44. They stand 2 units above and below the body,
        // and the clip cuts them to its shape.
        for (var x = -92f; x < -30f; x += 16f)
        {
            grip.RoundRect(x, -34f, 8f, 68f, 4f);
        }
        painter.Fill(grip, color.Darker(0.3f));
        painter.Restore();
        // Drawn after Restore because the button sticks out above the body's top edge at -32 and
        // would be cut by the clip.
        painter.FillOutlined(new VectorPath().RoundRect(0f, -46f, 34f, 20f, 9f), Palette.Sun, Outline.Fine);
        var lens = new VectorPath().Circle(104f, 0f, 13f);
        painter.Fill(lens, Paint.Radial(100f, -4f, 14f, Palette.Coral.Lighter(0.5f), Palette.Red));
        painter.Stroke(lens, Outline.Of(Outline.Fine));
        if (beaming)
        {
            // The beam is a wide, faint line with a thin bright one on top, starting at 116, just
            // inside the lens's edge at 117.
            painter.Stroke(new VectorPath().MoveTo(116f, 0f).LineTo(190f, 0f), new StrokeStyle(Palette.Red.WithAlpha(0.35f), 16f));
            painter.Stroke(new VectorPath().MoveTo(116f, 0f).LineTo(190f, 0f), new StrokeStyle(Palette.Coral.Lighter(0.4f), 6f));
            Grime.Twinkle(painter, 118f, 0f, 22f);
        }
    }

    /// <summary>A glass thermometer standing up, its red bulb at the bottom and the red line high: a fever.</summary>
    public static void Thermometer(IPainter painter)
    {
        var tube = new VectorPath().RoundRect(-18f, -120f, 36f, 210f, 18f);
        painter.Fill(tube, Paint.Linear(-18f, 0f, 18f, 0f, Palette.White, Palette.Sky.Lighter(0.55f)));
        // The red column ends at y = 94, past the tube's end at 90, so it runs into the bulb,
        // whose top is at 72. The reading is fixed; no parameter changes it.
        painter.Fill(new VectorPath().RoundRect(-7f, -96f, 14f, 190f, 7f), Palette.Red);
        var ticks = new VectorPath();
        for (var y = -88f; y < 70f; y += 16f)
        {
            ticks.MoveTo(6f, y).LineTo(y % 32f == 0f ? 16f : 12f, y);
        }
        painter.Stroke(ticks, new StrokeStyle(Palette.Ink.WithAlpha(0.6f), 3f));
        painter.Stroke(tube, Outline.Of(Outline.Regular));
        Shading.Gloss(painter, -8f, -50f, 5f, 30f, 0.9f);
        // Comes last to cover the lower end of the tube, its outline and the red column in one go.
        var bulb = new VectorPath().Circle(0f, 100f, 28f);
        Shading.Blob(painter, bulb, Palette.Red, Outline.Regular, 0.8f);
    }

}
