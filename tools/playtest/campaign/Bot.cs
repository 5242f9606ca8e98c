namespace Zandora.Playtest;

/// <summary>
/// The campaign's player. Each call of <see cref="Act"/> picks the next thing worth doing on the level and does a
/// short stretch of it: close what is in the way, board what is ready, pay into what is wanted, or gather for it.
/// </summary>
public sealed class Bot
{
    private readonly TestGame game;

    /// <summary>The buttons that close a pop-up or a screen without spending anything.</summary>
    internal static readonly string[] Dismissals =
        ["GotIt", "Continue", "RateLater", "StarClose", "SellChest", "ChestOk", "CloseOffer", "CloseTickets", "CloseNoAds",
         "PageClose", "AdBreakClose", "CloseManufacturing", "CloseEquipment", "CloseBackpack"];

    /// <summary>The buttons that buy at a refinery, in the world or in its pop-up, the ones that buy most first.</summary>
    private static readonly string[] Purchases = ["BuyMax", "MakeMax", "Upgrade", "BuyOne"];

    /// <summary>Buttons that show while a pop-up covers the screen: the dismissals, and the chest's video.</summary>
    private static readonly HashSet<string> Covers = [.. Dismissals, "OpenChest"];

    /// <summary>How long the bot may find nothing to do on a level before it counts itself stuck.</summary>
    private const float IdleLimit = 60;

    /// <summary>The share of full health below which the bot backs off from a fight until it has healed.</summary>
    private const float LowHealth = 0.4f;

    private readonly Walker walker;

    /// <summary>The walk that a wound does not stop and that never takes ship or raft: away from a fight, onto a deck.</summary>
    private readonly Walker retreat;

    /// <summary>Where the markers and the portals' doorways are, and whether a pop-up covers the screen, this step.</summary>
    private readonly Glance<Vector3[]> markers, gates;

    private readonly Glance<bool> covered;

    /// <summary>Takes rafts over the sea, and fights the kraken.</summary>
    private readonly Seafarer seafarer;

    public Bot(TestGame game)
    {
        this.game = game;
        markers = new(game, () => [.. Markers(game.Level)]);
        gates = new(game, () => [.. Gates(game.Level)]);
        covered = new(game, () => Scenes.FindAll<Control>().Exists(control => control.IsActiveAndEnabled && Covers.Contains(control.Name)));
        walker = new(game) { Avoid = () => markers.Value, Gates = () => gates.Value, Held = () => Interrupted() || Hurt(), Ferry = Ferry };
        retreat = new(game) { Avoid = () => markers.Value, Gates = () => gates.Value, Held = Interrupted };
        seafarer = new(game, retreat, Interrupted, Dismiss) { Trace = line => Turned?.Invoke($"  {line}") };
        walker.Trace = retreat.Trace = line => Turned?.Invoke($"  {line}");
    }

    /// <summary>What a level, by index, waits for that only another level gives.</summary>
    private readonly Dictionary<int, (ResourceType Type, int Amount)> wants = [];

    /// <summary>The levels left with nothing more to do.</summary>
    private readonly HashSet<int> finished = [];

    /// <summary>What waits, on this visit of the level, for something that only another level gives.</summary>
    private readonly HashSet<Building> blocked = [];

    /// <summary>The kinds of refinery that have sold the bot something, at least once.</summary>
    private readonly HashSet<RefineryType> served = [];

    /// <summary>What this visit found no way to get for another level.</summary>
    private readonly HashSet<ResourceType> errands = [];

    /// <summary>Nodes and piles that the bot could not get at on this visit.</summary>
    private readonly HashSet<Component> unreachable = [];

    /// <summary>How often on this visit what held the work back has been forgotten, to be tried again.</summary>
    private int lookedAgain;

    private const int LookAgain = 3;

    /// <summary>Since when the bot has gathered more of each part of a price before buying.</summary>
    private readonly Dictionary<ResourceType, double> toppingUp = [];

    private const float TopUpSeconds = 45;

    /// <summary>How many visits in a row found a workshop offering nothing to press.</summary>
    private int unanswered;

    /// <summary>Characters that got away, and when: they wander, so each is tried again after a while.</summary>
    private readonly Dictionary<NPC, double> escaped = [];

    private const float EscapeMemory = 90;

    private bool Escaped(NPC npc) => escaped.TryGetValue(npc, out double when) && game.Elapsed - when < EscapeMemory;

    /// <summary>The kinds of big enemy hunted on this visit, each once.</summary>
    private readonly HashSet<string> bosses = [];

    private readonly Dictionary<string, int> bossTries = [];

    /// <summary>Constructions on the way to which the bot has been badly hurt or killed.</summary>
    private readonly HashSet<Construction> perilous = [];

    /// <summary>The construction that the bot works for, or last worked for.</summary>
    private Construction? current;

    /// <summary>How many times the bot has crossed the water by ship.</summary>
    public int Sailings => sailings;

    private int sailings;

    /// <summary>The refinery that the bot is on its way to buy from.</summary>
    private Refinery? intended;
    private bool travelling;

    /// <summary>Whether what the bot is on its way to buy is wanted for something, and so waited for.</summary>
    private bool awaited = true;

    private double idleSince = double.NaN;

    /// <summary>How many constructions stood complete on this level when last counted, over the sea.</summary>
    private int builtSeen;

    /// <summary>What the bot has turned to, said as soon as it turns to it.</summary>
    public string Doing
    {
        get;
        private set
        {
            if (value != field)
                Turned?.Invoke(value);
            field = value;
        }
    } = "starting";

    /// <summary>Told each new thing that the bot turns to.</summary>
    public Action<string>? Turned { get; set; }

    public void Act()
    {
        if (Seafaring && current != null && (!game.Player.Alive || Hurt()))
            perilous.Add(current);

        if (Dismiss())
            return;

        if (game.Level.GetInChildren<RocketLauncher>() is { } launcher && launcher.indicatorObject.ActiveSelf)
        {
            Board(launcher);
            return;
        }

        if (Hurt())
        {
            Recover();
            return;
        }

        // A player knocked or slipped into the water climbs out before anything else: the shark is on its way.
        if (Seafaring && game.Player.Alive && !game.Player.Mounted && !TileRoutes.Safe(game.Level, game.Player.Transform.Position))
        {
            ClimbOut();
            return;
        }

        // A crossing that could not put the player ashore leaves the raft against the shore, with the player aboard.
        if (Rafting && seafarer.Beached)
        {
            Doing = "leaving the raft";
            if (!seafarer.Disembark())
                Doing = $"staying aboard: {seafarer.Log}";
            return;
        }

        // Better gear that the purse already pays for is bought on the spot, before it is needed in a fight.
        if (Seafaring && NextImprovement(affordable: true) is { } upgrade)
        {
            Buy(upgrade, 1);
            return;
        }

        // Over the sea a stage built may open a smith or a shore that what was left waiting needs, and what was
        // missing may have come in since, from loot or a pile.
        int built = Rafting ? game.Level.GetAllInChildren<Construction>().Count(construction => construction.Completed) : builtSeen;
        if (Rafting && (built != builtSeen
            || (wants.TryGetValue(game.Level.Index, out var want) && game.Owned(want.Type) >= want.Amount)))
        {
            (builtSeen, _) = (built, blocked.RemoveWhere(building => building is Construction));
            wants.Remove(game.Level.Index);
        }

        if (NextConstruction() is { } construction)
        {
            idleSince = double.NaN;
            try
            {
                Build(construction);
            }
            catch (ElsewhereException missing)
            {
                // Whatever else this level offers comes first; the want sends the bot on once it is all done.
                wants[game.Level.Index] = (missing.Type, missing.Amount);
                blocked.Add(construction);
                Doing = $"finding no {missing.Type} here for {construction.Name}";
            }

            return;
        }

        if (NextImprovement() is { } refinery)
        {
            idleSince = double.NaN;
            try
            {
                Buy(refinery, 1, needed: false);
            }
            catch (ElsewhereException missing)
            {
                blocked.Add(refinery);
                Doing = $"finding no {missing.Type} here for the {refinery.refineryData.refineryType} refinery";
            }

            return;
        }

        // A stage that has just been paid rises for a moment before what it opens can be seen.
        idleSince = double.IsNaN(idleSince) ? game.Elapsed : idleSince;
        if (game.Elapsed - idleSince < 3)
        {
            Doing = "watching what was built";
            game.Run(0.5f);
            return;
        }

        if (Errand() is { } errand)
        {
            idleSince = double.NaN;
            try
            {
                Obtain(errand.Type, errand.Amount - game.Owned(errand.Type));
            }
            catch (ElsewhereException)
            {
                errands.Add(errand.Type);
            }

            return;
        }

        if (Treasure() is { } pile)
        {
            idleSince = double.NaN;
            Doing = $"picking up what lies at {pile.Name}";
            if (!walker.TryReach(pile.Transform.Position, within: 0.5f, until: () => pile.Empty, timeout: 40))
            {
                unreachable.Add(pile);
                Doing = $"leaving {pile.Name} out of reach, {game.DistanceTo(pile.Transform.Position):0.0} from it at {game.Player.Transform.Position}";
            }
            game.Run(1);
            return;
        }

        if (Kraken() is { } kraken)
        {
            idleSince = double.NaN;
            FightKraken(kraken);
            return;
        }

        if (Boss() is { } boss)
        {
            idleSince = double.NaN;
            Hunt(boss, ResourceType.None);

            // One that withstands three tries is left for another visit.
            string kind = boss.PawnData.Name;
            bossTries[kind] = bossTries.GetValueOrDefault(kind) + 1;
            if (!boss.Alive || bossTries[kind] >= 3)
                bosses.Add(kind);
            return;
        }

        if (WayBack() is { } back)
        {
            Travel(back);
            return;
        }

        // What was out of reach or held back may be within reach from elsewhere, or no longer held back: before a
        // level with work left is given up, it is all looked at again, a few times a visit.
        if (lookedAgain < LookAgain && OpenWork().Length > 0 && (blocked.Count > 0 || unreachable.Count > 0))
        {
            lookedAgain++;
            Doing = $"looking again at what held the work back: {OpenWork()}";
            blocked.Clear();
            unreachable.Clear();
            game.Run(1);
            return;
        }

        if (WayOn() is { } onward)
        {
            if (!wants.ContainsKey(game.Level.Index))
                finished.Add(game.Level.Index);
            Travel(onward);
            return;
        }

        Doing = "waiting with nothing to do";
        idleSince = double.IsNaN(idleSince) ? game.Elapsed : idleSince;
        if (game.Elapsed - idleSince > IdleLimit)
            throw new PlayException($"Found nothing to do for {IdleLimit} s; {OpenWork()}{PortalsLeft()}");
        game.Run(1);
    }

    /// <summary>
    /// Whether the player is badly hurt with an enemy close by, on a level where that calls for backing off: over
    /// the first levels the bot has always fought on.
    /// </summary>
    private bool Hurt() =>
        Seafaring && game.Player.Alive && game.Player.health.HealthCurrent < game.Player.health.HealthFull * LowHealth
        && Foes().Any(npc => game.DistanceTo(npc.Transform.Position) < 12);

    /// <summary>
    /// Walks back towards where the level starts, and away from whoever follows, until the wounds have healed or
    /// half a minute has passed. Over the sea, where no walk leads back there, to the tile of this land that lies
    /// furthest from the enemies about.
    /// </summary>
    private void Recover()
    {
        Doing = "backing off to heal";
        PawnHealth health = game.Player.health;
        bool healed() => health.HealthCurrent >= health.HealthFull * 0.95f || !game.Player.Alive;
        Vector3 here = game.Player.Transform.Position;
        Vector3 safe = game.Level.playerSpawnTile?.Transform.Position ?? here;
        if (Rafting && !walker.ByLand(safe))
        {
            Vector3[] foes = [.. Foes().Select(npc => npc.Transform.Position).Where(foe => game.DistanceTo(foe) < 25)];
            safe = TileRoutes.Around(game.Level, here, Refuge)
                .MaxBy(tile => foes.Length == 0 ? -game.DistanceTo(tile) : foes.Min(foe => Vector3.Distance(foe, tile)));
        }

        for (double deadline = game.Elapsed + 30; !healed() && game.Elapsed < deadline;)
        {
            if (Interrupted())
                game.Run(0.5f);
            else if (Foes().FirstOrDefault(npc => game.DistanceTo(npc.Transform.Position) < 5) is { } follower)
                retreat.Flee(follower.Transform.Position, frames: 20);
            else if (game.DistanceTo(safe) > 3)
                retreat.TryReach(safe, within: 3, until: () => healed() || Foes().Any(npc => game.DistanceTo(npc.Transform.Position) < 5),
                    timeout: 5);
            else
                game.Run(0.5f);
        }
    }

    /// <summary>How far over land the bot goes to heal, where the way back to the start crosses water.</summary>
    private const float Refuge = 20;

    /// <summary>Swims to the nearest ground that a swimmer can climb onto, towards the site in hand where there is a choice.</summary>
    private void ClimbOut()
    {
        Doing = "climbing out of the water";
        Vector3 here = game.Player.Transform.Position;
        Vector3 towards = current?.interactable.Transform.Position ?? game.Level.playerSpawnTile?.Transform.Position ?? here;
        Vector3 shore = TileRoutes.Shore(game.Level, here, towards) ?? TileRoutes.Landing(game.Level, here);
        for (int frame = 0; frame < 60 && !Interrupted() && game.Player.Alive
            && !TileRoutes.Safe(game.Level, game.Player.Transform.Position); frame++)
            game.SteerTowards(shore);
        game.Release();
    }

    /// <summary>The living enemies, small and large, on the level.</summary>
    private IEnumerable<NPC> Foes() => game.Level.ActivePawns.OfType<NPC>()
        .Where(npc => npc.Alive && (npc.PawnData.type & (PawnType.Enemy | PawnType.EnemyLarge)) != 0);

    internal static IEnumerable<Vector3> Markers(Level level) =>
        [.. level.GetAllInChildren<Building>().Where(building => building.interactable.ActiveInHierarchy)
                .Select(building => building.interactable.Transform.Position),
            .. Gates(level)];

    /// <summary>Where the open portals on the level are entered.</summary>
    internal static IEnumerable<Vector3> Gates(Level level) =>
        level.GetAllInChildren<Portal>().Where(portal => portal.interactable is { Enabled: true, Value.ActiveInHierarchy: true })
            .Select(portal => portal.interactable.Value.Transform.Position);

    /// <summary>Forgets what held the bot back on the last visit: it may carry what was missing now.</summary>
    public void Arrive()
    {
        blocked.Clear();
        lookedAgain = 0;
        errands.Clear();
        bosses.Clear();
        bossTries.Clear();
        unreachable.Clear();
        escaped.Clear();
        idleSince = double.NaN;
    }

    /// <summary>What another level waits for that the bot has not yet tried to get here, or none.</summary>
    private (ResourceType Type, int Amount)? Errand()
    {
        foreach ((int level, (ResourceType type, int amount)) in wants)
        {
            if (level != game.Level.Index && game.Owned(type) < amount && !errands.Contains(type))
                return (type, amount);
        }

        return null;
    }

    /// <summary>
    /// The nearest pile that gives something for the walking, found while there is nothing else to do; over the sea,
    /// none that a gang stands round, since nothing waits for what lies there.
    /// </summary>
    private Pickup? Treasure() => NearestPile(pile => !pile.refineryOutput && !unreachable.Contains(pile)
        && !(Seafaring && Foes().Any(npc => Vector3.Distance(npc.Transform.Position, pile.Transform.Position) < Guard)));

    /// <summary>How near a pile an enemy stands that guards it.</summary>
    private const float Guard = 8;

    /// <summary>The open portal to a level whose want is now met, or none.</summary>
    private Portal? WayBack()
    {
        foreach ((int level, (ResourceType type, int amount)) in wants)
        {
            if (level != game.Level.Index && game.Owned(type) >= amount && PortalTo(level) is { } portal)
            {
                wants.Remove(level);
                return portal;
            }
        }

        return null;
    }

    /// <summary>
    /// The open portal to the furthest level that is neither waiting for something nor done with, or none. From a
    /// level off the main way, whose portals all lead to levels done with, the way on leads back through the furthest.
    /// Over the sea the way on leads back only for what the level waits for: what is left undone there is otherwise
    /// never found on an earlier level.
    /// </summary>
    private Portal? WayOn() => Portals()
        .Where(portal => !wants.ContainsKey(Destination(portal)) && !finished.Contains(Destination(portal))
            && (!Seafaring || Destination(portal) > game.Level.Index || wants.ContainsKey(game.Level.Index)))
        .MaxBy(Destination) ?? (Seafaring ? null : Portals().Where(portal => Destination(portal) < game.Level.Index).MaxBy(Destination));

    /// <summary>Whether a point lies so near an open portal that walking there could step in.</summary>
    private bool ByPortal(Vector3 point) => game.Level.GetAllInChildren<Portal>()
        .Any(portal => portal.interactable is { Enabled: true, Value.ActiveInHierarchy: true } gate
            && Vector3.Distance(gate.Value.Transform.Position, point) < 3);

    private Portal? PortalTo(int level) => Portals().FirstOrDefault(portal => Destination(portal) == level);

    private IEnumerable<Portal> Portals() =>
        game.Level.GetAllInChildren<Portal>().Where(portal => portal.IsActiveAndEnabled && portal.Active
            && Destination(portal) != game.Level.Index && portal.interactable is { Enabled: true, Value.ActiveInHierarchy: true }
            && (Ship() is null || CanGetTo(portal.interactable.Value.Transform.Position)));

    private static int Destination(Portal portal) => portal.targetLevelIndex - 1;

    /// <summary>The portals on the level that the bot cannot take now, and why, for the trace.</summary>
    private string PortalsLeft()
    {
        string why(Portal portal) => $"{Levels.All[Destination(portal)].Key}"
            + (portal.IsActiveAndEnabled ? "" : " disabled") + (portal.Active ? "" : " shut")
            + (portal.interactable is { Enabled: true, Value.ActiveInHierarchy: true } ? "" : " hidden")
            + (portal.interactable.Enabled && !CanGetTo(portal.interactable.Value.Transform.Position) ? " out of reach" : "");
        string[] left = [.. game.Level.GetAllInChildren<Portal>(includeInactive: true).Where(portal => !Portals().Contains(portal)
            && Destination(portal) != game.Level.Index).Select(why)];
        return left.Length == 0 ? "" : $" ({string.Join(", ", left)})";
    }

    /// <summary>Walks into a portal and lets it carry the player to its level.</summary>
    private void Travel(Portal portal)
    {
        int level = Destination(portal);
        Doing = $"travelling to {Levels.All[level].Key}{PortalsLeft()}";
        Vector3 gate = portal.interactable.Value.Transform.Position;
        bool gone() => Save.GameData.currentLevel == level;
        // No workshop on the way to the portal is one the bot came for.
        (intended, travelling) = (null, true);
        for (double deadline = game.Elapsed + 90; !gone();)
        {
            if (game.Elapsed > deadline)
                throw new PlayException($"Could not get into the portal to {Levels.All[level].Key}, "
                    + $"{game.DistanceTo(gate):0.0} from it at {game.Player.Transform.Position}"
                    + (Ship() is { } ship ? $", {game.DistanceTo(ship.interactableObject.Transform.Position):0.0} from the ship's deck"
                        + $" (sailable {Sailable(ship)}, boardable {Boardable(ship)})" : ""));
            // Over a pop-up or a transition, closing or waiting always takes a moment.
            if (Interrupted())
            {
                Dismiss();
                continue;
            }

            if (!walker.TryReach(gate, within: 0.3f, until: gone, timeout: 30))
                game.Run(0.5f);
        }

        travelling = false;
        game.RunUntil(gone, timeout: 20, $"the portal to {Levels.All[level].Key}");
    }

    public bool Dismiss()
    {
        // The pop-up of the refinery that the bot came to buy from may open after some other one: it is not to be closed.
        if (intended is { interacting: true } refinery && FirstReachable(Purchases) != null)
        {
            // It may still be growing into place, or something else may come over it meanwhile.
            game.Run(0.6f);
            if (FirstReachable(Purchases) is { } buy)
                Purchase(refinery, buy);
            return true;
        }

        if (FirstReachable(Dismissals) is { } button)
        {
            Doing = $"closing with {button.Name}";
            game.Press(button);
            game.Run(0.5f);
            StepOffUnwantedRefinery();
            return true;
        }

        if (!Interrupted())
            return false;

        // Something is on its way in or out.
        Doing = "waiting for the controls";
        game.Run(0.5f);
        return true;
    }

    /// <summary>
    /// Walks straight off the marker of a refinery whose pop-up was just closed, since every new step onto it opens
    /// the pop-up again.
    /// </summary>
    private void StepOffUnwantedRefinery()
    {
        // Off the sea only a walk to a portal steps off: there the way can lead back over the same marker.
        if (!Seafaring && !travelling)
            return;
        // A smith that has no more to sell shows the gear instead, and its marker no longer counts as in use.
        Refinery? refinery = game.Level.GetAllInChildren<Refinery>().FirstOrDefault(refinery => refinery.interacting)
            ?? game.Level.GetAllInChildren<Refinery>().Where(refinery => refinery.interactable.ActiveInHierarchy
                && game.DistanceTo(refinery.interactable.Transform.Position) < 1.5f)
                .MinBy(refinery => game.DistanceTo(refinery.interactable.Transform.Position));
        if (refinery == null)
            return;
        Vector3 marker = refinery.interactable.Transform.Position;
        for (int frame = 0; frame < 90 && !Interrupted() && game.DistanceTo(marker) < 4; frame += 5)
            retreat.Flee(marker, frames: 5);
    }

    /// <summary>Whether a pop-up or a transition keeps the player from acting.</summary>
    // Pop-ups that do not pause still cover the screen, some while their buttons have yet to appear.
    private bool Interrupted() => GameManager.I.paused || !ControlsManager.I.Enabled || covered.Value;

    /// <summary>
    /// Takes the ship over the water towards a point that no way over land reaches, and says whether it sailed: not
    /// where there is no ship on this shore, or no fare for it.
    /// </summary>
    private bool Sail(Vector3 target)
    {
        if (Ship() is not { } ship || !Sailable(ship))
            return false;
        Vector3 deck = ship.interactableObject.Transform.Position;
        ResourceInfo fare = ship.TravelData.travelCost;
        if (!Boardable(ship) || !retreat.ByLand(FarShore(ship), target) || game.Owned(fare.resourceData.Type) < fare.amount)
            return false;

        string before = Doing;
        Doing = "sailing across the strait";
        // The button shows only on the deck, clear of the quay that runs under the gangplank's end.
        for (double deadline = game.Elapsed + 60; game.Reachable("Travel") == null || game.DistanceTo(deck) > Aboard;)
        {
            if (game.Elapsed > deadline || !game.Player.Alive)
                return false;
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
                    return false;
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
                    return false;
            }
            else if (!retreat.TryReach(deck, within: Gangway - 1, timeout: 40))
                return false;
        }

        for (double deadline = game.Elapsed + 15; game.Reachable("Travel") is not { } travel;)
        {
            if (game.Elapsed > deadline)
                return false;
            if (!Dismiss())
                game.Step();
        }

        // A pop-up that opens just then can take the touch; the bot thinks again.
        game.Press("Travel");
        for (double deadline = game.Elapsed + 3; ship.interactableObject.ActiveSelf; game.Step())
        {
            if (game.Elapsed > deadline)
                return false;
        }

        game.RunUntil(() => ship.interactableObject.ActiveSelf, timeout: 90, "the ship to come in");
        sailings++;
        Doing = before;
        return true;
    }

    /// <summary>Walks into the rocket's marker and lets the launch carry the player off the level.</summary>
    private void Board(RocketLauncher launcher)
    {
        Doing = "boarding the rocket";
        walker.Reach(launcher.indicatorObject.Transform.Position, within: 0.3f,
            until: () => !launcher.indicatorObject.ActiveSelf);
        game.RunUntil(() => Save.GameData.currentLevel != game.Level.Index, timeout: 20, "the launch");
    }

    /// <summary>The open construction that the bot would pay into first: the nearest one.</summary>
    private Construction? NextConstruction() =>
        OpenConstructions().MinBy(construction => game.DistanceTo(construction.interactable.Transform.Position));

    /// <summary>The constructions that take payment now and that the bot can get to.</summary>
    private IEnumerable<Construction> OpenConstructions() =>
        game.Level.GetAllInChildren<Construction>()
            .Where(construction => !blocked.Contains(construction) && construction.IsActiveAndEnabled
                && construction.Unlocked && !construction.Completed && construction.InteractionAvailable
                && construction.interactable.ActiveInHierarchy
                && (Ship() is null || CanGetTo(construction.interactable.Transform.Position)));

    /// <summary>What stands open on the level and why the bot leaves it, for the message of a stuck campaign.</summary>
    private string OpenWork() => string.Join("; ", game.Level.GetAllInChildren<Construction>()
        .Where(construction => construction.IsActiveAndEnabled && construction.Unlocked && !construction.Completed)
        .Select(construction => $"{construction.Name}" + (blocked.Contains(construction) ? " blocked" : "")
            + (construction.InteractionAvailable ? "" : " closed") + (construction.interactable.ActiveInHierarchy ? "" : " hidden")
            + (perilous.Contains(construction) ? " perilous" : "")
            + (CanGetTo(construction.interactable.Transform.Position) ? "" : " out of reach" + ShipReach(construction.interactable.Transform.Position))));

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

    /// <summary>Whether the ship lies ready at a quay.</summary>
    /// <summary>The foot of the ship's gangplank on the side nearer the player: the widest of its deck's boards ends there.</summary>
    private Vector3 Gangplank(Vehicle ship)
    {
        float reach = ship.SceneObject.GetAllInChildren<BoxCollider>().Max(board => board.Size.X) / 2 + 0.4f;
        Vector3 side = ship.Transform.Right * reach;
        Vector3 centre = ship.Transform.Position;
        return game.DistanceTo(centre + side) < game.DistanceTo(centre - side) ? centre + side : centre - side;
    }

    /// <summary>Whether a walk over land leads to the ship's helm, or to the foot of its gangplank, which lies on the quay.</summary>
    private bool Boardable(Vehicle ship) =>
        retreat.ByLand(ship.interactableObject.Transform.Position) || retreat.ByLand(Gangplank(ship));

    /// <summary>How near the helm the player stands on the deck.</summary>
    private const float Aboard = 1;

    /// <summary>How near the helm a walk to it goes straight on, up the gangplank.</summary>
    private const float Gangway = 4.5f;

    private static bool Sailable(Vehicle ship) => ship.IsActiveAndEnabled && ship.interactableObject.ActiveSelf;

    private void Build(Construction construction)
    {
        var wanted = construction.CurrentResources
            .Where(entry => entry.Value.RemainingAmountCurrent > 0)
            .ToList();
        if (wanted.Count == 0)
        {
            // Paid in full: what is in the air lands, and the stage completes.
            Doing = $"waiting for {construction.Name} to finish a stage";
            game.Run(0.5f);
            return;
        }

        // Whoever guards a marker where the bot came to harm is dealt with first.
        current = construction;
        Vector3 marker = construction.interactable.Transform.Position;
        if (perilous.Contains(construction) && Foes().Where(npc => !Escaped(npc) && Vector3.Distance(npc.Transform.Position, marker) < 7 && CanGetTo(npc.Transform.Position))
                .MinBy(npc => game.DistanceTo(npc.Transform.Position)) is { } guard)
        {
            Hunt(guard, ResourceType.None);
            return;
        }

        // Over the sea a marker across the water is paid once this side has given all that it can towards what the
        // open sites ask for, so that each crossing carries a full load; and once what the stage still lacks has
        // been fetched from wherever it lies, so that the site is crossed to once.
        if (Rafting && !walker.ByLand(marker))
        {
            if (wanted.Select(entry => entry.Key).FirstOrDefault(type => game.Owned(type) < Needed(type) && ToHand(type)) is
                not ResourceType.None and var more)
            {
                Obtain(more, Needed(more) - game.Owned(more));
                return;
            }

            if (wanted.Where(entry => game.Owned(entry.Key) < entry.Value.RemainingAmountCurrent).Select(entry => entry.Key)
                    .FirstOrDefault(Beyond) is not ResourceType.None and var lacking)
            {
                Obtain(lacking, construction.CurrentResources[lacking].RemainingAmountCurrent - game.Owned(lacking));
                return;
            }
        }

        if (wanted.Exists(entry => game.Owned(entry.Key) > 0))
        {
            Feed(construction);
            return;
        }

        var (type, requirement) = wanted[0];
        Obtain(type, requirement.RemainingAmountCurrent);
    }

    /// <summary>How much of a resource the stages in hand of all the open constructions still ask for.</summary>
    /// <remarks>
    /// So too do the prices of the smiths' next gear, which the bot buys as soon as it can; but for coins, which
    /// come in from everywhere.
    /// </remarks>
    private int Needed(ResourceType type) => OpenConstructions()
        .Sum(construction => construction.CurrentResources.TryGetValue(type, out var requirement) ? requirement.RemainingAmountCurrent : 0)
        + (type == ResourceType.Coin ? 0 : Refineries().Where(refinery => IsSmith(refinery) && !blocked.Contains(refinery))
            .Sum(smith => Price(smith).Where(cost => cost.resourceData.Type == type).Sum(cost => cost.amount)));

    /// <summary>
    /// Whether something close at hand gives this resource without a crossing: a node, pile, character or refinery
    /// that a walk leads to, or a node out at sea beside the raft that the player rides.
    /// </summary>
    private bool ToHand(ResourceType type)
    {
        bool near(Vector3 point) => walker.ByLand(point) && !ByPortal(point);
        return game.Level.GetAllInChildren<Resource>().Any(node => node.resourceData.Type == type && node.healthCurrent > 0
                && !unreachable.Contains(node) && Wields(node)
                && (near(node.Transform.Position) || (game.Player.Mounted && game.DistanceTo(node.Transform.Position) < AtHand
                    && seafarer.Alongside(node))))
            || PileOf(type) is { } pile && near(pile.Transform.Position)
            || Carrier(type) is { } carrier && near(carrier.Transform.Position)
            || MakerOf(type) is { } maker && near(maker.interactable.Transform.Position);
    }

    /// <summary>How far from the raft a node at sea may lie and still be worked on the same trip.</summary>
    private const float AtHand = 20;

    /// <summary>Does one stretch of the work of getting more of a resource: gathering it, or buying it.</summary>
    private void Obtain(ResourceType type, int wanted)
    {
        if (PileOf(type) is { } pile)
        {
            Doing = $"taking {type} from a pile";
            // Over the raft's sea a walk may be cut short by a fight or the water: the pile is left for another source.
            if (!walker.TryReach(pile.Transform.Position, within: 0.5f, until: () => pile.Empty, timeout: 30))
            {
                if (!Rafting)
                    throw new ElsewhereException(type, wanted);
                unreachable.Add(pile);
            }

            game.Run(1);
            return;
        }

        if (NodeOf(type) is { } node)
        {
            if (ToolFor(node) is { } smith)
                Buy(smith, 1);
            else
                Gather(node, wanted);
            return;
        }

        if (MakerOf(type) is { } refinery)
        {
            Buy(refinery, wanted);
            return;
        }

        if (Carrier(type) is { } quarry)
        {
            Hunt(quarry, type);
            return;
        }

        // What lies over the sea is got to by raft, and the first raft has a price to be got on this shore.
        if (Rafting && seafarer.RaftLacking() is { } price && price.Type != type && Beyond(type))
        {
            Doing = $"getting {price.Amount} {price.Type} for a raft";
            Obtain(price.Type, price.Amount);
            return;
        }

        // Over the sea the camps that carry what is wanted come back in a while, and are waited for; a camp wiped
        // out leaves no character behind, only its spawner.
        if (Seafaring && (game.Level.GetAllInChildren<NPC>(includeInactive: true).Any(npc => npc.Gang != Gang.Player && Carries(npc.PawnData, type))
            || game.Level.GetAllInChildren<PawnSpawner>().Any(camp => camp.looping
                && camp.waves.Any(wave => wave.pawnDatas.Any(kind => Carries(kind, type))))))
        {
            Doing = $"waiting for what carries {type} to come back";
            game.Run(2);
            return;
        }

        throw new ElsewhereException(type, wanted);
    }

    /// <summary>Whether a kind of character drops this resource when it falls.</summary>
    private static bool Carries(PawnData kind, ResourceType type) => kind is NPCData { LootDrops.Enabled: true } loot
        && loot.LootDrops.Value.Any(drop => drop.products.Any(product => product.productData?.resourceData?.type == type));

    /// <summary>Whether a node, a pile or a character on the level gives this resource, wherever it lies.</summary>
    private bool Beyond(ResourceType type) =>
        game.Level.GetAllInChildren<Resource>().Any(node => node.resourceData.Type == type && node.healthCurrent > 0)
        || game.Level.GetAllInChildren<Pickup>().Any(pile => pile.IsActiveAndEnabled && !pile.Empty && !pile.forAd
            && pile.Pickups.Exists(entry => entry.pickupAmount > 0 && entry.resourceData?.type == type))
        || game.Level.ActivePawns.OfType<NPC>().Any(npc => npc.Alive && npc.Gang != Gang.Player && npc.PawnData.LootDrops.Enabled
            && npc.PawnData.LootDrops.Value.Any(drop => drop.products.Any(product => product.productData?.resourceData?.type == type)));

    /// <summary>Nothing on this level gives what is needed.</summary>
    private sealed class ElsewhereException(ResourceType type, int amount) : Exception($"Nothing here gives {type}")
    {
        public ResourceType Type => type;
        public int Amount => amount;
    }

    /// <summary>The nearest node of a resource that can be walked to and has something left, or none.</summary>
    private Resource? NodeOf(ResourceType type) =>
        game.Level.GetAllInChildren<Resource>()
            .Where(node => node.resourceData.Type == type && node.healthCurrent > 0 && !unreachable.Contains(node))
            .OrderBy(node => game.DistanceTo(node.Transform.Position))
            .FirstOrDefault(node => Fetchable(node.Transform.Position) || (Rafting && seafarer.Alongside(node)));

    /// <summary>Whether something lying there can be got to, and, over the sea, without a step into a portal.</summary>
    private bool Fetchable(Vector3 point) => CanGetTo(point) && !(Seafaring && ByPortal(point));

    /// <summary>The nearest pile that holds the resource and gives it for the walking, or none.</summary>
    private Pickup? PileOf(ResourceType type) => NearestPile(pile => !unreachable.Contains(pile)
        && pile.Pickups.Exists(entry => entry.pickupAmount > 0 && entry.resourceData?.type == type));

    /// <summary>The nearest pile with something in it, given for the walking, that can be walked to and also passes a test.</summary>
    private Pickup? NearestPile(Func<Pickup, bool> also) =>
        game.Level.GetAllInChildren<Pickup>()
            .Where(pile => pile.IsActiveAndEnabled && !pile.Empty && !pile.forAd && also(pile))
            .OrderBy(pile => game.DistanceTo(pile.Transform.Position))
            .FirstOrDefault(pile => Fetchable(pile.Transform.Position));

    /// <summary>The nearest big enemy of a kind not yet hunted on this visit, that can be walked to; or none.</summary>
    private NPC? Boss() =>
        game.Level.ActivePawns.OfType<NPC>()
            .Where(npc => npc.Alive && !npc.Locked && npc.PawnData.type.HasFlag(PawnType.EnemyLarge)
                && !bosses.Contains(npc.PawnData.Name))
            .OrderBy(npc => game.DistanceTo(npc.Transform.Position))
            .FirstOrDefault(npc => CanGetTo(npc.Transform.Position));

    /// <summary>The nearest living character whose loot can hold this resource, or none.</summary>
    private NPC? Carrier(ResourceType type) =>
        game.Level.ActivePawns.OfType<NPC>()
            .Where(npc => npc.Alive && !npc.Locked && !Escaped(npc) && npc.Gang != Gang.Player && npc.PawnData.LootDrops.Enabled
                && npc.PawnData.LootDrops.Value.Any(drop => drop.products.Any(
                    product => product.productData?.resourceData?.type == type)))
            .OrderBy(npc => game.DistanceTo(npc.Transform.Position))
            .FirstOrDefault(npc => CanGetTo(npc.Transform.Position));

    /// <summary>The kraken, alive behind an open gate, or none.</summary>
    private Kraken? Kraken() => game.Level.GetInChildren<Kraken>() is { Alive: true } kraken
        && game.Level.GetAllInChildren<Construction>().Any(gate => gate.elementIndex == TropicsLevel.LagoonGate && gate.Completed)
        && kraken.targetTiles.Any(target => CanGetTo(target.groundTile.Transform.Position))
            ? kraken : null;

    /// <summary>Gets onto the lagoon's ring, by raft where need be, and fights the kraken until one of them falls.</summary>
    private void FightKraken(Kraken kraken)
    {
        Doing = "going to the kraken";
        Vector3 ring = kraken.targetTiles.Select(target => target.groundTile.Transform.Position)
            .Where(CanGetTo).MinBy(game.DistanceTo);
        if (!walker.ByLand(ring) && !Ferry(ring))
            return;
        Doing = "fighting the kraken";
        seafarer.Fight(kraken);
        Doing = kraken.Alive ? "waiting to come back after the kraken" : "seeing the kraken sink";
        if (!game.Player.Alive)
            game.RunUntil(() => game.Player.Alive && !Interrupted(), timeout: 30, "the player to come back");
    }

    /// <summary>Chases a character, letting the sword do its work, until it falls or the player does.</summary>
    private void Hunt(NPC quarry, ResourceType type)
    {
        Doing = type == ResourceType.None ? $"hunting the {quarry.PawnData.Name}" : $"hunting a {quarry.PawnData.Name} for {type}";
        float closest = game.DistanceTo(quarry.Transform.Position);
        for (double deadline = game.Elapsed + 20; quarry.Alive && game.Player.Alive && game.Elapsed < deadline;
             closest = Math.Min(closest, game.DistanceTo(quarry.Transform.Position)))
        {
            // A chase that crosses a smith's marker opens its pop-up, which is closed at once over the sea.
            if (Interrupted())
            {
                if (!Seafaring || !Dismiss())
                    game.Run(0.5f);
                continue;
            }

            if (Hurt())
                return;

            // A chase that leads onto a portal would carry the player off the level.
            if (Seafaring && ByPortal(quarry.Transform.Position))
            {
                escaped[quarry] = game.Elapsed;
                return;
            }

            walker.TryReach(quarry.Transform.Position, within: 1f,
                until: () => !quarry.Alive || !game.Player.Alive || (Seafaring && ByPortal(quarry.Transform.Position)), timeout: 20);
            game.Run(0.2f);
        }

        if (!quarry.Alive)
            Doing = $"seeing the {quarry.PawnData.Name} fall";
        else if (Seafaring && game.Player.Alive && closest > 2.5f)
            escaped[quarry] = game.Elapsed;
        if (!game.Player.Alive)
        {
            Doing = "waiting to come back after a defeat";
            game.RunUntil(() => game.Player.Alive && ControlsManager.I.Enabled, timeout: 20, "the respawn");
        }
    }

    /// <summary>Stands on the construction's marker for as long as it takes something.</summary>
    private void Feed(Construction construction)
    {
        Doing = $"paying into {construction.Name}";
        Vector3 marker = construction.interactable.Transform.Position;
        if (!Approach(marker) || Hurt())
            return;

        int paid = Paid(construction);
        for (double quiet = game.Elapsed + 1.5; game.Elapsed < quiet && !construction.Completed; game.Step())
        {
            if (Paid(construction) != paid)
                (paid, quiet) = (Paid(construction), game.Elapsed + 1.5);
        }
    }

    /// <summary>What has been taken towards the stage in hand, as its board counts it.</summary>
    private static int Paid(Construction construction) =>
        construction.CurrentStage * 100_000 + construction.CurrentResources.Values.Sum(requirement => requirement.currentAmount);

    /// <summary>Works a node until enough is owned or the node is spent.</summary>
    private void Gather(Resource node, int wanted)
    {
        ResourceType type = node.resourceData.Type;
        int before = game.Owned(type), goal = before + wanted;
        Doing = $"gathering {type} from {node.Name}";
        if (Rafting && !walker.ByLand(node.Transform.Position) && seafarer.Alongside(node))
        {
            Doing = $"gathering {type} from {node.Name} off the raft";
            if (!seafarer.Harvest(node, () => game.Owned(type) >= goal) && game.Owned(type) == before)
            {
                unreachable.Add(node);
                Doing = $"giving up {node.Name} at sea: {seafarer.Log}";
            }

            return;
        }

        bool reached = walker.TryReach(node.Transform.Position, within: 0f,
            until: () => node.healthCurrent <= 0 || game.Owned(type) >= goal, timeout: 40);

        // A node that gave nothing in all that while stands where the player cannot get at it.
        if (!reached && game.Owned(type) == before)
            unreachable.Add(node);
    }

    /// <summary>Whether the tool in hand is good enough for a node.</summary>
    private static bool Wields(Resource node)
    {
        ToolType kind = node.resourceData.ToolType;
        int level = Save.ItemData.GetToolEquipped(kind) is { } held ? AssetManager.I.assetData.GetToolData(held.key)!.level : 0;
        return level >= node.resourceData.CurrentLevelData.ToolTier;
    }

    /// <summary>The smith to visit first when the tool in hand is too weak for a node, or none.</summary>
    private Refinery? ToolFor(Resource node)
    {
        ToolType kind = node.resourceData.ToolType;
        if (Wields(node))
            return null;
        if (Refineries().FirstOrDefault(refinery => Product(refinery)?.productData.toolData?.type == kind) is { } smith)
            return smith;
        // Over the sea a smith may stand that is yet to be built: the node waits until it is.
        if (Rafting && game.Level.GetAllInChildren<Refinery>().Any(refinery => !refinery.Active
                && refinery.refineryData.refineryType.ToString() == kind.ToString()))
            throw new ElsewhereException(node.resourceData.Type, 1);
        throw new PlayException($"A {node.Name} needs a better {kind}, and nobody sells one ("
                + string.Join(", ", game.Level.GetAllInChildren<Refinery>(includeInactive: true)
                    .Where(refinery => refinery.refineryData.refineryType.ToString() == kind.ToString())
                    .Select(refinery => $"{refinery.Name} enabled {refinery.IsActiveAndEnabled} open {refinery.Active} sold out {SoldOut(refinery)} selling {Product(refinery)?.productData.Name}"))
                + ")");
    }

    /// <summary>
    /// A smith with a better tool, or a refinery that has never sold the bot anything, whose price this level can
    /// pay; or none. An affordable one is a smith whose price is owned already.
    /// </summary>
    private Refinery? NextImprovement(bool affordable = false) => Refineries().FirstOrDefault(refinery => !blocked.Contains(refinery)
        && (IsSmith(refinery) || (!affordable && !served.Contains(refinery.refineryData.refineryType)))
        && (!affordable || (Price(refinery).All(cost => game.Owned(cost.resourceData.Type) >= cost.amount)
            && walker.ByLand(refinery.interactable.Transform.Position))));

    /// <summary>Whether a refinery sells gear, which is worth buying again at each tier.</summary>
    private static bool IsSmith(Refinery refinery) =>
        Product(refinery)?.productData is { toolData: not null } or { armorData: not null };

    /// <summary>The open refinery whose product is this resource, or none.</summary>
    private Refinery? MakerOf(ResourceType type) =>
        Refineries().FirstOrDefault(refinery => Product(refinery)?.productData.resourceData?.type == type);

    private IEnumerable<Refinery> Refineries() =>
        game.Level.GetAllInChildren<Refinery>()
            .Where(refinery => refinery.IsActiveAndEnabled && refinery.Active && !SoldOut(refinery)
                && refinery.refineryData.refineryType != RefineryType.Raft)
            .OrderBy(refinery => game.DistanceTo(refinery.interactable.Transform.Position));

    private static ProductInfo? Product(Refinery refinery) => refinery.refineryData.GetProductsCurrent()?.FirstOrDefault();

    private static bool SoldOut(Refinery refinery) => refinery.refineryUI.productsMaxReachedText.SceneObject.ActiveSelf;

    private static ResourceInfo[] Price(Refinery refinery) =>
        refinery.refineryData.GetRequirementsCurrent() is [var first, ..] ? first.resources : [];

    /// <summary>Buys enough purchases for the amount, or gets what the price lacks.</summary>
    /// <summary>
    /// Walks onto a marker and says whether it got there. Where a ship sails a walk may be cut short by a fight or
    /// the sea, and the bot thinks again; elsewhere a walk that fails is the end of the campaign.
    /// </summary>
    /// <remarks>
    /// A marker that juts out over the water, where the shark would come, is touched from the dry ground beside it.
    /// </remarks>
    private bool Approach(Vector3 marker)
    {
        if (!Seafaring)
        {
            walker.Reach(marker, within: 0.5f);
            return true;
        }

        Vector3 foothold = walker.Foothold(marker);
        if (foothold == marker)
            return walker.TryReach(marker, within: 0.5f);
        if (!walker.TryReach(foothold, within: 0.3f))
            return false;
        walker.Lean(marker);
        return true;
    }

    /// <remarks>
    /// What is bought only to have bought there once is not waited for over the sea: it comes in while the bot is away.
    /// </remarks>
    private void Buy(Refinery refinery, int wanted, bool needed = true)
    {
        ProductInfo product = Product(refinery)!;
        int purchases = Math.Max(1, (wanted + product.amount - 1) / Math.Max(1, product.amount));
        foreach (ResourceInfo cost in Price(refinery))
        {
            ResourceType type = cost.resourceData.Type;
            int lacking = cost.amount * purchases - game.Owned(type);
            // What is owned buys a part, but a walk for a part at a time is long: what lies near is gathered first,
            // for a while.
            bool topUp = lacking > 0 && NodeOf(type) is { } node && Wields(node) && game.Elapsed - toppingUp.GetValueOrDefault(type, game.Elapsed) < TopUpSeconds;
            if (lacking > 0 && (game.Owned(type) < cost.amount || topUp))
            {
                toppingUp.TryAdd(type, game.Elapsed);
                Obtain(type, lacking);
                return;
            }
        }

        string price = string.Join(" + ", Price(refinery).Select(cost =>
            $"{cost.amount * purchases} {cost.resourceData.Type} (owning {game.Owned(cost.resourceData.Type)})"));
        Doing = IsSmith(refinery)
            ? $"upgrading at the {refinery.refineryData.refineryType} smith for {price}"
            : $"buying at the {refinery.refineryData.refineryType} refinery for {price}";
        Vector3 marker = refinery.interactable.Transform.Position;
        (intended, awaited) = (refinery, needed);
        if (!Approach(marker))
            return;

        // On the way the player may have stepped on another refinery's marker, whose pop-up is not for this purchase.
        if (!refinery.interacting)
            return;

        if (!AwaitAny(Purchases))
        {
            if (Interrupted())
                return;

            // The player has stood here since an earlier visit: stepping off and on again brings the offer back.
            if (Seafaring)
                retreat.Flee(marker, frames: 40);
            for (int frame = 0; frame < 40 && !Seafaring; frame++)
                game.SteerTowards(marker + (game.Player.Transform.Position - marker).Normalized * 5);
            if (!Approach(marker))
                return;
            if (!AwaitAny(Purchases) && !Interrupted())
            {
                // Its panel can be out of view or still turning: walking off lets the next visit look again.
                if (++unanswered >= 5)
                    throw new PlayException(
                        $"The {refinery.refineryData.refineryType} refinery offers nothing to press ({Covering(Purchases)})");
                retreat.Flee(marker, frames: 60);
                return;
            }

            if (Interrupted())
                return;
        }

        unanswered = 0;
        Purchase(refinery, FirstReachable(Purchases)!);
    }

    /// <summary>Presses a refinery's buy button, and waits beside it while what was bought is made and handed over.</summary>
    private void Purchase(Refinery refinery, Control button)
    {
        int before = TotalOwned();
        toppingUp.Clear();
        game.Press(button);
        if (game.Reachable("CloseManufacturing") is { } close)
            game.Press(close);

        served.Add(refinery.refineryData.refineryType);
        intended = null;
        // What a workshop makes comes in one by one. Over the sea other income can go on without end, so the wait
        // there has a limit; elsewhere a long batch is waited out, since the workshop sells nothing until it is done.
        // The first piece is the slowest, since the pop-up closes first; after it they come a workshop's beat apart.
        double limit = !Seafaring ? double.PositiveInfinity : game.Elapsed + (awaited ? 30 : 4);
        float beat = refinery.refineryData.refiningDuration + 1f;
        for (double quiet = game.Elapsed + 4; game.Elapsed < quiet && game.Elapsed < limit; game.Step())
        {
            if (TotalOwned() != before)
                (before, quiet) = (TotalOwned(), game.Elapsed + beat);
        }
    }

    /// <summary>Waits a few seconds for one of these buttons to be in reach.</summary>
    private bool AwaitAny(string[] names)
    {
        for (double deadline = game.Elapsed + 5; game.Elapsed < deadline; game.Step())
        {
            if (FirstReachable(names) != null)
            {
                // A pop-up that has just opened is still growing into place.
                game.Run(0.6f);
                return FirstReachable(names) != null;
            }
        }

        return false;
    }

    /// <summary>The first button of these names that a finger can reach now, or none.</summary>
    private Control? FirstReachable(string[] names) =>
        names.Select(game.Reachable).FirstOrDefault(button => button != null);

    /// <summary>What lies over each shown button of these names, to say why none can be pressed.</summary>
    private static string Covering(string[] names) => string.Join(", ",
        Scenes.FindAll<Control>().Where(control => names.Contains(control.Name)).Select(control =>
            $"{control.Name} under {PathOf(UiInput.GraphicAt(control.UiRect.ScreenCenter())?.Transform)}"));

    private static string PathOf(Transform? part) =>
        part == null ? "nothing" : part.Parent == null ? part.SceneObject.Name : $"{PathOf(part.Parent)}/{part.SceneObject.Name}";

    private int TotalOwned() => Enum.GetValues<ResourceType>().Sum(game.Owned);
}
