using System.Collections;

namespace SniffleClinic.Engine.Core;

/// <summary>A running timed routine; nested routines run on its stack.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    internal Behaviour Owner { get; }

    internal Wait? CurrentWait { get; private set; }

    internal Routine? Awaited { get; private set; }

    /// <summary>The routine that last yielded this one, resumed as soon as this one ends.</summary>
    internal Routine? Waiter { get; private set; }

    internal long ResumeFrame { get; private set; }

    /// <summary>True until the routine finishes, is stopped or its object goes.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine where it waits.</summary>
    public void Stop() => IsRunning = false;

    internal bool IsReady(GameTime time)
    {
        // Every yield gives up the rest of its frame, however short the wait.
        if (time.FrameCount < ResumeFrame || Awaited is { IsRunning: true })
        {
            return false;
        }

        return CurrentWait?.IsOver(time) ?? true;
    }

    /// <summary>Runs the routine to its next wait; false once it has finished.</summary>
    internal bool Advance(GameTime time)
    {
        CurrentWait = null;
        Awaited = null;
        ResumeFrame = time.FrameCount + 1;
        while (IsRunning && stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext())
            {
                stack.Pop();
                continue;
            }

            switch (top.Current)
            {
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case Routine other:
                    Awaited = other;
                    other.Waiter = this;
                    return true;
                case Wait wait:
                    wait.Begin(time);
                    CurrentWait = wait;
                    return true;
                default:
                    return true;
            }
        }

        IsRunning = false;
        return false;
    }
}
