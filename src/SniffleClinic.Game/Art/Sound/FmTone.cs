using System.Runtime.CompilerServices;

namespace SniffleClinic.Game.Art.Sound;

/// <summary>Two-operator FM notes: bells with an inharmonic ratio, plucks and glockenspiels with a whole one.</summary>
public static class FmTone
{
    private const int EndFade = 256;

    /// <summary>A note of its own, for caching and mixing in later.</summary>
    public static float[] Render(float frequency, float seconds, FmPatch patch)
    {
        var note = new float[Signal.Length(seconds)];
        Add(note, 0, frequency, seconds, patch, 1f);
        return note;
    }

    // Hot at start-up, long before tiered compilation would get round to optimising it.
    /// <summary>Adds a note of <paramref name="seconds"/> at <paramref name="frequency"/> Hz from sample <paramref name="start"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(Span<float> buffer, int start, float frequency, float seconds, FmPatch patch, float gain)
    {
        int length = Math.Min(Signal.Length(seconds), buffer.Length - start);
        float carrierStep = frequency / Signal.SampleRate;
        float modulatorStep = carrierStep * patch.Ratio;
        float amplitudeFall = MathF.Exp(-1f / (patch.Decay * Signal.SampleRate));
        float indexFall = MathF.Exp(-1f / (patch.IndexDecay * Signal.SampleRate));
        int attack = Math.Max(1, Signal.Length(patch.Attack));
        float carrier = 0f, modulator = 0f, amplitude = 1f, index = patch.Index / MathF.Tau;
        for (int i = 0; i < length; i++)
        {
            float level = i < attack ? amplitude * i / attack : amplitude;
            if (i > length - EndFade)
            {
                level *= (length - i) / (float)EndFade;
            }

            buffer[start + i] += SineTable.Sin(carrier + index * SineTable.Sin(modulator)) * level * gain;
            carrier += carrierStep;
            carrier -= MathF.Floor(carrier);
            modulator += modulatorStep;
            modulator -= MathF.Floor(modulator);
            amplitude *= amplitudeFall;
            index *= indexFall;
        }
    }
}
