namespace SniffleClinic.Game.Art.Sound;

/// <summary>Envelope shapes as functions of time in seconds.</summary>
public static class Envelope
{
    /// <summary>A linear rise over <paramref name="attack"/> then exponential decay with <paramref name="timeConstant"/>: struck and plucked sounds.</summary>
    public static float Percussive(float time, float attack, float timeConstant)
    {
        if (time < 0f)
        {
            return 0f;
        }

        return time < attack ? time / attack : MathF.Exp(-(time - attack) / timeConstant);
    }

    /// <summary>A smooth swell and fade over <paramref name="length"/> seconds (a Hann window): swishes and rubs.</summary>
    public static float Swell(float time, float length)
    {
        if (time <= 0f || time >= length)
        {
            return 0f;
        }

        float s = MathF.Sin(MathF.PI * time / length);
        return s * s;
    }
}
