namespace SniffleClinic.Engine.Storage;

/// <summary>One stored value: an integer, or a string when <see cref="Text"/> is not null.</summary>
internal readonly record struct PreferenceValue(int Number, string? Text)
{
    public static PreferenceValue Of(int number) => new(number, null);

    public static PreferenceValue Of(string text) => new(0, text);

    public bool IsText => Text is not null;
}
