namespace Zandora.Game;

/// <summary>Texts that several screens write the same way.</summary>
internal static class UiText
{
    /// <summary>An amount, rounded down and shortened, followed by an inline picture.</summary>
    public static string Amount(int amount, string spriteAsset) =>
        $"{MathExt.GetNumberWithSuffix((float)amount, rounding: RoundingType.Down)}<sprite=\"{spriteAsset}\" index=0>";

    /// <summary>The tier of a tool or armor piece, counted from 1.</summary>
    public static string Tier(int level) => $"等阶 {level + 1}";
}
