using System.Numerics;

namespace SniffleClinic.Game.Art.Layouts;

/// <summary>
/// The sucker's maze inside the nose pop-up ("sucker/popup"), in the pop-up's local canvas units
/// (centre origin, y up). The passage climbs from the start, turns right, up, left and up again to
/// the dirt; every wall piece "sucker/wall/K" has the size of its rectangle here.
/// </summary>
public static class MazeLayout
{
    public const int PopupWidth = 860;
    public const int PopupHeight = 1120;

    /// <summary>Half the passage's width; a zone is a square of the passage's width on a bend.</summary>
    public const float HalfPassage = 80f;

    public static readonly Vector2 Start = new(-219f, -368f);
    public static readonly Vector2 Dirt = new(-129f, 327f);

    /// <summary>Wall K (from 1): centre and size.</summary>
    public static readonly IReadOnlyList<(Vector2 Centre, Vector2 Size)> Walls =
    [
        Box(-339f, -299f, -510f, -30f),
        Box(-339f, -99f, -510f, -470f),
        Box(-139f, -99f, -510f, -230f),
        Box(-139f, 320f, -270f, -230f),
        Box(280f, 320f, -270f, 170f),
        Box(-339f, 120f, -70f, -30f),
        Box(-49f, 320f, 130f, 170f),
        Box(-249f, -209f, -30f, 440f),
        Box(-49f, -9f, 130f, 440f),
        Box(-249f, -9f, 400f, 440f),
    ];

    /// <summary>The turning zones on the bends, by the name the sucker's turn is chosen by, with that turn (local z degrees).</summary>
    public static readonly IReadOnlyList<(string Name, Vector2 Centre, float Turn)> Zones =
    [
        ("collider1", new(-219f, -150f), -86f),
        ("collider2", new(200f, -150f), 0f),
        ("collider3", new(200f, 50f), 89f),
        ("collider4", new(-129f, 50f), 0f),
    ];

    /// <summary>A point of the pop-up's local units in the pop-up picture (y down).</summary>
    public static Vector2 InPicture(Vector2 local) => new(PopupWidth / 2f + local.X, PopupHeight / 2f - local.Y);

    private static (Vector2, Vector2) Box(float left, float right, float bottom, float top) =>
        (new Vector2((left + right) / 2f, (bottom + top) / 2f), new Vector2(right - left, top - bottom));
}
