namespace SniffleClinic.Engine.Physics;

/// <summary>A pair found overlapping at this step; the key sorts by the earlier collider, then the later one, then the trigger flag.</summary>
internal readonly struct Overlap : IComparable<Overlap>
{
    public Overlap(BoxCollider first, BoxCollider second)
    {
        (A, B) = first.Order < second.Order ? (first, second) : (second, first);
        IsTrigger = first.IsTrigger || second.IsTrigger;
        Key = ((long)A.Order << 32) | ((long)B.Order << 1) | (IsTrigger ? 1L : 0L);
    }

    public long Key { get; }

    public BoxCollider A { get; }

    public BoxCollider B { get; }

    public bool IsTrigger { get; }

    public int CompareTo(Overlap other) => Key.CompareTo(other.Key);
}
