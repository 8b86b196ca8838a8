using System.Runtime.CompilerServices;

namespace SniffleClinic.Game.Art.Sound;

/// <summary>The sample rate and whole-buffer operations: mixing, levels, fades, clipping.</summary>
public static class Signal
{
    public const int SampleRate = 44100;

    /// <summary>Number of samples in <paramref name="seconds"/>.</summary>
    public static int Length(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>Time in seconds of sample <paramref name="index"/>.</summary>
    public static float Time(int index) => index / (float)SampleRate;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float s in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(s));
        }

        return peak;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float s in samples)
        {
            sum += s * s;
        }

        return samples.Length == 0 ? 0f : (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>Scales the buffer so its loudest sample reaches <paramref name="peak"/>; silence stays silent.</summary>
    public static void Normalise(Span<float> samples, float peak)
    {
        float current = Peak(samples);
        if (current > 0f)
        {
            Scale(samples, peak / current);
        }
    }

    public static void Scale(Span<float> samples, float gain)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    /// <summary>Rounds off peaks smoothly (tanh) after a <paramref name="drive"/> gain, for a warmer, denser sound.</summary>
    public static void SoftClip(Span<float> samples, float drive)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = MathF.Tanh(samples[i] * drive);
        }
    }

    // The music mixes tens of millions of cached note samples at start-up: optimise this straight away.
    /// <summary>Adds <paramref name="source"/> times <paramref name="gain"/> into <paramref name="target"/> from <paramref name="offset"/>; whatever falls outside is dropped.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Mix(Span<float> target, ReadOnlySpan<float> source, int offset, float gain)
    {
        int start = Math.Max(0, -offset);
        int end = Math.Min(source.Length, target.Length - offset);
        for (int i = start; i < end; i++)
        {
            target[offset + i] += source[i] * gain;
        }
    }

    /// <summary>Raised-cosine fade from silence over the first <paramref name="length"/> samples.</summary>
    public static void FadeIn(Span<float> samples, int length)
    {
        int n = Math.Min(length, samples.Length);
        for (int i = 0; i < n; i++)
        {
            samples[i] *= Ramp(i, n);
        }
    }

    /// <summary>Raised-cosine fade to silence over the last <paramref name="length"/> samples.</summary>
    public static void FadeOut(Span<float> samples, int length)
    {
        int n = Math.Min(length, samples.Length);
        for (int i = 0; i < n; i++)
        {
            samples[samples.Length - 1 - i] *= Ramp(i, n);
        }
    }

    /// <summary>Goes from 0 at <paramref name="index"/> 0 to 1 at <paramref name="length"/>.</summary>
    public static float Ramp(int index, int length) => 0.5f - 0.5f * MathF.Cos(MathF.PI * index / length);
}
