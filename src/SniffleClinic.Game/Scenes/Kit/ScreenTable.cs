using SniffleClinic.Engine.Core;
using SniffleClinic.Game.Presentation;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>
/// A treatment screen as one table: its patient, how it opens, and its tools in turn order, each with the spots it
/// treats. The scene builder and the scripted player both read it; turn numbers come from the order.
/// </summary>
public sealed record ScreenTable(string Name, int Patient, IReadOnlyList<ToolRow> Tools)
{
    /// <summary>The bootstrap on the sequence's object: a first screen lights its first tool after 1 s.</summary>
    public Func<Behaviour> Bootstrap { get; init; } = () => new GameManagerScreen1();

    /// <summary>The face overlay type the screen's expressions run on.</summary>
    public Func<ExpressionOverlay> Expressions { get; init; } = () => new ExpressionsScreen1();

    public string Backdrop { get; init; } = "backgrounds/ward";

    /// <summary>Where the patient's head sits, from the canvas centre.</summary>
    public float HeadY { get; init; } = 120f;

    public float TrayY { get; init; } = -760f;

    /// <summary>What the table cannot say: pieces of the screen's own (pop-ups, a clip tray), added before the shell's overlays.</summary>
    public Action<ScreenParts>? Extras { get; init; }
}
