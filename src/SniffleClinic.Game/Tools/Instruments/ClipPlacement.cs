using System.Numerics;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>Where each clip piece sits on its side of the nose, and at what angle, by the piece's name.</summary>
public static class ClipPlacement
{
    /// <summary>Seconds a placed piece takes to settle.</summary>
    public const float Seconds = 0.25f;

    private static readonly Dictionary<string, (float Degrees, Vector3 Place)> Table = new(StringComparer.Ordinal)
    {
        ["moving1ClipA"] = (354f, new Vector3(-183.5f, 13.3f, 0f)),
        ["moving2ClipA"] = (354f, new Vector3(-152f, 15f, 0f)),
        ["moving3ClipA"] = (354f, new Vector3(-177f, 18f, 0f)),
        ["moving4ClipA"] = (336f, new Vector3(-142f, 41f, 0f)),
        ["moving1ClipB"] = (185f, new Vector3(187.6f, 12.7f, 0f)),
        ["moving2ClipB"] = (185f, new Vector3(152f, 7f, 0f)),
        ["moving3ClipB"] = (185f, new Vector3(182f, 14f, 0f)),
        ["moving4ClipB"] = (177f, new Vector3(151f, 8f, 0f)),
    };

    /// <summary>The angle and local place of the named piece; false for a name the table does not hold.</summary>
    public static bool TryGet(string pieceName, out float degrees, out Vector3 place)
    {
        var found = Table.TryGetValue(pieceName, out var entry);
        (degrees, place) = entry;
        return found;
    }
}
