using System.Runtime.InteropServices;

namespace SniffleClinic.Engine.Core;

/// <summary>An unordered set whose items remember their index through the accessors; removal moves the last item into the gap.</summary>
internal sealed class SwapList<T>(Func<T, int> getSlot, Action<T, int> setSlot) where T : class
{
    private readonly List<T> items = [];

    public int Count => items.Count;

    public T this[int index] => items[index];

    /// <summary>The items as they stand; valid until the next change.</summary>
    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Adds the item; false when it is in already.</summary>
    public bool Add(T item)
    {
        if (getSlot(item) >= 0)
        {
            return false;
        }

        setSlot(item, items.Count);
        items.Add(item);
        return true;
    }

    /// <summary>Removes the item; false when it was not in.</summary>
    public bool Remove(T item)
    {
        var slot = getSlot(item);
        if (slot < 0)
        {
            return false;
        }

        var last = items[^1];
        items[slot] = last;
        setSlot(last, slot);
        items.RemoveAt(items.Count - 1);
        setSlot(item, -1);
        return true;
    }
}
