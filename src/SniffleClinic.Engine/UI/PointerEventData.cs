using System.Numerics;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.UI;

/// <summary>The pointer as a handler sees it; the event system reuses one instance, so read it during the call.</summary>
public sealed class PointerEventData
{
    internal PointerEventData() { }

    /// <summary>The pointer in window pixels (origin top-left, y down).</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The pointer on the canvas plane in world units.</summary>
    public Vector3 WorldPosition { get; internal set; }

    /// <summary>How far the pointer moved since the previous frame, in window pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the press began, in window pixels.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The topmost image under the pointer when the press began, or null.</summary>
    public GameObject? PressedObject { get; internal set; }

    /// <summary>Whether a drag has begun during this press.</summary>
    public bool Dragging { get; internal set; }
}
