using System.Collections;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Game.Autoplay;

/// <summary>Plays the game through pointer input as a person would, with one small routine per scene.</summary>
public sealed class ScriptedPlayer : Behaviour
{
    private Scene? playing;

    /// <summary>Picks among equal choices (which dress, which cap).</summary>
    public Random Random { get; private set; } = new(1);

    public Finger Finger { get; private set; } = null!;

    /// <summary>Adds the player to the loop; it follows every scene loaded from now on.</summary>
    public static ScriptedPlayer Install(GameLoop loop, int seed)
    {
        var node = loop.Scenes.Persistent.Add("ScriptedPlayer");
        var player = new ScriptedPlayer { Random = new Random(seed), Finger = new Finger(loop) };
        return node.AddComponent(player);
    }

    protected override void Update()
    {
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
}
