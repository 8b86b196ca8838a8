namespace SniffleClinic.Game.Art.Sound;

/// <summary>Attack, decay, sustain, release envelope with linear segments; times in seconds, sustain as a level.</summary>
public readonly record struct Adsr(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Level at <paramref name="time"/> seconds after note-on for a note held <paramref name="gate"/> seconds.</summary>
    public float Level(float time, float gate)
    {
        if (time < 0f || time >= gate + Release)
        {
            return 0f;
        }

        if (time < gate)
        {
            return Held(time);
        }

        return Held(gate) * (1f - (time - gate) / Release);
    }

    private float Held(float time)
    {
        if (time < Attack)
        {
            return time / Attack;
        }

        if (time < Attack + Decay)
        {
            return 1f - (1f - Sustain) * (time - Attack) / Decay;
        }

        return Sustain;
    }
}
