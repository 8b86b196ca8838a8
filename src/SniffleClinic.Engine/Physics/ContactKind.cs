namespace SniffleClinic.Engine.Physics;

/// <summary>Which handler a contact notification goes to.</summary>
internal enum ContactKind
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
    CollisionExit,
}
