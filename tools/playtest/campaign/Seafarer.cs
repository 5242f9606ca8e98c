namespace Zandora.Playtest;

/// <summary>
/// Takes the player over the sea by raft, and fights the kraken, by touches alone: the joystick steers, the raft's
/// button boards and leaves it, and the boat builder's pop-up sells a new one.
/// </summary>
public sealed class Seafarer(TestGame game, Walker walker, Func<bool> interrupted, Func<bool> dismiss)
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

    /// <summary>Whether a raft can be had here at all (a raft reachable by land, or a boat builder whose price is owned).</summary>
    public bool CanCross => game.Player.Mounted || ReachableRaft() != null || (Yard() is { } yard && Buyable(yard));

    /// <summary>The live raft, if there is one.</summary>
    private Mountable? Raft() => game.Level.GetAllInChildren<MountableSpawner>()
        .SelectMany(spawner => spawner.mountables.Values)
        .FirstOrDefault(raft => raft.IsActiveAndEnabled);

    private Mountable? ReachableRaft() => Raft() is { } raft && ByLand(raft.Transform.Position) ? raft : null;

    private Refinery? Yard() => game.Level.GetAllInChildren<Refinery>()
        .FirstOrDefault(refinery => refinery.refineryData.refineryType == RefineryType.Raft && refinery.IsActiveAndEnabled
            && refinery.interactable.ActiveInHierarchy);

    private bool Buyable(Refinery yard) => ByLand(yard.interactable.Transform.Position)
        && Price(yard).All(cost => game.Owned(cost.resourceData.Type) >= cost.amount);

    /// <summary>
    /// What the purse lacks of the price of a raft, where none can be had otherwise and the boat builder stands by
    /// land; or none.
    /// </summary>
    public (ResourceType Type, int Amount)? RaftLacking() =>
        !CanCross && Yard() is { } yard && ByLand(yard.interactable.Transform.Position)
            && Price(yard).FirstOrDefault(cost => game.Owned(cost.resourceData.Type) < cost.amount) is { } lacking
            ? (lacking.resourceData.Type, lacking.amount - game.Owned(lacking.resourceData.Type))
            : null;

    private static ResourceInfo[] Price(Refinery refinery) =>
        refinery.refineryData.GetRequirementsCurrent() is [var first, ..] ? first.resources : [];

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
                    ? $"no raft reachable, and the boat builder {(ByLand(shut.interactable.Transform.Position) ? "asks for " + string.Join(" and ", Price(shut).Select(cost => $"{cost.amount} {cost.resourceData.Type}")) : "is out of reach")}"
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
    private string Scan()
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

    /// <summary>Buys a raft at the boat builder through its pop-up, and waits for it to be launched.</summary>
    private bool Buy(Refinery yard)
    {
        Vector3 marker = yard.interactable.Transform.Position;
        Mountable? before = Raft();
        double deadline = game.Elapsed + 120;
        for (int attempt = 0; attempt < 3 && Raft() == before && game.Elapsed < deadline;)
        {
            if (interrupted() && !yard.interacting)
            {
                if (!dismiss())
                    game.Run(0.5f);
                continue;
            }

            // A raft that a walk leads to after all needs no buying.
            if (ReachableRaft() != null)
                return true;

            attempt++;
            Trace?.Invoke($"{game.Elapsed:0.0} s: to the boat builder, {game.DistanceTo(marker):0.0} away; raft {(Raft() is { } r ? $"{game.DistanceTo(r.Transform.Position):0.0} away, by land {ByLand(r.Transform.Position)}" : "none")}");
            if (!WalkDry(marker))
                continue;
            game.Release();
            Control? buy = null;
            for (double wait = game.Elapsed + 4; game.Elapsed < wait && (buy = game.Reachable("BuyOne")) == null;)
            {
                // Another pop-up may open over the offer, and is closed first.
                if (interrupted() && dismiss())
                    continue;
                game.Step();
            }

            if (buy == null)
            {
                Trace?.Invoke($"{game.Elapsed:0.0} s: no offer at the boat builder, {game.DistanceTo(marker):0.0} from it, pop-up open {yard.interacting}; "
                    + string.Join(", ", Scenes.FindAll<Control>(includeInactive: true).Where(control => control.Name.StartsWith("Buy")).Select(control =>
                    $"{control.Name} at {control.UiRect.ScreenCenter()} active {control.IsActiveAndEnabled} usable {control.IsUsable} under {UiInput.GraphicAt(control.UiRect.ScreenCenter())?.SceneObject.Name}"))
                    + $" spawner free {game.Level.GetInChildren<MountableSpawner>()!.SpawnerAvailable()}");
                // An offer seen before comes back when the player steps off and on again.
                StepOff(marker);
                continue;
            }

            // A pop-up that has just opened is still growing into place.
            game.Run(0.6f);
            if (game.Reachable("BuyOne") is not { } button)
                continue;
            game.Press(button);
            for (double wait = game.Elapsed + 8; game.Elapsed < wait && Raft() == before; game.Step())
            {
            }
        }

        for (double wait = game.Elapsed + 10; game.Elapsed < wait && interrupted();)
        {
            if (!dismiss())
                game.Run(0.3f);
        }

        StepOff(marker);
        return (Raft() != before && Raft() != null) || ReachableRaft() != null;
    }

    private void StepOff(Vector3 marker)
    {
        for (int frame = 0; frame < 60 && !interrupted() && game.DistanceTo(marker) < 3; frame++)
            game.SteerTowards(marker + (game.Player.Transform.Position - marker).Normalized * 8);
        game.Release();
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

    /// <summary>Whether the raft lies against the shore: dry ground a step from the deck towards it.</summary>
    private bool Aground(Mountable raft, Vector3 shore)
    {
        Vector3 position = raft.Transform.Position;
        Vector3 towards = Vector3.ProjectOnPlane(shore - position, game.Level.Planet.GetNormal(position)).Normalized;
        return TileRoutes.Safe(game.Level, position) || TileRoutes.Safe(game.Level, position + towards * Gangway);
    }

    /// <summary>Steers away from the nearest obstacle or shore for a moment, to the left and right by turns.</summary>
    private void BackOff(Mountable raft, int backing)
    {
        Vector3 position = raft.Transform.Position;
        Vector3 up = game.Level.Planet.GetNormal(position);
        Vector3 heading = raft.movement.LocalVelocity.Length() > 0.1f
            ? raft.Transform.TransformDirection(raft.movement.LocalDirection)
            : game.Player.Transform.Forward;
        Vector3 back = -Vector3.ProjectOnPlane(heading, up).Normalized;
        Vector3 side = Vector3.Cross(up, back) * (backing % 2 == 0 ? 1 : -1);
        Vector3 aim = position + (back + side * 0.7f) * 4;
        for (int frame = 0; frame < 30 && game.Player.Mounted; frame++)
            game.SteerTowards(aim);
    }

    /// <summary>How far a player who finds the water under them after stepping off swims back to the raft.</summary>
    private const float SwimBack = 6;

    /// <summary>
    /// Runs the beached raft up until dry ground lies a step from the deck, waits for it to come to rest, presses its
    /// button to leave, and steps onto the shore. A step that finds water instead goes back aboard, and the raft is
    /// run further up to try again.
    /// </summary>
    private bool Leave()
    {
        Mountable raft = game.Player.CurrentMountable;
        GroundTile shore = beach ?? Seaways.LandNear(game.Level, raft.Transform.Position) ?? raft.movement.GroundTile!;
        Vector3 land = shore.Transform.Position;
        for (int attempt = 1; ; attempt++)
        {
            RunAground(raft, land);
            if (!StepOff(raft))
                return false;
            if (WadeAshore(land))
                return true;
            float off = game.DistanceTo(raft.Transform.Position);
            Log = $"left the raft into the water, {game.DistanceTo(land):0.0} from the shore's middle and {off:0.0} from the raft";
            Trace?.Invoke($"{game.Elapsed:0.0} s: {Log}, try {attempt}");
            if (!game.Player.Alive || attempt == 3 || off > SwimBack || !Reboard(raft))
                return false;
        }
    }

    /// <summary>Steers the ridden raft at the land for a moment at most, until dry ground lies a step from the deck towards it.</summary>
    private void RunAground(Mountable raft, Vector3 land)
    {
        for (int frame = 0; frame < 90 && game.Player.Mounted && !Stood() && !Aground(raft, land); frame++)
            game.SteerTowards(land);
        game.Release();
    }

    /// <summary>Waits for the raft to come to rest and presses its button to leave; says whether the player is off it.</summary>
    private bool StepOff(Mountable raft)
    {
        Control? leave = null;
        for (double deadline = game.Elapsed + 4; game.Elapsed < deadline && (leave = game.Reachable("Mount")) == null;)
        {
            // A pop-up or an ad break over the screen hides the button for as long as it lasts.
            if (interrupted())
            {
                if (!dismiss())
                    game.Run(0.3f);
                deadline = game.Elapsed + 4;
                continue;
            }

            game.Step();
        }

        if (leave == null)
        {
            Log = $"the raft never offered to be left (at rest {raft.Idle}, moving {raft.movement.MoveVelocity.Length():0.0}, "
                + $"speed {raft.movement.LocalVelocity.Length():0.0}, button shown {raft.ui.buttonsEnabled}, "
                + string.Join(", ", Scenes.FindAll<Control>().Where(control => control.Name == "Mount").Select(control =>
                    $"at {control.UiRect.ScreenCenter()} active {control.IsActiveAndEnabled} usable {control.IsUsable} under {UiInput.GraphicAt(control.UiRect.ScreenCenter())?.SceneObject.Name}")) + ")";
            return false;
        }

        Snap($"crossing{Tried}-beached");
        // A pop-up that opens just then takes the touch: it is closed, and the button pressed again.
        for (int tries = 0; tries < 4 && game.Player.Mounted; tries++)
        {
            if (interrupted())
            {
                if (!dismiss())
                    game.Run(0.3f);
                continue;
            }

            if (game.Reachable("Mount") is { } button)
                game.Press(button);
            else
                game.Run(0.3f);
        }

        if (game.Player.Mounted)
            Log = "the button to leave did not";
        return !game.Player.Mounted;
    }

    /// <summary>
    /// Off the deck and onto dry land before the shark notices: towards the middle of the shore, and if a step that
    /// way finds water, to the nearest ground that a swimmer climbs onto. Says whether the player stands on dry land.
    /// </summary>
    private bool WadeAshore(Vector3 land)
    {
        // A pop-up that opens on the way is closed, and the steps go on.
        double ashore = game.Elapsed + 20;
        for (int frame = 0; frame < 120 && game.Elapsed < ashore && game.Player.Alive && !(TileRoutes.Safe(game.Level, game.Player.Transform.Position)
            && (game.DistanceTo(land) < 1.2f || TileRoutes.Safe(game.Level, Ahead(land))));)
        {
            if (interrupted())
            {
                game.Release();
                if (!dismiss())
                    game.Run(0.3f);
                continue;
            }

            Vector3 here = game.Player.Transform.Position;
            game.SteerTowards(frame++ < 10 || TileRoutes.Safe(game.Level, here) ? land : TileRoutes.Shore(game.Level, here, land) ?? land);
        }

        game.Release();
        return TileRoutes.Safe(game.Level, game.Player.Transform.Position) && game.Player.Alive;
    }

    /// <summary>Swims to the nearest ground that a swimmer climbs onto, for a few seconds at most.</summary>
    private void ClimbOut()
    {
        Vector3 from = game.Player.Transform.Position;
        for (int frame = 0; frame < 300 && game.Player.Alive && !TileRoutes.Safe(game.Level, game.Player.Transform.Position); frame++)
        {
            if (Stood())
                continue;
            if (TileRoutes.Shore(game.Level, game.Player.Transform.Position, from) is not { } shore)
                break;
            game.SteerTowards(shore);
        }

        game.Release();
    }

    /// <summary>Swims to a raft close by until its button shows, and boards it; says whether the player rides it.</summary>
    private bool Reboard(Mountable raft)
    {
        for (int frame = 0; frame < 240 && game.Reachable("Mount") == null && game.Player.Alive; frame++)
        {
            if (Stood())
                continue;
            game.SteerTowards(raft.Transform.Position);
        }

        game.Release();
        if (game.Reachable("Mount") is { } mount)
            game.Press(mount);
        for (double wait = game.Elapsed + 1; game.Elapsed < wait && !game.Player.Mounted; game.Step())
        {
        }

        Trace?.Invoke($"{game.Elapsed:0.0} s: swam to the raft, {(game.Player.Mounted ? "aboard" : $"{game.DistanceTo(raft.Transform.Position):0.0} short, alive {game.Player.Alive}, dry {TileRoutes.Safe(game.Level, game.Player.Transform.Position)}")}");
        return game.Player.Mounted;
    }

    /// <summary>
    /// Leaves a raft that lies against a shore, where a crossing left the player aboard; says whether the player
    /// stands on dry land now.
    /// </summary>
    public bool Disembark()
    {
        beach = null;
        try
        {
            return Leave();
        }
        finally
        {
            game.Release();
        }
    }

    /// <summary>Whether the player rides a raft that lies against a shore, with dry ground a step from the deck.</summary>
    public bool Beached => game.Player.Mounted && Seaways.LandNear(game.Level, game.Player.CurrentMountable.Transform.Position) is { } land
        && Aground(game.Player.CurrentMountable, land.Transform.Position);

    /// <summary>A picture under this label, the first time that it comes up on each level.</summary>
    private void Snap(string label)
    {
        if (Snapshot != null && snapped.Add($"{game.Level.Index}-{label}"))
            Snapshot(label);
    }

    /// <summary>From the start of a slam, until when its blows may still land: the last blow and a margin.</summary>
    private const float BlowsOver = 2.1f;

    /// <summary>From the start of a slam, the stretch in which its legs lie and can be hurt, a little inside it.</summary>
    private const float HurtableFrom = 0.75f, HurtableUntil = 4f;

    /// <summary>How long a fight may take before the bot gives up on it.</summary>
    private const float FightTimeout = 420;

    /// <summary>Fights the kraken until it dies or the player does: keeps off the marked tiles, and strikes the legs when they can be hurt.</summary>
    public void Fight(Kraken kraken)
    {
        GroundTile[] ring = [.. kraken.targetTiles.Select(target => target.groundTile)];
        Transform pivot = kraken.krakenLegPivot;
        Quaternion rest = pivot.Rotation;
        double? slamStart = null;
        double deadline = game.Elapsed + FightTimeout;
        try
        {
            while (kraken.Alive && game.Player.Alive && game.Elapsed < deadline)
            {
                if (Stood())
                    continue;

                GroundTile? standing = ring.MinBy(tile => game.DistanceTo(tile.Transform.Position));
                if (!kraken.Activated && game.DistanceTo(standing!.Transform.Position) > 2.5f)
                {
                    // Onto the ring, through the gate; setting foot near it wakes the kraken.
                    walker.TryReach(standing.Transform.Position, within: 1f, until: () => kraken.Activated, timeout: 40);
                    continue;
                }

                // The legs lie still while they slam, and turn by a step between one slam and the next.
                if (kraken.LegsAttacking())
                {
                    rest = pivot.Rotation;
                    slamStart ??= game.Elapsed;
                }
                else
                    slamStart = null;

                KrakenLeg[] alive = [.. kraken.krakenLegs.Where(leg => leg.Alive)];
                Photograph(kraken, alive.Length, since: slamStart is { } begun ? game.Elapsed - begun : double.NaN);
                Quaternion next = rest * Quaternion.Euler(0, 180f / kraken.krakenLegs.Length, 0);
                HashSet<GroundTile> now = [.. alive.Select(leg => TileOf(kraken, leg.TileDetector.Position))];
                HashSet<GroundTile> coming = [.. alive.Select(leg => TileOf(kraken,
                    pivot.Position + next * (Quaternion.Inverse(pivot.Rotation) * (leg.TileDetector.Position - pivot.Position))))];
                double since = slamStart is { } start ? game.Elapsed - start : double.NaN;
                HashSet<GroundTile> danger = since < BlowsOver ? now : coming;

                // Once the blows are over, a leg lies on a tile that the next slam spares: that is where to strike it.
                // Of the legs next to the player, the weakest first: a cut leg strikes no more.
                GroundTile goal = since >= BlowsOver && since < HurtableUntil && now.Count > 0
                    ? now.Where(tile => !danger.Contains(tile))
                        .OrderBy(tile => Math.Max(1, RingSteps(ring, danger, standing!, tile)))
                        .ThenBy(tile => alive.Where(leg => TileOf(kraken, leg.TileDetector.Position) == tile).Min(leg => leg.HealthCurrent))
                        .FirstOrDefault() ?? standing!
                    : Safest(ring, danger, now.Count > 0 && since < BlowsOver ? now : coming, standing!);
                Step(ring, danger, standing!, goal, since >= HurtableFrom && since < BlowsOver ? now : null);
            }
        }
        finally
        {
            game.Release();
        }
    }

    private double woken = double.NaN, cut = double.NaN;
    private int legsSeen = -1;

    /// <summary>Pictures of the fight's stages: the waking, the marks, a slam, a leg cut, each the first time.</summary>
    private void Photograph(Kraken kraken, int legs, double since)
    {
        if (Snapshot == null)
            return;
        if (kraken.Activated && double.IsNaN(woken))
            woken = game.Elapsed;
        if (game.Elapsed - woken > 1.6 && game.Elapsed - woken < 1.7)
            Snap("kraken-waking");
        // The legs rear up as the slam begins, over the tiles that have been marked for a moment.
        if (since >= 0 && since < 0.1)
            Snap("kraken-marks");
        if (since > 0.72 && since < 0.8)
            Snap("kraken-slam");
        if (legsSeen > legs)
            cut = game.Elapsed;
        legsSeen = legs;
        if (game.Elapsed - cut > 0.35 && game.Elapsed - cut < 0.45)
            Snap($"kraken-cut{kraken.krakenLegs.Length - legs}");
    }

    /// <summary>The target tile nearest a point, as the kraken picks the one that a leg strikes.</summary>
    private static GroundTile TileOf(Kraken kraken, Vector3 point) => kraken.GetClosestTargetTiles(point, 1)[0].groundTile;

    /// <summary>The spared tile nearest the player, the nearer a leg's tile the better, so that it can be struck.</summary>
    private GroundTile Safest(GroundTile[] ring, HashSet<GroundTile> danger, HashSet<GroundTile> legs, GroundTile standing)
    {
        bool BesideLeg(GroundTile tile) => tile.neighbourGroundTiles.Any(legs.Contains);
        return ring.Where(tile => !danger.Contains(tile))
            .OrderBy(tile => BesideLeg(tile) ? 0 : 1)
            .ThenBy(tile => RingSteps(ring, danger, standing, tile))
            .FirstOrDefault() ?? standing;
    }

    /// <summary>How many tiles of the ring lie between two, going round the spared ones only; a large number if none.</summary>
    private static int RingSteps(GroundTile[] ring, HashSet<GroundTile> danger, GroundTile from, GroundTile to) =>
        RingWay(ring, danger, from, to)?.Count ?? 100;

    private static List<GroundTile>? RingWay(GroundTile[] ring, HashSet<GroundTile> danger, GroundTile from, GroundTile to)
    {
        Dictionary<GroundTile, GroundTile?> cameFrom = new() { [from] = null };
        Queue<GroundTile> open = new([from]);
        while (open.TryDequeue(out GroundTile? tile) && tile != to)
        {
            foreach (GroundTile next in tile.neighbourGroundTiles.Where(ring.Contains))
            {
                if (!cameFrom.ContainsKey(next) && (!danger.Contains(next) || next == to))
                {
                    cameFrom[next] = tile;
                    open.Enqueue(next);
                }
            }
        }

        if (!cameFrom.ContainsKey(to))
            return null;
        List<GroundTile> way = [];
        for (GroundTile? tile = to; tile != null && tile != from; tile = cameFrom[tile])
            way.Add(tile);
        way.Reverse();
        return way;
    }

    /// <summary>
    /// One frame of the dance: towards the goal round the ring, by the spared tiles; there, leaning towards a leg's tile
    /// beside it, if one is given, so that the sword faces it.
    /// </summary>
    private void Step(GroundTile[] ring, HashSet<GroundTile> danger, GroundTile standing, GroundTile goal, HashSet<GroundTile>? legs)
    {
        Vector3 here = game.Player.Transform.Position;
        Vector3 aim = goal.Transform.Position;
        if (standing != goal && RingWay(ring, danger, standing, goal) is [var first, ..])
            aim = first.Transform.Position;
        else if (legs != null && goal.neighbourGroundTiles.FirstOrDefault(legs.Contains) is { } leg)
            aim = Vector3.Lerp(goal.Transform.Position, leg.Transform.Position, 0.2f);

        if (game.DistanceTo(aim) > 0.5f)
            game.SteerTowards(aim);
        else
        {
            game.Release();
            game.Step();
        }
    }
}
