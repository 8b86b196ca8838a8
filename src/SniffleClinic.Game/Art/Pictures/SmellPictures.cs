using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// The final scene's ten things to smell, "smell/1" to "smell/10": 1 to 5 smell lovely (flower, cupcake,
/// strawberry, orange, soap bubbles), 6 to 10 stink (old sock, fish bone, onion, cheese, rubbish bag).
/// </summary>
public static class SmellPictures
{
    /// <summary>Object n is the picture at this prefix followed by n.</summary>
    public const string Prefix = "smell/";

    public const int Size = 220;

    private static readonly Action<IPainter>[] Things =
    [
        NiceSmells.Flower, NiceSmells.Cupcake, NiceSmells.Strawberry, NiceSmells.Orange, NiceSmells.Soap,
        BadSmells.Sock, BadSmells.FishBone, BadSmells.Onion, BadSmells.Cheese, BadSmells.RubbishBag,
    ];

    public static IEnumerable<PictureRecipe> All() =>
        Things.Select((draw, i) => new PictureRecipe(Prefix + (i + 1), Size, Size, p => new Pose(Size / 2f, Size / 2f + 4f, 0f, 1f).Draw(p, draw)));
}
