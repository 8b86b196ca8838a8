namespace SniffleClinic.Game.Art.Sound;

/// <summary>
/// The voice at one instant: <paramref name="Pitch"/> in Hz, the <paramref name="Vowel"/> shape, how loud the
/// voiced buzz is and how much breath noise goes through the same mouth shape (for "h" and whispery sounds).
/// </summary>
public readonly record struct VoiceFrame(float Pitch, Vowel Vowel, float Loudness, float Breath)
{
    public static VoiceFrame Silent { get; } = new(200f, Vowel.A, 0f, 0f);
}
