/*
 * Filters sound one sample at a time with coefficients worked out from a frequency and a q. The
 * factories start from an empty filter and call the matching Set method, which goes through
 * Prepare and Set; Process then runs the samples. Retuning replaces the coefficients but keeps the
 * running state, so a sweep carries on without a restart.
 */
namespace SniffleClinic.Game.Art.Sound;

/// <summary>A second-order filter (the usual cookbook low-, high- and band-pass); can be retuned while running for sweeps.</summary>
public struct Biquad
{
    private float b0, b1, b2, a1, a2;
    /// <summary>
    /// Memory of earlier samples. As this is a struct, a copy runs on with its own memory, so call
    /// Process on the stored filter itself.
    /// </summary>
    private float z1, z2;

    public static Biquad LowPass(float frequency, float q)
    {
        var filter = default(Biquad);
        filter.SetLowPass(frequency, q);
        return filter;
    }

    public static Biquad HighPass(float frequency, float q)
    {
        var filter = default(Biquad);
        filter.SetHighPass(frequency, q);
        return filter;
    }

    public static Biquad BandPass(float frequency, float q)
    {
        var filter = default(Biquad);
        filter.SetBandPass(frequency, q);
        return filter;
    }

    public void SetLowPass(float frequency, float q)
    {
        var (cos, alpha) = Prepare(frequency, q);
        Set((1f - cos) / 2f, 1f - cos, (1f - cos) / 2f, 1f + alpha, -2f * cos, 1f - alpha);
    }

    public void SetHighPass(float frequency, float q)
    {
        var (cos, alpha) = Prepare(frequency, q);
        Set((1f + cos) / 2f, -(1f + cos), (1f + cos) / 2f, 1f + alpha, -2f * cos, 1f - alpha);
    }

    /// <summary>Band-pass with a gain of 1 at the centre frequency.</summary>
    public void SetBandPass(float frequency, float q)
    {
        var (cos, alpha) = Prepare(frequency, q);
        Set(alpha, 0f, -alpha, 1f + alpha, -2f * cos, 1f - alpha);
    }

    public float Process(float input)
    {
        // The output uses the old z1, and z1 the old z2, so these steps must keep their order.
        float output = b0 * input + z1;
        z1 = b1 * input - a1 * output + z2;
        z2 = b2 * input - a2 * output;
        return output;
    }

    private static (float Cos, float Alpha) Prepare(float frequency, float q)
    {
        // Keeps omega above 0 and at most 0.9 pi, where the sine is positive. The q divides below,
        // so it must not be zero.
        float clamped = Math.Clamp(frequency, 10f, Signal.SampleRate * 0.45f);
        float omega = MathF.Tau * clamped / Signal.SampleRate;
        return (MathF.Cos(omega), MathF.Sin(omega) / (2f * q));
    }

    private void Set(float nb0, float nb1, float nb2, float na0, float na1, float na2)
    {
        // Dividing by na0 makes the leading feedback coefficient 1, so Process needs no division.
        b0 = nb0 / na0;
        b1 = nb1 / na0;
        b2 = nb2 / na0;
        a1 = na1 / na0;
        a2 = na2 / na0;
    }
}
