namespace SniffleClinic.Game.Art.Sound.Effects;

/// <summary>A tray or pop-up sliding in: a bubbly double "bloop".</summary>
public static class PopInSound
{
    public static float[] Render()
    {
        var samples = new float[Signal.Length(0.25f)];
        Droplet.Add(samples, 0, 300f, 1000f, 0.13f, 1f);
        Droplet.Add(samples, Signal.Length(0.035f), 700f, 1600f, 0.09f, 0.45f);
        Signal.Normalise(samples, 0.65f);
        return samples;
    }
}
