using Zandora.Game;

namespace Ovon;

/// <summary>Tests a name that the player chose against the list of words that may not appear in one.</summary>
public static class ForbiddenWords
{
    /// <summary>The address of the list: lines of words between ideographic commas, with "--" starting a comment line.</summary>
    public const string Address = "ForbiddenWords";

    private static readonly HashSet<string> words = [];

    public static void Load()
    {
        if (words.Count > 0 || AssetCatalog.Locate(Address)?.Build() is not string text)
        {
            return;
        }

        words.UnionWith(text.Split('\n')
            .Where(line => !line.StartsWith("--", StringComparison.Ordinal))
            .SelectMany(line => line.Split('、'))
            .Select(WithoutWhitespace)
            .Where(word => word.Length > 0));
    }

    public static bool isForbidden(string? word)
    {
        Load();
        string cleaned = WithoutWhitespace(word ?? "");
        return words.Any(forbidden => cleaned.Contains(forbidden, StringComparison.OrdinalIgnoreCase));
    }

    public static string? CheckedName(string? name, string nameWhileForbiden = "****")
    {
        if (!isForbidden(name))
        {
            return name;
        }

        SDKUseUI.Instance.creatShowTips("改名字不可用");
        return nameWhileForbiden;
    }

    private static string WithoutWhitespace(string text) => string.Concat(text.Where(letter => !char.IsWhiteSpace(letter)));

    [OnLaunch]
    private static void Reset() => words.Clear();
}
