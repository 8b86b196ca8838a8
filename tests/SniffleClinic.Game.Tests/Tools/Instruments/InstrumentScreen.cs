using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Tools.Instruments;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tests.Tools.Instruments;

/// <summary>A real treatment screen opened at one tool's turn, whose tools are put on their spots by hand, one fixed step a frame.</summary>
internal sealed class InstrumentScreen
{
    /// <summary>One fixed step.</summary>
    public const float Step = 0.02f;

    /// <summary>Drives a screen already started on <paramref name="game"/>.</summary>
    public InstrumentScreen(GameFixture game) => Game = game;

    public GameFixture Game { get; }

    public ToolLockCount Sequence => Game.Component<ToolLockCount>();

    /// <summary>Opens the screen for patient <paramref name="patient"/> at screen <paramref name="level"/> and gives the turn to the named tool.</summary>
    public static InstrumentScreen Open(string screen, int patient, int level, string tool)
    {
        var game = new GameFixture();
        MyUtils.SetBool(Constants.SFX_KEY_SOUND, true);
        Constants.CHAR_NO = patient;
        game.Start(screen);
        Constants.LEVEL_NO = level;
        var opened = new InstrumentScreen(game);
        opened.Run(2.1f);
        opened.ClipTheNose();
        opened.Sequence.globalLockNo = game.Find(tool).GetComponent<TrayTool>()!.imageLockNo;
        return opened;
    }

    /// <summary>On a second screen, puts both clips on; once they are on, the tray of the other tools slides in and its first tool lights.</summary>
    public void ClipTheNose()
    {
        var sides = Game.Loop.Scenes.FindObjectsOfType<ClipCollisionScript>();
        if (sides.FirstOrDefault(s => s.GameObject.Tag == ClipCollisionScript.SideATag) is not { } sideA)
        {
            return;
        }

        var sideB = sides.First(s => s.GameObject.Tag == ClipCollisionScript.SideBTag);
        PutOn(sideA.Clip1[0], sideA.GameObject);
        Run(0.3f);
        PutOn(sideA.Clip2[0], sideB.GameObject);
        var trayIn = Game.Find("tray").GetComponent<PositionTweener>()!;
        Game.RunUntil(() => trayIn is { Factor: >= 1f, IsReversed: false, Enabled: false } && Sequence.globalLockNo > 1, limitSeconds: 10f);
    }

    /// <summary>Loads the screen again, as leaving it and coming back does, and gives the turn to the named tool.</summary>
    public InstrumentScreen Reload(string tool)
    {
        Game.Loop.Scenes.Load(Game.SceneName);
        Run(2.1f);
        ClipTheNose();
        Sequence.globalLockNo = Game.Find(tool).GetComponent<TrayTool>()!.imageLockNo;
        return this;
    }

    /// <summary>Picks the tool up and brings its working end (its contact collider) straight onto the spot's collider, then lets go.</summary>
    public void PutOn(string tool, string spot) => PutOn(Game.Find(tool), Game.Find(spot));

    public void PutOn(GameObject tool, GameObject target)
    {
        var held = tool.GetComponent<TouchTools2>() is null ? tool : tool.GetChild(0);
        var contact = tool.GetComponent<BoxCollider>() is null ? TrayKit.ContactOf(tool) : tool;
        var grip = Centre(contact) - new Vector2(held.Transform.Position.X, held.Transform.Position.Y);
        Press(tool.GetComponent<Graphic>()!.WorldCenter);
        Press(Centre(target) - grip);
        Run(2 * Step);
        Release();
    }

    /// <summary>Presses the pointer on a world point for one step (or moves it there, pressed).</summary>
    public void Press(Vector2 world)
    {
        Game.Input.SetPointer(Game.Loop.System<Camera>().WorldToScreen(world), true);
        Run(Step);
    }

    /// <summary>Lifts the pointer where it is, for one step.</summary>
    public void Release()
    {
        Game.Input.SetPointer(Game.Input.PointerScreenPosition, false);
        Run(Step);
    }

    /// <summary>A press and a release on the object's picture.</summary>
    public void Tap(GameObject target)
    {
        Press(target.GetComponent<Graphic>()!.WorldCenter);
        Release();
    }

    private static Vector2 Centre(GameObject node) => node.GetComponent<BoxCollider>()!.WorldBox.Center;

    /// <summary>Runs whole fixed steps.</summary>
    public void Run(float seconds)
    {
        var steps = (int)MathF.Round(seconds / Step);
        for (var i = 0; i < steps; i++)
        {
            Game.Loop.Step(Step);
        }
    }
}
