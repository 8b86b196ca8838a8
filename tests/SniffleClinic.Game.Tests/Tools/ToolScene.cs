using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tests.Tools;

/// <summary>
/// A small treatment scene: a tool sequence whose turn is the tray tool's, the four finish effects, spots in a row
/// and one tray tool whose first child carries the collider. Contacts are made by moving the tool, one fixed step a frame.
/// </summary>
internal sealed class ToolScene
{
    public const string Name = "ToolFixture";

    /// <summary>One fixed step.</summary>
    public const float Step = 0.02f;

    private static readonly Vector3 Away = new(0f, -3f, 0f);

    private ToolScene(GameFixture game) => Game = game;

    public GameFixture Game { get; }

    public ToolLockCount Sequence => Game.Component<ToolLockCount>();

    public GameObject Tool => Game.Find("Canvas/tray/tool");

    public GameObject Contact => Tool.GetChild(0);

    public GameObject Spot(string name) => Game.Find(name);

    public float Alpha(string spot) => Spot(spot).GetComponent<Image>()!.Color.A;

    /// <summary>Builds and starts the scene; <paramref name="addSpot"/> puts the behaviour on each named spot.</summary>
    public static ToolScene Start(string spotTag, string toolTag, Action<GameObject> addSpot, params string[] spots)
    {
        var game = new GameFixture();
        MyUtils.SetBool(Constants.SFX_KEY_SOUND, true);
        game.Loop.Scenes.Register(Name, scene => Build(scene, spotTag, toolTag, addSpot, spots));
        game.Start(Name);
        game.Loop.Step(Step);
        return new ToolScene(game);
    }

    /// <summary>Loads the scene again, as leaving the screen and coming back does.</summary>
    public ToolScene Reload()
    {
        Game.Loop.Scenes.Load(Name);
        Game.Loop.Step(Step);
        return this;
    }

    /// <summary>Moves the tool onto the spot and off it again: one enter.</summary>
    public void Touch(string spot, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            HoldOn(spot, Step);
            MoveAway();
        }
    }

    /// <summary>Puts the tool on the spot and keeps it there for the given seconds.</summary>
    public void HoldOn(string spot, float seconds)
    {
        Tool.Transform.Position = Spot(spot).Transform.Position;
        Run(seconds);
    }

    public void MoveAway()
    {
        Tool.Transform.Position = Away;
        Run(Step);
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

    private static void Build(Scene scene, string spotTag, string toolTag, Action<GameObject> addSpot, string[] spots)
    {
        var canvas = Canvas.Create(scene);
        var next = canvas.Box("next", Color.Black, 100f, 100f, 0f, 800f, blocksTouches: false);
        var tray = canvas.Node("tray", 0f, -700f);
        var tool = tray.Box("tool", ScenePalette.Dimmed, 100f, 100f, blocksTouches: false).Tagged("TrayToolTag");
        var hand = tool.Box("hand", Color.White, 100f, 100f, blocksTouches: false).Tagged(toolTag);
        hand.GetComponent<Image>()!.Enabled = false;
        hand.Box("tip", Color.White, 20f, 20f, blocksTouches: false).GetComponent<Image>()!.Enabled = false;
        hand.Trigger(50f, 50f);
        var sequence = TrayKit.Sequence(canvas, tool, next);
        sequence.globalLockNo = 2;
        for (var i = 0; i < spots.Length; i++)
        {
            var spot = canvas.Box(spots[i], Color.White, 100f, 100f, -300f + i * 300f, 0f, blocksTouches: false).Tagged(spotTag);
            spot.Box("mark", Color.White, 40f, 40f, blocksTouches: false);
            spot.Trigger();
            addSpot(spot);
        }

        FinishEffects.Add(canvas);
        ShellParts.AddFade(canvas);
    }
}
