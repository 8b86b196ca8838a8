using System.Numerics;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// The tweezers: in the tray, held empty ("tools/tweezers-hand") and held gripping each stuck thing or
/// bug ("tweezers/NAME"). Every held picture has the same size and pose, so swapping them never jumps.
/// </summary>
public static class TweezerPictures
{
    private static readonly Pose Hand = new(140f, 158f, 12f, 0.9f);

    /// <summary>Where the tips meet in every held picture (picture coordinates): the middle of the held thing.</summary>
    public static readonly Vector2 HandTip = At(Hand, 0f, TweezerShapes.TipY);

    public static IEnumerable<PictureRecipe> All() =>
    [
        .. ToolPair.Of("tweezers", new Pose(122f, 122f, 38f, 0.78f), Hand, p => TweezerShapes.Tweezers(p, 26f)),
        Holding("bead", NoseThingPictures.BeadSize, p => SmallThings.Bead(p, 0f, 0f, NoseThingPictures.BeadSize, NoseThingPictures.BeadColor)),
        Holding("button", NoseThingPictures.ButtonSize, p => SmallThings.Button(p, 0f, 0f, NoseThingPictures.ButtonSize, NoseThingPictures.ButtonColor)),
        Holding("pea", NoseThingPictures.PeaSize, p => SmallThings.Pea(p, 0f, 0f, NoseThingPictures.PeaSize)),
        Holding("brick", NoseThingPictures.BrickSize, p => SmallThings.Brick(p, 0f, 0f, NoseThingPictures.BrickSize, NoseThingPictures.BrickColor)),
        Holding("bug1", 20f, p => CrawlerShapes.Beetle(p, 0f, 8f, NoseThingPictures.BugSize * 0.9f, NoseThingPictures.Bug1Shell, 0, kicking: true)),
        Holding("bug2", 20f, p => CrawlerShapes.Beetle(p, 0f, 8f, NoseThingPictures.BugSize * 0.9f, NoseThingPictures.Bug2Shell, 1, kicking: true)),
    ];

    /// <summary>The tips pinch the thing's sides, so they close to just inside its half width.</summary>
    private static PictureRecipe Holding(string name, float halfWidth, Action<IPainter> thing) =>
        new($"tweezers/{name}", ToolPictures.HandSize, ToolPictures.HandSize,
            p => Hand.Draw(p, q => TweezerShapes.Tweezers(q, 2f * halfWidth - 8f, r => Centred(r, thing))));

    private static void Centred(IPainter painter, Action<IPainter> thing)
    {
        painter.Save();
        painter.Translate(0f, TweezerShapes.TipY);
        thing(painter);
        painter.Restore();
    }

    private static Vector2 At(Pose pose, float x, float y)
    {
        var (sin, cos) = MathF.SinCos(pose.Degrees * MathF.PI / 180f);
        return new Vector2(pose.X + pose.Scale * (x * cos - y * sin), pose.Y + pose.Scale * (x * sin + y * cos));
    }
}
