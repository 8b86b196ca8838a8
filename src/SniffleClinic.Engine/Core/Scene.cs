namespace SniffleClinic.Engine.Core;

/// <summary>A tree of objects built by a registered builder; it runs once its builder has finished.</summary>
public sealed class Scene
{
    internal Scene(GameLoop loop, string name, int buildIndex)
    {
        Loop = loop;
        Name = name;
        BuildIndex = buildIndex;
    }

    public GameLoop Loop { get; }

    public string Name { get; }

    /// <summary>Position in the scene list; -1 for the persistent scene.</summary>
    public int BuildIndex { get; }

    /// <summary>False while the builder runs (no hooks yet) and after unloading.</summary>
    public bool IsRunning { get; private set; }

    public IReadOnlyList<GameObject> Roots => RootList;

    internal List<GameObject> RootList { get; } = [];

    /// <summary>Creates a root object.</summary>
    public GameObject Add(string name)
    {
        var root = new GameObject(this, name);
        RootList.Add(root);
        root.RefreshActive();
        return root;
    }

    /// <summary>An active object by name or path ("Canvas/panel"), searched depth first; null when missing.</summary>
    public GameObject? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            var slash = nameOrPath.IndexOf('/');
            var root = RootList.FirstOrDefault(r => r.Name == nameOrPath[..slash] && r.ActiveInHierarchy);
            var found = root?.Find(nameOrPath[(slash + 1)..]);
            return found is { ActiveInHierarchy: true } ? found : null;
        }

        foreach (var root in RootList)
        {
            if (FindActive(root, nameOrPath) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Every object of the scene, depth first in sibling order.</summary>
    public IEnumerable<GameObject> AllObjects()
    {
        var stack = new Stack<GameObject>();
        for (var i = RootList.Count - 1; i >= 0; i--)
        {
            stack.Push(RootList[i]);
        }

        while (stack.Count > 0)
        {
            var node = stack.Pop();
            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                stack.Push(node.Children[i]);
            }
        }
    }

    internal void Start()
    {
        IsRunning = true;
        foreach (var root in RootList.ToArray())
        {
            root.RefreshActive();
        }
    }

    internal void Unload()
    {
        foreach (var root in RootList.ToArray())
        {
            Loop.DestroyNow(root);
        }

        IsRunning = false;
    }

    private static GameObject? FindActive(GameObject node, string name)
    {
        if (!node.ActiveInHierarchy)
        {
            return null;
        }

        if (node.Name == name)
        {
            return node;
        }

        foreach (var child in node.Children)
        {
            if (FindActive(child, name) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    public override string ToString() => Name;
}
