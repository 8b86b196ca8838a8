using System.Globalization;
using System.Text;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>Text from outside (an option, a file) made safe to print: control characters are shown as escapes, never sent to the terminal.</summary>
public static class TerminalText
{
    /// <summary>The text with every control character (escape, bell, carriage return, C1 codes ...) written as \u followed by its hex code.</summary>
    public static string Printable(string text)
    {
        if (!text.Any(char.IsControl))
        {
            return text;
        }

        var printable = new StringBuilder(text.Length + 8);
        foreach (var c in text)
        {
            if (char.IsControl(c))
            {
                printable.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:X4}");
            }
            else
            {
                printable.Append(c);
            }
        }

        return printable.ToString();
    }
}
