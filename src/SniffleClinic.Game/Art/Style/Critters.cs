/*
 * Draws two creatures, each from back to front so that bodies cover the roots of the legs. Fly
 * works in the caller's coordinates, adding cx and cy to each point, and moves the painter only
 * for its wings; its mouth and cheeks come from FaceParts. Bug moves and turns the painter once
 * and then draws around (0, 0). Both put the painter back as they found it, and neither keeps
 * anything between calls.
 */
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>Friendly little creatures: a fly and crawling bugs, drawn about 2s long.</summary>
public static class Critters
{
    private static readonly PaintColor FlyBody = PaintColor.Hex("#5E4B78");

    /// <summary>A round fly with big eyes and see-through wings, facing the viewer.</summary>
    public static void Fly(IPainter painter, float cx, float cy, float s)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            painter.Save();
            // Each wing gets its own origin at its root, so the turn by side * 30 degrees leans
            // the same upright ellipse outwards, left or right.
            painter.Translate(cx + side * s * 0.45f, cy - s * 0.55f);
            painter.Rotate(side * 30f);
            var wing = new VectorPath().Ellipse(0f, -s * 0.2f, s * 0.38f, s * 0.55f);
            // The gradient runs exactly over the wing's height, from -0.2 - 0.55 = -0.75 to -0.2 +
            // 0.55 = 0.35 of s, and fades from nearly solid white at the tip to clearer blue at
            // the root.
            painter.Fill(wing, Paint.Linear(0f, -s * 0.75f, 0f, s * 0.35f, Palette.White.WithAlpha(0.9f), Palette.Sky.WithAlpha(0.55f)));
            painter.Stroke(wing, Outline.Of(Outline.Fine));
            painter.Stroke(new VectorPath().MoveTo(0f, s * 0.25f).QuadTo(-s * 0.05f, -s * 0.2f, 0f, -s * 0.6f), new StrokeStyle(Palette.Sky.Darker(0.2f), 3f));
            painter.Restore();
        }
        // Both pairs of legs start inside the body ellipse, so they must be stroked before it.
        var legs = new VectorPath();
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            legs.MoveTo(cx + side * s * 0.3f, cy + s * 0.5f).QuadTo(cx + side * s * 0.5f, cy + s * 0.75f, cx + side * s * 0.45f, cy + s * 0.9f);
            legs.MoveTo(cx + side * s * 0.55f, cy + s * 0.25f).QuadTo(cx + side * s * 0.85f, cy + s * 0.45f, cx + side * s * 0.85f, cy + s * 0.65f);
        }
        painter.Stroke(legs, Outline.Of(Outline.Fine + 1f));
        Shading.Blob(painter, new VectorPath().Ellipse(cx, cy + s * 0.1f, s * 0.7f, s * 0.62f), FlyBody, Outline.Regular, 0.6f);
        // A sweep from 30 to 150 degrees runs along the underside, giving a lighter belly line
        // inside the body's edge.
        painter.Stroke(new VectorPath().ArcTo(cx, cy + s * 0.3f, s * 0.55f, s * 0.35f, 30f, 120f), new StrokeStyle(FlyBody.Lighter(0.3f), 5f));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var ex = cx + side * s * 0.3f;
            var ey = cy - s * 0.05f;
            painter.FillOutlined(new VectorPath().Circle(ex, ey, s * 0.26f), Palette.White, Outline.Fine);
            // The pupils shift by side towards the middle, so the fly looks slightly inwards; the
            // glints below shift left in both eyes, as if lit from one side.
            painter.Fill(new VectorPath().Circle(ex - side * s * 0.05f, ey + s * 0.04f, s * 0.14f), Palette.Ink);
            painter.Fill(new VectorPath().Circle(ex - side * s * 0.05f - s * 0.05f, ey - s * 0.03f, s * 0.05f), Palette.White);
        }
        // Mood 0.4 stays just under the 0.45 at which Mouth switches to an open grin, so this is a
        // closed smile line.
        FaceParts.Mouth(painter, cx, cy + s * 0.38f, s * 0.36f, 0.4f);
        FaceParts.Cheek(painter, cx - s * 0.48f, cy + s * 0.3f, s * 0.12f, 0.6f);
        FaceParts.Cheek(painter, cx + s * 0.48f, cy + s * 0.3f, s * 0.12f, 0.6f);
    }

    /// <summary>A little round beetle seen from above, head towards <paramref name="heading"/> degrees (0 = up, clockwise).</summary>
    public static void Bug(IPainter painter, float cx, float cy, float s, PaintColor shell, float heading)
    {
        painter.Save();
        // Move first, then turn: the other order would swing the bug around the caller's origin
        // instead of its own centre.
        painter.Translate(cx, cy);
        painter.Rotate(heading);
        var legs = new VectorPath();
        for (var i = -1; i <= 1; i++)
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                // Feet sit 0.1 s nearer the head than an even spread would put them: -0.55, -0.1
                // and 0.35 of s from front to back.
                legs.MoveTo(side * s * 0.5f, i * s * 0.35f).LineTo(side * s * 0.95f, i * s * 0.45f - s * 0.1f);
            }
        }
        painter.Stroke(legs, Outline.Of(s * 0.1f));
        var antennae = new VectorPath().MoveTo(-s * 0.12f, -s * 0.95f).QuadTo(-s * 0.2f, -s * 1.35f, -s * 0.45f, -s * 1.4f)
            .MoveTo(s * 0.12f, -s * 0.95f).QuadTo(s * 0.2f, -s * 1.35f, s * 0.45f, -s * 1.4f);
        painter.Stroke(antennae, Outline.Of(s * 0.08f));
        // Centred on the end points of the antennae above, so the two must change together.
        painter.Fill(new VectorPath().Circle(-s * 0.45f, -s * 1.4f, s * 0.09f).Circle(s * 0.45f, -s * 1.4f, s * 0.09f), Palette.Ink);
        painter.FillOutlined(new VectorPath().Circle(0f, -s * 0.72f, s * 0.36f), Palette.Ink.Lighter(0.25f), Outline.Fine);
        var eyes = new VectorPath().Circle(-s * 0.15f, -s * 0.8f, s * 0.12f).Circle(s * 0.15f, -s * 0.8f, s * 0.12f);
        painter.Fill(eyes, Palette.White);
        painter.Fill(new VectorPath().Circle(-s * 0.15f, -s * 0.84f, s * 0.06f).Circle(s * 0.15f, -s * 0.84f, s * 0.06f), Palette.Ink);
        var body = new VectorPath().Ellipse(0f, 0f, s * 0.62f, s * 0.72f);
        // The body comes after the head here and overlaps its back half, so the head seems tucked
        // under the shell.
        Shading.Blob(painter, body, shell, Outline.Fine, 0.7f);
        painter.Stroke(new VectorPath().MoveTo(0f, -s * 0.68f).LineTo(0f, s * 0.68f), Outline.Of(s * 0.07f));
        var spots = new VectorPath().Circle(-s * 0.3f, -s * 0.15f, s * 0.11f).Circle(s * 0.3f, -s * 0.15f, s * 0.11f)
            .Circle(-s * 0.25f, s * 0.32f, s * 0.09f).Circle(s * 0.25f, s * 0.32f, s * 0.09f);
        painter.Fill(spots, shell.Darker(0.55f));
        painter.Restore();
    }
}
