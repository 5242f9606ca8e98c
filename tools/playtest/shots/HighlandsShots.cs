/*
 * Photographs the Highlands level as it starts, place by place once fully built, and during a trip
 * by ship. HighlandsStart uses a fresh level, while the other two skip the building work through
 * Sightseeing.FullyBuilt. Each place is reached by StandAt, which also runs the game while the
 * camera catches up, so the picture has to come after it.
 */
namespace Zandora.Playtest;

internal static class HighlandsShots
{
    /// <summary>
    /// The names label the pictures and also pick the places for the maps below, so renaming
    /// "camp", "foothills" or "landing" there alone would lose its map.
    /// </summary>
    private static readonly (string Name, float East, float North)[] Places =
    [
        ("camp", 0, -3.7f), ("mill", 2.2f, -3.6f), ("quarry", -2.2f, -3.6f), ("village", 0, -5.3f), ("fields", 2.8f, -6.3f),
        ("robbers", 4.5f, -5.2f), ("foothills", 0, -2.7f), ("snow", 0.6f, 0.9f), ("fort", -3.7f, 1.5f), ("harbour", 4.1f, 1.5f),
        ("landing", 2.2f, 7.2f), ("moor", 1.2f, 8.9f), ("giant", 1.5f, 10.9f), ("swamp", -3.3f, -7.2f),
    ];

    [Shot]
    private static void HighlandsStart(Photographer photographer)
    {
        using TestGame game = Sightseeing.Arriving(Levels.Highlands);
        game.Run(2);
        photographer.Take();
        game.TakeMap(photographer, "start-map");
    }

    [Shot]
    private static void HighlandsPlaces(Photographer photographer)
    {
        using TestGame game = Sightseeing.FullyBuilt(Levels.Highlands);
        foreach ((string name, float east, float north) in Places)
        {
            // Camps and poison pools are only looked at here.
            game.Player.health.SetFullHealth();
            game.StandAt(east, north);
            game.CloseWorkshop();
            photographer.Take(name);
        }

        // The tailor's counter opens its screen.
        game.StandAt(1.1f, -7);
        photographer.Take("tailor");
        game.Press("CloseEquipment");

        // A second pass, as TakeMap aims from the level's camera pivot and the player has to stand
        // at the place again first.
        foreach ((string name, float east, float north) in
                 Places.Where(place => place.Name is "camp" or "foothills" or "landing"))
        {
            game.StandAt(east, north);
            game.TakeMap(photographer, name + "-map");
        }
    }

    [Shot]
    private static void HighlandsShip(Photographer photographer)
    {
        using TestGame game = Sightseeing.FullyBuilt(Levels.Highlands);
        Save.ItemData.AddResource(ResourceType.Coin, 10, true);
        Vehicle ship = game.Find<Vehicle>();
        game.StandAt(3, 1.8f);
        game.WalkTo(ship.interactableObject, within: 0.4f);
        game.Run(1);
        photographer.Take("aboard");
        game.Press("Travel");
        game.Run(2.5f);
        photographer.Take("sailing");
        // Takes the ship's interactable object being active as the sign of landing. Were it still
        // active when the wait begins, the wait would end at once, so the run before it matters.
        game.RunUntil(() => ship.interactableObject.ActiveSelf, timeout: 30);
        game.Run(1);
        photographer.Take("landed");
    }
}
