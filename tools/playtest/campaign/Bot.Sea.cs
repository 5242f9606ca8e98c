namespace Zandora.Playtest;

// Over the water: whether a point can be got to, and the ship and rafts that cross to it.
public sealed partial class Bot
{
    /// <summary>
    /// Takes the ship over the water towards a point that no way over land reaches, and says whether it sailed: not
    /// where there is no ship on this shore, or no fare for it.
    /// </summary>
    private bool Sail(Vector3 target)
    {
        if (Ship() is not { } ship || !Sailable(ship))
            return Unsailed("the ship is not at a quay");
        Vector3 deck = ship.interactableObject.Transform.Position;
        // Just come in, the player may still stand on the deck, from which no way over land starts, when a pop-up
        // cuts the walk on short: it goes down the end of the gangplank that lies on the quay, and on from there.
        if (game.DistanceTo(deck) <= Gangway && Ashore(ship, target) is { } foot)
        {
            for (int frame = 0; frame < 40 && game.DistanceTo(foot) > 0.6f && !Interrupted(); frame++)
                game.SteerTowards(foot);
            game.Release();
            return true;
        }

        ResourceInfo fare = ship.TravelData.travelCost;
        if (!Boardable(ship) || !retreat.ByLand(FarShore(ship), target) || game.Owned(fare.resourceData.Type) < fare.amount)
            return Unsailed($"boardable {Boardable(ship)}, the far shore leads there {retreat.ByLand(FarShore(ship), target)}, "
                + $"the fare {game.Owned(fare.resourceData.Type)} of {fare.amount}");

        string before = Doing;
        Doing = "sailing across the strait";
        // The button shows only on the deck, clear of the quay that runs under the gangplank's end.
        for (double deadline = game.Elapsed + 60; game.Reachable("Travel") == null || game.DistanceTo(deck) > Aboard;)
        {
            if (game.Elapsed > deadline || !game.Player.Alive)
                return Unsailed($"no Travel button to press after a minute, {game.DistanceTo(deck):0.0} from the helm");
            if (Interrupted())
            {
                if (!Dismiss())
                    game.Run(0.5f);
            }
            else if (game.DistanceTo(deck) <= Aboard)
            {
                // Aboard, the button comes in a moment; if not, a step nearer the helm brings it.
                for (double wait = game.Elapsed + 1.5; game.Elapsed < wait && game.Reachable("Travel") == null && !Interrupted(); game.Step())
                {
                }

                if (game.Reachable("Travel") == null && !Interrupted() && !retreat.TryReach(deck, within: 0.3f, timeout: 10))
                    return Unsailed("could not step nearer the helm");
            }
            else if (game.DistanceTo(deck) < Gangway)
            {
                // The last steps go up the gangplank on the near side, over the water that the walk keeps off.
                Vector3 plank = Gangplank(ship);
                for (int frame = 0; frame < 40 && game.DistanceTo(plank) > 0.6f && !Interrupted(); frame++)
                    game.SteerTowards(plank);
                for (int frame = 0; frame < 30 && game.DistanceTo(deck) > Aboard && !Interrupted(); frame++)
                    game.SteerTowards(deck);
                game.Release();
                game.Step();
                if (game.DistanceTo(deck) > Aboard && !retreat.TryReach(deck, within: 0.4f, timeout: 10))
                    return Unsailed("could not get up the gangplank");
            }
            else if (!retreat.TryReach(deck, within: Gangway - 1, timeout: 40))
                return Unsailed("could not get to the gangplank");
        }

        for (double deadline = game.Elapsed + 15; game.Reachable("Travel") is not { } travel;)
        {
            if (game.Elapsed > deadline)
                return Unsailed("the Travel button went out of reach");
            if (!Dismiss())
                game.Step();
        }

        // A pop-up that opens just then can take the touch; the bot thinks again.
        game.Press("Travel");
        for (double deadline = game.Elapsed + 3; ship.interactableObject.ActiveSelf; game.Step())
        {
            if (game.Elapsed > deadline)
                return Unsailed("the ship did not leave when Travel was pressed");
        }

        game.RunUntil(() => ship.interactableObject.ActiveSelf, timeout: 90, "the ship to come in");
        Doing = before;
        return true;
    }

    /// <summary>Why the last voyage was not made, for the trace and a campaign that gets stuck.</summary>
    private string unsailed = "";

    private bool Unsailed(string why)
    {
        unsailed = why;
        Turned?.Invoke($"  not sailing: {why}");
        return false;
    }

    /// <summary>Why the ship does not lead to a point, for the trace.</summary>
    private string ShipReach(Vector3 point) => Ship() is not { } ship ? ""
        : $" (the ship sailable {Sailable(ship)}, boardable {Boardable(ship)},"
            + $" the point by land from the far shore {retreat.ByLand(FarShore(ship), point)})";

    /// <summary>
    /// Whether the point can be got to from here. Where a ship sails, a way over land or the ship must lead there;
    /// elsewhere, over a path graph, everything can; over tiles, a way that climbs a step at a time must lead there.
    /// </summary>
    private bool CanGetTo(Vector3 point) => Ship() is { } ship
        ? walker.ByLand(point) || (Sailable(ship) && Boardable(ship)
            && retreat.ByLand(FarShore(ship), point))
        : Seafaring ? walker.ByLand(point) || (seafarer.CanCross && TileRoutes.Safe(game.Level, point))
        : game.Level.Pathfinding is { PathNodes.Length: > 0 } || walker.ByLand(point);

    /// <summary>Takes the ship or a raft over the water towards a point that no way over land reaches; says whether it did.</summary>
    private bool Ferry(Vector3 target)
    {
        if (Ship() != null)
            return Sail(target);
        if (!seafarer.CanCross)
            return false;
        string before = Doing;
        Doing = "rafting over the sea";
        bool crossed = seafarer.Cross(target);
        if (!crossed)
            Doing = $"giving up the crossing: {seafarer.Log}";
        Doing = before;
        return crossed;
    }

    /// <summary>Whether the level has open water between its lands, whose sea and harder fights the bot plays with more care.</summary>
    private bool Seafaring => Walker.AtSea(game.Level);

    /// <summary>Whether the level's sea is crossed by raft rather than by ship.</summary>
    private bool Rafting => Seafaring && Ship() == null;

    /// <summary>The level's ship, where one sails or is still to be built.</summary>
    private Vehicle? Ship() => game.Level.GetInChildren<Vehicle>(includeInactive: true);

    /// <summary>The dry ground beside where the ship's next voyage ends.</summary>
    private Vector3 FarShore(Vehicle ship) => TileRoutes.Landing(game.Level,
        (!ship.reachedEndDestination ? ship.wayPoints[^1]
            : ship.backWayPoints.Enabled ? ship.backWayPoints.Value[^1] : ship.wayPoints[0]).Position);

    /// <summary>The foot of the ship's gangplank on the side nearer the player: the widest of its deck's boards ends there.</summary>
    private Vector3 Gangplank(Vehicle ship)
    {
        (Vector3 one, Vector3 other) = GangplankEnds(ship);
        return game.DistanceTo(one) < game.DistanceTo(other) ? one : other;
    }

    /// <summary>The end of the gangplank that lies on dry ground from which a way over land leads to a point, if one does.</summary>
    private Vector3? Ashore(Vehicle ship, Vector3 target)
    {
        (Vector3 one, Vector3 other) = GangplankEnds(ship);
        foreach (Vector3 end in (Vector3[])[one, other])
        {
            if (TileRoutes.Safe(game.Level, end) && retreat.ByLand(end, target))
                return end;
        }

        return null;
    }

    /// <summary>Both ends of the widest of the deck's boards, a little beyond them: one lies on the quay.</summary>
    private static (Vector3 One, Vector3 Other) GangplankEnds(Vehicle ship)
    {
        float reach = ship.SceneObject.GetAllInChildren<BoxCollider>().Max(board => board.Size.X) / 2 + 0.4f;
        Vector3 side = ship.Transform.Right * reach, centre = ship.Transform.Position;
        return (centre + side, centre - side);
    }

    /// <summary>Whether a walk over land leads to the ship's helm, or to the foot of its gangplank, which lies on the quay.</summary>
    private bool Boardable(Vehicle ship) =>
        retreat.ByLand(ship.interactableObject.Transform.Position) || retreat.ByLand(Gangplank(ship));

    /// <summary>How near the helm the player stands on the deck.</summary>
    private const float Aboard = 1;

    /// <summary>How near the helm a walk to it goes straight on, up the gangplank.</summary>
    private const float Gangway = 4.5f;

    /// <summary>Whether the ship lies ready at a quay.</summary>
    private static bool Sailable(Vehicle ship) => ship.IsActiveAndEnabled && ship.interactableObject.ActiveSelf;
}
