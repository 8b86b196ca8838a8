using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;

namespace SniffleClinic.Engine.Tests.Motion;

/// <summary>A loop with one running, empty scene, stepped by fixed frames.</summary>
internal sealed class MotionFixture
{
    public MotionFixture()
    {
        Loop = new GameLoop(line => Log.Add(Logger.Text(line)));
        Loop.Scenes.Register("motion", _ => { });
        Loop.Scenes.Load("motion");
        Scene = Loop.Scenes.Active!;
    }

    public GameLoop Loop { get; }

    public Scene Scene { get; }

    public List<string> Log { get; } = [];

    public Tweens Tweens => Loop.System<Tweens>();

    public GameObject Add(string name) => Scene.Add(name);

    /// <summary>Steps whole frames of <paramref name="frameSeconds"/> until <paramref name="seconds"/> have passed.</summary>
    public void Run(float seconds, float frameSeconds = 0.02f)
    {
        var frames = (int)Math.Round(seconds / frameSeconds);
        for (var i = 0; i < frames; i++)
        {
            Loop.Step(frameSeconds);
        }
    }
}
