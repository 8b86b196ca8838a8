namespace SniffleClinic.Engine.Core;

/// <summary>The scene list in build order, the active scene and the persistent scene of survivors.</summary>
public sealed class SceneManager
{
    private readonly GameLoop loop;
    private readonly List<(string Name, Action<Scene> Build)> list = [];
    private SceneLoad? pending;
    private int pendingIndex = -1;
    private bool applying;

    // Searches are answered from these until an object is made, destroyed, renamed, moved, switched on or off, or
    // gains or loses a component: players and scripts ask the same questions every frame of a still scene.
    private readonly Dictionary<string, GameObject?> foundByName = [];
    private readonly Dictionary<Type, object?> firstOfType = [];
    private readonly Dictionary<Type, object> allOfType = [];
    private int version;
    private int answeredVersion = -1;

    internal SceneManager(GameLoop loop)
    {
        this.loop = loop;
        Persistent = new Scene(loop, "Persistent", -1);
        Persistent.Start();
    }

    /// <summary>The scene loaded last.</summary>
    public Scene? Active { get; private set; }

    /// <summary>The active scene's name, or "" before the first load.</summary>
    public string ActiveName => Active?.Name ?? "";

    /// <summary>Holds the objects that survive scene loads.</summary>
    public Scene Persistent { get; }

    /// <summary>Raised, after the error is logged, when a load names a scene that is not in the list; the active scene stays.</summary>
    public event Action<SceneLoad>? LoadFailed;

    /// <summary>A scene has been built and started.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Scene names in build order.</summary>
    public IReadOnlyList<string> Names => list.Select(s => s.Name).ToList();

    /// <summary>Adds a scene at the next build position.</summary>
    public void Register(string name, Action<Scene> build)
    {
        if (IndexOf(name) >= 0)
        {
            throw new InvalidOperationException($"scene {name} is registered twice");
        }

        list.Add((name, build));
    }

    /// <summary>Build position of a scene, or -1.</summary>
    public int IndexOf(string name) => list.FindIndex(s => s.Name == name);

    /// <summary>Replaces the active scene between frames (at once when called between frames).</summary>
    public SceneLoad Load(string name) => Request(IndexOf(name), name);

    /// <summary>Loads the scene at a build position.</summary>
    public SceneLoad Load(int buildIndex) =>
        Request(buildIndex >= 0 && buildIndex < list.Count ? buildIndex : -1, $"#{buildIndex}");

    /// <summary>Same as <see cref="Load(string)"/>; the caller waits on the returned load frame by frame.</summary>
    public SceneLoad LoadAsync(string name) => Load(name);

    /// <summary>Same as <see cref="Load(int)"/>, waited on frame by frame.</summary>
    public SceneLoad LoadAsync(int buildIndex) => Load(buildIndex);

    /// <summary>The first component of that type on an active object, in the active scene then the persistent one.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        Forget();
        if (!firstOfType.TryGetValue(typeof(T), out var found))
        {
            found = (Active is null ? null : FirstIn<T>(Active.RootList)) ?? FirstIn<T>(Persistent.RootList);
            firstOfType[typeof(T)] = found;
        }

        return (T?)found;
    }

    /// <summary>Every component of that type on active objects of the loaded scenes; the list is shared, so read it only.</summary>
    public IReadOnlyList<T> FindObjectsOfType<T>() where T : class
    {
        Forget();
        if (!allOfType.TryGetValue(typeof(T), out var all))
        {
            var found = new List<T>();
            if (Active is not null)
            {
                AllIn(Active.RootList, found);
            }

            AllIn(Persistent.RootList, found);
            allOfType[typeof(T)] = all = found;
        }

        return (List<T>)all;
    }

    /// <summary>An active object by name or path in the loaded scenes.</summary>
    public GameObject? Find(string nameOrPath)
    {
        Forget();
        if (!foundByName.TryGetValue(nameOrPath, out var found))
        {
            found = Active?.Find(nameOrPath) ?? Persistent.Find(nameOrPath);
            foundByName[nameOrPath] = found;
        }

        return found;
    }

    /// <summary>The active scene, then the persistent one.</summary>
    public IEnumerable<Scene> Loaded()
    {
        if (Active is not null)
        {
            yield return Active;
        }

        yield return Persistent;
    }

    internal void Changed() => version++;

    private void Forget()
    {
        if (answeredVersion == version)
        {
            return;
        }

        foundByName.Clear();
        firstOfType.Clear();
        allOfType.Clear();
        answeredVersion = version;
    }

    private static T? FirstIn<T>(List<GameObject> nodes) where T : class
    {
        foreach (var node in nodes)
        {
            if (node.ActiveInHierarchy && (node.GetComponent<T>() ?? FirstIn<T>(node.ChildList)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static void AllIn<T>(List<GameObject> nodes, List<T> found) where T : class
    {
        foreach (var node in nodes)
        {
            if (node.ActiveInHierarchy)
            {
                node.AddComponentsTo(found);
                AllIn(node.ChildList, found);
            }
        }
    }

    private SceneLoad Request(int index, string label)
    {
        if (index < 0)
        {
            loop.Log.Error($"scene not found: {label} (the scene stays)");
            var failed = new SceneLoad(label, failed: true);
            LoadFailed?.Invoke(failed);
            return failed;
        }

        loop.Log.Write($"scene asked: {list[index].Name}");
        pending = new SceneLoad(list[index].Name, failed: false);
        pendingIndex = index;
        var load = pending;
        // A load asked for while a scene is built or starting waits for the end of the next frame.
        if (!loop.InFrame && !applying)
        {
            ApplyPending();
        }

        return load;
    }

    internal void ApplyPending()
    {
        if (pending is null)
        {
            return;
        }

        var load = pending;
        var index = pendingIndex;
        pending = null;
        applying = true;
        Active?.Unload();
        var scene = new Scene(loop, list[index].Name, index);
        Active = scene;
        Changed();
        try
        {
            list[index].Build(scene);
        }
        catch (Exception e)
        {
            loop.Log.Error($"building scene {scene.Name} failed: {e.GetType().Name}: {e.Message}");
        }

        scene.Start();

        // Objects kept across loads while the scene was built start with it.
        Persistent.Start();
        applying = false;
        load.IsDone = true;
        loop.Log.Write($"scene loaded: {scene.Name}");
        SceneLoaded?.Invoke(scene);
    }
}
