using System.Numerics;
using BenchmarkDotNet.Attributes;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;

namespace SniffleClinic.Bench;

/// <summary>One fixed step of a busy screen: 300 colliders under the canvas, 40 pairs of them overlapping and held still.</summary>
[MemoryDiagnoser]
public class PhysicsBenchmarks
{
    private const int Columns = 20;
    private const int Rows = 13;
    private const int Pairs = 40;

    private PhysicsWorld world = null!;

    [GlobalSetup]
    public void Setup()
    {
        var loop = new GameLoop();
        loop.Scenes.Register("bench", Build);
        loop.Scenes.Load("bench");
        world = loop.System<PhysicsWorld>();
        world.Step();
        if (world.ColliderCount != 300 || world.ContactCount != Pairs)
        {
            throw new InvalidOperationException($"layout has {world.ColliderCount} colliders and {world.ContactCount} contacts");
        }
    }

    [Benchmark]
    public void FixedStep() => world.Step();

    // 260 cells in rows of panels; the first 40 cells hold a spot and a tool over it, the rest a lone spot.
    // Every third box is turned, so the boxes are tested as oriented boxes.
    private static void Build(Scene scene)
    {
        var canvas = scene.Add("Canvas");
        canvas.Transform.LocalScale = new Vector3(1f / 192f, 1f / 192f, 1f / 192f);
        var cell = 0;
        for (var row = 0; row < Rows; row++)
        {
            var panel = canvas.AddChild($"row{row}");
            panel.Transform.LocalPosition = new Vector3(-800f, row * 120f - 720f, 0f);
            for (var column = 0; column < Columns; column++, cell++)
            {
                var at = new Vector2(column * 80f, 0f);
                Box(panel, $"spot{cell}", at, trigger: true, turned: cell % 3 == 0);
                if (cell < Pairs)
                {
                    Box(panel, $"tool{cell}", at + new Vector2(10f, 10f), trigger: false, turned: false);
                }
            }
        }
    }

    private static void Box(GameObject panel, string name, Vector2 at, bool trigger, bool turned)
    {
        var target = panel.AddChild(name);
        target.Transform.LocalPosition = new Vector3(at, 0f);
        target.Transform.LocalRotation = turned ? 30f : 0f;
        target.AddComponent(new PhysicsStayCounter());
        target.AddComponent(new BoxCollider { Size = new Vector2(40f, 40f), IsTrigger = trigger });
    }
}
