namespace SniffleClinic.Engine.Physics;

/// <summary>Told once when an overlap of two solid colliders ends, or when either stops taking part.</summary>
public interface ICollisionExitHandler
{
    void OnCollisionExit(BoxCollider other);
}
