namespace SniffleClinic.Engine.Core;

/// <summary>Something that hangs on a <see cref="GameObject"/>; see <see cref="Behaviour"/> for the lifecycle hooks.</summary>
public abstract class Component
{
    private GameObject? gameObject;
    private bool isDestroyed;

    /// <summary>The object this component hangs on.</summary>
    public GameObject GameObject => gameObject ?? throw new InvalidOperationException("component is not attached");

    public Transform Transform => GameObject.Transform;

    /// <summary>The loop that runs this component's scene.</summary>
    public GameLoop Loop => GameObject.Loop;

    /// <summary>True once the component or its object has been destroyed.</summary>
    public bool IsDestroyed
    {
        get => isDestroyed;
        internal set
        {
            isDestroyed = value;
            gameObject?.Changed();
        }
    }

    internal void Attach(GameObject owner) => gameObject = owner;

    /// <summary>Destroys this component at the end of the frame.</summary>
    public void Destroy() => GameObject.Loop.Destroy(this);
}
