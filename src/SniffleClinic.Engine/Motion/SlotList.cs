/*
 * Keeps items in the order they were added, each storing its own index in Slot, so removal needs
 * no search. Remove only nulls the entry, so the indices a running loop relies on hold until
 * Compact closes the gaps.
 */
namespace SniffleClinic.Engine.Motion;

/// <summary>Components stepped each frame; removal during a pass leaves a hole that is closed after it, keeping the order.</summary>
internal sealed class SlotList<T> where T : class, ISlotted
{
    private readonly List<T?> items = [];
    private int holes;

    public int Count => items.Count;

    /// <summary>Entries not removed.</summary>
    public int LiveCount => items.Count - holes;

    public T? this[int index] => items[index];

    public void Add(T item)
    {
        if (item.Slot >= 0)
        {
            return;
        }

        item.Slot = items.Count;
        items.Add(item);
    }

    public void Remove(T item)
    {
        if (item.Slot < 0)
        {
            return;
        }

        // Nothing checks that the slot was given out by this list.
        items[item.Slot] = null;
        item.Slot = -1;
        holes++;
    }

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
                // With A, null, C, item C moves from slot 2 to 1, and the leftover tail is then
                // cut.
                item.Slot = write;
                items[write++] = item;
            }
        }

        items.RemoveRange(write, items.Count - write);
        holes = 0;
    }
}
