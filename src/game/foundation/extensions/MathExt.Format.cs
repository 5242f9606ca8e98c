/*
 * Turns numbers into display text: shortened counts and prices, times, ordinal endings and
 * distances. The main formatter finds the thousands group, scales the number down to it, chooses
 * the decimals, rounds as the caller asks and appends a styled suffix.
 */
namespace Zandora.Game;

/// <summary>How a shown number is rounded: prices go up, what the player has or gets goes down.</summary>
public enum RoundingType
{
    Default,
    Up,
    Down,
}

// Numbers as text.
public static partial class MathExt
{
    /// <summary>
    /// The two tables combine into one suffix, this one giving the units and the other the tens.
    /// </summary>
    public static readonly string[] SMALL_SUFFIX = ["", "u", "d", "t", "q", "Q", "s", "S", "o", "n"];
    public static readonly string[] BIG_SUFFIX = ["", "D", "V", "T", "q", "Q", "s", "S", "O", "N"];

    public static string GetNumberWithSuffix(
        float num, int maxPrecision = 1, bool useSpace = false, float suffixSize = -1, bool smallSuffix = false,
        RoundingType rounding = RoundingType.Default) =>
        GetNumberWithSuffix((double)num, maxPrecision, useSpace, suffixSize, smallSuffix, rounding);

    /// <summary>The format of counters and prices: about three digits and a thousands suffix, as in 12.3K.</summary>
    public static string GetNumberWithSuffix(
        double num, int maxPrecision = 1, bool useSpace = false, float suffixSize = -1, bool smallSuffix = false,
        RoundingType rounding = RoundingType.Default)
    {
        // For 12345 the logarithm's floor is 4, a third of that cuts to group 1, and the value
        // becomes 12.345, shown as 12.3K.
        int group = num >= 1000 ? (int)((float)Math.Floor(Math.Log10(num)) / 3) : 0;
        string suffix = StyleSuffix(Suffix(group), useSpace, suffixSize, smallSuffix);
        double value = num > 0 ? Math.Round(num / Math.Pow(10, 3 * group), 3) : 0;
        // Numbers below 1000 show no decimals. maxPrecision applies only to scaled values under
        // 10, so 1234 gives 1.2K with 1 and 1.23K with 2.
        int decimals = num <= 100 || value >= 100 ? 0 : value < 10 ? maxPrecision : 1;
        return Round(value, decimals, rounding).ToString("F" + decimals) + suffix;
    }

    /// <summary>
    /// 125.7 gives "02 : 05". Minutes do not roll over into hours, so 3600 gives "60 : 00".
    /// </summary>
    public static string FloatToTime(float timer)
    {
        float minutes = MathF.Floor(timer / 60);
        return $"{minutes:00} : {MathF.Floor(timer - minutes * 60):00}";
    }

    /// <summary>The English ordinal ending.</summary>
    public static string GetLastIntegerSuffix(int num) => Math.Abs(num % 100) switch
    {
        >= 10 and < 20 => "th",
        var rest => (rest % 10) switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" },
    };

    public static string GetMetricNumber(double num, int numbersAfterComa = 1, int spacesAfterNumber = 0)
    {
        string gap = new(' ', spacesAfterNumber);
        return num < 1000 ? $"{num:F0}{gap}m" : $"{(num / 1000).ToString("F" + numbersAfterComa)}{gap}km";
    }

    /// <summary>
    /// Group 12 takes "u" and "D" from the tables. Groups 101 and 102 would index past them and
    /// need their own cases; 102 is the highest a finite double reaches.
    /// </summary>
    private static string Suffix(int group) => group switch
    {
        0 => "",
        1 => "K",
        2 => "M",
        3 => "B",
        100 => "C",
        101 => "uC",
        102 => "dC",
        _ => SMALL_SUFFIX[(group - 1) % 10] + BIG_SUFFIX[(group - 1) / 10],
    };

    private static string StyleSuffix(string suffix, bool useSpace, float suffixSize, bool smallSuffix)
    {
        if (suffix.Length == 0)
        {
            return suffix;
        }

        // The case is changed before the size tag is added, so the tag itself keeps its lower
        // case. A size of -1 means no tag.
        suffix = smallSuffix ? suffix.ToLowerInvariant() : suffix.ToUpperInvariant();
        if (suffixSize != -1)
        {
            suffix = $"<size={suffixSize}>{suffix}</size>";
        }

        return useSpace ? " " + suffix : suffix;
    }

    private static double Round(double value, int decimals, RoundingType rounding)
    {
        // With one decimal, 1.25 goes to 1.3 for Up and 1.2 for Down. Default also gives 1.3,
        // because halves move away from zero.
        float scale = MathF.Pow(10, decimals);
        return rounding switch
        {
            RoundingType.Up => MathF.Ceiling((float)value * scale) / scale,
            RoundingType.Down => MathF.Floor((float)value * scale) / scale,
            _ => (double)Math.Round((decimal)value, decimals, MidpointRounding.AwayFromZero),
        };
    }
}
