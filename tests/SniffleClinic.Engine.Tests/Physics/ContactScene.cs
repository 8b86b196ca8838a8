using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;

namespace SniffleClinic.Engine.Tests.Physics;

/// <summary>A running scene in which boxes with contact recorders are placed and fixed steps are run.</summary>
public sealed class ContactScene
{
    public ContactScene()
    {
        Loop = new GameLoop(line => Log.Add(Logger.Text(line)));
        Loop.Scenes.Register("contacts", _ => { });
        Loop.Scenes.Load("contacts");
        Scene = Loop.Scenes.Active!;
    }

    public GameLoop Loop { get; }

    public Scene Scene { get; }

    public List<string> Log { get; } = [];

    public PhysicsWorld Physics => Loop.System<PhysicsWorld>();

    /// <summary>Every recorder's notifications, in delivery order.</summary>
    public List<string> Record { get; } = [];

    public IEnumerable<string> Errors => Log.Where(line => line.StartsWith("error:", StringComparison.Ordinal));

    /// <summary>A root (or child) object with a box collider and a recorder.</summary>
    public BoxCollider Box(string name, Vector2 position, Vector2 size, bool trigger = true, GameObject? parent = null)
    {
        var target = parent is null ? Scene.Add(name) : parent.AddChild(name);
        target.Transform.LocalPosition = new Vector3(position, 0f);
        target.AddComponent(new ContactRecorder { Record = Record });
        return target.AddComponent(new BoxCollider { Size = size, IsTrigger = trigger });
    }

    /// <summary>A spot (trigger) and a tool placed over it.</summary>
    public (BoxCollider Spot, BoxCollider Tool) SpotAndTool(bool toolIsTrigger = false)
    {
        var spot = Box("spot", Vector2.Zero, new Vector2(1f, 1f));
        var tool = Box("tool", new Vector2(0.5f, 0f), new Vector2(0.5f, 0.5f), toolIsTrigger);
        return (spot, tool);
    }

    /// <summary>Runs frames of one fixed step each.</summary>
    public void Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Loop.Step(GameTime.FixedDeltaTime);
        }
    }
}
