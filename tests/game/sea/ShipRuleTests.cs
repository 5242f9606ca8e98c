/*
 * Sails a ship with the player aboard and checks that the passenger keeps the same place on deck,
 * and that a death during a crossing returns both to the start. The ship is wired by hand in the
 * builder at the end, and the passenger test runs at two physics rates.
 */
namespace Zandora.Tests;

public class ShipRuleTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void APassengerStandsSteadyThereAndBackAndADeathBringsTheShipHome(int rate)
    {
        using TestGame game = Lagoon.Play(Ship);
        Time.FixedDelta = 1f / rate;
        var ship = game.Find<Vehicle>();
        game.WalkTo(ship, within: 1.2f);
        game.Run(2);
        // Kept in the ship's own space, so that the comparison during the crossing ignores the
        // ship's movement and turning.
        Vector3 spot = ship.Transform.InverseTransformPoint(game.Player.Skin.Transform.Position);

        // First the outward trip to the last way point, then back to the first. The ship's
        // interactable object is off while it sails, so its return ends the loop.
        foreach (Transform harbour in new[] { ship.wayPoints[^1], ship.wayPoints[0] })
        {
            ship.Move();
            while (!ship.interactableObject.ActiveSelf)
            {
                game.Step();
                Vector3 onDeck = ship.Transform.InverseTransformPoint(game.Player.Skin.Transform.Position);
                Assert.InRange(Vector3.Distance(spot, onDeck), 0, 0.1f);
            }

            Assert.InRange(Vector3.Distance(harbour.Position, ship.Transform.Position), 0, 0.01f);
        }

        Assert.Equal(4, game.Owned(ResourceType.Coin));
        // Sets out a third time and dies three seconds in; the ship must be back exactly at its
        // first way point.
        ship.Move();
        game.Run(3);
        game.Player.Kill();
        game.Run(4);
        Assert.Equal((ship.wayPoints[0].Position, false), (ship.Transform.Position, ship.reachedEndDestination));
        Assert.InRange(game.DistanceTo(Lagoon.At(0, 0)), 0, 0.1f);
    }

    /// <summary>
    /// The route starts where the ship lies, so wayPoints[0] is its home harbour.
    /// </summary>
    private static void Ship(Land land)
    {
        SceneObject root = land.Marker("Ship", land.At(0, 1)).SceneObject;
        root.Child("Deck", layer: Layers.Vehicle).Add(new BoxCollider { Size = new(4, 1, 5) });
        SceneObject reach = root.Child("Reach");
        Spot[] route = [land.At(0, 1), land.At(0, 4), land.At(3, 5), land.At(6, 3)];
        root.Add(new Vehicle
        {
            travelData = new() { travelCost = new(ResourceKinds.Of(ResourceType.Coin), 3) },
            wayPoints = [.. route.Select(spot => land.Marker("Way", spot))],
            vehicleUi = WorldPanels.Ship(root.Transform),
            interactableObject = reach,
            interactionInactiveCollider = Lagoon.Sensor(reach, Layers.Interactable, 1),
            interactionActiveCollider = Lagoon.Sensor(reach, Layers.Interactable, 1.5f),
        });
    }
}
