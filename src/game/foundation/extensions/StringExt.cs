/*
 * Formats whole numbers and times for display, replaces the first match in a text, and writes
 * Roman numerals by repeatedly taking the largest fitting rule from a table.
 */
using System.Globalization;

namespace Zandora.Game;

/// <summary>Number, timer and Roman-numeral texts.</summary>
public static class StringExt
{
    /// <summary>
    /// Must stay in descending order, because the search takes the first rule that fits. The pairs
    /// such as CM and IV stand before the smaller symbols, so 4 gives IV and not IIII.
    /// </summary>
    private static readonly RomanRule[] RomanRules =
    [
        new(1000, "M"), new(900, "CM"), new(500, "D"), new(400, "CD"), new(100, "C"), new(90, "XC"), new(50, "L"),
        new(40, "XL"), new(10, "X"), new(9, "IX"), new(5, "V"), new(4, "IV"), new(1, "I"),
    ];

    /// <summary>
    /// The invariant culture guarantees commas as separators, which the replacement relies on:
    /// 1234567 becomes "1 234 567".
    /// </summary>
    public static string ToStringSpaceThousands(this int number) =>
        number.ToString("#,0", CultureInfo.InvariantCulture).Replace(',', ' ');

    /// <summary>Seconds and milliseconds. Whole hours are dropped.</summary>
    public static string ToTimer(this float seconds)
    {
        // Rounding to whole milliseconds before splitting carries over correctly: 59.9996 becomes
        // "60.000".
        var span = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0));
        return $"{span.Minutes * 60 + span.Seconds:00}.{span.Milliseconds:000}";
    }

    public static string ReplaceFirst(this string text, string search, string replace)
    {
        int at = text.IndexOf(search, StringComparison.Ordinal);
        return at < 0 ? text : text[..at] + replace + text[(at + search.Length)..];
    }

    public static string GenerateRomanNumberString(int arabicNumber)
    {
        // Negative input ends as an empty text, and anything above 3999 is written as 3999.
        int number = Math.Clamp(arabicNumber, 0, 3999);
        if (number == 0)
        {
            return "";
        }

        // For 14 this finds X, then the call with the remaining 4 finds IV, and 0 ends the
        // recursion.
        var rule = Array.Find(RomanRules, candidate => candidate.Arabic <= number);
        return rule.Roman + GenerateRomanNumberString(number - rule.Arabic);
    }

    private readonly record struct RomanRule(int Arabic, string Roman);
}
