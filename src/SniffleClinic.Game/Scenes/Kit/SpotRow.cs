using System.Numerics;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>How a player works a tool on a spot.</summary>
public enum Gesture
{
    /// <summary>Strokes across the spot, leaving it on both sides.</summary>
    Rub,

    /// <summary>Keeps the tool still on the spot.</summary>
    Hold,

    /// <summary>Taps the spot.</summary>
    Tap,

    /// <summary>Brings the tool onto the spot and lets go.</summary>
    DropOn,
}

/// <summary>
/// A spot on the patient's head: its object name, picture, place in the head picture, tag and trigger size, the
/// gesture that treats it and its contact behaviour, made once the tool it belongs to exists.
/// </summary>
public sealed record SpotRow(string Name, string Picture, Vector2 At, string Tag, Vector2 Size, Gesture Gesture, Func<SpotSite, Behaviour> Behaviour);

/// <summary>What a spot's contact behaviour may need from the screen: the spot, its tool and the tool's place.</summary>
public sealed record SpotSite(GameObject Spot, GameObject Tool, ScreenParts Parts)
{
    /// <summary>The tool's in-hand picture, which carries its collider (the tool itself when it moves as it lies).</summary>
    public GameObject InHand => TrayKit.ContactOf(Tool);

    /// <summary>The tool's place in the tray.</summary>
    public Vector3 Slot => Tool.Transform.LocalPosition;
}

/// <summary>A hint of a tool, made under the named spot by <paramref name="Make"/>.</summary>
public sealed record HintRow(string Spot, Func<GameObject, GameObject> Make);
