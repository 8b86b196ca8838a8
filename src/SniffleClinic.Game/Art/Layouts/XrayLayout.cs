using System.Numerics;

namespace SniffleClinic.Game.Art.Layouts;

/// <summary>
/// Where the eight loose bones go on the X-ray skeleton ("xray/skeleton", 420 x 880) and where the
/// skeleton lies on the X-ray screen ("xray/screen"). Points are picture coordinates (y down).
/// </summary>
public static class XrayLayout
{
    public const int SkeletonWidth = 420;
    public const int SkeletonHeight = 880;
    public const int ScreenWidth = 1000;
    public const int ScreenHeight = 1300;

    /// <summary>The skeleton's centre on the screen picture.</summary>
    public static readonly Vector2 SkeletonOnScreen = new(500f, 660f);

    /// <summary>Bone n (1 to 8): what it is, its place on the skeleton (the centre of its picture there) and its picture size.</summary>
    public static readonly IReadOnlyList<Bone> Bones =
    [
        new(1, "skull", new(210f, 96f), new(170, 190)),
        new(2, "ribs", new(210f, 310f), new(240, 236)),
        new(3, "spine", new(210f, 390f), new(70, 400)),
        new(4, "arm", new(96f, 370f), new(130, 360)),
        new(5, "arm", new(324f, 370f), new(130, 360)),
        new(6, "hips", new(210f, 540f), new(230, 140)),
        new(7, "leg", new(160f, 715f), new(130, 330)),
        new(8, "leg", new(260f, 715f), new(130, 330)),
    ];

    /// <summary>The local place of bone n under an object centred on the skeleton at scale 1 (canvas units, y up).</summary>
    public static Vector2 LocalPlace(int number)
    {
        var place = Bones[number - 1].Place;
        return new Vector2(place.X - SkeletonWidth / 2f, SkeletonHeight / 2f - place.Y);
    }

    /// <param name="Mirrored">The bone on the skeleton's right (the viewer's right) is drawn mirrored.</param>
    public sealed record Bone(int Number, string Kind, Vector2 Place, (int Width, int Height) Size)
    {
        public bool Mirrored => Place.X > SkeletonWidth / 2f;
    }
}
