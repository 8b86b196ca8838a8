namespace SniffleClinic.Engine.Core;

/// <summary>A pending delayed call; repeating when its period is above zero.</summary>
public sealed class Timer
{
    internal Timer(Behaviour? owner, string name, Action callback, double due, float period) =>
        Set(owner, name, callback, due, period);

    internal Behaviour? Owner { get; private set; }

    internal Action Callback { get; private set; } = null!;

    internal double Due { get; set; }

    /// <summary>Operation name, or a description for anonymous calls.</summary>
    public string Name { get; private set; } = "";

    /// <summary>Seconds between calls; 0 for a single call.</summary>
    public float Period { get; private set; }

    /// <summary>True until the call has happened (single calls) or the timer is cancelled.</summary>
    public bool IsPending { get; private set; }

    internal void Set(Behaviour? owner, string name, Action callback, double due, float period)
    {
        Owner = owner;
        Name = name;
        Callback = callback;
        Due = due;
        Period = period;
        IsPending = true;
    }

    // Nothing of what it called is kept alive while it waits to be used again.
    internal void Release()
    {
        Owner = null;
        Callback = null!;
    }

    /// <summary>Stops the timer; it will not call again.</summary>
    public void Cancel() => IsPending = false;
}
