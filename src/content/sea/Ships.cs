namespace Zandora.Content;

/// <summary>A ship that ferries the player between two quays, there and back in turn.</summary>
public static class Ships
{
    private const float Speed = 6;

    private static AnimatorController Controller => field ??= new AnimatorController()
        .State(new AnimationClip("Bob", 4, loop: true)
            .Rotate("Body", (0, new(0, 0, -1.2f)), (1, new(0.8f, 0, 0)), (2, new(0, 0, 1.2f)), (3, new(-0.8f, 0, 0)),
                (4, new(0, 0, -1.2f))));

    /// <summary>
    /// Moors a ship alongside a quay, with the route that it sails to the far one. Each stop is a tile of sea and the
    /// heading there; the ship lies a little off the middle of the first and last, towards the quays' side.
    /// </summary>
    /// <param name="farArrivals">The arrivals that lie on the far shore, where a player who comes by them finds the ship.</param>
    public static Vehicle Moor(
        Land land, ResourceInfo fare, int[] farArrivals, params (Spot Spot, float Heading, Vector2 Offset)[] route)
    {
        Transform[] points = [.. route.Select(stop => Point(land, stop.Spot, stop.Heading, stop.Offset))];
        SceneObject root = land.Level.Child("Ship");
        root.Transform.SetPositionAndRotation(points[0].Position, points[0].Rotation);
        SceneObject body = root.Child("Body");
        body.Model("Hull", ShipModels.Hull);
        body.Model("Gangplanks", ShipModels.Gangplanks);
        body.Model("Sail", ShipModels.Sail, new(0, 6.3f, 0.8f));
        root.Add(new Animator { Controller = Controller });

        // The deck carries whoever stands on it; the gangplanks reach the quay on either side.
        SceneObject deck = root.Child("Deck", layer: Layers.Vehicle);
        float under = ShipModels.DeckHeight - 0.3f;
        deck.Add(new BoxCollider { Center = new(0, under, 0.2f), Size = new(2 * ShipModels.Beam - 0.2f, 0.6f, 6.6f) });
        deck.Add(new BoxCollider { Center = new(0, under, 0), Size = new(2 * ShipModels.Beam + 2.4f, 0.6f, 1.1f) });

        SceneObject helm = Markers.Pad(root, "Helm", LandmarkModels.UseMarker);
        helm.Transform.LocalPosition = new(0, ShipModels.DeckHeight + 0.02f, -0.6f);
        var (away, present) = Markers.Volumes(helm);
        SceneObject panel = root.Child("Panel", new(0, ShipModels.DeckHeight + 3.2f, -0.6f));
        return root.Add(new Vehicle
        {
            moveSpeed = Speed,
            travelData = new() { Name = "Fare", travelCost = fare },
            secondContinentSpawnIndexes = farArrivals,
            wayPoints = points,
            vehicleUi = WorldPanels.Ship(panel.Transform),
            interactableObject = helm,
            interactionInactiveCollider = away,
            interactionActiveCollider = present,
        });
    }

    private static Transform Point(Land land, Spot spot, float heading, Vector2 offset)
    {
        Transform point = land.Marker("Way point", spot);
        point.Rotation *= Quaternion.Euler(0, heading, 0);
        point.Position += spot.Frame * new Vector3(offset.X, 0, offset.Y);
        return point;
    }
}
