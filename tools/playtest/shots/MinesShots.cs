/*
 * Photographs the Mines level at its start, place by place once fully built, and while its
 * rockfall bursts. MinesStart shows the rockfall before anything is built, so it must not use
 * FullyBuilt as the other two do.
 */
namespace Zandora.Playtest;

internal static class MinesShots
{
    private static readonly (string Name, float East, float North)[] Places =
    [
        ("mouth", 0, 0), ("rockfall", 1.85f, 0), ("workings", 0, -4.47f), ("seam", 5.2f, 0), ("bridge", 5.85f, 1.83f), ("grotto", 5.74f, 4.9f),
        ("gate", 3.89f, 4.28f), ("hall", 0, 5.28f), ("causeway", -1.72f, 4.41f), ("lair", -5.14f, 6.04f),
    ];

    [Shot]
    private static void MinesStart(Photographer photographer)
    {
        using TestGame game = TestGame.OnLevel(Levels.Mines.Index);
        game.Run(2);
        photographer.Take();
        game.StandAt(1.85f, 0);
        photographer.Take("rockfall-shut");
    }

    [Shot]
    private static void MinesPlaces(Photographer photographer)
    {
        using TestGame game = Sightseeing.FullyBuilt(Levels.Mines);
        // Maps are taken for these two places only, and before the tour, so that the lair stays
        // the last stop of all.
        foreach ((string name, float east, float north) in Places.Where(place => place.Name is "mouth" or "hall"))
        {
            game.StandAt(east, north);
            game.TakeMap(photographer, name + "-map");
        }

        // The lair comes last, since its spider is quick to kill a visitor.
        foreach ((string name, float east, float north) in Places)
        {
            game.StandAt(east, north);
            photographer.Take(name);
        }
    }

    [Shot]
    private static void MinesRockfall(Photographer photographer)
    {
        using TestGame game = Sightseeing.FullyBuilt(Levels.Mines);
        game.StandAt(1.85f, 0);
        GibGroup fall = game.Find<GibGroup>(group => group.Name == "Rockfall");
        // The group is made active and its flag cleared before Execute, so that it can burst here
        // even if completing the level has burst it already.
        fall.SceneObject.SetActive(true);
        fall.gibified = false;
        fall.Execute(ExecuteOnType.Manual);
        game.Run(0.25f);
        photographer.Take("burst");
        // Adds to the quarter second above, so the second picture comes 1.45 seconds after the
        // burst.
        game.Run(1.2f);
        photographer.Take("fallen");
    }
}
