using System.Buffers;

namespace SniffleClinic.Engine.Core;

/// <summary>A node of a scene: name, tag, active flag, children in draw order, a transform and components.</summary>
public sealed class GameObject
{
    /// <summary>The tag of an object that has none; also the spent state of tools.</summary>
    public const string Untagged = "Untagged";

    private readonly List<GameObject> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;
    private string name;

    internal GameObject(Scene scene, string name)
    {
        Scene = scene;
        this.name = name;
        Transform = new Transform(this);
        Changed();
    }

    public string Name
    {
        get => name;
        set
        {
            name = value;
            Changed();
        }
    }

    public string Tag { get; set; } = Untagged;

    public Transform Transform { get; }

    /// <summary>The scene this object lives in (the persistent scene once it survives loads).</summary>
    public Scene Scene { get; internal set; }

    public GameLoop Loop => Scene.Loop;

    public GameObject? Parent { get; private set; }

    /// <summary>Children in sibling order; later ones draw on top.</summary>
    public IReadOnlyList<GameObject> Children => children;

    internal List<GameObject> ChildList => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself, with every ancestor active, in a running scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Names from the root down, joined by '/'.</summary>
    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    /// <summary>Position among the parent's children (or the scene's roots).</summary>
    public int SiblingIndex => Siblings.IndexOf(this);

    private List<GameObject> Siblings => Parent?.children ?? Scene.RootList;

    /// <summary>Creates a child at the end of the children, at local position zero.</summary>
    public GameObject AddChild(string name)
    {
        var child = new GameObject(Scene, name) { Parent = this };
        children.Add(child);
        child.RefreshActive();
        return child;
    }

    /// <summary>Adds a component; on an active object of a running scene its creation and enable hooks run at once.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component made by the caller (so it can be configured first).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        Changed();
        if (component is Behaviour behaviour && ActiveInHierarchy)
        {
            Loop.Behaviours.Awake(behaviour);
            if (behaviour.Enabled && !behaviour.IsDestroyed && ActiveInHierarchy)
            {
                Loop.Behaviours.SetLive(behaviour, true);
            }
        }

        return component;
    }

    /// <summary>The first component of that type on this object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Every component of that type on this object.</summary>
    public List<T> GetComponents<T>() where T : class
    {
        var found = new List<T>();
        AddComponentsTo(found);
        return found;
    }

    /// <summary>The first component of that type on this object or its descendants, depth first; inactive ones only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && Scene.IsRunning)
        {
            return null;
        }

        if (GetComponent<T>() is { } own)
        {
            return own;
        }

        foreach (var child in children)
        {
            if (child.GetComponentInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first component of that type on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class =>
        GetComponent<T>() ?? Parent?.GetComponentInParent<T>();

    /// <summary>The child at an index of the sibling order.</summary>
    public GameObject GetChild(int index) => children[index];

    /// <summary>A descendant by name or by a path of names ("panel/yes"); inactive ones included; null when missing.</summary>
    public GameObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            current = current.children.FirstOrDefault(c => c.Name == part && !c.IsDestroyed);
            if (current is null)
            {
                return null;
            }
        }

        return current;
    }

    /// <summary>Switches the object on or off; an inactive object hides its subtree.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value)
        {
            return;
        }

        activeSelf = value;
        RefreshActive();
    }

    /// <summary>Moves the object under a new parent (null: a root of its scene), keeping its world placement or its local values.</summary>
    public void SetParent(GameObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent)
        {
            return;
        }

        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"{Path} cannot become a child of its own descendant");
            }
        }

        var position = Transform.Position;
        var rotation = Transform.Rotation;
        var scale = Transform.LossyScale;
        Siblings.Remove(this);
        Parent = parent;
        var scene = parent?.Scene ?? Scene;
        if (scene != Scene)
        {
            MoveToScene(scene);
        }

        Siblings.Add(this);
        Changed();
        Transform.WorldChanged();
        if (keepWorldPlacement)
        {
            var parentScale = parent?.Transform.LossyScale ?? System.Numerics.Vector3.One;
            Transform.Position = position;
            Transform.Rotation = rotation;
            Transform.LocalScale = new(Divide(scale.X, parentScale.X), Divide(scale.Y, parentScale.Y), Divide(scale.Z, parentScale.Z));
        }

        RefreshActive();
    }

    /// <summary>Moves the object to a place in its parent's sibling order (clamped).</summary>
    public void SetSiblingIndex(int index)
    {
        var siblings = Siblings;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        Changed();
    }

    /// <summary>Moves the object to the end of its sibling order, drawing it on top.</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Destroys the object and its subtree at the end of the frame.</summary>
    public void Destroy() => Loop.Destroy(this);

    /// <summary>Keeps this root object alive across scene loads.</summary>
    public void KeepAcrossLoads()
    {
        if (Parent is not null)
        {
            SetParent(null);
        }

        if (Scene != Loop.Scenes.Persistent)
        {
            Scene.RootList.Remove(this);
            MoveToScene(Loop.Scenes.Persistent);
            Scene.RootList.Add(this);
            Changed();
        }
    }

    /// <summary>Calls the operation of that name, with the argument when it takes one, on every behaviour of this object that has it.</summary>
    public void SendMessage(string methodName, object? argument = null)
    {
        // A copy, since a receiver may add or remove components; pooled, as looping animations send a message every cycle.
        var count = components.Count;
        var receivers = ArrayPool<Component>.Shared.Rent(count);
        components.CopyTo(receivers);
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (receivers[i] is Behaviour { IsDestroyed: false } behaviour)
                {
                    Loop.Behaviours.Call(behaviour, methodName, static m => NamedMethods.TrySend(m.Behaviour, m.Name, m.Argument), (Behaviour: behaviour, Name: methodName, Argument: argument));
                }
            }
        }
        finally
        {
            ArrayPool<Component>.Shared.Return(receivers, clearArray: true);
        }
    }

    internal void RemoveComponent(Component component)
    {
        components.Remove(component);
        Changed();
    }

    internal void RemoveFromParent()
    {
        Siblings.Remove(this);
        Parent = null;
        Changed();
        Transform.WorldChanged();
    }

    internal void AddComponentsTo<T>(List<T> found) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                found.Add(match);
            }
        }
    }

    // What the scenes' searches by name and type depend on has changed.
    internal void Changed() => Scene.Loop.Scenes.Changed();

    /// <summary>Recomputes the cached hierarchy flag down the subtree, running enable and disable hooks where it changes.</summary>
    internal void RefreshActive()
    {
        var active = activeSelf && !IsDestroyed && Scene.IsRunning && (Parent is null || Parent.ActiveInHierarchy);
        if (active == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = active;
        Changed();
        if (active)
        {
            foreach (var component in components.ToArray())
            {
                if (component is Behaviour behaviour && !behaviour.IsDestroyed)
                {
                    Loop.Behaviours.Awake(behaviour);
                    if (behaviour.Enabled && !behaviour.IsDestroyed && ActiveInHierarchy)
                    {
                        Loop.Behaviours.SetLive(behaviour, true);
                    }
                }
            }
        }
        else
        {
            Loop.Routines.StopAll(this);
            foreach (var component in components.ToArray())
            {
                if (component is Behaviour behaviour)
                {
                    Loop.Behaviours.SetLive(behaviour, false);
                }
            }
        }

        foreach (var child in children.ToArray())
        {
            child.RefreshActive();
        }
    }

    private void MoveToScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in children)
        {
            child.MoveToScene(scene);
        }
    }

    private static float Divide(float value, float by) => by == 0f ? value : value / by;

    public override string ToString() => Path;
}
