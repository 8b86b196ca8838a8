using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Tests.Core.Fixtures;

/// <summary>Sets up one more repeating call every fixed step while held, and cancels them all when let go, as a held tool's spot does.</summary>
internal sealed class HeldSpot : Behaviour
{
    public bool Held { get; set; }

    public int Calls { get; private set; }

    public void Fade() => Calls++;

    protected internal override void FixedUpdate()
    {
        if (Held)
        {
            InvokeRepeating(nameof(Fade), 0.1f, 0.4f);
        }
        else
        {
            CancelInvoke(nameof(Fade));
        }
    }
}
