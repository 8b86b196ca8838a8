namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>An item landing on the shelf or bar: a quick wooden "plip". Short, because items arrive a tenth of a second apart.</summary>
public static class ToolInSound
{
    public static float[] Render()
    {
        var samples = new float[Signal.Length(0.14f)];
        var tone = new Oscillator(Waveform.Sine);
        var noise = new Noise(131);
        var wood = Biquad.BandPass(1500f, 4f);
        for (int i = 0; i < samples.Length; i++)
        {
            float t = Signal.Time(i);
            float plip = tone.Next(Sweep.Exponential(700f, 1150f, t, 0.04f)) * Envelope.Percussive(t, 0.001f, 0.035f);
            float knock = wood.Process(noise.White()) * Envelope.Percussive(t, 0.0005f, 0.006f);
            samples[i] = plip + 1.5f * knock;
        }

        Signal.FadeOut(samples, Signal.Length(0.03f));
        Signal.Normalise(samples, 0.6f);
        return samples;
    }
}
