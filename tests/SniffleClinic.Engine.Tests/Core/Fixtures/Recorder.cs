using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Tests.Core.Fixtures;

/// <summary>Writes every hook it receives to the log as "Object.Hook", then hands it to <see cref="During"/>.</summary>
internal sealed class Recorder : Behaviour
{
    /// <summary>Runs after each hook is recorded, to act from inside the frame.</summary>
    public Action<Recorder, string>? During { get; set; }

    // "protected internal" because this assembly sees the engine's internals; game behaviours override as "protected".
    protected internal override void Awake() => Record(nameof(Awake));

    protected internal override void OnEnable() => Record(nameof(OnEnable));

    protected internal override void Start() => Record(nameof(Start));

    protected internal override void Update() => Record(nameof(Update));

    protected internal override void LateUpdate() => Record(nameof(LateUpdate));

    protected internal override void FixedUpdate() => Record(nameof(FixedUpdate));

    protected internal override void OnDisable() => Record(nameof(OnDisable));

    protected internal override void OnDestroy() => Record(nameof(OnDestroy));

    private void Record(string hook)
    {
        Loop.Log.Write($"{GameObject.Name}.{hook}");
        During?.Invoke(this, hook);
    }
}
