using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Tools.Instruments;

namespace SniffleClinic.Game.Tests.Tools;

/// <summary>Patient 1's second screen, driven by moving things onto each other and stepping simulated frames.</summary>
internal sealed class SecondScreen
{
    public const string Name = "Character1_Screen_2";

    private SecondScreen(GameFixture game) => Game = game;

    public GameFixture Game { get; }

    /// <summary>Starts the screen for <paramref name="patient"/>, with <paramref name="before"/> run on the store first.</summary>
    public static SecondScreen Start(int patient = 1, Action<GameFixture>? before = null)
    {
        var game = new GameFixture();
        MyUtils.SetBool(Constants.SFX_KEY_SOUND, true);
        before?.Invoke(game);
        game.Start(Name);
        Constants.CHAR_NO = patient;
        game.Run(GameFixture.Frame);
        return new SecondScreen(game);
    }

    public GameObject Find(string nameOrPath) => Game.Find(nameOrPath);

    public ClipCollisionScript Side(string tag) =>
        Game.Loop.Scenes.FindObjectsOfType<ClipCollisionScript>().Single(s => s.GameObject.Tag == tag);

    /// <summary>
    /// Puts <paramref name="thing"/> so the middle of its collider (or of <paramref name="by"/>'s, a part it carries)
    /// lies on the middle of <paramref name="onto"/>'s collider, and runs a few frames.
    /// </summary>
    public void Put(GameObject thing, GameObject onto, float seconds = 0.05f, GameObject? by = null)
    {
        var grip = Centre(by ?? thing) - new Vector2(thing.Transform.Position.X, thing.Transform.Position.Y);
        var target = Centre(onto) - grip;
        thing.Transform.Position = new Vector3(target, thing.Transform.Position.Z);
        Game.Run(seconds);
    }

    /// <summary>Clips style <paramref name="style"/> onto both sides of the nose, once the clip tray is in.</summary>
    public void ClipNose(int style = 1)
    {
        Game.Run(1.6f);
        var sideA = Side(ClipCollisionScript.SideATag);
        Put(sideA.Clip1[style - 1], sideA.GameObject);
        Game.Run(0.3f);
        Put(sideA.Clip2[style - 1], Side(ClipCollisionScript.SideBTag).GameObject);
    }

    /// <summary>Runs until the tool of that name is lit and its turn has come.</summary>
    public GameObject UntilLit(string tool)
    {
        var node = Find(tool);
        Game.RunUntil(() => node.GetComponent<Game.Treatment.TrayTool>() is { IsTurn: true } && node.GetComponent<Engine.UI.Image>()!.Color == Color.White, limitSeconds: 10f);
        return node;
    }

    private static Vector2 Centre(GameObject node) =>
        node.GetComponent<BoxCollider>()?.WorldBox.Center ?? new Vector2(node.Transform.Position.X, node.Transform.Position.Y);
}
