namespace SniffleClinic.Game.Common;

/// <summary>The number written in a scene object's name or tag: its decimal digits, in order.</summary>
public static class NameDigits
{
    /// <summary>The digits of the text, in order ("dress1x2" → "12"); empty when there are none.</summary>
    public static string Of(string text) => string.Concat(text.Where(char.IsAsciiDigit));

    /// <summary>The digits parsed as an integer; 0 when there are none or they do not fit.</summary>
    public static int NumberOf(string text) => int.TryParse(Of(text), out var number) ? number : 0;
}
