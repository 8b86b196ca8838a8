/*
 * Holds live behaviours in one list awaiting Start and three lists for the repeated hooks. SetLive
 * moves a behaviour in and out of them, while GameLoop drives the passes: RunStarts then
 * RunFixedUpdates in each fixed step, then RunStarts, RunUpdates and, after timers, routines and
 * motion systems, RunLateUpdates. Hooks and callbacks run inside a try block that hands exceptions
 * to Report, so one failing behaviour does not keep the rest of a pass from running.
 */
namespace SniffleClinic.Engine.Core;

/// <summary>Tracks which behaviours are live and calls their hooks, logging what a hook throws.</summary>
public sealed class BehaviourRegistry
{
    private readonly GameLoop loop;
    /// <summary>
    /// Each list stores a behaviour's position in a separate field of that behaviour, so one
    /// behaviour can sit in several lists at once.
    /// </summary>
    private readonly SlotList<Behaviour> starting = new(b => b.StartSlot, (b, s) => b.StartSlot = s);
    private readonly SlotList<Behaviour> updating = new(b => b.UpdateSlot, (b, s) => b.UpdateSlot = s);
    private readonly SlotList<Behaviour> lateUpdating = new(b => b.LateUpdateSlot, (b, s) => b.LateUpdateSlot = s);
    private readonly SlotList<Behaviour> fixedUpdating = new(b => b.FixedUpdateSlot, (b, s) => b.FixedUpdateSlot = s);

    internal BehaviourRegistry(GameLoop loop) => this.loop = loop;

    /// <summary>Behaviours that take the update hook.</summary>
    public int UpdatingCount => updating.Count;

    /// <summary>Makes a behaviour live (enable hook, update lists) or not (disable hook).</summary>
    internal void SetLive(Behaviour behaviour, bool live)
    {
        if (behaviour.Live == live)
        {
            return;
        }

        // Set before any hook runs, so a hook that changes Enabled re-enters SetLive with the
        // current state and is not mistaken for a repeat.
        behaviour.Live = live;
        var mask = HookMasks.Of(behaviour.GetType());
        if (live)
        {
            // One disabled before its Start ran queues again here when next enabled; after Start
            // has run it never queues again.
            if (!behaviour.Started)
            {
                starting.Add(behaviour);
            }

            if ((mask & HookMask.Update) != 0) updating.Add(behaviour);
            if ((mask & HookMask.LateUpdate) != 0) lateUpdating.Add(behaviour);
            if ((mask & HookMask.FixedUpdate) != 0) fixedUpdating.Add(behaviour);
            // Comes after the list changes, so an OnEnable that disables its own behaviour takes
            // it out of lists it has already joined.
            Call(behaviour, Hook.OnEnable);
        }
        else
        {
            starting.Remove(behaviour);
            updating.Remove(behaviour);
            lateUpdating.Remove(behaviour);
            fixedUpdating.Remove(behaviour);
            Call(behaviour, Hook.OnDisable);
        }
    }

    internal void Awake(Behaviour behaviour)
    {
        if (behaviour.Awoken)
        {
            return;
        }

        // Set before the hook, so an Awake that throws is not retried. GameLoop also reads this
        // flag to decide whether OnDestroy is due.
        behaviour.Awoken = true;
        Call(behaviour, Hook.Awake);
    }

    internal void RunStarts()
    {
        // Read once, so the pass does not lengthen when a Start hook enables further behaviours.
        var count = starting.Count;
        for (var i = 0; i < count; i++)
        {
            if (starting[i] is { } behaviour)
            {
                starting.Remove(behaviour);
                // Leaving the queue and setting the flag before the call keeps Start to a single
                // run, even if it throws or switches its behaviour off and on.
                behaviour.Started = true;
                Call(behaviour, Hook.Start);
            }
        }

        starting.Compact();
    }

    internal void RunUpdates() => Run(updating, Hook.Update);

    internal void RunLateUpdates() => Run(lateUpdating, Hook.LateUpdate);

    internal void RunFixedUpdates() => Run(fixedUpdating, Hook.FixedUpdate);

    private void Run(SlotList<Behaviour> list, Hook hook)
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            // One switched on after this frame's starts waits for its start next frame.
            if (list[i] is { Live: true, Started: true } behaviour)
            {
                Call(behaviour, hook);
            }
        }

        // Closing gaps shifts positions, so it waits until the index loop is done.
        list.Compact();
    }

    internal void Call(Behaviour behaviour, Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Awake: behaviour.Awake(); break;
                case Hook.OnEnable: behaviour.OnEnable(); break;
                case Hook.Start: behaviour.Start(); break;
                case Hook.Update: behaviour.Update(); break;
                case Hook.LateUpdate: behaviour.LateUpdate(); break;
                case Hook.FixedUpdate: behaviour.FixedUpdate(); break;
                case Hook.OnDisable: behaviour.OnDisable(); break;
                case Hook.OnDestroy: behaviour.OnDestroy(); break;
            }
        }
        catch (Exception e)
        {
            Report(behaviour, hook.ToString(), e);
        }
    }

    /// <summary>Calls a callback on behalf of a behaviour (a delayed call, a contact, a pointer event), logging what it throws.</summary>
    public void Call(Behaviour? owner, string what, Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception e)
        {
            Report(owner, what, e);
        }
    }

    /// <summary>Calls a callback with one argument on behalf of a behaviour, logging what it throws.</summary>
    public void Call<T>(Behaviour owner, string what, Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception e)
        {
            Report(owner, what, e);
        }
    }

    internal void CallPause(Behaviour behaviour, bool paused)
    {
        try
        {
            behaviour.OnApplicationPause(paused);
        }
        catch (Exception e)
        {
            Report(behaviour, nameof(Behaviour.OnApplicationPause), e);
        }
    }

    private void Report(Behaviour? owner, string what, Exception e)
    {
        var where = owner is null ? "" : $" of {owner.GetType().Name} on {owner.GameObject.Path}";
        // Reflection wraps what the invoked method threw; the log should name that cause, not the
        // wrapper.
        var inner = e is System.Reflection.TargetInvocationException { InnerException: { } cause } ? cause : e;
        loop.Log.Error($"exception in {what}{where}: {inner.GetType().Name}: {inner.Message}");
    }
}
