using System.Runtime.CompilerServices;

namespace SniffleClinic.Game.Art.Sound.Music;

/// <summary>A soft marimba for the tune: a round fundamental with the bar's quickly fading upper modes.</summary>
public static class Marimba
{
    private const float Seconds = 2.2f;
    private const int EndFade = 512;

    // The upper modes die within a fraction of a second; stopping there also keeps the level out of denormals.
    private const float Silent = 1e-6f;
    private static readonly (float Ratio, float Gain, float Decay)[] Modes = [(1f, 1f, 0.42f), (3.93f, 0.2f, 0.06f), (9.2f, 0.05f, 0.018f)];

    // Hot at start-up, long before tiered compilation would get round to optimising it.
    /// <summary>One note at full strength.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Render(float frequency)
    {
        var note = new float[Signal.Length(Seconds)];
        int attack = Signal.Length(0.003f);
        foreach (var (ratio, gain, decay) in Modes)
        {
            float step = frequency * ratio / Signal.SampleRate;
            float fall = MathF.Exp(-1f / (decay * Signal.SampleRate));
            float phase = 0f, level = gain;
            for (int i = 0; i < note.Length && level > Silent; i++)
            {
                float shaped = i < attack ? level * i / attack : level;
                if (i > note.Length - EndFade)
                {
                    shaped *= (note.Length - i) / (float)EndFade;
                }

                note[i] += SineTable.Sin(phase) * shaped;
                phase += step;
                phase -= MathF.Floor(phase);
                level *= fall;
            }
        }

        return note;
    }
}
