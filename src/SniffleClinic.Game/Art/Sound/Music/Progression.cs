namespace SniffleClinic.Game.Art.Sound.Music;

/// <summary>Reads a chord progression written bar by bar ("C | Am | F G"); chords sharing a bar split it evenly.</summary>
public static class Progression
{
    // Close voicings around middle C, so the accompaniment moves by small steps from chord to chord.
    private static readonly Dictionary<string, (int Bass, int[] Tones)> Voicings = new()
    {
        ["C"] = (48, [60, 64, 67]),
        ["Dm"] = (50, [62, 65, 69]),
        ["Em"] = (40, [59, 64, 67]),
        ["F"] = (41, [60, 65, 69]),
        ["G"] = (43, [59, 62, 67]),
        ["G7"] = (43, [59, 62, 65, 67]),
        ["Am"] = (45, [60, 64, 69]),
    };

    public static IReadOnlyList<Chord> Parse(string bars)
    {
        var chords = new List<Chord>();
        var barTexts = bars.Split('|');
        for (int bar = 0; bar < barTexts.Length; bar++)
        {
            var names = barTexts[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            float beats = (float)Phrase.BeatsPerBar / names.Length;
            for (int n = 0; n < names.Length; n++)
            {
                var (bass, tones) = Voicings[names[n]];
                chords.Add(new Chord(bar * Phrase.BeatsPerBar + n * beats, beats, bass, tones));
            }
        }

        return chords;
    }
}
