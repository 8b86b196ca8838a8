/*
 * Builds the X-ray recipes from XrayLayout, which supplies the sizes, places and kinds of the
 * bones. BoneShapes draws a bone both as a loose picture and as a ghost in the skeleton, from the
 * same kind, number and mirroring, so the two match in shape. Both are drawn at scale 1 round the
 * bone's centre, so a loose picture centred on the bone's Place covers its ghost. Scanner is drawn
 * round an origin for its two poses, while Screen and Skeleton paint in picture coordinates.
 */
using SniffleClinic.Game.Art.Layouts;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// The X-ray: the hand scanner, the screen that slides in, the skeleton with a numbered ghost where
/// each bone belongs, and the eight loose bones "xray/bone1" to "xray/bone8" (XrayLayout has the places).
/// </summary>
public static class XrayPictures
{
    public static IEnumerable<PictureRecipe> All()
    {
        foreach (var recipe in ToolPair.Of("xray", new Pose(120f, 124f, -10f, 0.84f), new Pose(140f, 140f, -18f, 0.98f), Scanner))
        {
            yield return recipe;
        }
        yield return new PictureRecipe("xray/screen", XrayLayout.ScreenWidth, XrayLayout.ScreenHeight, Screen);
        yield return new PictureRecipe("xray/skeleton", XrayLayout.SkeletonWidth, XrayLayout.SkeletonHeight, Skeleton);
        foreach (var bone in XrayLayout.Bones)
        {
            // The callback captures this pass's own bone, so each recipe keeps painting the right
            // one after the loop has moved on. Half the size as the pose puts the bone's origin in
            // the middle of its picture.
            yield return new PictureRecipe($"xray/bone{bone.Number}", bone.Size.Width, bone.Size.Height,
                p => new Pose(bone.Size.Width / 2f, bone.Size.Height / 2f, 0f, 1f).Draw(p, q => BoneShapes.Bone(q, bone.Kind, bone.Number, bone.Mirrored, ghost: false)));
        }
    }

    /// <summary>A hand scanner with a glowing screen that shows a bone.</summary>
    private static void Scanner(IPainter painter)
    {
        var handle = new VectorPath().RoundRect(-26f, 30f, 52f, 90f, 22f);
        Shading.Blob(painter, handle, Palette.Purple, Outline.Regular, 0.5f);
        // Covers the handle's top 14: the handle starts at y 30 and the body ends at 44.
        var body = new VectorPath().RoundRect(-100f, -92f, 200f, 136f, 34f);
        Shading.Blob(painter, body, Palette.Grey.Lighter(0.35f), Outline.Regular, 0.7f);
        var screen = new VectorPath().RoundRect(-78f, -72f, 126f, 96f, 18f);
        painter.FillOutlined(screen, Paint.Radial(-15f, -24f, 90f, Palette.Sky.Lighter(0.3f), BoneShapes.Film), Outline.Fine);
        var bone = new VectorPath().MoveTo(-44f, -10f).LineTo(12f, -38f);
        painter.Stroke(bone, new StrokeStyle(Palette.White, 12f));
        // Two knobs for each end of the shaft, set evenly about it: (-50, -18) and (-38, -2) have
        // their midpoint at (-44, -10), where the line starts. Moving the shaft means moving all
        // four.
        painter.Fill(new VectorPath().Circle(-50f, -18f, 9f).Circle(-38f, -2f, 9f).Circle(6f, -46f, 9f).Circle(18f, -30f, 9f), Palette.White);
        Shading.Gloss(painter, -40f, -58f, 28f, 8f, 0.7f);
        painter.FillOutlined(new VectorPath().Circle(76f, -44f, 13f), Palette.Red, Outline.Fine);
        painter.FillOutlined(new VectorPath().Circle(76f, -6f, 10f), Palette.Grass, Outline.Fine);
    }

    /// <summary>A light box in a teal frame, a faint grid on its dark film and two clips on top.</summary>
    private static void Screen(IPainter painter)
    {
        const float w = XrayLayout.ScreenWidth;
        const float h = XrayLayout.ScreenHeight;
        painter.Shadow(w / 2f, h - 24f, w * 0.42f, 22f, 0.3f);
        var frame = new VectorPath().RoundRect(8f, 20f, w - 16f, h - 44f, 70f);
        Shading.Blob(painter, frame, Palette.Teal, Outline.Bold, 0.3f);
        // Leaves a teal border of 32 at the sides and 34 above and below.
        var film = new VectorPath().RoundRect(40f, 54f, w - 80f, h - 112f, 44f);
        painter.Fill(film, Paint.Radial(w / 2f, h * 0.48f, h * 0.62f, BoneShapes.Film.Lighter(0.12f), BoneShapes.Film.Darker(0.2f)));
        painter.Save();
        painter.Clip(film);
        var grid = new VectorPath();
        // The grid lines run across the whole picture and rely on the clip to end at the film's
        // rounded edge.
        for (var x = 100f; x < w; x += 100f)
        {
            grid.MoveTo(x, 0f).LineTo(x, h);
        }
        for (var y = 110f; y < h; y += 100f)
        {
            grid.MoveTo(0f, y).LineTo(w, y);
        }
        painter.Stroke(grid, new StrokeStyle(Palette.Sky.WithAlpha(0.1f), 2f));
        painter.Restore();
        painter.Stroke(film, new StrokeStyle(Palette.Teal.Darker(0.45f), Outline.Fine));
        // The clips are centred at 30 and 70 percent of the width. They span y 6 to 52, so they
        // cross the frame's top edge at 20 and stop just short of the film at 54.
        foreach (var x in (ReadOnlySpan<float>)[w * 0.3f, w * 0.7f])
        {
            Shading.Blob(painter, new VectorPath().RoundRect(x - 50f, 6f, 100f, 46f, 14f), Palette.Grey, Outline.Regular, 0.8f);
        }
    }

    /// <summary>A glowing child's outline with a numbered ghost at each bone's place.</summary>
    private static void Skeleton(IPainter painter)
    {
        // Head, trunk, arms and legs form one path with one fill, because separate translucent
        // fills would show where the parts overlap. The numbers are mirrored about x 210 and do
        // not follow XrayLayout, so they must be changed by hand if the bones' places move.
        var body = new VectorPath().Circle(210f, 100f, 92f).RoundRect(104f, 200f, 212f, 380f, 90f)
            .RoundRect(40f, 210f, 84f, 340f, 42f).RoundRect(296f, 210f, 84f, 340f, 42f)
            .RoundRect(110f, 540f, 94f, 330f, 44f).RoundRect(216f, 540f, 94f, 330f, 44f);
        painter.Fill(body, Paint.Solid(Palette.Sky.WithAlpha(0.22f)) with { Blur = 22f });
        // Puts the spine first so that the other ghosts lie over it. The sort is stable, so the
        // rest keep their layout order.
        foreach (var bone in XrayLayout.Bones.OrderBy(b => b.Kind == "spine" ? 0 : 1))
        {
            new Pose(bone.Place.X, bone.Place.Y, 0f, 1f).Draw(painter, p => BoneShapes.Bone(p, bone.Kind, bone.Number, bone.Mirrored, ghost: true));
        }
    }
}
