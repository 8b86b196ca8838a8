using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.UI;

/// <summary>The listeners of a button's click, called in the order they were added.</summary>
public sealed class ClickEvent
{
    private readonly List<Action> listeners = [];
    private Action[]? snapshot;

    /// <summary>Listeners added and not removed.</summary>
    public int Count => listeners.Count;

    public void AddListener(Action listener)
    {
        listeners.Add(listener);
        snapshot = null;
    }

    /// <summary>Removes one registration of the listener, if any.</summary>
    public void RemoveListener(Action listener)
    {
        if (listeners.Remove(listener))
        {
            snapshot = null;
        }
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        snapshot = null;
    }

    // Listeners added or removed by a listener take effect from the next click.
    internal void Invoke(Behaviour owner)
    {
        snapshot ??= [.. listeners];
        foreach (var listener in snapshot)
        {
            owner.Loop.Behaviours.Call(owner, "OnClick", listener);
        }
    }
}
