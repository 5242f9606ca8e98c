/*
 * Describes each resource once, joining its mesh, icon and harvesting figures, and turns lists of
 * type and amount into prices. `Of` and `Cost` both read `All`, which is filled on first use.
 */
namespace Zandora.Content;

/// <summary>The data of every kind of goods. The shipped configuration tunes their nodes level by level.</summary>
public static class ResourceKinds
{
    /// <summary>Every kind but None, in the order of their numbers.</summary>
    public static ResourceData[] All => field ??= [.. Enum.GetValues<ResourceType>().Skip(1).Select(Describe)];

    /// <summary>
    /// None is left out of `All`, so number 1 sits at index 0. This relies on the enum counting up
    /// from 0 without gaps; after a gap, later types would get a neighbour's data. None itself
    /// gives index -1 and throws.
    /// </summary>
    public static ResourceData Of(ResourceType type) => All[(int)type - 1];

    /// <summary>One requirement set: the price of a construction's stage, or of a refinery's product.</summary>
    public static ResourceCollection Cost(params (ResourceType Type, int Amount)[] amounts) =>
        new() { resources = [.. amounts.Select(each => new ResourceInfo(Of(each.Type), each.Amount))] };

    /// <summary>
    /// Runs while `All` is still being filled, so it must not call `Of` or `Cost`: they would start
    /// the filling again without end.
    /// </summary>
    private static ResourceData Describe(ResourceType type)
    {
        string name = type.ToString();
        var (tool, toolLevel, health, yield) = Harvest(type);
        return new ResourceData
        {
            Name = name,
            key = name,
            type = type,
            pickup = Pickups.FromMesh(name, GoodsModels.Of(type)),
            sprite = Icons.Get(name),
            spriteAsset = name,
            toolType = tool,
            requiredToolLevel = toolLevel,
            health = new RangeF(health),
            resourcesPerDamage = new RangeF(yield),
            regenerationRate = new RangeF(12, 16),
        };
    }

    /// <summary>
    /// Gives tool, lowest tool level, health and goods per point of damage. Wearing down wood thus
    /// comes to 6 × 1 = 6 and uranium to 32 × 0.25 = 8. Types not listed need no tool.
    /// </summary>
    private static (ToolType Tool, int Level, float Health, float Yield) Harvest(ResourceType type) => type switch
    {
        ResourceType.Wood => (ToolType.Axe, 0, 6, 1),
        ResourceType.Cactus => (ToolType.Axe, 3, 18, 0.5f),
        ResourceType.Rock => (ToolType.Pickaxe, 0, 8, 1),
        ResourceType.Azurite or ResourceType.Coal => (ToolType.Pickaxe, 1, 12, 0.5f),
        ResourceType.Amethyst or ResourceType.Ruby or ResourceType.Lava => (ToolType.Pickaxe, 2, 16, 0.25f),
        ResourceType.Sulphur or ResourceType.Diamond => (ToolType.Pickaxe, 3, 24, 0.25f),
        ResourceType.Uranium or ResourceType.Ghoststone => (ToolType.Pickaxe, 4, 32, 0.25f),
        ResourceType.Mushroom or ResourceType.Wheat => (ToolType.Sword, 0, 24, 0.25f),
        _ => (ToolType.None, 0, 6, 1),
    };
}
