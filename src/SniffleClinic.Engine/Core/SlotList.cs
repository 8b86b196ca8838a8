namespace SniffleClinic.Engine.Core;

/// <summary>
/// Items stepped in the order they joined; each remembers its index through the accessors. Removal during a pass
/// leaves a hole that <see cref="Compact"/> closes after it, so a pass never skips or repeats an item.
/// </summary>
internal sealed class SlotList<T>(Func<T, int> getSlot, Action<T, int> setSlot) where T : class
{
    private readonly List<T?> items = [];
    private int holes;

    /// <summary>Entries, holes included; iterate to this count and skip nulls.</summary>
    public int Count => items.Count;

    /// <summary>Entries not removed.</summary>
    public int LiveCount => items.Count - holes;

    public T? this[int index] => items[index];

    public void Add(T item)
    {
        if (getSlot(item) >= 0)
        {
            return;
        }

        setSlot(item, items.Count);
        items.Add(item);
    }

    public void Remove(T item)
    {
        var slot = getSlot(item);
        if (slot < 0)
        {
            return;
        }

        items[slot] = null;
        setSlot(item, -1);
        holes++;
    }

    /// <summary>Closes the holes left by removals, keeping the order.</summary>
    public void Compact()
    {
        if (holes == 0)
        {
            return;
        }

        var write = 0;
        for (var read = 0; read < items.Count; read++)
        {
            if (items[read] is { } item)
            {
                setSlot(item, write);
                items[write++] = item;
            }
        }

        items.RemoveRange(write, items.Count - write);
        holes = 0;
    }
}
