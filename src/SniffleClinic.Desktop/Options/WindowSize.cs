using System.Globalization;

namespace SniffleClinic.Desktop.Options;

/// <summary>A window size in screen pixels, as written on the command line: "540x960".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>Smallest side a window may have; anything smaller cannot show the game.</summary>
    public const int MinSide = 90;

    /// <summary>Largest side a window may have.</summary>
    public const int MaxSide = 16384;

    public static WindowSize Default => new(540, 960);

    /// <summary>Reads "WxH" (an x or X between two whole numbers); null when the text is not a usable size.</summary>
    public static WindowSize? TryParse(string text)
    {
        var parts = text.Split('x', 'X');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height))
        {
            return null;
        }

        var size = new WindowSize(width, height);
        return size.IsUsable ? size : null;
    }

    /// <summary>Both sides within <see cref="MinSide"/> and <see cref="MaxSide"/>.</summary>
    public bool IsUsable => Width is >= MinSide and <= MaxSide && Height is >= MinSide and <= MaxSide;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Width}x{Height}");
}
