namespace Zandora.Playtest;

/// <summary>
/// The campaign's player. Each call of <see cref="Act"/> picks the next thing worth doing on the level and does a
/// short stretch of it: close what is in the way, board what is ready, pay into what is wanted, or gather for it.
/// </summary>
public sealed class Bot(TestGame game)
{
    /// <summary>The buttons that close a pop-up or a screen without spending anything.</summary>
    private static readonly string[] Dismissals =
        ["GotIt", "Continue", "RateLater", "StarClose", "ChestOk", "CloseOffer", "CloseTickets", "CloseNoAds",
         "PageClose", "AdBreakClose", "CloseManufacturing", "CloseEquipment", "CloseBackpack"];

    private readonly Walker walker = new(game);

    public string Doing { get; private set; } = "starting";

    public void Act()
    {
        if (Dismiss())
            return;

        if (game.Level.GetInChildren<RocketLauncher>() is { } launcher && launcher.indicatorObject.ActiveSelf)
        {
            Board(launcher);
            return;
        }

        if (NextConstruction() is { } construction)
        {
            Build(construction);
            return;
        }

        Doing = "waiting with nothing to do";
        game.Run(1);
    }

    private bool Dismiss()
    {
        foreach (string name in Dismissals)
        {
            if (game.Reachable(name) is { } button)
            {
                Doing = $"closing with {name}";
                game.Press(button);
                game.Run(0.5f);
                return true;
            }
        }

        if (!GameManager.I.paused && ControlsManager.I.Enabled)
            return false;

        // Something is on its way in or out.
        Doing = "waiting for the controls";
        game.Run(0.5f);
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
        game.Level.GetAllInChildren<Construction>()
            .Where(construction => construction.IsActiveAndEnabled && construction.Unlocked && !construction.Completed
                && construction.InteractionAvailable && construction.interactable.ActiveInHierarchy)
            .MinBy(construction => game.DistanceTo(construction.interactable.Transform.Position));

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

        if (wanted.Exists(entry => game.Owned(entry.Key) > 0))
        {
            Feed(construction);
            return;
        }

        var (type, requirement) = wanted[0];
        Gather(type, requirement.RemainingAmountCurrent);
    }

    /// <summary>Stands on the construction's marker for as long as it takes something.</summary>
    private void Feed(Construction construction)
    {
        Doing = $"paying into {construction.Name}";
        Vector3 marker = construction.interactable.Transform.Position;
        walker.Reach(marker, within: 0.5f);
        int owned = TotalOwned();
        for (double quiet = game.Elapsed + 1.5; game.Elapsed < quiet && !construction.Completed; game.Step())
        {
            if (TotalOwned() != owned)
                (owned, quiet) = (TotalOwned(), game.Elapsed + 1.5);
        }
    }

    /// <summary>Works the nearest node of a resource until enough is owned or the node is spent.</summary>
    private void Gather(ResourceType type, int wanted)
    {
        int goal = game.Owned(type) + wanted;
        Resource node = game.Level.GetClosestResource(game.Player.Transform.Position, type, onlyGatherable: true)
            ?? throw new PlayException($"There is no {type} to gather, and something needs {wanted}");
        Doing = $"gathering {type} from {node.Name}";
        walker.Reach(node.Transform.Position, within: 0f,
            until: () => node.healthCurrent <= 0 || game.Owned(type) >= goal, timeout: 40);
    }

    private int TotalOwned() => Enum.GetValues<ResourceType>().Sum(game.Owned);
}
