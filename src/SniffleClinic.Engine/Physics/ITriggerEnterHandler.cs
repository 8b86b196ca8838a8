namespace SniffleClinic.Engine.Physics;

/// <summary>Told once when another collider starts overlapping a collider of the object, where at least one of the two is a trigger.</summary>
public interface ITriggerEnterHandler
{
    void OnTriggerEnter(BoxCollider other);
}
