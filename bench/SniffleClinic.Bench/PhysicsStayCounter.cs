using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;

namespace SniffleClinic.Bench;

/// <summary>A contact handler that does as little as a real one: counts its stays.</summary>
internal sealed class PhysicsStayCounter : Behaviour, ITriggerStayHandler
{
    public int Stays { get; private set; }

    public void OnTriggerStay(BoxCollider other) => Stays++;
}
