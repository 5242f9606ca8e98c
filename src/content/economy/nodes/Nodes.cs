/*
 * Lists the harvestable node kinds, each pairing a resource with a drawing function, chip colour
 * and radius. `Tree`, `Ore` and `Gem` fill in what their groups have in common. Creating a kind
 * draws nothing yet: `NodeKind` calls the function when its looks are first read, once for each
 * look.
 */
namespace Zandora.Content;

/// <summary>Everything that can be chopped, mined or mown.</summary>
public static class Nodes
{
    private const float MineralRadius = 0.8f;

    /// <summary>
    /// Made without `Tree` because it has no leaf colour, so hitting it shakes no leaves loose.
    /// Colours are written with `Palette.` because several kinds here, such as Pine and Coal, have
    /// the name of a colour.
    /// </summary>
    public static NodeKind DeadTree { get; } = new("DeadTree", ResourceType.Wood, PlantModels.DeadTree, Palette.Plank);
    public static NodeKind Oak { get; } = Tree("Oak", PlantModels.Oak, Palette.LeafLight);
    public static NodeKind Pine { get; } = Tree("Pine", PlantModels.Pine, Palette.Pine);
    public static NodeKind DarkTree { get; } = Tree("DarkTree", PlantModels.DarkTree, Palette.DarkLeaf);
    public static NodeKind AutumnTree { get; } = Tree("AutumnTree", PlantModels.AutumnTree, Palette.Autumn);
    public static NodeKind Palm { get; } = Tree("Palm", PlantModels.Palm, Palette.Leaf);
    public static NodeKind Cactus { get; } = new("Cactus", ResourceType.Cactus, PlantModels.Cactus, Palette.Green);
    public static NodeKind Mushroom { get; } =
        new("Mushroom", ResourceType.Mushroom, PlantModels.Mushroom, Palette.Red) { Radius = 0.6f };
    public static NodeKind Wheat { get; } = new("Wheat", ResourceType.Wheat, PlantModels.Wheat, Palette.Straw) { Radius = 0.6f };

    public static NodeKind Rock { get; } = Ore(ResourceType.Rock, Palette.Stone, null);
    public static NodeKind Coal { get; } = Ore(ResourceType.Coal, Palette.Stone.Shade(0.85f), Palette.Coal);
    public static NodeKind Lava { get; } = Ore(ResourceType.Lava, Palette.Coal.Shade(1.3f), Palette.Lava);
    public static NodeKind Sulphur { get; } = Ore(ResourceType.Sulphur, Palette.Earth, Palette.Yellow);
    public static NodeKind Azurite { get; } = Gem(ResourceType.Azurite, Palette.Blue, Palette.Stone);
    public static NodeKind Amethyst { get; } = Gem(ResourceType.Amethyst, Palette.Purple, Palette.DarkStone);
    public static NodeKind Ruby { get; } = Gem(ResourceType.Ruby, GoodsModels.RubyRed, Palette.DarkStone);
    public static NodeKind Diamond { get; } = Gem(ResourceType.Diamond, GoodsModels.DiamondIce, Palette.DarkStone);
    public static NodeKind Uranium { get; } = Gem(ResourceType.Uranium, GoodsModels.UraniumGreen, Palette.Coal);
    public static NodeKind Ghoststone { get; } = Gem(ResourceType.Ghoststone, GoodsModels.GhostMint, Palette.DarkLeaf);

    /// <summary>
    /// Must stay below the properties above. Static initialisers run in the order of the text, so a
    /// kind declared further down would still be null when this array is filled. A new kind has to
    /// be added here by hand.
    /// </summary>
    public static NodeKind[] All { get; } =
    [
        DeadTree, Oak, Pine, DarkTree, AutumnTree, Palm, Cactus, Mushroom, Wheat,
        Rock, Coal, Lava, Sulphur, Azurite, Amethyst, Ruby, Diamond, Uranium, Ghoststone,
    ];

    /// <summary>
    /// The name is passed separately because these trees all yield Wood and could not be told apart
    /// by their type.
    /// </summary>
    private static NodeKind Tree(string name, Action<ModelBuilder, int> draw, Color leaves) =>
        new(name, ResourceType.Wood, draw, Palette.Plank) { Leaves = leaves };

    /// <summary>
    /// Without an ore, as for plain rock, the chips take the colour of the stone.
    /// </summary>
    private static NodeKind Ore(ResourceType type, Color stone, Color? ore) =>
        new(type.ToString(), type, MineralModels.Boulders(stone, ore), ore ?? stone) { Radius = MineralRadius };

    /// <summary>
    /// Here the chips take the gem's colour, not that of the bed it grows from.
    /// </summary>
    private static NodeKind Gem(ResourceType type, Color gem, Color bed) =>
        new(type.ToString(), type, MineralModels.Crystals(gem, bed), gem) { Radius = MineralRadius };
}
