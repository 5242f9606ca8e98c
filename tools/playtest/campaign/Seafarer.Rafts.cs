namespace Zandora.Playtest;

// Getting a raft: the live one, or a new one from the boat builder.
public sealed partial class Seafarer
{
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
        && Bot.Price(yard).All(cost => game.Owned(cost.resourceData.Type) >= cost.amount);

    /// <summary>
    /// What the purse lacks of the price of a raft, where none can be had otherwise and the boat builder stands by
    /// land; or none.
    /// </summary>
    public (ResourceType Type, int Amount)? RaftLacking() =>
        !CanCross && Yard() is { } yard && ByLand(yard.interactable.Transform.Position)
            && Bot.Price(yard).FirstOrDefault(cost => game.Owned(cost.resourceData.Type) < cost.amount) is { } lacking
            ? (lacking.resourceData.Type, lacking.amount - game.Owned(lacking.resourceData.Type))
            : null;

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
}
