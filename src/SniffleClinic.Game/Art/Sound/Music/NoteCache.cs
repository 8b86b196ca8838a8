namespace SniffleClinic.Game.Art.Sound.Music;

/// <summary>
/// Renders each distinct note of an instrument once and hands the same samples out again: the tune repeats
/// its notes a lot, and synthesising each only once keeps start-up quick.
/// </summary>
public sealed class NoteCache<TNote>(Func<TNote, float[]> render)
    where TNote : notnull
{
    private readonly Dictionary<TNote, float[]> notes = [];

    public float[] this[TNote note]
    {
        get
        {
            if (!notes.TryGetValue(note, out var samples))
            {
                samples = render(note);
                notes.Add(note, samples);
            }

            return samples;
        }
    }
}
