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

    internal long ResumeFrame { get; private set; }

    /// <summary>True until the routine finishes, is stopped or its object goes.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine where it waits.</summary>
    public void Stop() => IsRunning = false;

    internal bool IsReady(GameTime time)
    {
        if (Awaited is { IsRunning: true })
        {
            return false;
        }

        return CurrentWait is null ? time.FrameCount >= ResumeFrame : CurrentWait.IsOver(time);
    }

    /// <summary>Runs the routine to its next wait; false once it has finished.</summary>
    internal bool Advance(GameTime time)
    {
        CurrentWait = null;
        Awaited = null;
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
                    return true;
                case Wait wait:
                    wait.Begin(time);
                    CurrentWait = wait;
                    return true;
                default:
                    ResumeFrame = time.FrameCount + 1;
                    return true;
            }
        }

        IsRunning = false;
        return false;
    }
}
