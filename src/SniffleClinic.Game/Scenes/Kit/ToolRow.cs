using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Game.Art.Sound.Effects;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>
/// One tray tool of a screen: its object name, its pictures "tools/PICTURE" and "tools/PICTURE-hand", the tag of the
/// tray tool and of its contact object (the in-hand picture that carries the collider), and the spots it treats.
/// </summary>
public sealed record ToolRow(string Name, string Picture, string TrayTag, string ContactTag)
{
    /// <summary>The tray picture's path, when the tool's pictures are not "tools/PICTURE" and "tools/PICTURE-hand".</summary>
    public string? TrayPicture { get; init; }

    /// <summary>The in-hand picture's path, when it is not "tools/PICTURE-hand".</summary>
    public string? HandPicture { get; init; }

    /// <summary>The contact collider's size, centred on <see cref="ColliderAt"/>.</summary>
    public Vector2 Collider { get; init; } = new(150f, 130f);

    /// <summary>Where the contact collider sits from the tool's origin (the point under the finger): its working end.</summary>
    public Vector2 ColliderAt { get; init; }

    /// <summary>Where the in-hand picture sits from the tool's origin.</summary>
    public Vector2 Hand { get; init; }

    /// <summary>A fixed place in the tray, which is also where it returns to; spread evenly with the others when unset.</summary>
    public Vector2? Slot { get; init; }

    /// <summary>The drag behaviour of the tool's family.</summary>
    public Func<TrayTool> Drag { get; init; } = () => new TouchTools();

    /// <summary>The spots the tool treats, in the order a player treats them.</summary>
    public IReadOnlyList<SpotRow> Spots { get; init; } = [];

    /// <summary>The tool's hints in field order (hint 1 first), each made under one of the screen's spots.</summary>
    public IReadOnlyList<HintRow> Hints { get; init; } = [];

    /// <summary>What the tool is made of, which picks its pick-up sound.</summary>
    public Material Material { get; init; } = Material.Plastic;

    /// <summary>Whether the tool hurts or tickles, so the patient winces as it is picked up.</summary>
    public bool Winces { get; init; }

    /// <summary>Pieces on the in-hand picture (a spray), given the in-hand object (the tool itself when it moves as it lies).</summary>
    public Action<GameObject>? InHand { get; init; }

    /// <summary>
    /// Whether the tray picture itself follows the finger and touches the spots, carrying the collider and the contact
    /// tag, with no in-hand picture: a tool dragged as it lies.
    /// </summary>
    public bool MovesAsItLies { get; init; }

    /// <summary>
    /// Whether the tray tool itself carries the contact tag and the collider while its in-hand picture shows in its
    /// place, so a spot that takes the tool takes all of it: the drag's release cannot hide it or take it home.
    /// </summary>
    public bool TouchesWhole { get; init; }
}
