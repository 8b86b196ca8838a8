namespace SniffleClinic.Engine.Physics;

/// <summary>Told once when a solid collider of the object starts overlapping another solid collider.</summary>
public interface ICollisionEnterHandler
{
    void OnCollisionEnter(BoxCollider other);
}
