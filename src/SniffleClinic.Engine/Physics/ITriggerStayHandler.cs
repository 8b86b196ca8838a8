namespace SniffleClinic.Engine.Physics;

/// <summary>Told at every fixed step while a trigger overlap lasts, the step of the enter included.</summary>
public interface ITriggerStayHandler
{
    void OnTriggerStay(BoxCollider other);
}
