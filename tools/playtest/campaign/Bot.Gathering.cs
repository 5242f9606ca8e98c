namespace Zandora.Playtest;

// Getting a resource: from a pile, a node, a refinery or a character's loot, with the tool that the node asks for.
public sealed partial class Bot
{
    /// <summary>
    /// The nearest pile that gives something for the walking, found while there is nothing else to do; over the sea,
    /// none that a gang stands round, since nothing waits for what lies there.
    /// </summary>
    private Pickup? Treasure() => NearestPile(pile => !pile.refineryOutput && !unreachable.Contains(pile)
        && !(Seafaring && Foes().Any(npc => Vector3.Distance(npc.Transform.Position, pile.Transform.Position) < Guard)));

    /// <summary>How near a pile an enemy stands that guards it.</summary>
    private const float Guard = 8;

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
        || game.Level.GetAllInChildren<Pickup>().Any(pile => pile.IsActiveAndEnabled && !pile.Empty && !pile.forAd && Holds(pile, type))
        || game.Level.ActivePawns.OfType<NPC>().Any(npc => npc.Alive && npc.Gang != Gang.Player && Carries(npc.PawnData, type));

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
    private Pickup? PileOf(ResourceType type) => NearestPile(pile => !unreachable.Contains(pile) && Holds(pile, type));

    /// <summary>Whether a pile still holds some of this resource.</summary>
    private static bool Holds(Pickup pile, ResourceType type) =>
        pile.Pickups.Exists(entry => entry.pickupAmount > 0 && entry.resourceData?.type == type);

    /// <summary>The nearest pile with something in it, given for the walking, that can be walked to and also passes a test.</summary>
    private Pickup? NearestPile(Func<Pickup, bool> also) =>
        game.Level.GetAllInChildren<Pickup>()
            .Where(pile => pile.IsActiveAndEnabled && !pile.Empty && !pile.forAd && also(pile))
            .OrderBy(pile => game.DistanceTo(pile.Transform.Position))
            .FirstOrDefault(pile => Fetchable(pile.Transform.Position));

    /// <summary>The nearest living character whose loot can hold this resource, or none.</summary>
    private NPC? Carrier(ResourceType type) =>
        game.Level.ActivePawns.OfType<NPC>()
            .Where(npc => npc.Alive && !npc.Locked && !Escaped(npc) && npc.Gang != Gang.Player && Carries(npc.PawnData, type))
            .OrderBy(npc => game.DistanceTo(npc.Transform.Position))
            .FirstOrDefault(npc => CanGetTo(npc.Transform.Position));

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
}
