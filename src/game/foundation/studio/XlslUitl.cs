/*
 * Parses cell texts by deleting the bracket characters that each reader accepts, splitting at
 * commas and parsing the parts by position. Too few parts throw an index error, and extra parts
 * are ignored.
 */
namespace TovariStudio.Utils;

/// <summary>Reads the pairs and colours that designers type into spreadsheet cells.</summary>
public class XlslUitl
{
    /// <summary>
    /// Both "[3,4]" and "(3,4)" give (3, 4).
    /// </summary>
    public static (int X, int Y) GetV2IntData(string info)
    {
        string[] parts = Split(info, "[]()");
        return (int.Parse(parts[0]), int.Parse(parts[1]));
    }

    public static Vector2 GetV2Data(string info)
    {
        string[] parts = Split(info, "[]");
        return new Vector2(float.Parse(parts[0]), float.Parse(parts[1]));
    }

    /// <summary>Three channels from 0 to 255.</summary>
    public static Color GetColor(string info)
    {
        // "(255,51,0)" gives channels 1, 0.2 and 0.
        string[] parts = Split(info, "()");
        return new Color(float.Parse(parts[0]) / 255, float.Parse(parts[1]) / 255, float.Parse(parts[2]) / 255);
    }

    private static string[] Split(string info, string brackets) =>
        string.Concat(info.Where(letter => !brackets.Contains(letter))).Split(',');
}
