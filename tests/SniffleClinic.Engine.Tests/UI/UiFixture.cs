using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Engine.Tests.UI;

/// <summary>A loaded scene with a canvas, a log and a pointer, for building small UI layouts in tests.</summary>
public sealed class UiFixture
{
    public UiFixture()
    {
        Loop = new GameLoop(line => Log.Add(Logger.Text(line)));
        Loop.Scenes.Register("Test", scene => CanvasRoot = Canvas.Create(scene));
        Loop.Scenes.Load("Test");
        Pointer = new PointerDriver(Loop);
    }

    public GameLoop Loop { get; }

    public List<string> Log { get; } = [];

    public GameObject CanvasRoot { get; private set; } = null!;

    public PointerDriver Pointer { get; }

    /// <summary>Events seen by the probes, as "object:event".</summary>
    public List<string> Events { get; } = [];

    public EventSystem EventSystem => Loop.System<EventSystem>();

    /// <summary>A child object with a plain image at a canvas position.</summary>
    public Image AddImage(GameObject parent, string name, float x, float y, float width = 100f, float height = 100f)
    {
        var node = parent.AddChild(name);
        node.Transform.LocalPosition = new Vector3(x, y, 0f);
        return node.AddComponent(new Image { Size = new Vector2(width, height) });
    }

    /// <summary>An image with a probe that records every pointer and drag event into <see cref="Events"/>.</summary>
    public EventProbe AddTarget(GameObject parent, string name, float x, float y, float width = 100f, float height = 100f)
    {
        var node = AddImage(parent, name, x, y, width, height).GameObject;
        return Probe(node);
    }

    public EventProbe Probe(GameObject node) => node.AddComponent(new EventProbe { Events = Events });

    /// <summary>A canvas point as a world point, for the pointer.</summary>
    public static Vector2 At(float x, float y) => Canvas.ToWorld(new Vector2(x, y));
}
