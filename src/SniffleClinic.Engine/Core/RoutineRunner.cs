/*
 * Steps coroutines kept in one shared list. Start runs a new routine to its first wait at once and
 * lists it only if it has not finished; RunDue later resumes those whose wait is over. Stopping
 * only marks a routine, and RunDue drops the marked ones at the end of its pass.
 */
using System.Collections;

namespace SniffleClinic.Engine.Core;

/// <summary>Runs the timed routines of every behaviour, once a frame after the updates.</summary>
public sealed class RoutineRunner
{
    private readonly GameLoop loop;
    private readonly List<Routine> routines = [];

    internal RoutineRunner(GameLoop loop) => this.loop = loop;

    /// <summary>Routines still running.</summary>
    public int Count => routines.Count(r => r.IsRunning);

    internal Routine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.GameObject.ActiveInHierarchy)
        {
            loop.Log.Error($"routine of {owner.GetType().Name} not started: {owner.GameObject.Path} is inactive");
            routine.Stop();
            return routine;
        }

        if (Step(routine))
        {
            routines.Add(routine);
        }

        return routine;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    internal void StopAll(GameObject owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner.GameObject == owner)
            {
                routine.Stop();
            }
        }
    }

    internal void RunDue()
    {
        // Routines started during the pass are appended beyond this count, so the loop does not
        // visit them until the next pass.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = routines[i];
            if (routine.IsRunning && routine.IsReady(loop.Time))
            {
                Step(routine);
            }
        }

        routines.RemoveAll(r => !r.IsRunning);
    }

    private bool Step(Routine routine)
    {
        if (Advance(routine))
        {
            return true;
        }

        // The waiter goes on in the same pass, whether it was started before or after the routine it waited for.
        if (routine.Waiter is { IsRunning: true } waiter && waiter.Awaited == routine)
        {
            // This skips IsReady, so the waiter's ResumeFrame cannot delay it; Advance then moves
            // that to the next frame, which keeps RunDue from stepping it again if it sits later
            // in the list.
            Step(waiter);
        }

        return false;
    }

    private bool Advance(Routine routine)
    {
        try
        {
            return routine.Advance(loop.Time);
        }
        catch (Exception e)
        {
            loop.Log.Error($"exception in routine of {routine.Owner.GetType().Name} on {routine.Owner.GameObject.Path}: {e.Message}");
            routine.Stop();
            // A routine that throws counts as finished, so its waiter still resumes.
            return false;
        }
    }
}
