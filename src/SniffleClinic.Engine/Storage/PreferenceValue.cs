using System.Globalization;
using System.Text.Json;

namespace SniffleClinic.Engine.Storage;

/// <summary>One stored value: an integer, or a string when <see cref="Text"/> is not null.</summary>
public readonly record struct PreferenceValue(int Number, string? Text)
{
    /// <summary>An integer value.</summary>
    public static PreferenceValue Of(int number) => new(number, null);

    /// <summary>A string value.</summary>
    public static PreferenceValue Of(string text) => new(0, text);

    public bool IsText => Text is not null;

    /// <summary>The value as a log line shows it: a number, or the string in quotes.</summary>
    public override string ToString() => Text is null ? Number.ToString(CultureInfo.InvariantCulture) : JsonSerializer.Serialize(Text);
}
