namespace SniffleClinic.Engine.Core;

/// <summary>Delayed calls on game time, due-ordered in a heap; cancelled timers drop out when they reach the top.</summary>
public sealed class TimerQueue
{
    // Absorbs float drift of summed frame deltas, so a call due at 0.5 s fires on the frame that reaches 0.5 s.
    private const double Tolerance = 1e-6;

    private readonly GameLoop loop;
    private readonly PriorityQueue<Timer, TimerKey> heap = new();

    // Calls scheduled by a call wait for the next pass, so a call that schedules itself at no delay cannot spin the frame.
    private readonly List<Timer> arrivals = [];
    private bool running;
    private long order;

    internal TimerQueue(GameLoop loop) => this.loop = loop;

    /// <summary>Timers in the heap, cancelled ones that have not dropped out included.</summary>
    public int Count => heap.Count;

    /// <summary>Calls <paramref name="callback"/> after <paramref name="delay"/> game seconds, and every <paramref name="period"/> seconds after when above 0.</summary>
    public Timer After(float delay, Action callback, float period = 0f) => Add(null, "delayed call", callback, delay, period);

    internal Timer? Schedule(Behaviour owner, string name, Action? callback, float delay, float period) =>
        callback is null ? null : Add(owner, name, callback, delay, period);

    private Timer Add(Behaviour? owner, string name, Action callback, float delay, float period)
    {
        var timer = new Timer(owner, name, callback, loop.Time.Time + Math.Max(delay, 0f), period);
        if (running)
        {
            arrivals.Add(timer);
        }
        else
        {
            heap.Enqueue(timer, new TimerKey(timer.Due, order++));
        }

        return timer;
    }

    internal void RunDue()
    {
        var now = loop.Time.Time + Tolerance;
        running = true;
        while (heap.TryPeek(out var timer, out var key) && key.Due <= now)
        {
            if (!timer.IsPending)
            {
                heap.Dequeue();
                continue;
            }

            if (timer.Period > 0f)
            {
                // Catches up within the frame, so a long frame loses no repeats; one sift instead of two.
                timer.Due += timer.Period;
                heap.DequeueEnqueue(timer, new TimerKey(timer.Due, order++));
            }
            else
            {
                heap.Dequeue();
                timer.Cancel();
                timer.Owner?.Untrack(timer);
            }

            loop.Behaviours.Call(timer.Owner, timer.Name, timer.Callback);
        }

        running = false;
        foreach (var timer in arrivals)
        {
            heap.Enqueue(timer, new TimerKey(timer.Due, order++));
        }

        arrivals.Clear();
    }
}
