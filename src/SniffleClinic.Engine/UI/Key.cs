namespace SniffleClinic.Engine.UI;

/// <summary>The keyboard keys the game reads.</summary>
public enum Key
{
    /// <summary>The device's back key.</summary>
    Escape,

    /// <summary>Switches effects off.</summary>
    S,

    /// <summary>Switches effects on.</summary>
    D,
}
