using System.Drawing;
using System.Numerics;

namespace SniffleClinic.Game.Art.Patients;

/// <summary>
/// Where things are in every patient head picture ("patients/N/head", 800 x 900), in picture
/// coordinates: origin top-left, y down. Overlay spots use these to sit on the right place.
/// The eyes' size, the brows and the face's outline are each patient's own (<see cref="FaceStyle"/>).
/// </summary>
public static class HeadLayout
{
    public const int Width = 800;
    public const int Height = 900;

    /// <summary>Centre of the nose's round bulb.</summary>
    public static readonly Vector2 Nose = new(400f, 470f);

    /// <summary>Radius of the nose's bulb.</summary>
    public const float NoseRadius = 100f;

    /// <summary>Top of the nose bridge, between the eyes.</summary>
    public static readonly Vector2 NoseBridge = new(400f, 350f);

    /// <summary>Nose tip, the front-most point (where a snot bubble or a drop hangs from).</summary>
    public static readonly Vector2 NoseTip = new(400f, 570f);

    public static readonly Vector2 NostrilLeft = new(364f, 542f);
    public static readonly Vector2 NostrilRight = new(436f, 542f);

    /// <summary>Centres of the eyeballs.</summary>
    public static readonly Vector2 EyeLeft = new(275f, 320f);
    public static readonly Vector2 EyeRight = new(525f, 320f);

    public static readonly Vector2 Mouth = new(400f, 650f);

    /// <summary>Middle of the bare forehead, between the fringe and the brows.</summary>
    public static readonly Vector2 Forehead = new(400f, 170f);

    public static readonly Vector2 CheekLeft = new(205f, 480f);
    public static readonly Vector2 CheekRight = new(595f, 480f);

    /// <summary>Centre of the face (the skin, without ears and hair).</summary>
    public static readonly Vector2 Face = new(400f, 400f);

    public static readonly Vector2 EarLeft = new(112f, 420f);
    public static readonly Vector2 EarRight = new(688f, 420f);

    /// <summary>Where the blink frames ("patients/N/blink/K") lie over the head.</summary>
    public static readonly RectangleF BlinkOverlay = new(150f, 200f, 500f, 240f);

    /// <summary>Where the smile and sad frames ("patients/N/smile/K", ".../sad/K") lie over the head.</summary>
    public static readonly RectangleF ExpressionOverlay = new(140f, 160f, 520f, 570f);

    /// <summary>
    /// Offset of a point of the head picture from the picture's centre in canvas units (y up), which is
    /// the local position of a child placed there when the head is shown at native size and centre pivot.
    /// </summary>
    public static Vector2 FromCentre(Vector2 point) => FromCentre(point, Height);

    /// <summary>Offset of an overlay's centre from the head picture's centre in canvas units (y up).</summary>
    public static Vector2 FromCentre(RectangleF overlay) => FromCentre(overlay, Height);

    /// <summary>
    /// The same in a taller picture of <paramref name="pictureHeight"/> that holds the head at its top, unscaled
    /// (a whole figure, the main menu's patient): the head's points keep their coordinates there.
    /// </summary>
    public static Vector2 FromCentre(Vector2 point, int pictureHeight) => new(point.X - Width / 2f, pictureHeight / 2f - point.Y);

    /// <summary>An overlay's centre in such a taller picture.</summary>
    public static Vector2 FromCentre(RectangleF overlay, int pictureHeight) =>
        FromCentre(new Vector2(overlay.X + overlay.Width / 2f, overlay.Y + overlay.Height / 2f), pictureHeight);
}
