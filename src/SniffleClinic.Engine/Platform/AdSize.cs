namespace SniffleClinic.Engine.Platform;

/// <summary>The banner sizes the game asks for.</summary>
public enum AdSize
{
    /// <summary>The full-width small banner.</summary>
    SmartBanner,

    /// <summary>The big banner (medium rectangle).</summary>
    MediumRectangle,

    /// <summary>The standard banner, used by test buttons.</summary>
    Banner,
}
