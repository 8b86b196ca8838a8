using System.Globalization;

namespace SniffleClinic.Game.Shell;

/// <summary>The parental gate's question: a sum of a teen and a small number, written in words, so only a reader can answer it.</summary>
public readonly record struct SumInWords(int First, int Second)
{
    private static readonly string[] Words =
    [
        "zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine",
        "ten", "eleven", "twelve", "thirteen", "fourteen", "fifteen", "sixteen", "seventeen", "eighteen", "nineteen",
    ];

    /// <summary>The question as the gate shows it.</summary>
    public string Text => $"What is {Words[First]} plus {Words[Second]}?";

    /// <summary>The answer as typed on the keypad: always two digits, so a guess is right once in about a hundred.</summary>
    public string Answer => (First + Second).ToString(CultureInfo.InvariantCulture);

    /// <summary>A new question: eleven to nineteen plus two to nine.</summary>
    public static SumInWords Draw(Random random) => new(random.Next(11, 20), random.Next(2, 10));

    /// <summary>Reads a question back from its text, as a grown-up would; null when it is not one.</summary>
    public static SumInWords? Read(string text)
    {
        var numbers = text.TrimEnd('?').Split(' ').Select(word => Array.IndexOf(Words, word)).Where(n => n >= 0).ToArray();
        return numbers is [var first, var second] ? new SumInWords(first, second) : null;
    }
}
