using System.Buffers;
using System.Text;

namespace SniffleClinic.Engine.Storage;

/// <summary>Guards keys and values: the store's file format can only hold well-formed text.</summary>
internal static class PreferenceText
{
    public static void Require(string text, string parameterName)
    {
        ArgumentNullException.ThrowIfNull(text, parameterName);
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(rest, out _, out var used) != OperationStatus.Done)
            {
                throw new ArgumentException("Preference text must not hold an unpaired surrogate.", parameterName);
            }

            rest = rest[used..];
        }
    }
}
