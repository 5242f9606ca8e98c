namespace Zandora.Content;

/// <summary>The debug panel's saves: each folder in "config/saves" holds the two save files of a real run.</summary>
public static class DebugSaves
{
    public static DebugSave?[] All => field ??= Read(Path.Combine(GameConfig.Folder, "saves"));

    private static DebugSave?[] Read(string root) => !Directory.Exists(root) ? [] :
    [
        .. Directory.GetDirectories(root).Order(StringComparer.Ordinal).Select(folder => new DebugSave
        {
            Name = Path.GetFileName(folder),
            GameDataString = File.ReadAllText(Path.Combine(folder, "SaveData.json")),
            ItemDataString = File.ReadAllText(Path.Combine(folder, "ItemSaveData.json")),
        }),
    ];
}
