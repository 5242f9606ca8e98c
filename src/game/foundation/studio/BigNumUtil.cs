namespace TovariStudio.Utils;

/// <summary>
/// Big numbers kept as text. The cal form is plain digits; the show form has two decimals at most and a suffix:
/// k for thousands, A to Z from millions on, and two letters beyond.
/// </summary>
public static class BigNumUtil
{
    public const string str_0 = "0";

    private const int Letters = 26;

    /// <summary>The last results of <see cref="ShowToCal"/> and <see cref="CalToShow"/>.</summary>
    public static string str_calResult = "", str_showResult = "";

    public static string[] arrayStr = [];

    public static string CalToShow(string digits)
    {
        if (digits.Length <= 3)
        {
            return str_showResult = digits;
        }

        int thousands = (digits.Length - 1) / 3;
        int lead = digits.Length - 3 * thousands;
        string decimals = digits.Substring(lead, 2).TrimEnd('0');
        return str_showResult = digits[..lead] + (decimals.Length > 0 ? "." + decimals : "") + Suffix(thousands);
    }

    public static BigInteger ShowToCal(string text)
    {
        string letters = string.Concat(text.Where(char.IsLetter));
        var value = letters.Length switch
        {
            0 => int.Parse(text),
            > 2 => BigInteger.Zero,
            _ => new BigInteger(MathF.Round(float.Parse(text[..^letters.Length]) * 1000)) * BigInteger.Pow(1000, Power(letters)),
        };
        str_calResult = value.ToString();
        return value;
    }

    /// <summary>The fill of a health bar. Any health that is left shows as a sliver.</summary>
    public static float HpDivide(string a, string b)
    {
        const int Dropped = 7;
        if (b.Length <= Dropped)
        {
            return float.Parse(a) / float.Parse(b);
        }

        return a.Length > Dropped ? float.Parse(a[..^Dropped]) / float.Parse(b[..^Dropped]) : a.StartsWith('-') ? 0 : 0.03f;
    }

    public static BigInteger Mul(BigInteger bi, float num) =>
        bi < 99999 ? new BigInteger((float)bi * num) : bi / 1000 * new BigInteger(num * 1000);

    public static string Add(string a, string b) => (BigInteger.Parse(a) + BigInteger.Parse(b)).ToString();

    public static string Add_MaxClamp(string a, string b, string max) =>
        BigInteger.Min(BigInteger.Parse(a) + BigInteger.Parse(b), BigInteger.Parse(max)).ToString();

    private static string Suffix(int thousands)
    {
        int place = thousands - 2;
        return place < 0 ? "k"
            : place < Letters ? $"{(char)('A' + place)}"
            : $"{(char)('A' + place / Letters - 1)}{(char)('a' + place % Letters)}";
    }

    /// <summary>How many thousands the suffix stands for beyond the first.</summary>
    private static int Power(string letters) => Math.Max(0, letters switch
    {
        "k" => 0,
        [var only] => only - 'A' + 1,
        _ => (letters[0] - 'A' + 1) * Letters + letters[1] - 'a' + 1,
    });

    [OnLaunch]
    private static void Reset()
    {
        str_calResult = str_showResult = "";
        arrayStr = [];
    }
}
