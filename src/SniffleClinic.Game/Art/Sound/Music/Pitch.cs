namespace SniffleClinic.Game.Art.Sound.Music;

/// <summary>Note names and MIDI keys to frequencies, in equal temperament with A4 = 440 Hz.</summary>
public static class Pitch
{
    public static float Hz(int key) => 440f * MathF.Pow(2f, (key - 69) / 12f);

    /// <summary>MIDI key of a name such as "C4", "F#3" or "Bb5" (C4 = 60).</summary>
    public static int Key(string name)
    {
        int semitone = name[0] switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"Not a note name: '{name}'."),
        };
        int octaveAt = 1;
        if (name[1] is '#' or 'b')
        {
            semitone += name[1] == '#' ? 1 : -1;
            octaveAt = 2;
        }

        return 12 * (int.Parse(name[octaveAt..], System.Globalization.CultureInfo.InvariantCulture) + 1) + semitone;
    }
}
