namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>What a tool is made of, which is what a child hears as it is picked up.</summary>
public enum Material
{
    /// <summary>A towel: a soft, low flap.</summary>
    Cloth,

    /// <summary>A tissue: a quick papery rustle.</summary>
    Paper,

    /// <summary>A device with a switch: a clicky snap.</summary>
    Device,

    /// <summary>Tweezers, a pin: a light metallic ting.</summary>
    Metal,

    /// <summary>A dropper, a syringe: a glassy tink.</summary>
    Glass,

    /// <summary>A brush, a tube, a shaker: a hollow plastic tock.</summary>
    Plastic,
}

/// <summary>The sound of picking a tool up, one voice per material.</summary>
public static class PickUpSound
{
    /// <summary>The sound book's name of a material's pick-up sound, which is also its source's on the sound controller.</summary>
    public static string NameOf(Material material) => "pickUp" + material;

    public static float[] Render(Material material)
    {
        var samples = new float[Signal.Length(0.2f)];
        var noise = new Noise(17u + (uint)material);
        var tone = new Oscillator(Waveform.Sine);
        var band = material switch
        {
            Material.Cloth => Biquad.LowPass(700f, 0.7f),
            Material.Paper => Biquad.BandPass(4200f, 1.2f),
            Material.Device => Biquad.BandPass(2600f, 3f),
            _ => Biquad.BandPass(1800f, 2f),
        };
        for (int i = 0; i < samples.Length; i++)
        {
            float t = Signal.Time(i);
            samples[i] = material switch
            {
                Material.Cloth => band.Process(noise.White()) * Envelope.Swell(t, 0.16f),
                Material.Paper => band.Process(noise.White()) * Envelope.Swell(t, 0.1f) * (0.6f + 0.4f * MathF.Abs(noise.White())),
                Material.Device => band.Process(noise.White()) * Envelope.Percussive(t, 0.0005f, 0.008f)
                    + 0.5f * tone.Next(1300f) * Envelope.Percussive(t, 0.001f, 0.02f),
                Material.Metal => tone.Next(2400f) * Envelope.Percussive(t, 0.0008f, 0.06f)
                    + 0.3f * band.Process(noise.White()) * Envelope.Percussive(t, 0.0005f, 0.004f),
                Material.Glass => tone.Next(Sweep.Exponential(1900f, 2300f, t, 0.02f)) * Envelope.Percussive(t, 0.0008f, 0.045f),
                _ => tone.Next(Sweep.Exponential(520f, 380f, t, 0.04f)) * Envelope.Percussive(t, 0.001f, 0.03f)
                    + 0.6f * band.Process(noise.White()) * Envelope.Percussive(t, 0.0005f, 0.005f),
            };
        }

        Signal.FadeOut(samples, Signal.Length(0.03f));
        Signal.Normalise(samples, material is Material.Cloth or Material.Paper ? 0.5f : 0.55f);
        return samples;
    }
}
