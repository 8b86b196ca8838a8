namespace SniffleClinic.Engine.Core;

/// <summary>The lifecycle hooks the loop calls, named for error lines.</summary>
internal enum Hook
{
    Awake,
    OnEnable,
    Start,
    Update,
    LateUpdate,
    FixedUpdate,
    OnDisable,
    OnDestroy,
}
