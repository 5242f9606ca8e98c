namespace TovariStudio.Utils;

/// <summary>Wraps texts in rich-text tags.</summary>
public class TMPUtil
{
    public static string RichText_IncreaseSize(int size, string str) => $"<size=+{size}> {str}</size>";

    public static string RichText_DecreaseSize(int size, string str) => $"<size=-{size}> {str}</size>";

    public static string RichText_Color(Color color, string str) =>
        $"<color=#{Hex(color.R)}{Hex(color.G)}{Hex(color.B)}>{str}</color>";

    public static string RichText_IncreaseSize_Color(int size, Color color, string str) =>
        RichText_Color(color, RichText_IncreaseSize(size, str));

    private static string Hex(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255).ToString("X2");
}
