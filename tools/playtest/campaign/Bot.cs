namespace Zandora.Playtest;

/// <summary>
/// The campaign's player. Each call of <see cref="Act"/> picks the next thing worth doing on the level and does a
/// short stretch of it: close what is in the way, board what is ready, pay into what is wanted, or gather for it.
/// </summary>
public sealed partial class Bot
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
        covered = new(game, () => TestGame.PopupShowing || Scenes.FindAll<Control>().Exists(control => control.IsActiveAndEnabled && Covers.Contains(control.Name)));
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

    /// <summary>What this visit found no way to get for another level.</summary>
    private readonly HashSet<ResourceType> errands = [];

    /// <summary>Nodes and piles that the bot could not get at on this visit.</summary>
    private readonly HashSet<Component> unreachable = [];

    /// <summary>How often on this visit what held the work back has been forgotten, to be tried again.</summary>
    private int lookedAgain;

    private const int LookAgain = 3;

    /// <summary>Constructions on the way to which the bot has been badly hurt or killed.</summary>
    private readonly HashSet<Construction> perilous = [];

    /// <summary>The construction that the bot works for, or last worked for.</summary>
    private Construction? current;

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
            Doing = $"closing {(button.Name == "PageClose" ? $"the page {game.Channel.Pages.Current?.Name} " : "")}with {button.Name}";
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
}
