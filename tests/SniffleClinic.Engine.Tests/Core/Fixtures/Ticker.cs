using System.Collections;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Tests.Core.Fixtures;

/// <summary>Operations called by name; each call is logged as "Operation@frame".</summary>
internal sealed class Ticker : Behaviour
{
    public int Calls { get; private set; }

    public List<object?> Received { get; } = [];

    public void Ping() => Note(nameof(Ping));

    public void Pong() => Note(nameof(Pong));

    public void Boom() => throw new InvalidOperationException("boom");

    /// <summary>Cancels every pending call of its own name, as a finished spot does.</summary>
    public void Finish()
    {
        Note(nameof(Finish));
        CancelInvoke(nameof(Finish));
    }

    /// <summary>Schedules itself again at once, a few hundred times at most.</summary>
    public void Again()
    {
        Note(nameof(Again));
        if (Calls < 500)
        {
            Invoke(nameof(Again), 0f);
        }
    }

    public void Greet() => Received.Add("hello");

    public void Take(int value) => Received.Add(value);

    public IEnumerator Countdown(int from)
    {
        for (var i = from; i > 0; i--)
        {
            Note($"{nameof(Countdown)} {i}");
            yield return null;
        }
    }

    private void Secret() => Note(nameof(Secret));

    private void Note(string what)
    {
        Calls++;
        Loop.Log.Write($"{what}@{Time.FrameCount}");
    }
}
