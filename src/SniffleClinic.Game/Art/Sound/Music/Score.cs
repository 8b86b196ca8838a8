namespace SniffleClinic.Game.Art.Sound.Music;

/// <summary>
/// The ward's tune: 16 bars in C major at 100 beats a minute. A states the tune and answers it a little
/// higher; B climbs somewhere new over a different progression and its G7 turns straight back into A.
/// </summary>
public static class Score
{
    public const float BeatSeconds = 0.6f;
    public const int Bars = 16;

    /// <summary>Bar where the B section starts (0-based).</summary>
    public const int SectionB = 8;

    /// <summary>Bar where the soft kick drum joins (0-based); the opening bars stay light.</summary>
    public const int KickFrom = 4;

    public static float Seconds => Bars * Phrase.BeatsPerBar * BeatSeconds;

    public static IReadOnlyList<Chord> Harmony { get; } = Progression.Parse(
        "C | Am | F | G | C | Am | F G | C | F | G | Em | Am | F | G | Dm | G7");

    public static IReadOnlyList<Note> Melody { get; } = Phrase.Parse(
        "G4 1, C5 1, E5 1.5, D5 .5 | E5 1.5, C5 .5, A4 2 | A4 .5, C5 .5, F5 1, E5 1, C5 1 | D5 1, E5 .5, D5 .5, B4 1, G4 1 |" +
        "G4 1, C5 1, E5 1, G5 1 | A5 1.5, G5 .5, E5 2 | F5 1, A5 1, G5 1, D5 1 | E5 1, C5 1, r 1, C5 .5, E5 .5 |" +
        "F5 2, E5 1, C5 1 | D5 2, B4 1, G4 1 | E5 1, G5 1, B5 1.5, A5 .5 | A5 2, E5 1, C5 .5, E5 .5 |" +
        "F5 1, A5 1, C6 1.5, A5 .5 | G5 1.5, F5 .5, D5 1, B4 1 | A4 1, D5 1, F5 1, A5 1 | G5 1.5, F5 .5, D5 1, B4 1");

    public static float Time(float beat) => beat * BeatSeconds;
}
