using System.Drawing;
using System.Numerics;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// Marks that the wiping and hold-over tools clean off a patient's head. Each picture is placed over
/// the head as its area says (head picture coordinates) and is transparent outside the mark.
/// </summary>
public static class SpotPictures
{
    /// <summary>Sweat drops across the bare forehead.</summary>
    public static readonly RectangleF Sweat = Around(new Vector2(400f, 176f), 420f, 160f);

    /// <summary>A crusty smudge round the left nostril.</summary>
    public static readonly RectangleF Dirt = Around(new Vector2(340f, 552f), 170f, 140f);

    /// <summary>The second smudge, round the right nostril.</summary>
    public static readonly RectangleF Dirt2 = Around(new Vector2(460f, 552f), 170f, 140f);

    /// <summary>A watery patch between the nose and the mouth.</summary>
    public static readonly RectangleF Wet = Around(new Vector2(404f, 610f), 220f, 120f);

    public static IEnumerable<PictureRecipe> All()
    {
        yield return Spot("spots/sweat", Sweat, p => Grime.SweatDrops(p, Sweat.Width / 2f, Sweat.Height / 2f));
        yield return Spot("spots/dirt", Dirt, p => Grime.Smudge(p, Dirt.Width / 2f, Dirt.Height / 2f, 0));
        yield return Spot("spots/dirt2", Dirt2, p => Grime.Smudge(p, Dirt2.Width / 2f, Dirt2.Height / 2f, 1));
        yield return Spot("spots/wet", Wet, p => Grime.WetPatch(p, Wet.Width / 2f, 44f));
    }

    private static PictureRecipe Spot(string path, RectangleF area, Action<IPainter> draw) => new(path, (int)area.Width, (int)area.Height, draw);

    private static RectangleF Around(Vector2 centre, float width, float height) =>
        new(centre.X - width / 2f, centre.Y - height / 2f, width, height);
}
