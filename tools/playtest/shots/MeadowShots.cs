/*
 * Photographs the Meadow level two seconds into play, and then each listed place on the fully
 * built level. StandAt moves the player and lets the camera catch up before each picture.
 */
namespace Zandora.Playtest;

internal static class MeadowShots
{
    private static readonly (string Name, float East, float North)[] Places =
    [
        ("camp", 0, 0), ("mills", -0.5f, 1.7f), ("pasture", 0.5f, -3.4f), ("hills", 4.4f, -2), ("village", -0.5f, 4.4f),
        ("bridge", -4.6f, -1), ("fjord", -7.2f, -1.3f), ("forest", 3.4f, 2.8f), ("mine", 5.8f, 5.4f), ("stones", -4.2f, 3.4f),
        ("beach", -1.9f, -4.6f),
    ];

    [Shot]
    private static void MeadowStart(Photographer photographer)
    {
        using TestGame game = TestGame.OnLevel(Levels.Meadow.Index);
        game.Run(2);
        photographer.Take();
    }

    [Shot]
    private static void MeadowPlaces(Photographer photographer)
    {
        using TestGame game = Sightseeing.FullyBuilt(Levels.Meadow);
        foreach ((string name, float east, float north) in Places)
        {
            game.StandAt(east, north);
            photographer.Take(name);
        }

        // The map is centred a little north of the camp, at 0.9 tiles, and comes after the close
        // views.
        game.StandAt(0, 0.9f);
        game.TakeMap(photographer, "map");
    }
}
