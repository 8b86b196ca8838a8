namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>One squeeze of the cuff's rubber bulb: a puff of air, a rubbery squeak and the valve's tick.</summary>
public static class BloodPressureSound
{
    // One squeeze per press: the pump is pressed again and again, each press restarting this sound.
    private const float Seconds = 0.42f;

    public static float[] Render()
    {
        var samples = new float[Signal.Length(Seconds)];
        var noise = new Noise(61);
        var puff = Biquad.BandPass(750f, 1.1f);
        var squeak = new Oscillator(Waveform.Triangle);
        var squeakTone = new OnePole(1500f);
        var valve = Biquad.BandPass(2200f, 4f);
        float valveAt = 0.3f;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = Signal.Time(i);
            float air = puff.Process(noise.Pink()) * Envelope.Swell(t, 0.3f);
            float rubber = squeakTone.LowPass(squeak.Next(Sweep.Exponential(430f, 320f, t, 0.16f) * (1f + 0.03f * SineTable.Sin(18f * t))));
            float tick = valve.Process(noise.White()) * Envelope.Percussive(t - valveAt, 0.0005f, 0.005f);
            samples[i] = 2.2f * air + 0.35f * rubber * Envelope.Swell(t, 0.17f) + 1.2f * tick;
        }

        Signal.FadeOut(samples, Signal.Length(0.05f));
        Signal.Normalise(samples, 0.65f);
        return samples;
    }
}
