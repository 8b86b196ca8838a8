/*
 * Draws the nurse in two views that share the skin, hair, tights and shoe colours. Body paints the
 * large front view in the 600 x 1100 picture, while Walker paints the small side view in its own
 * coordinates. Nothing is stored between calls: each shape goes straight to the painter, and later
 * shapes cover earlier ones, so the order of the calls decides what is in front. Body therefore
 * starts with HairBack, goes on to legs, vest and arms, and ends with Head.
 */
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>
/// The nurse of the dress-up, standing, in her 600 x 1100 picture (origin top-left, y down). Her dress
/// and cap pictures share that picture's size, so they lie exactly over her.
/// </summary>
public static class NurseFigure
{
    public const int Width = 600;
    public const int Height = 1100;

    public static readonly PaintColor Skin = Palette.SkinPeach;
    public static readonly PaintColor Hair = PaintColor.Hex("#8E4A2C");
    public static readonly PaintColor Iris = PaintColor.Hex("#4E7FD8");
    /// <summary>
    /// Also the mirror axis of the legs, arms, ears and eyes, which sit at HeadX plus or minus an
    /// offset. The vest, neck, cheeks, brows and hair hold literal x values around 300, so changing
    /// this alone pulls the figure apart.
    /// </summary>
    public const float HeadX = 300f;
    public const float HeadY = 250f;

    private static readonly PaintColor Tights = Palette.White;
    private static readonly PaintColor Shoes = Palette.DeepSky;

    /// <summary>
    /// Built again on each read, in picture coordinates, with its light spot at (260, 190), up and
    /// left of the head's middle. Head gives it both to the face and to FaceParts.Eye, so both work
    /// from the same shading.
    /// </summary>
    private static Paint FaceSkin => Paint.Radial(HeadX - 40f, HeadY - 60f, 230f,
        new GradientStop(0f, Skin.Lighter(0.2f)), new GradientStop(0.55f, Skin), new GradientStop(1f, Skin.Darker(0.15f)));

    /// <summary>The nurse in a plain cream vest and white tights, arms a little out from her sides.</summary>
    public static void Body(IPainter painter)
    {
        painter.Shadow(HeadX, 1070f, 170f, 20f);
        // The back hair must come first, because the neck, ears and face are painted over it.
        HairBack(painter);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var leg = new VectorPath().MoveTo(HeadX + side * 52f, 700f).LineTo(HeadX + side * 56f, 1000f);
            painter.InkLine(leg, Tights, 62f, Outline.Bold / 2f);
            // The extra side * 10 turns the toes outward: the left shoe spans x 192 to 276 around
            // an ankle at 244, the right one 324 to 408 around 356.
            var shoe = new VectorPath().RoundRect(HeadX + side * 56f - 42f + side * 10f, 990f, 84f, 58f, 28f);
            Shading.Blob(painter, shoe, Shoes, Outline.Regular, 0.6f);
        }
        var vest = new VectorPath().MoveTo(205f, 432f).LineTo(255f, 432f).QuadTo(HeadX, 518f, 345f, 432f).LineTo(395f, 432f)
            .LineTo(370f, 610f).LineTo(388f, 724f).LineTo(212f, 724f).LineTo(230f, 610f).Close();
        // Skin showing in the neckline. It is painted before the vest and its lower curve reaches
        // y = 478 in the middle, just under the vest's neckline at 475, so no gap opens between
        // them. Reshape the two together.
        var chest = new VectorPath().MoveTo(255f, 400f).LineTo(345f, 400f).LineTo(345f, 440f).QuadTo(HeadX, 516f, 255f, 440f).Close();
        painter.FillOutlined(chest, Skin.Darker(0.08f), Outline.Bold);
        Shading.Blob(painter, vest, Palette.Cream, Outline.Bold, 0.2f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var arm = new VectorPath().MoveTo(HeadX + side * 100f, 452f).QuadTo(HeadX + side * 142f, 570f, HeadX + side * 168f, 690f);
            painter.InkLine(arm, Skin, 46f, Outline.Bold / 2f);
            // The hand starts at y = 680, above the arm's end at 690, and is painted later, so it
            // hides the arm's tip.
            painter.FillOutlined(new VectorPath().Ellipse(HeadX + side * 172f, 716f, 32f, 36f), Skin, Outline.Regular);
        }
        Head(painter);
    }

    private static void HairBack(IPainter painter)
    {
        var bob = new VectorPath().MoveTo(140f, 380f).CubicTo(90f, 200f, 170f, 70f, HeadX, 70f).CubicTo(430f, 70f, 510f, 200f, 460f, 380f)
            .QuadTo(420f, 420f, 380f, 390f).LineTo(220f, 390f).QuadTo(180f, 420f, 140f, 380f).Close();
        Shading.Blob(painter, bob, Hair, Outline.Bold, 0.3f);
    }

    private static void Head(IPainter painter)
    {
        var neck = new VectorPath().Rect(268f, 360f, 64f, 60f);
        painter.FillOutlined(neck, Skin.Darker(0.12f), Outline.Bold);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Painted before the face, whose half width of 134 covers the inner part of an ear
            // centred 132 from the middle.
            painter.FillOutlined(new VectorPath().Ellipse(HeadX + side * 132f, HeadY + 10f, 24f, 32f), Skin, Outline.Bold);
        }
        var face = new VectorPath().Ellipse(HeadX, HeadY, 134f, 142f);
        painter.FillOutlined(face, FaceSkin, Outline.Bold);
        FaceParts.Cheek(painter, 205f, 318f, 30f);
        FaceParts.Cheek(painter, 395f, 318f, 30f);
        // The fringe rises to y = 96, above the face's top at 108, so it hides the face outline
        // there. Brows and eyes follow it and stay on top of the hair.
        var fringe = new VectorPath().MoveTo(152f, 280f).CubicTo(130f, 140f, 200f, 96f, HeadX, 96f).CubicTo(400f, 96f, 470f, 140f, 448f, 280f)
            .QuadTo(430f, 200f, 392f, 168f).QuadTo(360f, 196f, 320f, 170f).QuadTo(280f, 200f, 240f, 168f).QuadTo(190f, 200f, 168f, 230f).Close();
        Shading.Blob(painter, fringe, Hair, Outline.Bold, 0.45f);
        FaceParts.Brow(painter, 245f, 206f, 62f, 0f, -1, Hair.Darker(0.2f));
        FaceParts.Brow(painter, 355f, 206f, 62f, 0f, 1, Hair.Darker(0.2f));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var x = HeadX + side * 55f;
            // The last argument is 4 for the left eye and -4 for the right, which keeps the pair
            // mirrored. The eyes stand at x 245 and 355, the same as the brows, so move both
            // together.
            FaceParts.Eye(painter, x, 262f, 32f, 38f, Iris, 0f, FaceSkin, -side * 4f);
            FaceParts.Lashes(painter, x, 262f, 32f, 38f, side);
        }
        FaceParts.Nose(painter, HeadX, 302f, 24f, Skin);
        FaceParts.Mouth(painter, HeadX, 345f, 78f, 0.75f);
    }

    /// <summary>The nurse small and in side view, facing right, mid-stride, in her plain outfit and cap.</summary>
    public static void Walker(IPainter painter)
    {
        // Drawn before the shift below, so the shadow stays put when the figure's offset is
        // changed.
        painter.Shadow(80f, 252f, 50f, 7f);
        painter.Save();
        painter.Translate(0f, 6f);
        var backLeg = new VectorPath().MoveTo(74f, 180f).LineTo(56f, 236f);
        var frontLeg = new VectorPath().MoveTo(86f, 180f).LineTo(108f, 234f);
        // The far leg, far shoe and far arm are darkened to set them back, and come before the
        // dress, which covers their upper ends. The near arm is painted after the dress.
        painter.InkLine(backLeg, Tights.Darker(0.08f), 16f, 3f);
        painter.FillOutlined(new VectorPath().RoundRect(40f, 230f, 32f, 18f, 9f), Shoes.Darker(0.1f), 3f);
        painter.InkLine(new VectorPath().MoveTo(76f, 118f).LineTo(52f, 168f), Skin.Darker(0.1f), 14f, 3f);
        painter.InkLine(frontLeg, Tights, 16f, 3f);
        painter.FillOutlined(new VectorPath().RoundRect(100f, 228f, 34f, 18f, 9f), Shoes, 3f);
        var dress = new VectorPath().MoveTo(62f, 106f).LineTo(98f, 106f).QuadTo(112f, 150f, 122f, 190f).QuadTo(80f, 200f, 40f, 190f).QuadTo(50f, 150f, 62f, 106f).Close();
        Shading.Blob(painter, dress, Palette.White, 4f, 0.3f);
        painter.Stroke(new VectorPath().MoveTo(44f, 180f).QuadTo(80f, 190f, 118f, 180f), new StrokeStyle(Palette.Teal, 6f));
        painter.InkLine(new VectorPath().MoveTo(84f, 118f).LineTo(114f, 160f), Skin, 14f, 3f);
        painter.FillOutlined(new VectorPath().Circle(116f, 164f, 9f), Skin, 3f);
        painter.FillOutlined(new VectorPath().Ellipse(84f, 64f, 40f, 42f), Skin, 4f);
        painter.FillOutlined(new VectorPath().Circle(122f, 70f, 10f), Skin, 3f);
        var hair = new VectorPath().MoveTo(122f, 46f).CubicTo(114f, 10f, 46f, 4f, 34f, 50f).CubicTo(26f, 84f, 36f, 104f, 58f, 108f)
            .QuadTo(66f, 92f, 64f, 78f).QuadTo(62f, 62f, 76f, 56f).QuadTo(98f, 44f, 122f, 46f).Close();
        Shading.Blob(painter, hair, Hair, 4f, 0.4f);
        // The ear follows the hair, which would otherwise cover its back edge.
        painter.FillOutlined(new VectorPath().Ellipse(66f, 74f, 8f, 11f), Skin.Darker(0.05f), 3f);
        painter.Fill(new VectorPath().Ellipse(102f, 64f, 6f, 8f), Palette.Ink);
        painter.Fill(new VectorPath().Circle(100f, 61f, 2.2f), Palette.White);
        painter.Stroke(new VectorPath().MoveTo(98f, 88f).QuadTo(106f, 95f, 114f, 88f), Outline.Of(3f));
        FaceParts.Cheek(painter, 92f, 80f, 9f, 0.6f);
        var cap = new VectorPath().MoveTo(50f, 30f).LineTo(104f, 22f).LineTo(106f, 6f).QuadTo(76f, 0f, 54f, 12f).Close();
        Shading.Blob(painter, cap, Palette.White, 3.5f, 0.3f);
        Icons.Plus(painter, 82f, 16f, 7f, Palette.Red, 0f);
        painter.Restore();
    }
}
