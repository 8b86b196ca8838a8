/*
 * Paints the four story cards, with the patient's head and trouble inside a framed well. All pairs
 * a card number with its background colours and two callbacks, and Card supplies the shared frame,
 * background, head and clipping. The first callback runs in head picture coordinates, under the
 * head's shift and scale; the second runs afterwards in plain card pixels. Both are clipped to the
 * well, so things may overhang its edge. The small helpers at the end draw marks that several
 * cards share.
 */
using System.Drawing;
using System.Numerics;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Patients;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// The story cards ("story/patientN"): each patient in a framed picture that tells her or his nose
/// trouble at a glance. The head is drawn at <see cref="HeadScale"/> with its top-left at <see cref="HeadAt"/>.
/// </summary>
public static class StoryPictures
{
    public const int Width = 900;
    public const int Height = 1000;
    /// <summary>
    /// With HeadAt this maps head coordinates to the card: head x 400 lands at 122 + 0.82 × 400 =
    /// 450, the middle of the 900-wide card. Changing one of the two without the other pushes the
    /// head off centre.
    /// </summary>
    public const float HeadScale = 0.82f;
    public static readonly Vector2 HeadAt = new(122f, 200f);

    public static IEnumerable<PictureRecipe> All()
    {
        yield return Card(1, Palette.Sun.Lighter(0.55f), Palette.Orange.Lighter(0.4f), Fever, FeverAround);
        yield return Card(2, Palette.Sky.Lighter(0.55f), Palette.DeepSky.Lighter(0.45f), StuckThings, StuckThingsAround);
        yield return Card(3, Palette.Sun.Lighter(0.65f), Palette.Grass.Lighter(0.5f), HairyNose, HairyNoseAround);
        yield return Card(4, Palette.Mint.Lighter(0.5f), Palette.Teal.Lighter(0.45f), Rash, RashAround);
    }

    /// <summary>
    /// The number is 1-based and picks the look at number - 1, so card 1 shows PatientLook.All[0].
    /// The look is fetched when the card is painted, so a number with no patient fails then and not
    /// when the recipe is made.
    /// </summary>
    private static PictureRecipe Card(int number, PaintColor top, PaintColor bottom, Action<IPainter, PatientLook> onHead, Action<IPainter> around) =>
        new($"story/patient{number}", Width, Height, p =>
        {
            var look = PatientLook.All[number - 1];
            p.Shadow(Width / 2f, Height - 26f, Width * 0.44f, 20f, 0.3f);
            var frame = new VectorPath().RoundRect(10f, 10f, Width - 20f, Height - 40f, 80f);
            Shading.Blob(p, frame, Palette.Teal, Outline.Bold, 0.35f);
            var well = new VectorPath().RoundRect(44f, 44f, Width - 88f, Height - 108f, 54f);
            // The outer save holds the clip to the well, and the inner one further down holds the
            // head's transform. They must be restored in reverse order, or the around callback
            // would draw scaled and shifted.
            p.Save();
            p.Clip(well);
            p.Fill(well, Paint.Linear(0f, 44f, 0f, Height - 64f, top, bottom));
            Bubbles(p, number);
            p.Save();
            // The shift comes before the scale so that HeadAt stays in card pixels; the other way
            // round 122 would shrink to about 100.
            p.Translate(HeadAt.X, HeadAt.Y);
            p.Scale(HeadScale, HeadScale);
            HeadDrawing.Draw(p, look);
            onHead(p, look);
            p.Restore();
            around(p);
            p.Restore();
            // Stroked after the clip is gone, so the full width of the rim shows and covers the
            // well's edge.
            p.Stroke(well, new StrokeStyle(Palette.Teal.Darker(0.4f), Outline.Fine));
        });

    /// <summary>
    /// The face overlay goes down first because the flush, sweat and smudge must lie on top of it.
    /// Sweat and smudge are centred on the SpotPictures areas, so they sit where the cleaning
    /// scene's marks do.
    /// </summary>
    private static void Fever(IPainter painter, PatientLook look)
    {
        Poorly(painter, look, 3);
        var flush = new VectorPath().Ellipse(HeadLayout.CheekLeft.X, HeadLayout.CheekLeft.Y, 80f, 55f).Ellipse(HeadLayout.CheekRight.X, HeadLayout.CheekRight.Y, 80f, 55f);
        painter.Fill(flush, Paint.Solid(Palette.Red.WithAlpha(0.4f)) with { Blur = 30f });
        painter.Fill(new VectorPath().Circle(HeadLayout.Nose.X, HeadLayout.Nose.Y, 90f), Paint.Radial(HeadLayout.Nose.X, HeadLayout.Nose.Y + 20f, 90f, Palette.Red.WithAlpha(0.22f), Palette.Red.WithAlpha(0f)));
        Grime.SweatDrops(painter, SpotCentreX(SpotPictures.Sweat), SpotCentreY(SpotPictures.Sweat));
        Drops.Drop(painter, 120f, 230f, 20f, Palette.Sky);
        Drops.Drop(painter, 690f, 215f, 17f, Palette.Sky);
        Grime.Smudge(painter, SpotCentreX(SpotPictures.Dirt), SpotCentreY(SpotPictures.Dirt), 0);
        Grime.SnotDrip(painter, HeadLayout.NostrilLeft.X, HeadLayout.NostrilLeft.Y + 4f, 86f);
        new Pose(332f, 708f, -135f, 0.75f).Draw(painter, DeviceShapes.Thermometer);
        Grime.SnotBubble(painter, 484f, 586f, 50f);
    }

    private static void FeverAround(IPainter painter)
    {
        var waves = new VectorPath();
        foreach (var x in (ReadOnlySpan<float>)[250f, 450f, 650f])
        {
            // The middle heat wave rises 30 higher than its neighbours, starting from y 180
            // instead of 210.
            var top = x == 450f ? 70f : 100f;
            waves.MoveTo(x, top + 110f).CubicTo(x - 24f, top + 80f, x + 24f, top + 55f, x, top + 30f).QuadTo(x - 14f, top + 12f, x, top);
        }
        painter.InkLine(waves, Palette.Coral, 12f, Outline.Fine);
        new Pose(790f, 180f, 18f, 0.72f).Draw(painter, DeviceShapes.Thermometer);
        Drops.Drop(painter, 105f, 150f, 22f, Palette.Sky);
        Drops.Drop(painter, 150f, 250f, 14f, Palette.Sky);
    }

    /// <summary>
    /// The pea and brick are placed relative to the nostrils and follow them if the layout moves.
    /// The trails, bead and button use fixed head coordinates and do not.
    /// </summary>
    private static void StuckThings(IPainter painter, PatientLook look)
    {
        Poorly(painter, look, 2);
        SmallThings.Pea(painter, HeadLayout.NostrilLeft.X - 8f, HeadLayout.NostrilLeft.Y + 10f, 30f);
        new Pose(HeadLayout.NostrilRight.X + 10f, HeadLayout.NostrilRight.Y + 14f, 18f, 1f).Draw(painter, p => SmallThings.Brick(p, 0f, 0f, 32f, Palette.Red));
        Trail(painter, new Vector2(70f, 650f), new Vector2(160f, 720f), new Vector2(330f, 585f));
        Trail(painter, new Vector2(735f, 640f), new Vector2(640f, 720f), new Vector2(470f, 590f));
        SmallThings.Bead(painter, 64f, 640f, 30f, Palette.Purple);
        SmallThings.Button(painter, 738f, 628f, 34f, Palette.Sun);
    }

    private static void StuckThingsAround(IPainter painter)
    {
        SmallThings.Pea(painter, 130f, 130f, 26f);
        SmallThings.Bead(painter, 215f, 110f, 26f, Palette.Coral);
        new Pose(700f, 120f, -12f, 1f).Draw(painter, p => SmallThings.Brick(p, 0f, 0f, 34f, Palette.Grass));
        SmallThings.Button(painter, 790f, 175f, 30f, Palette.Pink);
        Exclaim(painter, 590f, 104f);
    }

    private static void HairyNose(IPainter painter, PatientLook look)
    {
        Poorly(painter, look, 2);
        var hairs = new VectorPath()
            .MoveTo(420f, 430f).QuadTo(428f, 412f, 418f, 398f).MoveTo(384f, 424f).QuadTo(376f, 406f, 386f, 394f)
            .MoveTo(350f, 470f).QuadTo(334f, 462f, 332f, 448f).MoveTo(452f, 474f).QuadTo(468f, 466f, 470f, 452f);
        // The side is -1 for the left nostril and 1 for the right, which mirrors the hairs so that
        // they fan outward.
        foreach (var (nostril, side) in (ReadOnlySpan<(Vector2, int)>)[(HeadLayout.NostrilLeft, -1), (HeadLayout.NostrilRight, 1)])
        {
            foreach (var degrees in (ReadOnlySpan<float>)[20f, 50f, 80f])
            {
                // Angles are measured from straight sideways towards straight down, since y grows
                // downward. At 80 degrees a hair reaches 46 pixels, about 8 outward and 45 down.
                var a = degrees * MathF.PI / 180f;
                var (dx, dy) = (side * MathF.Cos(a), MathF.Sin(a));
                var (ex, ey) = (nostril.X + dx * 46f, nostril.Y + 4f + dy * 46f);
                // The control point is nudged towards the middle of the nose to bow the hair, and
                // the second curve hooks its tip outward and down.
                hairs.MoveTo(nostril.X, nostril.Y + 4f).QuadTo(nostril.X + dx * 30f - dy * side * 10f, nostril.Y + dy * 30f, ex, ey)
                    .QuadTo(ex + side * 10f, ey + 8f, ex + side * 2f, ey + 14f);
            }
        }
        painter.Stroke(hairs, new StrokeStyle(look.Hair, 10f));
        Itch(painter, 270f, 450f, -1);
        Itch(painter, 530f, 450f, 1);
        // The bugs come after the hairs so that they sit on top of them.
        Critters.Bug(painter, 404f, 440f, 32f, Palette.Grass, 20f);
        Critters.Bug(painter, 230f, 570f, 30f, Palette.Sun, -50f);
        Critters.Bug(painter, 580f, 596f, 30f, Palette.Coral, 40f);
        Critters.Bug(painter, 530f, 380f, 24f, Palette.Sun, -120f);
    }

    private static void HairyNoseAround(IPainter painter)
    {
        Trail(painter, new Vector2(200f, 150f), new Vector2(330f, 60f), new Vector2(420f, 170f));
        Critters.Fly(painter, 150f, 130f, 44f);
        Critters.Bug(painter, 760f, 150f, 30f, Palette.Sun, 120f);
        Critters.Bug(painter, 640f, 95f, 22f, Palette.Coral, -70f);
    }

    private static void Rash(IPainter painter, PatientLook look)
    {
        Poorly(painter, look, 3);
        // The gradient's radius equals the circle's and ends fully transparent, so the redness
        // fades out with no visible edge.
        painter.Fill(new VectorPath().Circle(HeadLayout.Nose.X, HeadLayout.Nose.Y, 118f),
            Paint.Radial(HeadLayout.Nose.X, HeadLayout.Nose.Y, 118f, Palette.Red.WithAlpha(0.45f), Palette.Red.WithAlpha(0f)));
        (float X, float Y, float R)[] bumps =
        [
            (372f, 420f, 11f), (420f, 408f, 9f), (440f, 450f, 12f), (386f, 468f, 10f), (350f, 440f, 8f), (416f, 500f, 10f), (360f, 505f, 9f),
            (190f, 470f, 10f), (222f, 500f, 12f), (178f, 518f, 8f), (236f, 452f, 8f),
            (608f, 470f, 12f), (574f, 500f, 9f), (622f, 516f, 10f), (560f, 455f, 8f),
            (330f, 590f, 9f), (470f, 592f, 10f), (400f, 338f, 8f),
        ];
        // Rims and highlights are collected into two paths so that the highlights are painted
        // after the whole set of bumps. For a radius of 10 the highlight is a radius 4 dot moved 3
        // up and 3 left, which stays inside the bump.
        var rims = new VectorPath();
        var tops = new VectorPath();
        foreach (var (x, y, r) in bumps)
        {
            rims.Circle(x, y, r);
            tops.Circle(x - r * 0.3f, y - r * 0.3f, r * 0.4f);
        }
        painter.Fill(rims, Palette.Red);
        painter.Stroke(rims, new StrokeStyle(Palette.Red.Darker(0.35f), 2.5f));
        painter.Fill(tops, Palette.Coral.Lighter(0.45f));
        Itch(painter, 270f, 420f, -1);
        Itch(painter, 530f, 420f, 1);
        var marks = new VectorPath().MoveTo(300f, 560f).QuadTo(312f, 540f, 300f, 522f).MoveTo(500f, 560f).QuadTo(488f, 540f, 500f, 522f);
        painter.Stroke(marks, new StrokeStyle(Palette.Red.WithAlpha(0.75f), 7f));
    }

    private static void RashAround(IPainter painter)
    {
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(130f, 120f), (770f, 130f)])
        {
            // 450 is the card's middle, so the itch marks lean outwards on both sides.
            Itch(painter, x, y, x < 450f ? -1 : 1);
            painter.Fill(new VectorPath().Circle(x + 30f, y + 60f, 12f).Circle(x - 20f, y + 80f, 8f), Palette.Red);
        }
        Exclaim(painter, 450f, 120f);
    }

    /// <summary>The poorly face: the patient's own sad overlay, laid over the head.</summary>
    private static void Poorly(IPainter painter, PatientLook look, int frame)
    {
        painter.Save();
        // The sad face is drawn in its overlay's own coordinates, so the origin moves to the
        // overlay's corner. The restore puts back head coordinates for the marks the caller draws
        // next.
        painter.Translate(HeadLayout.ExpressionOverlay.X, HeadLayout.ExpressionOverlay.Y);
        ExpressionDrawing.Sad(painter, look, frame);
        painter.Restore();
    }

    /// <summary>Soft round bubbles in the card's background, placed differently on every card.</summary>
    private static void Bubbles(IPainter painter, int seed)
    {
        // Seeded from the card number, so a card keeps the same bubbles on a repaint.
        var random = new Random(seed * 31);
        var rings = new VectorPath();
        var dots = new VectorPath();
        for (var i = 0; i < 14; i++)
        {
            // Centres fall between x 60 and 840 and y 60 and 900, with radii from 14 to 48, so a
            // bubble can cross the well's edge and relies on Card's clip. The three draws happen
            // in this order; changing it rearranges the bubbles.
            var (x, y, r) = (60f + random.NextSingle() * (Width - 120f), 60f + random.NextSingle() * (Height - 160f), 14f + random.NextSingle() * 34f);
            if (i % 2 == 0)
            {
                rings.Circle(x, y, r);
            }
            else
            {
                dots.Circle(x, y, r * 0.5f);
            }
        }
        painter.Stroke(rings, new StrokeStyle(Palette.White.WithAlpha(0.45f), 8f));
        painter.Fill(dots, Palette.White.WithAlpha(0.4f));
    }

    /// <summary>A wiggly itch mark beside the nose; <paramref name="side"/> −1 leans it left, +1 right.</summary>
    private static void Itch(IPainter painter, float x, float y, int side)
    {
        var zig = new VectorPath().MoveTo(x, y - 36f);
        for (var i = 1; i <= 4; i++)
        {
            // Odd points step 18 pixels to the side and even ones return to x, while y drops 18
            // each time. Four segments thus run from y - 36 to y + 36.
            zig.LineTo(x + (i % 2 == 0 ? 0f : side * 18f), y - 36f + i * 18f);
        }
        painter.InkLine(zig, Palette.Coral, 7f, 3f);
    }

    /// <summary>A dotted flight path from a thing to where it went.</summary>
    private static void Trail(IPainter painter, Vector2 from, Vector2 control, Vector2 to)
    {
        var dots = new VectorPath();
        // Gives nine dots, from t 0.12 to about 0.92, leaving a gap at both ends so that the dots
        // do not run into the things they join.
        for (var t = 0.12f; t < 0.95f; t += 0.1f)
        {
            // A quadratic curve: at t 0.5 it takes a quarter of each end and half of the control
            // point, so the path bends towards the control point without reaching it.
            var point = (1f - t) * (1f - t) * from + 2f * (1f - t) * t * control + t * t * to;
            dots.Circle(point.X, point.Y, 6f);
        }
        painter.Fill(dots, Palette.White);
        painter.Stroke(dots, new StrokeStyle(Palette.Ink.WithAlpha(0.6f), 2.5f));
    }

    /// <summary>A round white bubble with a red exclamation mark.</summary>
    private static void Exclaim(IPainter painter, float cx, float cy)
    {
        Shading.Blob(painter, new VectorPath().Circle(cx, cy, 52f), Palette.White, Outline.Regular, 0.5f);
        painter.InkLine(new VectorPath().MoveTo(cx, cy - 30f).LineTo(cx, cy + 6f), Palette.Red, 16f, 3f);
        painter.FillOutlined(new VectorPath().Circle(cx, cy + 28f, 9f), Palette.Red, 3f);
    }

    /// <summary>
    /// Turns an area back into its centre: Sweat starts at x 190 and is 420 wide, which gives 400.
    /// </summary>
    private static float SpotCentreX(RectangleF area) => area.X + area.Width / 2f;

    private static float SpotCentreY(RectangleF area) => area.Y + area.Height / 2f;
}
