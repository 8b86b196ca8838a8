namespace SniffleClinic.Engine.Core;

/// <summary>Heap order of a pending call: due time, then scheduling order.</summary>
internal readonly record struct TimerKey(double Due, long Order) : IComparable<TimerKey>
{
    public int CompareTo(TimerKey other) =>
        Due < other.Due ? -1 : Due > other.Due ? 1 : Order.CompareTo(other.Order);
}
