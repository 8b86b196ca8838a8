using System.Collections;

namespace SniffleClinic.Engine.Core;

/// <summary>
/// One long-lived routine that runs a pass each time it is asked, for an animation repeated for the life of its
/// object: asking allocates nothing, where a routine started per pass is made anew each time.
/// </summary>
/// <remarks>
/// The body loops for ever, running a pass and then yielding <see cref="NextPass"/>. The first ask starts it, and so
/// does the next ask after its object was switched off, which ends the routine; that pass runs at once, a later one in
/// the routines step of the frame it is asked in. A pass asked for while one runs follows it.
/// </remarks>
public sealed class RepeatingRoutine
{
    private readonly Behaviour owner;
    private readonly Func<IEnumerator> body;
    private Routine? routine;
    private bool asked;

    /// <param name="body">Makes the looping body; called again only when the routine has to start again.</param>
    public RepeatingRoutine(Behaviour owner, Func<IEnumerator> body)
    {
        this.owner = owner;
        this.body = body;
        NextPass = Wait.Until(TakeAsk);
    }

    /// <summary>What the body yields after each pass; it ends when the next pass is asked for.</summary>
    public Wait NextPass { get; }

    /// <summary>Asks for one pass.</summary>
    public void Ask()
    {
        if (routine is { IsRunning: true })
        {
            asked = true;
            return;
        }

        asked = false;
        routine = owner.StartCoroutine(body());
    }

    private bool TakeAsk()
    {
        if (!asked)
        {
            return false;
        }

        asked = false;
        return true;
    }
}
