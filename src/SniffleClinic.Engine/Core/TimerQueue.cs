namespace SniffleClinic.Engine.Core;

/// <summary>Delayed calls on game time, due-ordered; calls due at the same moment share one bucket of the heap.</summary>
/// <remarks>Grouping by due time keeps hundreds of calls set up in one frame (a held tool) at one heap operation a frame.</remarks>
public sealed class TimerQueue
{
    // Absorbs float drift of summed frame deltas, so a call due at 0.5 s fires on the frame that reaches 0.5 s.
    private const double Tolerance = 1e-6;

    private readonly GameLoop loop;
    private readonly PriorityQueue<List<Timer>, TimerKey> heap = new();
    private readonly Dictionary<double, List<Timer>> bucketsByDue = [];
    private readonly Stack<List<Timer>> spareBuckets = new();

    // A behaviour's delayed calls are never handed out, so once done with they are used again: a held tool sets one up
    // every fixed step.
    private readonly Stack<Timer> spareTimers = new();

    // Calls scheduled by a call wait for the next pass, so a call that schedules itself at no delay cannot spin the frame.
    private readonly List<Timer> arrivals = [];
    private bool running;
    private long order;

    internal TimerQueue(GameLoop loop) => this.loop = loop;

    /// <summary>Timers queued, cancelled ones that have not dropped out included.</summary>
    public int Count { get; private set; }

    /// <summary>Calls <paramref name="callback"/> after <paramref name="delay"/> game seconds, and every <paramref name="period"/> seconds after when above 0.</summary>
    public Timer After(float delay, Action callback, float period = 0f) =>
        Add(new Timer(null, "delayed call", callback, DueAfter(delay), period));

    internal Timer? Schedule(Behaviour owner, string name, Action? callback, float delay, float period)
    {
        if (callback is null)
        {
            return null;
        }

        if (!spareTimers.TryPop(out var timer))
        {
            return Add(new Timer(owner, name, callback, DueAfter(delay), period));
        }

        timer.Set(owner, name, callback, DueAfter(delay), period);
        return Add(timer);
    }

    private double DueAfter(float delay) => loop.Time.Time + Math.Max(delay, 0f);

    private Timer Add(Timer timer)
    {
        if (running)
        {
            arrivals.Add(timer);
        }
        else
        {
            Enqueue(timer);
        }

        return timer;
    }

    internal void RunDue()
    {
        var now = loop.Time.Time + Tolerance;
        running = true;
        while (heap.TryPeek(out var bucket, out var key) && key.Due <= now)
        {
            heap.Dequeue();
            bucketsByDue.Remove(key.Due);
            Count -= bucket.Count;
            foreach (var timer in bucket)
            {
                Fire(timer);
            }

            bucket.Clear();
            spareBuckets.Push(bucket);
        }

        running = false;
        foreach (var timer in arrivals)
        {
            Enqueue(timer);
        }

        arrivals.Clear();
    }

    private void Fire(Timer timer)
    {
        if (!timer.IsPending)
        {
            Reuse(timer);
            return;
        }

        if (timer.Period > 0f)
        {
            // Queued again before the call, so a long frame catches up on its repeats in this pass.
            timer.Due += timer.Period;
            Enqueue(timer);
            loop.Behaviours.Call(timer.Owner, timer.Name, timer.Callback);
            return;
        }

        timer.Cancel();
        timer.Owner?.Untrack(timer);
        loop.Behaviours.Call(timer.Owner, timer.Name, timer.Callback);
        Reuse(timer);
    }

    // Only a behaviour's timers: the owner's list has let go of them, and nobody else was given them.
    private void Reuse(Timer timer)
    {
        if (timer.Owner is not null)
        {
            timer.Release();
            spareTimers.Push(timer);
        }
    }

    private void Enqueue(Timer timer)
    {
        if (!bucketsByDue.TryGetValue(timer.Due, out var bucket))
        {
            bucket = spareBuckets.Count > 0 ? spareBuckets.Pop() : [];
            bucketsByDue[timer.Due] = bucket;
            heap.Enqueue(bucket, new TimerKey(timer.Due, order++));
        }

        bucket.Add(timer);
        Count++;
    }
}
