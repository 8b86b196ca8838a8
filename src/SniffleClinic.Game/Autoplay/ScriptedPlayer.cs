using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Game.Shell;

namespace SniffleClinic.Game.Autoplay;

/// <summary>Plays the game through pointer input as a person would, with one small routine per scene.</summary>
public sealed class ScriptedPlayer : Behaviour
{
    private Scene? playing;
    private Routine? answeringGate;

    /// <summary>Picks among equal choices (which dress, which cap).</summary>
    public Random Random { get; private set; } = null!;

    public Finger Finger { get; private set; } = null!;

    /// <summary>Adds the player to the loop; it follows every scene loaded from now on.</summary>
    /// <param name="seed">Picks the player's own draws from the loop's random source, apart from the game's draws.</param>
    public static ScriptedPlayer Install(GameLoop loop, int seed)
    {
        var node = loop.Scenes.Persistent.Add("ScriptedPlayer");
        var player = new ScriptedPlayer { Random = loop.Random.For("autoplay " + seed), Finger = new Finger(loop) };
        return node.AddComponent(player);
    }

    protected override void Update()
    {
        if (ParentalGate.Find(Loop) is { IsOpen: true } gate && answeringGate is not { IsRunning: true })
        {
            answeringGate = StartCoroutine(PassGate(gate));
        }

        var scene = Loop.Scenes.Active;
        if (scene is null || scene == playing)
        {
            return;
        }

        playing = scene;
        StopAllCoroutines();
        if (SceneRoutines.For(scene.Name) is { } routine)
        {
            StartCoroutine(routine(this));
        }
    }

    /// <summary>An active object of the scene being played, or null.</summary>
    public GameObject? Find(string nameOrPath) => Loop.Scenes.Find(nameOrPath);

    /// <summary>Waits until an object of that name is active, then gives it to <paramref name="use"/>.</summary>
    public IEnumerator WhenFound(string nameOrPath, Func<GameObject, IEnumerator> use)
    {
        GameObject? found;
        while ((found = Find(nameOrPath)) is null)
        {
            yield return null;
        }

        yield return use(found);
    }

    // A grown-up reads the sum once the panel has grown, and types its answer on the keypad.
    private IEnumerator PassGate(ParentalGatePopup gate)
    {
        while (Loop.System<Tweens>().CountOn(gate.panel) > 0)
        {
            yield return null;
        }

        if (SumInWords.Read(gate.question.Text) is { } sum)
        {
            foreach (var digit in sum.Answer)
            {
                yield return Finger.Tap(gate.panel.Find("key" + digit)!);
            }
        }
    }
}
