/*
 * Builds each bone as a list of parts, a path with a line width, and paints it through Bone, the
 * one public method. Bone picks the part list by kind, paints all edges and then all fills, adds
 * the face or hip holes, and finally puts the number badge on top. A line width above 0 means the
 * path is a centre line to be stroked that thick; 0 means a closed shape to be filled. Within a
 * list, later parts cover earlier ones, so the order matters. Only the colours are kept between
 * calls.
 */
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>
/// Friendly cartoon bones for the X-ray puzzle, each drawn round its own centre. A bone is a set of
/// parts drawn in two passes (all edges, then all insides), so overlapping parts share one outline.
/// The same bone drawn as a ghost marks its place on the skeleton.
/// </summary>
public static class BoneShapes
{
    public static readonly PaintColor Ivory = Palette.White.Mix(Palette.Sky, 0.12f);
    public static readonly PaintColor Film = PaintColor.Hex("#1E2A4D");
    /// <summary>
    /// Static fields are set in the order they are written, so Film has to stay above this line.
    /// </summary>
    private static readonly PaintColor GhostFill = Film.Lighter(0.18f);
    private static readonly PaintColor GhostEdge = Palette.Sky.WithAlpha(0.8f);

    /// <summary>Draws a bone of the given kind ("skull", "ribs", "spine", "arm", "hips", "leg") with its number on a badge.</summary>
    public static void Bone(IPainter painter, string kind, int number, bool mirrored, bool ghost)
    {
        painter.Save();
        if (mirrored)
        {
            painter.Scale(-1f, 1f);
        }
        // The kind must match one of these names exactly, in lower case; anything else, null
        // included, ends in the exception.
        var parts = kind switch
        {
            "skull" => Skull(),
            "ribs" => Ribs(),
            "spine" => Spine(),
            "arm" => Arm(),
            "hips" => Hips(),
            "leg" => Leg(),
            _ => throw new ArgumentException($"no bone '{kind}'", nameof(kind)),
        };
        var (fill, edge, width) = ghost ? (GhostFill, GhostEdge, 3f) : (Ivory, Palette.Ink, Outline.Fine + 1f);
        // The edge must stick out by the same width round both sorts of part. A ghost rib is
        // stroked 14 + 2 * 3 = 20 wide and then covered by a 14 wide fill, leaving 3 on each side.
        // A filled shape gets a stroke of 6 centred on its border, and its fill hides the inner 3.
        foreach (var (path, line) in parts)
        {
            painter.Stroke(path, new StrokeStyle(edge, line > 0f ? line + 2f * width : 2f * width));
        }
        // Starts only after every edge is down, so the fills wipe out edges lying inside a
        // neighbouring part and leave one outline round the whole bone.
        foreach (var (path, line) in parts)
        {
            if (line > 0f)
            {
                painter.Stroke(path, new StrokeStyle(fill, line));
            }
            else
            {
                painter.Fill(path, fill);
            }
        }
        if (!ghost && kind == "skull")
        {
            Face(painter);
        }
        if (!ghost && kind == "hips")
        {
            painter.Fill(new VectorPath().Ellipse(-48f, 16f, 11f, 12f).Ellipse(48f, 16f, 11f, 12f), Film.Lighter(0.1f));
        }
        var badge = Badge(kind);
        // Ends the mirroring before the number is drawn, or the digits would read backwards. The
        // badge's x is therefore negated by hand: on mirrored ribs (48, 2) becomes (-48, 2).
        painter.Restore();
        Number(painter, mirrored ? -badge.X : badge.X, badge.Y, number, ghost);
    }

    /// <summary>
    /// Badge centres in unmirrored bone coordinates. The last case serves "leg" and would also
    /// catch a kind newly added to Bone, without an error.
    /// </summary>
    private static (float X, float Y) Badge(string kind) => kind switch
    {
        "skull" => (0f, -54f),
        "ribs" => (48f, 2f),
        "spine" => (0f, 58f),
        "arm" => (4f, -78f),
        "hips" => (-50f, -18f),
        _ => (4f, -70f),
    };

    private static void Number(IPainter painter, float x, float y, int number, bool ghost)
    {
        var disc = new VectorPath().Circle(x, y, 21f);
        painter.Fill(disc, ghost ? Film.Lighter(0.3f) : Palette.Sun);
        painter.Stroke(disc, new StrokeStyle(ghost ? GhostEdge : Palette.Ink, ghost ? 3f : Outline.Fine));
        painter.Text(number.ToString(System.Globalization.CultureInfo.InvariantCulture), x, y + 1f,
            new TextStyle(28f, ghost ? Palette.Sky.Lighter(0.4f) : Palette.Ink));
    }

    /// <summary>
    /// Cranium and jaw overlap between y 22 and 50, and the fill pass merges them into one head.
    /// </summary>
    private static (VectorPath Path, float Line)[] Skull() =>
    [
        (new VectorPath().Ellipse(0f, -14f, 72f, 64f), 0f),
        (new VectorPath().RoundRect(-46f, 22f, 92f, 56f, 24f), 0f),
    ];

    private static void Face(IPainter painter)
    {
        var holes = new VectorPath().Ellipse(-30f, 2f, 21f, 24f).Ellipse(30f, 2f, 21f, 24f);
        ShapePaths.Heart(holes, 0f, 36f, 10f);
        painter.Fill(holes, Film.Lighter(0.1f));
        painter.Fill(new VectorPath().Circle(-24f, -6f, 6f).Circle(36f, -6f, 6f), Palette.White.WithAlpha(0.9f));
        var teeth = new VectorPath().MoveTo(-30f, 62f).QuadTo(0f, 72f, 30f, 62f);
        // Draws four tooth gaps across the smile, at x -18, -6, 6 and 18.
        for (var x = -18f; x <= 18f; x += 12f)
        {
            teeth.MoveTo(x, 56f).LineTo(x, 70f);
        }
        painter.Stroke(teeth, new StrokeStyle(Film.Lighter(0.1f), 4f));
        Shading.Gloss(painter, -30f, -50f, 26f, 12f, 0.8f);
    }

    private static (VectorPath, float)[] Ribs()
    {
        var ribs = new VectorPath();
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            for (var k = 0; k < 4; k++)
            {
                var y = -58f + k * 32f;
                // Each pair reaches 4 less than the one above: 90, 86, 82, 78. The ribs start at x
                // 12, inside the breastbone's half width of 14, so that plate, last in the list,
                // covers their inner ends.
                var reach = 90f - k * 4f;
                ribs.MoveTo(side * 12f, y).CubicTo(side * (reach * 0.7f), y - 18f, side * reach, y + 8f, side * (reach - 14f), y + 34f);
            }
        }
        var collars = new VectorPath().MoveTo(-14f, -80f).QuadTo(-50f, -96f, -96f, -84f).MoveTo(14f, -80f).QuadTo(50f, -96f, 96f, -84f);
        return [(ribs, 14f), (collars, 13f), (new VectorPath().RoundRect(-14f, -92f, 28f, 150f, 12f), 0f)];
    }

    private static (VectorPath, float)[] Spine()
    {
        var stack = new VectorPath();
        // Makes 13 vertebrae, the last at y 144. Each is 20 high in steps of 27, so the 14 wide
        // cord shows through the gaps of 7.
        for (var y = -180f; y <= 170f; y += 27f)
        {
            stack.RoundRect(-19f, y, 38f, 20f, 8f);
        }
        return [(new VectorPath().MoveTo(0f, -180f).LineTo(0f, 186f), 14f), (stack, 0f)];
    }

    private static (VectorPath, float)[] Hips() =>
    [
        (new VectorPath().Ellipse(-50f, -12f, 50f, 40f).Ellipse(50f, -12f, 50f, 40f), 0f),
        (new VectorPath().MoveTo(-56f, 26f).QuadTo(0f, 66f, 56f, 26f), 18f),
        (new VectorPath().RoundRect(-22f, -44f, 44f, 80f, 18f), 0f),
    ];

    /// <summary>The upper arm, the forearm and a four-fingered hand, shoulder at the top.</summary>
    private static (VectorPath, float)[] Arm() =>
    [
        .. LongBone(12f, -150f, -4f, -14f, 18f, 14f),
        .. LongBone(-4f, -6f, -14f, 102f, 16f, 12f),
        (new VectorPath().MoveTo(-14f, 128f).LineTo(-36f, 158f).MoveTo(-14f, 130f).LineTo(-20f, 164f)
            .MoveTo(-12f, 130f).LineTo(-2f, 162f).MoveTo(-10f, 126f).LineTo(12f, 152f), 9f),
        (new VectorPath().Ellipse(-14f, 120f, 20f, 16f), 0f),
    ];

    /// <summary>The thigh with its kneecap, the shin and a foot turned outwards, hip at the top.</summary>
    private static (VectorPath, float)[] Leg() =>
    [
        .. LongBone(4f, -136f, 4f, -6f, 22f, 16f),
        .. LongBone(4f, 4f, 0f, 104f, 18f, 14f),
        (new VectorPath().Circle(4f, -2f, 14f), 0f),
        (new VectorPath().Ellipse(-18f, 122f, 32f, 16f), 0f),
    ];

    /// <summary>A shaft with a double knob at each end.</summary>
    private static (VectorPath, float)[] LongBone(float x0, float y0, float x1, float y1, float shaft, float knob)
    {
        var (dx, dy) = (x1 - x0, y1 - y0);
        var length = MathF.Sqrt(dx * dx + dy * dy);
        // A vector at right angles to the shaft, 0.6 knob radii long, sets the two knobs of an end
        // side by side. The thigh runs straight down with knob 16, giving (-9.6, 0): knobs at x
        // -5.6 and 13.6 that still overlap. The two ends must differ, since the length is a
        // divisor.
        var (nx, ny) = (-dy / length * knob * 0.6f, dx / length * knob * 0.6f);
        var knobs = new VectorPath().Circle(x0 + nx, y0 + ny, knob).Circle(x0 - nx, y0 - ny, knob)
            .Circle(x1 + nx, y1 + ny, knob).Circle(x1 - nx, y1 - ny, knob);
        return [(new VectorPath().MoveTo(x0, y0).LineTo(x1, y1), shaft), (knobs, 0f)];
    }
}
