using SniffleClinic.Engine.Content;
using SniffleClinic.Engine.Replay;

namespace SniffleClinic.Engine.Core;

/// <summary>Runs the game one frame at a time in a fixed order; the host and the tests call <see cref="Step"/>.</summary>
public sealed class GameLoop
{
    // A long frame (a stall, a breakpoint) catches up at most this many fixed steps.
    private const int MaxFixedStepsPerFrame = 10;

    private readonly Dictionary<Type, FrameSystem> systemsByType = [];
    private readonly List<FrameSystem>[] systemsByPhase = [[], [], []];
    private readonly List<GameObject> objectsToDestroy = [];
    private readonly List<Component> componentsToDestroy = [];
    private readonly List<FrameSystem> systemsJoiningLater = [];
    private FramePhase? steppingPhase;
    private double fixedAccumulator;

    public GameLoop(LogSink? logSink = null)
    {
        Time = new GameTime();
        Log = new Logger(logSink, Time);
        Behaviours = new BehaviourRegistry(this);
        Timers = new TimerQueue(this);
        Routines = new RoutineRunner(this);
        Scenes = new SceneManager(this);
        Sprites = new SpriteLibrary(Log);
    }

    /// <summary>Platform services registered by the host.</summary>
    public ServiceRegistry Services { get; } = new();

    public Logger Log { get; }

    public GameTime Time { get; }

    public SceneManager Scenes { get; }

    public BehaviourRegistry Behaviours { get; }

    /// <summary>Delayed calls on game time.</summary>
    public TimerQueue Timers { get; }

    public RoutineRunner Routines { get; }

    /// <summary>Sprites by resources path.</summary>
    public SpriteLibrary Sprites { get; }

    /// <summary>Every random draw of the run, by purpose; a recording fixes its seed.</summary>
    public RandomSource Random { get; } = new(0);

    /// <summary>Records every frame's delta and every input while a play is recorded; null otherwise.</summary>
    public IPlayRecorder? Recorder { get; set; }

    /// <summary>True while a frame is being stepped; loads and destroys then wait for the frame's end.</summary>
    public bool InFrame { get; private set; }

    /// <summary>The loop's service of that type, created on first use.</summary>
    public T System<T>() where T : FrameSystem
    {
        if (systemsByType.TryGetValue(typeof(T), out var existing))
        {
            return (T)existing;
        }

        var system = (T)Activator.CreateInstance(typeof(T), this)!;
        systemsByType[typeof(T)] = system;
        if (steppingPhase == system.Phase)
        {
            // Joins its phase next time round, so the pass under way neither skips nor repeats a system.
            systemsJoiningLater.Add(system);
        }
        else
        {
            Join(system);
        }

        return system;
    }

    /// <summary>The loop's service of that type if it has been created.</summary>
    public T? SystemIfCreated<T>() where T : FrameSystem =>
        systemsByType.TryGetValue(typeof(T), out var system) ? (T)system : null;

    /// <summary>Steps one frame of <paramref name="realDelta"/> real seconds.</summary>
    public void Step(float realDelta)
    {
        Recorder?.FrameStarting(realDelta);
        InFrame = true;
        try
        {
            Time.Advance(Math.Max(realDelta, 0f));
            StepSystems(FramePhase.Input);
            RunFixedSteps();
            Behaviours.RunStarts();
            Behaviours.RunUpdates();
            Timers.RunDue();
            Routines.RunDue();
            StepSystems(FramePhase.Motion);
            Behaviours.RunLateUpdates();
        }
        finally
        {
            InFrame = false;
        }

        EndFrame();
    }

    /// <summary>Tells every live behaviour that the application paused (true) or resumed (false).</summary>
    public void SetApplicationPaused(bool paused)
    {
        Recorder?.InputReceived(InputEvent.Pause(paused));
        foreach (var behaviour in Scenes.FindObjectsOfType<Behaviour>())
        {
            if (behaviour.IsActiveAndEnabled)
            {
                Behaviours.CallPause(behaviour, paused);
            }
        }
    }

    internal void Destroy(GameObject target)
    {
        if (InFrame)
        {
            objectsToDestroy.Add(target);
        }
        else
        {
            DestroyNow(target);
        }
    }

    internal void Destroy(Component target)
    {
        if (InFrame)
        {
            componentsToDestroy.Add(target);
        }
        else
        {
            DestroyNow(target);
        }
    }

    internal void DestroyNow(GameObject target)
    {
        if (target.IsDestroyed)
        {
            return;
        }

        target.IsDestroyed = true;
        target.RefreshActive();
        foreach (var child in target.Children.ToArray())
        {
            DestroyNow(child);
        }

        foreach (var component in target.Components.ToArray())
        {
            DestroyNow(component);
        }

        target.RemoveFromParent();
    }

    private void DestroyNow(Component target)
    {
        if (target.IsDestroyed)
        {
            return;
        }

        if (target is Behaviour behaviour)
        {
            Behaviours.SetLive(behaviour, false);
            behaviour.CancelInvoke();
            Routines.StopAll(behaviour);
            target.IsDestroyed = true;
            if (behaviour.Awoken)
            {
                Behaviours.Call(behaviour, Hook.OnDestroy);
            }
        }

        target.IsDestroyed = true;
        target.GameObject.RemoveComponent(target);
    }

    private void RunFixedSteps()
    {
        fixedAccumulator += Time.DeltaTime;
        var steps = 0;
        while (fixedAccumulator >= GameTime.FixedDeltaTime - 1e-6)
        {
            fixedAccumulator -= GameTime.FixedDeltaTime;
            if (++steps > MaxFixedStepsPerFrame)
            {
                fixedAccumulator = 0;
                break;
            }

            Behaviours.RunStarts();
            Behaviours.RunFixedUpdates();
            StepSystems(FramePhase.Fixed);
        }
    }

    private void Join(FrameSystem system)
    {
        var phase = systemsByPhase[(int)system.Phase];
        phase.Add(system);
        phase.Sort((a, b) => a.Order.CompareTo(b.Order));
    }

    private void StepSystems(FramePhase phase)
    {
        if (systemsJoiningLater.Count > 0)
        {
            systemsJoiningLater.ForEach(Join);
            systemsJoiningLater.Clear();
        }

        steppingPhase = phase;
        var systems = systemsByPhase[(int)phase];
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                systems[i].Step();
            }
            catch (Exception e)
            {
                Log.Error($"exception in {systems[i].GetType().Name}: {e.GetType().Name}: {e.Message}");
            }
        }

        steppingPhase = null;
    }

    private void EndFrame()
    {
        while (objectsToDestroy.Count > 0 || componentsToDestroy.Count > 0)
        {
            var objects = objectsToDestroy.ToArray();
            var components = componentsToDestroy.ToArray();
            objectsToDestroy.Clear();
            componentsToDestroy.Clear();
            foreach (var component in components)
            {
                DestroyNow(component);
            }

            foreach (var target in objects)
            {
                DestroyNow(target);
            }
        }

        Scenes.ApplyPending();
    }
}
