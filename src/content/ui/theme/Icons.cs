namespace Zandora.Content;

/// <summary>Every icon of the game by name. Each can also stand in a text, under its name with or without "Overlay".</summary>
public static class Icons
{
    private static readonly Dictionary<string, Sprite> Sprites = ResourceIcons.All.Concat(GearIcons.All).Concat(SymbolIcons.All)
        .ToDictionary(icon => icon.Key, icon => Sketch.ToSprite(icon.Key, icon.Value));

    public static IEnumerable<string> Names => Sprites.Keys;

    public static Sprite Get(string name) =>
        Sprites.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no icon \"{name}\"", nameof(name));

    /// <summary>The rich-text tag that shows an icon inside a text.</summary>
    public static string Tag(string name) => $"<sprite=\"{Get(name).Name}\" index=0>";

    [OnLaunch]
    private static void Register()
    {
        foreach (var (name, sprite) in Sprites)
        {
            InlineSprites.Register(name, sprite);
            InlineSprites.Register(name + "Overlay", sprite);
        }
    }
}
