/*
 * Bars are split at '|' and notes at commas, and a running beat turns the written lengths into
 * absolute start times.
 */
using System.Globalization;

namespace SniffleClinic.Game.Art.Sound.Music;

/// <summary>Reads melodies written bar by bar, e.g. "G4 1, C5 1, E5 1.5, D5 .5 | A4 2, r 2" ("r" is a rest).</summary>
public static class Phrase
{
    public const int BeatsPerBar = 4;

    public static IReadOnlyList<Note> Parse(string bars)
    {
        var notes = new List<Note>();
        var barTexts = bars.Split('|');
        for (int bar = 0; bar < barTexts.Length; bar++)
        {
            // Each bar starts from its own multiple of four, so a short bar ends in silence
            // instead of pulling later bars forward.
            float beat = bar * BeatsPerBar;
            float barEnd = beat + BeatsPerBar;
            foreach (var token in barTexts[bar].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                var parts = token.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                float beats = float.Parse(parts[1], CultureInfo.InvariantCulture);
                if (parts[0] != "r")
                {
                    notes.Add(new Note(beat, Pitch.Key(parts[0]), beats));
                }

                beat += beats;
            }

            // Lengths 1, 1, 1.5 and .5 reach exactly 4 and pass; another .5 would throw.
            if (beat > barEnd)
            {
                throw new FormatException($"Bar {bar + 1} is longer than {BeatsPerBar} beats: '{barTexts[bar].Trim()}'.");
            }
        }

        return notes;
    }
}
