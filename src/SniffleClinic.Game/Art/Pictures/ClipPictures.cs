using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// The nose-clip step: a jewellery-box tray and the cushion each style lies on, the four clip styles as they lie
/// in it ("clips/N") and as they grip the nose ("clips/N-nose"), and the badge over a style that a
/// video unlocks.
/// </summary>
public static class ClipPictures
{
    public const int ClipWidth = 210;
    public const int ClipHeight = 140;
    public const int CushionWidth = 216;
    public const int CushionHeight = 176;

    /// <summary>The jaws' tip in a clip picture: the point that goes on the nose.</summary>
    public static readonly System.Numerics.Vector2 JawTip = new(ClipWidth / 2f + NoseClips.JawTipX, ClipHeight / 2f);

    public static IEnumerable<PictureRecipe> All()
    {
        for (var style = 1; style <= NoseClips.Styles; style++)
        {
            var n = style;
            yield return new PictureRecipe($"clips/{n}", ClipWidth, ClipHeight, p => Clip(p, n, false));
            yield return new PictureRecipe($"clips/{n}-nose", ClipWidth, ClipHeight, p => Clip(p, n, true));
        }
        yield return new PictureRecipe("ui/clip-tray", ToolPictures.TrayWidth, ToolPictures.TrayHeight, Tray);
        yield return new PictureRecipe("ui/clip-cushion", CushionWidth, CushionHeight, Cushion);
        yield return new PictureRecipe("ui/video-lock", 150, 124, VideoLock);
    }

    private static void Clip(IPainter painter, int style, bool gripping) =>
        new Pose(ClipWidth / 2f, ClipHeight / 2f, 0f, 1f).Draw(painter, p => NoseClips.Clip(p, style, gripping));

    /// <summary>A purple box lined with pink velvet; like the tool tray, its cushions are pictures of their own.</summary>
    private static void Tray(IPainter painter)
    {
        const float width = ToolPictures.TrayWidth;
        const float height = ToolPictures.TrayHeight;
        painter.Shadow(width / 2f, height - 22f, width * 0.45f, 20f, 0.3f);
        var rim = new VectorPath().RoundRect(10f, 14f, width - 20f, height - 36f, 80f);
        Shading.Blob(painter, rim, Palette.Purple, Outline.Bold, 0.35f);
        var lining = new VectorPath().RoundRect(40f, 40f, width - 80f, height - 92f, 58f);
        painter.Fill(lining, Paint.Linear(0f, 40f, 0f, height - 52f, Palette.Pink.Lighter(0.55f), Palette.Pink.Lighter(0.25f)));
        painter.Save();
        painter.Clip(lining);
        painter.Fill(new VectorPath().RoundRect(30f, 18f, width - 60f, 40f, 20f), Paint.Solid(Palette.Purple.Darker(0.4f).WithAlpha(0.3f)) with { Blur = 14f });
        painter.Restore();
        painter.Stroke(lining, new StrokeStyle(Palette.Purple.Darker(0.45f), Outline.Fine));
        Shading.Gloss(painter, 200f, 50f, 120f, 8f, 0.6f);
    }

    /// <summary>A velvet cushion with a stitched ring, the place one clip style lies on.</summary>
    private static void Cushion(IPainter painter)
    {
        const float cx = CushionWidth / 2f;
        const float cy = CushionHeight / 2f;
        var pad = new VectorPath().RoundRect(cx - 104f, cy - 84f, 208f, 168f, 60f);
        painter.Fill(pad, Paint.Radial(cx - 30f, cy - 40f, 170f, Palette.Pink.Lighter(0.45f), Palette.Pink.Darker(0.05f)));
        painter.Stroke(pad, new StrokeStyle(Palette.Pink.Darker(0.3f), 3f));
        var stitches = new VectorPath();
        const int count = 28;
        for (var i = 0; i < count; i++)
        {
            var a0 = i * MathF.Tau / count;
            var a1 = a0 + MathF.Tau / count * 0.5f;
            stitches.MoveTo(cx + 92f * MathF.Cos(a0), cy + 72f * MathF.Sin(a0)).LineTo(cx + 92f * MathF.Cos(a1), cy + 72f * MathF.Sin(a1));
        }
        painter.Stroke(stitches, new StrokeStyle(Palette.White.WithAlpha(0.8f), 3f));
        painter.Fill(new VectorPath().Ellipse(cx, cy + 10f, 60f, 30f), Paint.Solid(Palette.Pink.Darker(0.3f).WithAlpha(0.25f)) with { Blur = 14f });
    }

    /// <summary>A coral tag with a play button and a little padlock: watch a video to open this one.</summary>
    private static void VideoLock(IPainter painter)
    {
        var tag = new VectorPath().RoundRect(8f, 8f, 134f, 100f, 30f);
        Shading.Blob(painter, tag, Palette.Coral, Outline.Regular, 0.5f);
        var screen = new VectorPath().Circle(66f, 58f, 34f);
        painter.FillOutlined(screen, Paint.Linear(0f, 24f, 0f, 92f, Palette.White, Palette.Cream.Darker(0.05f)), Outline.Fine);
        Icons.Play(painter, 66f, 58f, 20f, Palette.Coral);
        SymbolIcons.Lock(painter, 118f, 86f, 28f, Palette.Sun);
    }
}
