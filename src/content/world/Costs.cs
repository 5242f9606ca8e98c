namespace Zandora.Content;

/// <summary>
/// What constructions cost. The prices live in the shipped table alone, by level key and save index;
/// a level is built with them, and a configuration that names others overrides them as the level starts.
/// </summary>
public static class Costs
{
    private static LevelConstructionsRemoteData[] Table => field ??= Json.Read<PlanetData>(File.ReadAllText(
        Path.Combine(AppContext.BaseDirectory, "config", "tables", "planetConstructionRequirements.json")))!.PlanetConstructionRequirements!;

    public static ResourceCollection[] Of(string level, int index) =>
        Find(level, index) ?? throw new ArgumentException($"The cost table has no row {index} for {level}");

    public static ResourceCollection[]? Find(string level, int index) => Table
        .Where(rows => rows.Key == level).SelectMany(rows => rows.ConstructionsRemoteData!)
        .FirstOrDefault(row => row.ElementID == index)?.ConstructionStages!.Select(Stage).ToArray();

    private static ResourceCollection Stage(string text) => ResourceKinds.Cost(
        [.. text.Split(';').Select(entry => entry.Split(',')).Select(entry => (Enum.Parse<ResourceType>(entry[0]), int.Parse(entry[1])))]);
}
