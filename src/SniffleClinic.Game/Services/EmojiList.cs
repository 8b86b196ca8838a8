/*
 * Holds the emoji as ready-made strings, so other code can join them into text by name instead of
 * repeating escapes.
 */
namespace SniffleClinic.Game.Services;

/// <summary>Emoji that decorate the reminder texts, one character each.</summary>
public static class EmojiList
{
    /// <summary>
    /// Code points above U+FFFF need the eight-digit escape and take two chars in a string, so
    /// Length is 2 here but 1 for SmilingFace; cutting text by index can split one.
    /// </summary>
    public static readonly string GrinningFace = "\U0001F600";
    public static readonly string SmilingFace = "\u263A";
    public static readonly string _maskFace = "\U0001F637";
    public static readonly string _tempFace = "\U0001F915";
    public static readonly string _manDoc = "\U0001F468";
    public static readonly string _womenDoc = "\U0001F469";
    public static readonly string _pill = "\U0001F48A";
    public static readonly string _amblunce = "\U0001F691";
    public static readonly string _injection = "\U0001F489";
    public static readonly string _blood = "\U0001FA78";
    public static readonly string _hospital = "\U0001F3E5";
    public static readonly string boy = "\U0001F466";
    public static readonly string girl = "\U0001F467";
    public static readonly string sunglasses = "\U0001F60E";
    public static readonly string dissappointed = "\U0001F61E";
    public static readonly string nose = "\U0001F443";
    public static readonly string pain = "\U0001F623";
    /// <summary>
    /// Same value as _manDoc, just as Woman equals _womenDoc, so comparing strings cannot tell them
    /// apart.
    /// </summary>
    public static readonly string Man = "\U0001F468";
    public static readonly string Woman = "\U0001F469";
}
