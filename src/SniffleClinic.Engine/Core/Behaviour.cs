using System.Collections;

namespace SniffleClinic.Engine.Core;

/// <summary>A component with an enabled flag, lifecycle hooks, timed routines and delayed calls by name.</summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;
    private Dictionary<string, List<Timer>>? namedTimers;
    private Dictionary<string, Action?>? operations;

    // Keeps a zero period from repeating without end inside one frame.
    private const float MinimumPeriod = 0.001f;

    internal bool Awoken;
    internal bool Started;
    internal bool Live;
    internal int UpdateSlot = -1;
    internal int LateUpdateSlot = -1;
    internal int FixedUpdateSlot = -1;
    internal int StartSlot = -1;

    /// <summary>Whether the hooks run; a disabled behaviour gets no update, start or contact calls.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (!IsDestroyed && GameObject.ActiveInHierarchy)
            {
                Loop.Behaviours.SetLive(this, value);
            }
        }
    }

    /// <summary>Enabled, and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => Live;

    /// <summary>The loop's clocks.</summary>
    public GameTime Time => Loop.Time;

    /// <summary>Called once, when the object is first active.</summary>
    protected internal virtual void Awake() { }

    /// <summary>Called each time the behaviour becomes enabled and active.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Called once, before the first update after the behaviour is enabled.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    /// <summary>Called at every fixed step (50 a second of game time).</summary>
    protected internal virtual void FixedUpdate() { }

    /// <summary>Called each time the behaviour stops being enabled and active.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>Called once when the behaviour or its object is destroyed.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>Called with true when the application is paused (loses focus), false when it resumes.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>Writes a debug line.</summary>
    protected void Log(string line) => Loop.Log.Write(line);

    /// <summary>Calls the operation <paramref name="methodName"/> of this behaviour once, after a delay in game seconds.</summary>
    public void Invoke(string methodName, float delay) =>
        Track(Loop.Timers.Schedule(this, methodName, Operation(methodName), delay, 0f));

    /// <summary>Calls the operation after <paramref name="delay"/> game seconds and then every <paramref name="period"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float period) =>
        Track(Loop.Timers.Schedule(this, methodName, Operation(methodName), delay, Math.Max(period, MinimumPeriod)));

    /// <summary>Cancels every pending call of that name on this behaviour.</summary>
    public void CancelInvoke(string methodName)
    {
        if (namedTimers is not null && namedTimers.TryGetValue(methodName, out var timers))
        {
            foreach (var timer in timers)
            {
                timer.Cancel();
            }

            timers.Clear();
        }
    }

    /// <summary>Cancels every pending delayed call on this behaviour.</summary>
    public void CancelInvoke()
    {
        if (namedTimers is null)
        {
            return;
        }

        foreach (var timers in namedTimers.Values)
        {
            foreach (var timer in timers)
            {
                timer.Cancel();
            }

            timers.Clear();
        }
    }

    /// <summary>Whether a call of that name is pending on this behaviour.</summary>
    public bool IsInvoking(string methodName) =>
        namedTimers is not null && namedTimers.TryGetValue(methodName, out var timers) && timers.Count > 0;

    /// <summary>Whether any delayed call is pending on this behaviour.</summary>
    public bool IsInvoking() => namedTimers is not null && namedTimers.Values.Any(t => t.Count > 0);

    /// <summary>Starts a routine; it runs to its first wait at once and ends with its object.</summary>
    public Routine StartCoroutine(IEnumerator routine) => Loop.Routines.Start(this, routine);

    /// <summary>Starts the routine operation of that name, with at most one argument.</summary>
    public Routine? StartCoroutine(string methodName, object? argument = null)
    {
        var routine = NamedMethods.Routine(this, methodName, argument);
        return routine is null ? null : StartCoroutine(routine);
    }

    /// <summary>Stops one routine of this behaviour.</summary>
    public void StopCoroutine(Routine routine) => routine.Stop();

    /// <summary>Stops every routine of this behaviour.</summary>
    public void StopAllCoroutines() => Loop.Routines.StopAll(this);

    /// <summary>The first component of that type on an active object of the loaded scenes.</summary>
    public T? FindObjectOfType<T>() where T : class => Loop.Scenes.FindObjectOfType<T>();

    /// <summary>Every component of that type on active objects of the loaded scenes.</summary>
    public IReadOnlyList<T> FindObjectsOfType<T>() where T : class => Loop.Scenes.FindObjectsOfType<T>();

    internal void Untrack(Timer timer)
    {
        if (namedTimers is not null && namedTimers.TryGetValue(timer.Name, out var timers))
        {
            timers.Remove(timer);
        }
    }

    // Bound once per name: some operations are set up again every fixed step while a tool is held.
    private Action? Operation(string methodName)
    {
        operations ??= [];
        if (!operations.TryGetValue(methodName, out var operation))
        {
            operation = NamedMethods.Action(this, methodName);
            operations[methodName] = operation;
        }

        return operation;
    }

    private void Track(Timer? timer)
    {
        if (timer is null)
        {
            return;
        }

        namedTimers ??= [];
        if (!namedTimers.TryGetValue(timer.Name, out var timers))
        {
            timers = [];
            namedTimers[timer.Name] = timers;
        }

        timers.Add(timer);
    }
}
