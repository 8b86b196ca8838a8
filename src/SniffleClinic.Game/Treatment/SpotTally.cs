namespace SniffleClinic.Game.Treatment;

/// <summary>
/// The class-wide count of a tool's spots finished so far and their done flags, kept in the contact behaviour's own
/// named fields; a spot is known by the number in its name, from 1.
/// </summary>
public sealed class SpotTally(int spots, SpotTally.CountField count, SpotTally.DoneField? done = null)
{
    /// <summary>The behaviour's field counting finished spots.</summary>
    public delegate ref int CountField();

    /// <summary>The behaviour's done flag of spot k, for k from 1 to <see cref="Spots"/>.</summary>
    public delegate ref bool DoneField(int k);

    /// <summary>How many spots the tool treats.</summary>
    public int Spots => spots;

    /// <summary>Whether spot k is one of the tool's.</summary>
    public bool Has(int k) => k >= 1 && k <= spots;

    /// <summary>Whether spot k is finished; false for a number that is not one of the tool's.</summary>
    public bool IsDone(int k) => done is not null && Has(k) && done(k);

    /// <summary>Counts spot k as finished and sets its flag; true when it was the last, and then the tally starts over.</summary>
    public bool Finish(int k)
    {
        if (done is not null && Has(k))
        {
            done(k) = true;
        }

        if (++count() < spots)
        {
            return false;
        }

        Clear();
        return true;
    }

    /// <summary>No spot finished, as at launch.</summary>
    public void Clear()
    {
        count() = 0;
        for (var k = 1; done is not null && k <= spots; k++)
        {
            done(k) = false;
        }
    }
}
