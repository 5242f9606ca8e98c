/*
 * Builds the armor catalogue, in which each list is made when first read and then kept. One mesh
 * is drawn per level and serves both the worn template and the pickup. Lookups by key search the
 * joined list, and an unknown key makes them throw.
 */
namespace Zandora.Content;

/// <summary>Three levels of helmet and chestplate. The health they add is a remote table.</summary>
public static class ArmorKinds
{
    private const int LevelCount = 3;

    public static ArmorData[] Helmets => field ??= Ladder(ArmorType.Helmet, ArmorModels.Helmet);

    public static ArmorData[] Chestplates => field ??= Ladder(ArmorType.Chestplate, ArmorModels.Chestplate);

    public static ArmorData[] All => field ??= [.. Helmets, .. Chestplates];

    public static ArmorData Of(string key) => All.First(armor => armor.key == key);

    private static ArmorData[] Ladder(ArmorType type, Func<int, Mesh> model) =>
    [
        .. Enumerable.Range(0, LevelCount).Select(level =>
        {
            // Level 0 of the helmets gives the key Helmet1 and the sprite HelmetA; level 2 gives
            // Helmet3 and HelmetC.
            string key = $"{type}{level + 1}", sprite = $"{type}{(char)('A' + level)}";
            Mesh mesh = model(level);
            return new ArmorData
            {
                Name = key,
                key = key,
                type = type,
                refineryType = RefineryType.Tailor,
                level = level,
                armorTemplate = Template.Of(() => Build(key, mesh)),
                pickup = GearPickup.Of(key, mesh),
                sprite = Icons.Get(sprite),
                offerSprite = Icons.Get(sprite),
                spriteAsset = sprite,
            };
        }),
    ];

    private static Armor Build(string name, Mesh mesh)
    {
        var root = new SceneObject(name);
        // The pivot sits at the mesh's center and the model is moved back by as much, so the armor
        // stays where it was drawn while the pivot animates about its middle.
        root.Child(PopAnimator.Pivot, mesh.Bounds.Center).Model("Model", mesh, -mesh.Bounds.Center);
        return root.Add(new Armor { animator = root.Add(new Animator { Controller = PopAnimator.Controller }) });
    }
}
