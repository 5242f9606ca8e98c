namespace Zandora.Playtest;

/// <summary>
/// Takes the player over the sea by raft, and fights the kraken, by touches alone: the joystick steers, the raft's
/// button boards and leaves it, and the boat builder's pop-up sells a new one.
/// </summary>
public sealed partial class Seafarer(TestGame game, Walker walker, Func<bool> interrupted, Func<bool> dismiss)
{
    /// <summary>How near the next tile's centre the raft must come before it makes for the one after.</summary>
    private const float WaypointReach = 2.2f;

    /// <summary>How long the raft may go without getting closer before it backs off and tries again.</summary>
    private const float StuckSeconds = 1.5f;

    /// <summary>Takes a picture of the screen under a label, at each stage of a crossing and of a fight; or nothing.</summary>
    public Action<string>? Snapshot { get; init; }

    private readonly HashSet<string> snapped = [];

    /// <summary>Says twice a second how the steering goes, if set.</summary>
    public Action<string>? Trace { get; init; }

    private double traced = double.MinValue;

    /// <summary>The shore tile that the raft was last run up onto.</summary>
    private GroundTile? beach;

    /// <summary>What was said about the last crossing, for a report of why it failed.</summary>
    public string Log { get; private set; } = "";

    /// <summary>The crossings begun and those that got there.</summary>
    public int Tried { get; private set; }

    public int Crossed { get; private set; }

    /// <summary>
    /// Gets the player across water towards a point that no way over land reaches, by raft: to the raft if one is
    /// moored or beached within reach by land (else buys one at the boat builder, if the purse pays, through its
    /// pop-up), mounts it, steers it over the water to the shore nearest the target, and leaves it there. Says whether
    /// it got there.
    /// </summary>
    public bool Cross(Vector3 target)
    {
        Tried++;
        (Log, beach) = ("", null);
        try
        {
            if (!game.Player.Mounted && !Board())
                return false;
            if (!Steer(target))
                return false;
            if (!Leave())
                return false;
            Crossed++;
            return true;
        }
        finally
        {
            game.Release();
        }
    }

    /// <summary>
    /// Whether a node stands out at sea where no walk leads but a raft can come alongside it, such as on a sunken
    /// reef, and a raft can be had.
    /// </summary>
    public bool Alongside(Resource node) => !TileRoutes.Safe(game.Level, node.Transform.Position) && CanCross
        && (game.Player.Mounted ? game.Player.CurrentMountable.Transform.Position
            : Raft()?.Transform.Position ?? game.Level.GetInChildren<MountableSpawner>()?.Transform.Position) is { } from
        && Seaways.Towards(game.Level, from, node.Transform.Position) != null;

    /// <summary>
    /// Lets go of the joystick while a pop-up or a transition keeps the player from acting, closing what can be
    /// closed; says whether it did, so that the steering starts its turn again.
    /// </summary>
    private bool Stood()
    {
        if (!interrupted())
            return false;
        game.Release();
        if (!dismiss())
            game.Run(0.3f);
        return true;
    }

    /// <summary>How long the tool may go without a blow landing on the node before the raft comes about for another try.</summary>
    private const float Idle = 1.2f;

    /// <summary>
    /// Works a node at sea from the raft: boards one (buying it if need be), sails to the water beside the node,
    /// noses up to it so that the tool in hand reaches it, and lets the tool work until the condition holds or the
    /// node is spent. The player stays aboard. Says whether the node was worked to the end.
    /// </summary>
    public bool Harvest(Resource node, Func<bool> done)
    {
        Log = "";
        try
        {
            if (!game.Player.Mounted && !Board())
                return false;
            Mountable raft = game.Player.CurrentMountable;
            Vector3 target = node.Transform.Position;
            if (Seaways.Towards(game.Level, raft.Transform.Position, target) is not { } way)
            {
                Log = "no water beside the node";
                return false;
            }

            double deadline = game.Elapsed + 30 + way.Count * 2;
            float health = node.healthCurrent;
            double struck = double.NaN;
            int nudges = 0;
            while (!done() && node.healthCurrent > 0)
            {
                if (!game.Player.Mounted)
                {
                    Log = $"thrown off the raft beside the node, alive {game.Player.Alive}";
                    return false;
                }

                if (Stood())
                    continue;

                if (node.healthCurrent < health)
                    (health, struck, deadline) = (node.healthCurrent, game.Elapsed, Math.Max(deadline, game.Elapsed + 10));
                if (game.Elapsed > deadline)
                {
                    Log = $"the tool did not reach the node, {game.DistanceTo(target):0.0} from it";
                    return false;
                }

                while (way.Count > 0 && (game.DistanceTo(way[0]) < WaypointReach || game.DistanceTo(target) < 3f
                    || Seaways.Clear(game.Level, raft.Transform.Position, way, 1)))
                    way.RemoveAt(0);
                if (way.Count > 0)
                {
                    game.SteerTowards(way[0]);
                    continue;
                }

                // Alongside: the tool swings while the node lies ahead; if no blow lands, the raft noses closer.
                if (!double.IsNaN(struck) && game.Elapsed - struck < Idle)
                {
                    game.Release();
                    game.Run(0.1f);
                    continue;
                }

                nudges++;
                for (int frame = 0; frame < 6 + nudges % 4 * 4 && game.Player.Mounted; frame++)
                    game.SteerTowards(target);
                game.Release();
                game.Run(0.4f);
                struck = game.Elapsed - Idle + 0.6f;
                if (Trace != null && game.Elapsed >= traced + 0.5)
                {
                    traced = game.Elapsed;
                    Trace($"{game.Elapsed:0.0} s: alongside {node.Name}, {game.DistanceTo(target):0.0} from it, health {node.healthCurrent:0}");
                }
            }

            return true;
        }
        finally
        {
            game.Release();
        }
    }

    /// <summary>
    /// Whether the player can walk there: over the tiles, since a level without a ship lets the walker's own answer
    /// take every point for reachable.
    /// </summary>
    private bool ByLand(Vector3 point) => TileRoutes.Between(game.Level, game.Player.Transform.Position, point) != null;

    /// <summary>How far from a marker's middle a player stands on it, or has it in reach.</summary>
    private const float MarkerReach = 2.5f;

    /// <summary>How far off a raft that no walk leads to lies when the player has come back to life away from it.</summary>
    private const float Stranded = 25;

    /// <summary>Walks to a raft, buying one first if none is to be had, and boards it.</summary>
    private bool Board()
    {
        // A player left in the water swims to the raft if it lies close by, and else climbs out first.
        if (game.Player.Alive && !TileRoutes.Safe(game.Level, game.Player.Transform.Position))
        {
            if (Raft() is { } near && game.DistanceTo(near.Transform.Position) < SwimBack && Reboard(near))
                return true;
            ClimbOut();
        }

        if (ReachableRaft() is not { } raft)
        {
            if (Yard() is not { } yard || !Buyable(yard) || !Buy(yard))
            {
                Log = Yard() is { } shut
                    ? $"no raft reachable, and the boat builder {(ByLand(shut.interactable.Transform.Position) ? "asks for " + string.Join(" and ", Bot.Price(shut).Select(cost => $"{cost.amount} {cost.resourceData.Type}")) : "is out of reach")}"
                    : "no raft reachable, and no boat builder";
                return false;
            }

            raft = Raft()!;
        }

        double deadline = game.Elapsed + 90;
        for (int walks = 0; walks < 4 && !game.Player.Mounted && game.Elapsed < deadline;)
        {
            // A workshop's pop-up opens again and again while the player stands on its marker: it is closed, and the
            // marker left.
            if (interrupted())
            {
                if (!dismiss())
                    game.Run(0.5f);
                else if (walker.Avoid().Where(marker => game.DistanceTo(marker) < MarkerReach).Cast<Vector3?>().FirstOrDefault() is { } marker)
                    StepOff(marker);
                continue;
            }

            // A fall on the way leaves the raft where it lay, far off and out of reach from where the player comes back.
            if (!game.Player.Alive || (ReachableRaft() != raft && game.DistanceTo(raft.Transform.Position) > Stranded))
            {
                Log = $"lost the way to the raft, alive {game.Player.Alive}";
                return false;
            }

            walks++;
            Vector3 landing = Landing(raft.Transform.Position, walks - 1);
            bool reached = WalkDry(landing);
            game.Release();
            Trace?.Invoke($"{game.Elapsed:0.0} s: walked {(reached ? "" : "not ")}to the raft, {game.DistanceTo(landing):0.0} from the landing, "
                + $"{game.DistanceTo(raft.Transform.Position):0.0} from the raft, dry {TileRoutes.Safe(game.Level, game.Player.Transform.Position)}, landing dry {TileRoutes.Safe(game.Level, landing)}, held {interrupted()}");
            // A pop-up that stopped the walk is closed at the top, and the walk is not counted.
            if (interrupted())
            {
                walks--;
                continue;
            }

            // A node in reach is worked before the raft is touched: the wait lasts until the tool has spent it.
            for (double wait = game.Elapsed + 2, spent = game.Elapsed + 10; game.Elapsed < wait && game.Reachable("Mount") == null
                && !interrupted(); game.Step())
            {
                if (game.Elapsed < spent && InReach())
                    wait = game.Elapsed + 1;
            }

            // The button shows to a player who touches the raft's reach: a step nearer brings it, if that is dry.
            for (int frame = 0; frame < 20 && game.Reachable("Mount") == null && !interrupted()
                && TileRoutes.Safe(game.Level, Ahead(raft.Transform.Position)); frame++)
                game.SteerTowards(raft.Transform.Position);
            game.Release();

            // A raft that lies out beyond a step from every dry berth is swum to, as a player would, a few strokes.
            if (game.Reachable("Mount") == null && walks > 1 && !interrupted() && game.DistanceTo(raft.Transform.Position) < SwimBack
                && Reboard(raft))
                break;
            if (game.Reachable("Mount") is { } mount)
            {
                game.Press(mount);
                for (double wait = game.Elapsed + 1; game.Elapsed < wait && !game.Player.Mounted; game.Step())
                {
                }
            }
        }

        if (!game.Player.Mounted)
            Log = $"could not board the raft at {game.DistanceTo(raft.Transform.Position):0.0} (offered {raft.ui.buttonsEnabled}, "
                + $"scan {Scan()}, touching {game.Player.HasPotentialMountable}, in a fight {game.Player.combat.CombatActive}, dry {TileRoutes.Safe(game.Level, game.Player.Transform.Position)}, "
                + string.Join(", ", Scenes.FindAll<Control>().Where(control => control.Name == "Mount").Select(control =>
                    $"button at {control.UiRect.ScreenCenter()} usable {control.IsUsable} under {UiInput.GraphicAt(control.UiRect.ScreenCenter())?.SceneObject.Name}")) + ")";
        return game.Player.Mounted;
    }

    /// <summary>
    /// A dry point on the shore beside a raft, a little back from the water's edge, from which a step or two brings its
    /// button without a step into the water: on the best berth first, then on the next ones.
    /// </summary>
    private Vector3 Landing(Vector3 raft, int choice)
    {
        GroundTile[] berths = Seaways.Berths(game.Level, raft, ByLand);
        if (TileRoutes.Safe(game.Level, raft) || berths.Length == 0)
            return raft;
        Vector3 from = berths[choice % berths.Length].Transform.Position, landing = from;
        float length = Vector3.Distance(from, raft);
        for (float along = 0; along < length; along += 0.2f)
        {
            if (!TileRoutes.Safe(game.Level, Vector3.Lerp(from, raft, along / length)))
                break;
            landing = Vector3.Lerp(from, raft, MathF.Max(0, along - 1f) / length);
        }

        return landing;
    }

    /// <summary>Whether a node with something left lies within the player's reach, which the tool works at first.</summary>
    private bool InReach() => game.Level.GetAllInChildren<Resource>().Any(node => node.healthCurrent > 0 && node.collider.Enabled
        && game.DistanceTo(node.Transform.Position) < 2 * game.Player.PawnData.interactionRadius + 0.5f);

    /// <summary>What lies in the player's reach ahead, which a player works at before touching a raft, for a report.</summary>
    internal string Scan()
    {
        if (game.Player.Skin == null || game.Player.Skin.centerPoint == null)
            return "";
        Transform center = game.Player.Skin.centerPoint;
        float radius = game.Player.PawnData.interactionRadius;
        List<Collider> found = [];
        var layers = AssetManager.I.assetData.Layers;
        Physics.OverlapSphere(center.Position + center.Forward * radius, radius, found, layers.interactable | layers.attackable);
        return string.Join("/", found.Select(collider => $"{collider.Transform.Parent?.SceneObject.Name}:{collider.SceneObject.Name}"));
    }

    /// <summary>
    /// Walks to a point tile by tile over dry land, so that no way that cuts across the water, where the shark waits,
    /// is taken; the walk keeps to the walker's ways within each tile.
    /// </summary>
    private bool WalkDry(Vector3 point)
    {
        double deadline = game.Elapsed + 60;
        // Tile by tile, off the tiles of markers and portals that would act if stepped on.
        foreach (Vector3 tile in TileRoutes.Between(game.Level, game.Player.Transform.Position, point, walker.Avoid()) ?? [])
        {
            if (interrupted() || game.Elapsed > deadline || !walker.TryReach(tile, within: 1.2f, timeout: 12))
                return false;
        }

        return !interrupted() && walker.TryReach(point, within: 0.5f, timeout: 12);
    }

    /// <summary>A step ahead of the player towards a point.</summary>
    private Vector3 Ahead(Vector3 towards)
    {
        Vector3 position = game.Player.Transform.Position;
        return position + Vector3.ProjectOnPlane(towards - position, game.Player.Transform.Up).Normalized * 0.8f;
    }

    /// <summary>Steers the ridden raft over water tiles to the shore tile nearest the target, and beaches it there.</summary>
    private bool Steer(Vector3 target)
    {
        Mountable raft = game.Player.CurrentMountable;
        if (Seaways.Plan(game.Level, raft.Transform.Position, target) is not { } plan)
        {
            Log = "no way over water to the target's shore";
            return false;
        }

        List<Vector3> way = plan.Way;
        Vector3 shore = plan.Shore.Transform.Position;
        int crossing = Tried;
        Snap($"crossing{crossing}-aboard");
        int halfway = way.Count / 2;
        double deadline = game.Elapsed + 30 + way.Count * 2;
        float closest = float.MaxValue;
        double closer = game.Elapsed;
        int backings = 0;
        while (true)
        {
            if (!game.Player.Mounted)
            {
                Log = $"thrown off the raft, alive {game.Player.Alive}, raft on {raft.movement.GroundTile?.BiomeType} {raft.movement.movementType}, "
                    + $"{way.Count} tiles to go, active {raft.Active}, raft alive {raft.IsActiveAndEnabled}";
                return false;
            }

            if (game.Elapsed > deadline)
            {
                Log = $"steered too long, {game.DistanceTo(shore):0.0} from the shore";
                return false;
            }

            if (Stood())
                continue;

            while (way.Count > 0 && (game.DistanceTo(way[0]) < WaypointReach || Seaways.Clear(game.Level, raft.Transform.Position, way, 1)))
                way.RemoveAt(0);

            // Run up onto the shore tile until the land holds the raft, with dry ground a step from the deck.
            bool landing = way.Count == 0;
            if (landing && (raft.movement.GroundTile == plan.Shore || (game.Elapsed - closer > 0.4f && Aground(raft, shore))))
            {
                beach = plan.Shore;
                return true;
            }

            float remaining = (way.Count > 0 ? game.DistanceTo(way[0]) : game.DistanceTo(shore)) + way.Count * 4;
            if (remaining < closest - 0.2f)
                (closest, closer) = (remaining, game.Elapsed);
            else if (game.Elapsed - closer > StuckSeconds)
            {
                if (++backings > 6)
                {
                    Log = "the raft is stuck";
                    return false;
                }

                BackOff(raft, backings);
                if (Seaways.Plan(game.Level, raft.Transform.Position, target) is not { } again)
                {
                    Log = "no way on over water after backing off";
                    return false;
                }

                (plan, way, shore) = (again, again.Way, again.Shore.Transform.Position);
                (closest, closer) = (float.MaxValue, game.Elapsed);
                continue;
            }

            game.SteerTowards(way.Count > 0 ? way[0] : shore);
            if (Trace != null && game.Elapsed >= traced + 0.5)
            {
                traced = game.Elapsed;
                Trace($"{game.Elapsed:0.0} s: {way.Count} tiles to go, {game.DistanceTo(way.Count > 0 ? way[0] : shore):0.0} to the next, "
                    + $"speed {raft.movement.LocalVelocity.Length():0.0}, on {raft.movement.GroundTile?.BiomeType}");
            }

            if (way.Count <= halfway)
                Snap($"crossing{crossing}-afloat");
        }
    }

    /// <summary>How far from the middle of the deck the player steps off onto the shore.</summary>
    private const float Gangway = 1.6f;

    /// <summary>A picture under this label, the first time that it comes up on each level.</summary>
    private void Snap(string label)
    {
        if (Snapshot != null && snapped.Add($"{game.Level.Index}-{label}"))
            Snapshot(label);
    }
}
