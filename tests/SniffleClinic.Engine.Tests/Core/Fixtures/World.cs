using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Tests.Core.Fixtures;

/// <summary>A loop whose log lines are kept in order, with a running scene "Test" built by the given builder.</summary>
internal sealed class World
{
    public const float Frame = 1f / 60;

    public World(Action<Scene>? build = null)
    {
        Loop = new GameLoop(line => Journal.Add(Logger.Text(line)));
        Loop.Scenes.Register("Test", build ?? (_ => { }));
        Loop.Scenes.Load("Test");
    }

    /// <summary>Every log line so far: hook records, probe records, errors, scene loads.</summary>
    public List<string> Journal { get; } = [];

    public GameLoop Loop { get; }

    public Scene Scene => Loop.Scenes.Active!;

    public IEnumerable<string> Errors => Journal.Where(line => line.StartsWith("error: ", StringComparison.Ordinal));

    /// <summary>Steps whole frames of <paramref name="delta"/> real seconds.</summary>
    public void Step(int frames = 1, float delta = Frame)
    {
        for (var i = 0; i < frames; i++)
        {
            Loop.Step(delta);
        }
    }

    /// <summary>Steps as many frames as fit in <paramref name="seconds"/>.</summary>
    public void Run(double seconds, float delta = Frame) => Step((int)Math.Round(seconds / delta), delta);

    /// <summary>Journal lines logged from now on, read after the action.</summary>
    public List<string> During(Action action)
    {
        var start = Journal.Count;
        action();
        return Journal.GetRange(start, Journal.Count - start);
    }

    /// <summary>Journal lines that start with the object name and a dot, without the name.</summary>
    public List<string> HooksOf(string objectName) =>
        Journal.Where(line => line.StartsWith(objectName + ".", StringComparison.Ordinal)).Select(line => line[(objectName.Length + 1)..]).ToList();
}
