/*
 * Draws each hair style in two passes that sandwich the head. HeadDrawing calls Back before the
 * body and face, which then cover the inner parts of the bunches or tail, and calls Front after
 * the face, so the cap and fringe lie on the skin but under the brows and eyes. Both passes choose
 * by PatientLook.Style and must agree on it. Shapes are closed paths filled by Shading.Blob, with
 * darker strands stroked on top.
 */
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Patients;

/// <summary>
/// Hair in head coordinates: the part behind the head (bunches, bun, ponytail) and the cap with its
/// fringe in front. Every fringe keeps above y 150 in the middle so the forehead stays bare.
/// </summary>
public static class HairDrawing
{
    /// <summary>
    /// Has no default case: a style without a case here simply gets nothing behind the head, as
    /// Spiky does.
    /// </summary>
    public static void Back(IPainter painter, PatientLook look)
    {
        switch (look.Style)
        {
            case HairStyle.Pigtails:
                foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                {
                    painter.Save();
                    // Only the place and the angle are mirrored; ellipse and strands are the same
                    // local shape on both sides. The centres at x 100 and 700 lie near the face's
                    // edges, so the face later hides much of the inner halves.
                    painter.Translate(400f + side * 300f, 420f);
                    painter.Rotate(side * -12f);
                    Shading.Blob(painter, new VectorPath().Ellipse(0f, 0f, 76f, 138f), look.Hair, Outline.Bold, 0.35f);
                    Strands(painter, look, new VectorPath().MoveTo(-26f, -80f).QuadTo(-40f, 0f, -18f, 90f).MoveTo(22f, -70f).QuadTo(36f, 10f, 18f, 80f));
                    painter.Restore();
                }
                break;
            case HairStyle.Bun:
                Shading.Blob(painter, new VectorPath().Circle(572f, 82f, 68f), look.Hair, Outline.Bold, 0.4f);
                Strands(painter, look, new VectorPath().ArcTo(572f, 82f, 42f, 42f, 200f, 130f));
                break;
            case HairStyle.Ponytail:
                // Starts at x 560 near the top of the head, where the cap painted later covers the
                // root, and hangs down to y 650.
                var tail = new VectorPath().MoveTo(560f, 110f).CubicTo(760f, 60f, 820f, 300f, 760f, 520f)
                    .QuadTo(740f, 620f, 690f, 650f).QuadTo(720f, 500f, 650f, 330f).QuadTo(610f, 220f, 560f, 190f).Close();
                Shading.Blob(painter, tail, look.Hair, Outline.Bold, 0.35f);
                Strands(painter, look, new VectorPath().MoveTo(640f, 150f).QuadTo(740f, 260f, 720f, 480f));
                break;
            case HairStyle.Spiky:
                break;
        }
    }

    public static void Front(IPainter painter, PatientLook look)
    {
        // Cap supplies the outer edge and the fringe's right end; each style continues from there,
        // right to left, and ends at (132, 360), level with the side bottom it passed in. Change
        // both heights together. The bottom of a fringe is the curve, not its control point: for
        // Pigtails the middle curve runs from 112 through control 172 to 112, so it reaches only
        // 142. A style not listed falls through to the spiky cut.
        var cap = look.Style switch
        {
            HairStyle.Pigtails => Cap(360f).QuadTo(545f, 175f, 470f, 112f).QuadTo(400f, 172f, 330f, 112f).QuadTo(255f, 175f, 190f, 172f).QuadTo(132f, 240f, 132f, 360f),
            HairStyle.Bun => Cap(360f).QuadTo(440f, 180f, 300f, 100f).QuadTo(230f, 130f, 190f, 180f).QuadTo(132f, 240f, 132f, 360f),
            HairStyle.Ponytail => Cap(360f).QuadTo(500f, 145f, 400f, 140f).QuadTo(300f, 145f, 190f, 172f).QuadTo(132f, 240f, 132f, 360f),
            _ => Spikes(),
        };
        // Closing joins the fringe's left end to the cap's start, a short edge at the left temple.
        // Close changes the path itself, so its result isn't needed.
        cap.Close();
        Shading.Blob(painter, cap, look.Hair, Outline.Bold, 0.4f);
        // Details must follow the cap, which would otherwise cover them. The bows sit at about y
        // 285, where the tops of the bunches are.
        switch (look.Style)
        {
            case HairStyle.Pigtails:
                Bow(painter, 118f, 285f, look.Accent);
                Bow(painter, 682f, 285f, look.Accent);
                Strands(painter, look, new VectorPath().MoveTo(400f, 55f).QuadTo(330f, 70f, 300f, 110f).MoveTo(420f, 55f).QuadTo(500f, 70f, 520f, 105f));
                break;
            case HairStyle.Bun:
                Strands(painter, look, new VectorPath().MoveTo(560f, 80f).QuadTo(480f, 90f, 380f, 130f).MoveTo(250f, 80f).QuadTo(210f, 120f, 175f, 200f));
                break;
            case HairStyle.Ponytail:
                var band = new VectorPath().MoveTo(150f, 190f).CubicTo(180f, 40f, 620f, 40f, 650f, 190f);
                painter.InkLine(band, look.Accent, 26f);
                Shading.Gloss(painter, 300f, 88f, 50f, 9f, 0.6f);
                break;
            case HairStyle.Spiky:
                Strands(painter, look, new VectorPath().MoveTo(300f, 75f).LineTo(330f, 135f).MoveTo(470f, 70f).LineTo(450f, 130f));
                break;
        }
    }

    /// <summary>The outer edge of the cap from the left temple over the top to the right temple, then in to the fringe's right end.</summary>
    private static VectorPath Cap(float sideBottom) =>
        new VectorPath().MoveTo(102f, sideBottom).CubicTo(55f, 110f, 230f, 28f, 400f, 30f).CubicTo(570f, 28f, 745f, 110f, 698f, sideBottom)
            .LineTo(668f, sideBottom).QuadTo(668f, 240f, 610f, 172f);

    /// <summary>A short boy's cut with spikes on top and a spiky fringe, ending above the ears.</summary>
    private static VectorPath Spikes()
    {
        // Runs clockwise from the left side over the spikes to the right side, stopping at y 330;
        // the ears begin at 358.
        var path = new VectorPath().MoveTo(110f, 330f).LineTo(78f, 190f).LineTo(130f, 170f).LineTo(120f, 90f).LineTo(200f, 100f)
            .LineTo(230f, 28f).LineTo(300f, 72f).LineTo(370f, 14f).LineTo(420f, 64f).LineTo(500f, 18f).LineTo(530f, 80f)
            .LineTo(620f, 40f).LineTo(615f, 120f).LineTo(700f, 130f).LineTo(670f, 200f).LineTo(720f, 220f).LineTo(690f, 330f)
            .LineTo(662f, 330f).QuadTo(660f, 230f, 620f, 175f);
        // The fringe goes back right to left. Its lowest middle tips are at about 150, above the
        // forehead point at 170, and its last point is level with the start so that Close makes a
        // flat edge.
        return path.LineTo(560f, 150f).LineTo(520f, 120f).LineTo(470f, 150f).LineTo(420f, 118f).LineTo(370f, 150f)
            .LineTo(320f, 120f).LineTo(270f, 152f).LineTo(230f, 125f).LineTo(182f, 175f).QuadTo(140f, 230f, 138f, 330f);
    }

    private static void Strands(IPainter painter, PatientLook look, VectorPath strands) =>
        painter.Stroke(strands, new StrokeStyle(look.Hair.Darker(0.35f), 6f));

    /// <summary>
    /// Each loop starts and ends at the centre, and side mirrors it. The knot comes last to cover
    /// the point where the loops meet.
    /// </summary>
    private static void Bow(IPainter painter, float cx, float cy, PaintColor color)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var loop = new VectorPath().MoveTo(cx, cy).CubicTo(cx + side * 40f, cy - 55f, cx + side * 75f, cy - 20f, cx + side * 62f, cy + 5f)
                .CubicTo(cx + side * 70f, cy + 40f, cx + side * 35f, cy + 45f, cx, cy).Close();
            Shading.Blob(painter, loop, color, Outline.Regular, 0.5f);
        }
        Shading.Blob(painter, new VectorPath().Circle(cx, cy, 17f), color.Darker(0.1f), Outline.Regular, 0.5f);
    }
}
