namespace SniffleClinic.Engine.Physics;

/// <summary>Told once when a trigger overlap ends, or when either collider stops taking part (disabled, deactivated, destroyed).</summary>
public interface ITriggerExitHandler
{
    void OnTriggerExit(BoxCollider other);
}
