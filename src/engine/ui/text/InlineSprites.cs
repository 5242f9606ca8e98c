namespace Zandora.Engine;

/// <summary>The sprites that a text can show by name.</summary>
public static class InlineSprites
{
    private static readonly Dictionary<string, Sprite> Sprites = new(StringComparer.OrdinalIgnoreCase);

    public static void Register(string name, Sprite sprite) => Sprites[name] = sprite;

    public static Sprite? Find(ReadOnlySpan<char> name) =>
        Sprites.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var sprite) ? sprite : null;
}
