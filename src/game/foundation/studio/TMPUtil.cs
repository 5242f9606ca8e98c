/*
 * Builds rich-text strings by putting an opening tag before the text and its closing tag after it.
 * The combined method nests the size tags inside the colour tags, and the text itself is inserted
 * unescaped.
 */
namespace TovariStudio.Utils;

/// <summary>Wraps texts in rich-text tags.</summary>
public class TMPUtil
{
    /// <summary>
    /// The space after the tag becomes part of the displayed text.
    /// </summary>
    private const string tmpStr_sizeInc = "<size=+{0}> ";
    private const string tmpStr_sizeDec = "<size=-{0}> ";
    private const string tmpStr_size = "</size>";
    private const string tmpStr_colorHeader = "<color=#{0}>";
    private const string tmpStr_colorTail = "</color>";

    public static string RichText_IncreaseSize(int size, string str) => string.Format(tmpStr_sizeInc, size) + str + tmpStr_size;

    public static string RichText_DecreaseSize(int size, string str) => string.Format(tmpStr_sizeDec, size) + str + tmpStr_size;

    public static string RichText_Color(Color color, string str) =>
        string.Format(tmpStr_colorHeader, Hex(color.R) + Hex(color.G) + Hex(color.B)) + str + tmpStr_colorTail;

    public static string RichText_IncreaseSize_Color(int size, Color color, string str) =>
        RichText_Color(color, RichText_IncreaseSize(size, str));

    /// <summary>
    /// Clamping keeps each channel at two digits: 0.5 becomes 128, written "80". Alpha is not
    /// written.
    /// </summary>
    private static string Hex(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255).ToString("X2");
}
