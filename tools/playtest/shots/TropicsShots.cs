/*
 * Photographs the Tropics level at its start, place by place once fully built, on a raft trip and
 * during a shark's attack. All but TropicsStart begin from Sightseeing.FullyBuilt, and StandAt
 * moves the player between places.
 */
namespace Zandora.Playtest;

internal static class TropicsShots
{
    /// <summary>
    /// The names label the pictures and also choose the map places below, so both have to change
    /// together.
    /// </summary>
    private static readonly (string Name, float East, float North)[] Places =
    [
        ("mill", -2.5f, -9), ("harbour", 0, -6.8f), ("market", 4.3f, -10.6f), ("dunes", -8.7f, 0), ("oasis", -10.8f, -0.4f),
        ("reef", -6.7f, 6.6f), ("jungle", 8.7f, 0), ("volcano", 11.3f, 0.9f), ("cove", 7.3f, 5.3f), ("farewell", 0, 8.6f),
    ];

    [Shot]
    private static void TropicsStart(Photographer photographer)
    {
        using TestGame game = Sightseeing.Arriving(Levels.Tropics);
        game.Run(2);
        photographer.Take();
        game.StandAt(0.6f, -0.9f);
        photographer.Take("gate");
    }

    [Shot]
    private static void TropicsPlaces(Photographer photographer)
    {
        using TestGame game = Sightseeing.FullyBuilt(Levels.Tropics);
        foreach ((string name, float east, float north) in Places)
        {
            game.StandAt(east, north);
            game.CloseWorkshop();
            photographer.Take(name);
        }

        foreach ((string name, float east, float north) in Places.Where(place => place.Name is "harbour" or "reef" or "cove"))
        {
            game.StandAt(east, north);
            game.TakeMap(photographer, name + "-map");
        }
    }

    [Shot]
    private static void TropicsRaft(Photographer photographer)
    {
        using TestGame game = Sightseeing.FullyBuilt(Levels.Tropics);
        game.StandAt(2.3f, -8.1f);
        game.WalkTo(game.Refinery(RefineryType.Raft));
        game.Run(1);
        photographer.Take("builder");
        // Spawns the raft directly, so that nothing has to be bought at the builder. It has to
        // exist before Find can look for it.
        game.Find<MountableSpawner>().SpawnMountable();
        game.StandAt(0, -6.8f);
        game.WalkTo(game.Find<Mountable>());
        game.Run(1);
        photographer.Take("moored");
        game.Press("Mount");
        // The loop has no step of its own, because SteerTowards advances the clock. The target is
        // a direction from the planet's centre times its radius, which gives a point on the
        // surface.
        for (double end = game.Elapsed + 1.6; game.Elapsed < end;)
            game.SteerTowards(HexGrid.World.At(-2, -3).Up * HexGrid.World.Radius);
        photographer.Take("sailing");
    }

    [Shot]
    private static void TropicsShark(Photographer photographer)
    {
        using TestGame game = Sightseeing.FullyBuilt(Levels.Tropics);
        game.StandAt(0, -4.5f);
        photographer.Take("fins");
        // The player stays where he stands until the attack begins. The level must have a shark.
        // The pictures then follow 0.33 and 0.88 seconds into the attack.
        game.RunUntil(() => game.Level.Shark!.Attacking);
        game.Run(0.33f);
        photographer.Take("jaws");
        game.Run(0.55f);
        photographer.Take("leap");
    }
}
