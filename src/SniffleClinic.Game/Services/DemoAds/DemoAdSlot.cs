using SniffleClinic.Engine.Core;

namespace SniffleClinic.Game.Services.DemoAds;

/// <summary>One kind of full-screen ad of one network: loaded a while after launch and again after each showing.</summary>
public sealed class DemoAdSlot
{
    private readonly GameLoop loop;
    private readonly bool enabled;
    private double readyAt;

    public DemoAdSlot(GameLoop loop, bool enabled)
    {
        this.loop = loop;
        this.enabled = enabled;
        Reload();
    }

    /// <summary>Whether an ad has finished loading; never with ads off.</summary>
    public bool IsLoaded => enabled && loop.Time.RealTime + 1e-6 >= readyAt;

    /// <summary>Starts loading the next ad.</summary>
    public void Reload() => readyAt = loop.Time.RealTime + DemoAds.LoadSeconds;
}
