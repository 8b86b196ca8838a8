using System.Numerics;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.UI;

/// <summary>The portrait user-interface canvas: 1080 x 1920 units centred on (0, 0), y up, 192 units to a world unit.</summary>
public static class Canvas
{
    /// <summary>Canvas width in canvas units.</summary>
    public const float Width = 1080f;

    /// <summary>Canvas height in canvas units.</summary>
    public const float Height = 1920f;

    /// <summary>Canvas units in one world unit (the camera shows 10 world units of height).</summary>
    public const float UnitsPerWorldUnit = 192f;

    /// <summary>Makes the root object "Canvas" of a scene; its children's local positions and sizes are canvas units.</summary>
    public static GameObject Create(Scene scene)
    {
        var root = scene.Add("Canvas");
        var scale = 1f / UnitsPerWorldUnit;
        root.Transform.LocalScale = new Vector3(scale, scale, scale);
        return root;
    }

    /// <summary>A canvas point (from the canvas centre) as a world point.</summary>
    public static Vector2 ToWorld(Vector2 canvasPoint) => canvasPoint / UnitsPerWorldUnit;

    /// <summary>A world point as a canvas point (from the canvas centre).</summary>
    public static Vector2 FromWorld(Vector2 worldPoint) => worldPoint * UnitsPerWorldUnit;
}
