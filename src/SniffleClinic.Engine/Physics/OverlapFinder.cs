namespace SniffleClinic.Engine.Physics;

/// <summary>Finds the overlapping pairs among the colliders by sort and sweep on x, then the oriented-box test.</summary>
internal sealed class OverlapFinder
{
    private BoxCollider[] sweep = [];
    private int sweepCount;
    private bool stale;
    private Overlap[] overlaps = new Overlap[64];
    private int overlapCount;

    /// <summary>The set of colliders changed; the sweep order is rebuilt at the next search.</summary>
    public void Invalidate() => stale = true;

    /// <summary>The overlapping pairs, sorted by key; valid until the next search.</summary>
    public ReadOnlySpan<Overlap> Find(ReadOnlySpan<BoxCollider> colliders)
    {
        var changed = stale;
        if (stale)
        {
            Rebuild(colliders);
        }

        for (var i = 0; i < sweepCount; i++)
        {
            changed |= sweep[i].Refresh();
        }

        // A still scene, where nothing moved, joined, left or turned trigger, has the pairs of the last step.
        if (!changed)
        {
            return overlaps.AsSpan(0, overlapCount);
        }

        Array.Clear(overlaps, 0, overlapCount);
        overlapCount = 0;
        SortByLeftEdge();
        for (var i = 0; i < sweepCount; i++)
        {
            var a = sweep[i];
            for (var j = i + 1; j < sweepCount && sweep[j].MinX < a.MaxX; j++)
            {
                var b = sweep[j];
                if (b.MinY < a.MaxY && a.MinY < b.MaxY && a.GameObject != b.GameObject && a.Box.Overlaps(b.Box))
                {
                    Add(new Overlap(a, b));
                }
            }
        }

        var found = overlaps.AsSpan(0, overlapCount);
        found.Sort();
        return found;
    }

    private void Rebuild(ReadOnlySpan<BoxCollider> colliders)
    {
        if (sweep.Length < colliders.Length)
        {
            sweep = new BoxCollider[Math.Max(colliders.Length, sweep.Length * 2)];
        }

        Array.Clear(sweep, 0, sweepCount);
        colliders.CopyTo(sweep);
        sweepCount = colliders.Length;
        stale = false;
    }

    // Insertion sort: the order is kept from step to step and things move little, so it is nearly sorted.
    private void SortByLeftEdge()
    {
        for (var i = 1; i < sweepCount; i++)
        {
            var item = sweep[i];
            var j = i - 1;
            while (j >= 0 && sweep[j].MinX > item.MinX)
            {
                sweep[j + 1] = sweep[j];
                j--;
            }

            sweep[j + 1] = item;
        }
    }

    private void Add(Overlap overlap)
    {
        if (overlapCount == overlaps.Length)
        {
            Array.Resize(ref overlaps, overlaps.Length * 2);
        }

        overlaps[overlapCount++] = overlap;
    }
}
