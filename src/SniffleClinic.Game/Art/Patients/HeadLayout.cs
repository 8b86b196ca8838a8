using System.Drawing;
using System.Numerics;

namespace SniffleClinic.Game.Art.Patients;

/// <summary>
/// Where things are in every patient head picture ("patients/N/head", 800 x 900), in picture
/// coordinates: origin top-left, y down. Overlay spots use these to sit on the right place.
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

    public static readonly Vector2 EyeLeft = new(275f, 320f);
    public static readonly Vector2 EyeRight = new(525f, 320f);

    /// <summary>Half width and half height of an eyeball.</summary>
    public static readonly Vector2 EyeRadius = new(58f, 68f);

    public static readonly Vector2 BrowLeft = new(270f, 222f);
    public static readonly Vector2 BrowRight = new(530f, 222f);

    public static readonly Vector2 Mouth = new(400f, 650f);

    /// <summary>Width of the resting mouth.</summary>
    public const float MouthWidth = 130f;

    /// <summary>Middle of the bare forehead, between the fringe and the brows.</summary>
    public static readonly Vector2 Forehead = new(400f, 170f);

    public static readonly Vector2 CheekLeft = new(205f, 480f);
    public static readonly Vector2 CheekRight = new(595f, 480f);

    /// <summary>Centre and radii of the face oval (the skin, without ears and hair).</summary>
    public static readonly Vector2 Face = new(400f, 400f);
    public static readonly Vector2 FaceRadius = new(290f, 320f);

    public static readonly Vector2 EarLeft = new(112f, 420f);
    public static readonly Vector2 EarRight = new(688f, 420f);

    /// <summary>Where the blink frames ("patients/N/blink/K") lie over the head.</summary>
    public static readonly RectangleF BlinkOverlay = new(196f, 234f, 408f, 172f);

    /// <summary>Where the smile and sad frames ("patients/N/smile/K", ".../sad/K") lie over the head.</summary>
    public static readonly RectangleF ExpressionOverlay = new(160f, 180f, 480f, 550f);

    /// <summary>
    /// Offset of a point of the head picture from the picture's centre in canvas units (y up), which is
    /// the local position of a child placed there when the head is shown at native size and centre pivot.
    /// </summary>
    public static Vector2 FromCentre(Vector2 point) => new(point.X - Width / 2f, Height / 2f - point.Y);

    /// <summary>Offset of an overlay's centre from the head picture's centre in canvas units (y up).</summary>
    public static Vector2 FromCentre(RectangleF overlay) =>
        FromCentre(new Vector2(overlay.X + overlay.Width / 2f, overlay.Y + overlay.Height / 2f));
}
