using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Shell;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tests.Tools.Instruments;

/// <summary>A real treatment screen opened at one tool's turn, whose tools are put on their spots by hand, one fixed step a frame.</summary>
internal sealed class InstrumentScreen
{
    /// <summary>One fixed step.</summary>
    public const float Step = 0.02f;

    private InstrumentScreen(GameFixture game) => Game = game;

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
        opened.Sequence.globalLockNo = game.Find(tool).GetComponent<TrayTool>()!.imageLockNo;
        return opened;
    }

    /// <summary>Brings the tool's working end (its contact collider) onto the spot's collider and stays a few steps.</summary>
    public void PutOn(string tool, string spot) => PutOn(Game.Find(tool), Game.Find(spot));

    public void PutOn(GameObject mover, GameObject target, GameObject? contact = null)
    {
        contact ??= TrayKit.ContactOf(mover);
        var from = contact.GetComponent<BoxCollider>()!.WorldBox.Center;
        var to = target.GetComponent<BoxCollider>()!.WorldBox.Center;
        mover.Transform.Position += new Vector3(to - from, 0f);
        Run(3 * Step);
    }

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
