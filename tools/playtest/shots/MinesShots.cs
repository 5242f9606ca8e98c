namespace Zandora.Playtest;

internal static class MinesShots
{
    private static readonly (string Name, float East, float North)[] Places =
    [
        ("mouth", 0, 0), ("rockfall", 2, 0), ("seam", 6, 0), ("bridge", 6.5f, 2.6f), ("grotto", 6, 5.2f), ("gate", 3, 5.2f),
        ("hall", 0, 5.2f), ("causeway", -3, 5.2f), ("lair", -6, 5.2f),
    ];

    [Shot]
    private static void MinesStart(Photographer photographer)
    {
        using TestGame game = TestGame.OnLevel(Levels.Mines.Index);
        game.Run(2);
        photographer.Take();
        game.StandAt(2, 0);
        photographer.Take("rockfall-shut");
    }

    [Shot]
    private static void MinesPlaces(Photographer photographer)
    {
        using TestGame game = Sightseeing.FullyBuilt(Levels.Mines);
        foreach ((string name, float east, float north) in Places)
        {
            game.StandAt(east, north);
            photographer.Take(name);
        }

        foreach ((string name, float east, float north) in Places.Where(place => place.Name is "mouth" or "hall"))
        {
            game.StandAt(east, north);
            game.TakeMap(photographer, name + "-map");
        }
    }
}
