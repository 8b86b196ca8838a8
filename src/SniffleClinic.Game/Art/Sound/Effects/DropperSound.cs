namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>One drop from the dropper: a round water "plink" and a smaller splash after it.</summary>
public static class DropperSound
{
    public static float[] Render()
    {
        var samples = new float[Signal.Length(0.3f)];
        Droplet.Add(samples, 0, 620f, 1750f, 0.1f, 1f);
        Droplet.Add(samples, Signal.Length(0.11f), 1300f, 2500f, 0.045f, 0.3f);
        Droplet.Add(samples, Signal.Length(0.16f), 1700f, 2900f, 0.03f, 0.12f);
        Signal.Normalise(samples, 0.7f);
        return samples;
    }
}
