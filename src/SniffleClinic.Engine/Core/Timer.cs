namespace SniffleClinic.Engine.Core;

/// <summary>A pending delayed call; repeating when its period is above zero.</summary>
public sealed class Timer
{
    internal Timer(Behaviour? owner, string name, Action callback, double due, float period)
    {
        Owner = owner;
        Name = name;
        Callback = callback;
        Due = due;
        Period = period;
    }

    internal Behaviour? Owner { get; }

    internal Action Callback { get; }

    internal double Due { get; set; }

    /// <summary>Operation name, or a description for anonymous calls.</summary>
    public string Name { get; }

    /// <summary>Seconds between calls; 0 for a single call.</summary>
    public float Period { get; }

    /// <summary>True until the call has happened (single calls) or the timer is cancelled.</summary>
    public bool IsPending { get; private set; } = true;

    /// <summary>Stops the timer; it will not call again.</summary>
    public void Cancel() => IsPending = false;
}
