/*
 * Concatenates two to four strings, with null counting as empty.
 */
namespace TovariStudio.Utils;

/// <summary>Joins texts.</summary>
public static class StrUtil
{
    public static string AppendStr(string a, string b, string c = "", string d = "") => string.Concat(a, b, c, d);
}
