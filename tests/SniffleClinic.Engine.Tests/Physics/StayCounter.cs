/*
 * Tallies trigger-stay notifications and fixed updates in two separate integers, each raised by
 * its own callback and readable but not settable from outside.
 */
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;

namespace SniffleClinic.Engine.Tests.Physics;

/// <summary>Counts stays without allocating, and fixed updates.</summary>
internal sealed class StayCounter : Behaviour, ITriggerStayHandler
{
    public int Stays { get; private set; }

    public int FixedUpdates { get; private set; }

    public void OnTriggerStay(BoxCollider other) => Stays++;

    protected internal override void FixedUpdate() => FixedUpdates++;
}
