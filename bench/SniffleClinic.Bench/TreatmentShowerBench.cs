using System.Numerics;
using BenchmarkDotNet.Attributes;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game;
using SniffleClinic.Game.Tools.Cleaning;

namespace SniffleClinic.Bench;

/// <summary>
/// The shower's worst case: one spot holding hundreds of accumulated repeating fading calls. The shower is held on the
/// spot until that many are pending, then its tag is changed so that no more are added while they keep firing.
/// </summary>
[MemoryDiagnoser]
public class TreatmentShowerBench
{
    private const float FrameTime = 1f / 60;

    private GameLoop loop = null!;
    private ShowerCollisionScript spot = null!;

    [Params(300, 600)]
    public int Pending { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        LaunchState.Reset();
        loop = new GameLoop();
        loop.Scenes.Register("Shower", scene =>
        {
            var canvas = Canvas.Create(scene);
            var shower = canvas.AddChild("trayShower");
            var head = shower.AddChild("showerHand");
            head.Tag = "TrayShowerTag";
            head.AddComponent<BoxCollider>().Size = new Vector2(50f, 50f);
            var dirt = canvas.AddChild("showerDirt1");
            dirt.Tag = "ShowerColliderTag";
            dirt.AddComponent<Image>().Size = new Vector2(100f, 100f);
            var trigger = dirt.AddComponent<BoxCollider>();
            trigger.Size = new Vector2(100f, 100f);
            trigger.IsTrigger = true;
            spot = dirt.AddComponent(new ShowerCollisionScript { trayShower = shower });
        });
        loop.Scenes.Load("Shower");
        // One fixed step a frame: one more pending call each.
        for (var i = 0; i < Pending; i++)
        {
            loop.Step(GameTime.FixedDeltaTime);
            KeepDirty();
        }

        loop.Scenes.Find("showerHand")!.Tag = "Resting";
        for (var i = 0; i < 60; i++)
        {
            Frame();
        }
    }

    [Benchmark]
    public void Frame()
    {
        loop.Step(FrameTime);
        KeepDirty();
    }

    private void KeepDirty()
    {
        if (spot.showerDirtColor.A < 0.5f)
        {
            spot.showerDirtColor = spot.showerDirtColor.WithAlpha(1f);
        }
    }
}
