using static Zandora.Game.ResourceType;

namespace Zandora.Tests;

/// <summary>The highlands: what they ask for can be got there, and their first site and their ship work.</summary>
public class HighlandsTests
{
    [Fact]
    public void TheCampPaysForTheMillYardAndTheSawmillRisesOnIt()
    {
        using TestGame game = TestGame.OnLevel(Levels.Highlands, (Wood, 70));
        Construction yard = game.Find<Construction>(site => site.elementIndex == 1);
        Refinery sawmill = game.Refinery(RefineryType.Wood);
        Assert.False(sawmill.interactable.ActiveInHierarchy);

        game.WalkTo(yard);
        game.RunUntil(() => yard.Completed, timeout: 20);
        game.Run(2);

        Assert.Equal(0, game.Owned(Wood));
        Assert.True(sawmill.connectedConstruction.Value.interactable.ActiveInHierarchy);
        game.WalkTo(sawmill.connectedConstruction.Value);
    }

    [Fact]
    public void EveryPriceCanBePaidAndEveryNodeMinedWithWhatTheLevelGives()
    {
        using TestGame game = TestGame.OnLevel(Levels.Highlands);
        Level level = game.Level;
        Refinery[] refineries = [.. level.GetAllInChildren<Refinery>(includeInactive: true)];
        NPCData[] kinds = [.. level.GetAllInChildren<PawnSpawner>(includeInactive: true)
            .SelectMany(spawner => spawner.waves).SelectMany(wave => wave.pawnDatas)
            .Concat(level.GetAllInChildren<CustomPawnSpawner>(includeInactive: true).Select(spawner => spawner.pawnData))
            .OfType<NPCData>()];
        Resource[] nodes = [.. level.GetAllInChildren<Resource>(includeInactive: true)];
        HashSet<ResourceType> given =
        [
            .. nodes.Select(node => node.resourceData.type),
            .. kinds.Where(kind => kind.LootDrops.Enabled).SelectMany(kind => kind.LootDrops.Value).SelectMany(set => set.products).Select(Kind),
            .. refineries.SelectMany(refinery => refinery.refineryData.RefineryTiers.ProductTiers.Take(refinery.MaxTier))
                .SelectMany(tier => tier.products).Select(Kind),
            .. level.GetAllInChildren<Pickup>(includeInactive: true).SelectMany(pile => pile.pickupObjects)
                .Select(entry => entry.resourceData?.type ?? None),
        ];
        ResourceType[] asked = [.. level.GetAllInChildren<Construction>(includeInactive: true)
            .SelectMany(site => site.StageRequirements).SelectMany(stage => stage.resources).Select(cost => cost.resourceData.type)
            .Append(game.Find<Vehicle>().TravelData.travelCost.resourceData.type).Distinct()];

        Assert.Empty(asked.Except(given));
        Assert.All(nodes.Select(node => node.resourceData).Distinct(), resource => Assert.True(
            resource.CurrentLevelData.ToolTier <= BestSold(resource.ToolType),
            $"{resource.key} needs level {resource.CurrentLevelData.ToolTier} of {resource.ToolType}"));

        int BestSold(ToolType tool) => refineries.Where(refinery => refinery.refineryData.toolType == tool)
            .Select(refinery => refinery.MaxTier).DefaultIfEmpty(tool == ToolType.Sword ? -1 : 0).Max();

        static ResourceType Kind(ProductInfo product) => product.productData?.resourceData?.type ?? None;
    }

    [Fact]
    public void TheShipCarriesItsFareOverTheStraitAndBack()
    {
        using TestGame game = Sightseeing.FullyBuilt(Levels.Highlands);
        Save.ItemData.AddResource(Coin, 20, true);
        Vehicle ship = game.Find<Vehicle>();
        Vector3 home = ship.Transform.Position;
        game.StandAt(3, 1.8f);

        foreach (Transform quay in (Transform[])[ship.wayPoints[^1], ship.wayPoints[0]])
        {
            game.WalkTo(ship.interactableObject, within: 0.4f);
            game.Press("Travel");
            game.RunUntil(() => !ship.interactableObject.ActiveSelf, timeout: 3);
            game.RunUntil(() => ship.interactableObject.ActiveSelf, timeout: 30);
            Assert.InRange(Vector3.Distance(quay.Position, ship.Transform.Position), 0, 0.01f);
            Assert.InRange(game.DistanceTo(ship.interactableObject.Transform.Position), 0, 1.5f);
        }

        Assert.Equal(0, game.Owned(Coin));
        Assert.InRange(Vector3.Distance(home, ship.Transform.Position), 0, 0.01f);
    }
}
