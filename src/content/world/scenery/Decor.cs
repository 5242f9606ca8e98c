/*
 * Registers the meshes of small ground decoration under an environment's key joined to a decor
 * key, and places the props that ask for them by the decor key alone. Register goes through Skin,
 * which wraps a piece builder such as Tuft or Bone in a factory that repeats the piece into one
 * patch mesh. Nothing is modelled until the catalog calls that factory.
 */
namespace Zandora.Content;

/// <summary>The patches of small things that break up flat ground. Each environment may dress a key in a skin of its own.</summary>
public static class Decor
{
    /// <summary>
    /// Each key is its own name, and Skin seeds its dice from the letters, so renaming a constant
    /// changes both the catalog key and the layout of the patch.
    /// </summary>
    public const string Tufts = nameof(Tufts), Flowers = nameof(Flowers), Daisies = nameof(Daisies), Pebbles = nameof(Pebbles);
    public const string Shells = nameof(Shells), Toadstools = nameof(Toadstools), Crystals = nameof(Crystals);
    public const string Craters = nameof(Craters), Reeds = nameof(Reeds), Bones = nameof(Bones), Corals = nameof(Corals);

    /// <summary>Registers the default skins, and those that differ by environment.</summary>
    public static void Register()
    {
        // The Default block gives a skin to each key declared above; the blocks after it cover
        // only the keys that look different elsewhere.
        Skin(Environments.Default, Tufts, 4, Tuft(Palette.Leaf));
        Skin(Environments.Default, Flowers, 3, Flower(Palette.Pink, Palette.Leaf));
        Skin(Environments.Default, Daisies, 4, Flower(Palette.White, Palette.Leaf));
        Skin(Environments.Default, Pebbles, 3, Pebble(Palette.Stone.Shade(1.1f)));
        Skin(Environments.Default, Shells, 2, Shell);
        Skin(Environments.Default, Toadstools, 3, Toadstool);
        Skin(Environments.Default, Crystals, 2, Crystal(Palette.Sky), Materials.Glow);
        Skin(Environments.Default, Craters, 2, Crater);
        Skin(Environments.Default, Reeds, 3, Reed);
        Skin(Environments.Default, Bones, 2, Bone);
        Skin(Environments.Default, Corals, 4, Coral);

        Skin(Environments.Moon, Tufts, 3, Tuft(Palette.Teal));
        Skin(Environments.Moon, Pebbles, 4, Pebble(Color.Hex(0xA48FD0)));
        Skin(Environments.Moon, Crystals, 2, Crystal(Palette.Pink), Materials.Glow);
        Skin(Environments.Cave, Pebbles, 4, Pebble(Palette.DarkStone));
        Skin(Environments.Autumn, Tufts, 4, Tuft(Color.Hex(0x9DAA3C)));
        Skin(Environments.Autumn, Flowers, 3, Flower(Palette.Purple, Color.Hex(0x9DAA3C)));
        Skin(Environments.Tropic, Tufts, 4, Tuft(Palette.Pine));
        Skin(Environments.Tropic, Flowers, 3, Flower(Palette.Red, Palette.Pine));
    }

    /// <summary>
    /// Hangs a patch under the tile with a renderer that has no mesh yet. It has one part, as the
    /// skins built below do, and a random turn hides that tiles share the same mesh.
    /// </summary>
    public static Prop Place(Transform tile, string key)
    {
        SceneObject patch = tile.Child(key);
        return patch.Add(new Prop
        {
            key = key,
            randomRotationY = new(new RangeF(0, 360)),
            partObjects = [patch],
            parts = [new() { meshRenderer = patch.Add(new MeshRenderer { CastsShadows = false }) }],
        });
    }

    private static void Skin(EnvironmentData environment, string key, int count, Action<ModelBuilder> piece, Material? material = null) =>
        AssetCatalog.Register(environment.key + key, () =>
        {
            // The seed is the sum of the character codes, 534 for "Tufts", so a patch comes out
            // the same in each run. Environments that use the same key and count also get the same
            // layout, differing only in the piece.
            var dice = new Dice(key.Sum(letter => letter));
            // Pieces start at least 0.7 from the middle, which keeps it clear: even a crater of
            // radius 0.55 at the largest scale, 1.25, reaches only 0.69. The dice are drawn in
            // argument order, so reordering the calls changes the patches.
            ModelBuilder patch = new ModelBuilder().Around(count, (model, _) => model.Placed(
                new(dice.Range(-0.5f, 0.5f), 0, dice.Range(0.7f, 1.7f)), piece, new(0, dice.Range(0f, 360f), 0), dice.Range(0.75f, 1.25f)));
            return new PropSkinData { parts = [new() { mesh = patch.Build(key), material = material ?? Materials.Lit }] };
        });

    /// <summary>
    /// Profile points are radius, then height. The three blades rise to 0.34, 0.41 and 0.48, each a
    /// little lighter than the last.
    /// </summary>
    private static Action<ModelBuilder> Tuft(Color color) => tuft => tuft.Around(3, (model, i) =>
        model.Lathe(color.Shade(1 + i * 0.08f), new(0, 0, 0.05f), [(0.09f, 0), (0, 0.34f + i * 0.07f)], 3, new(22, 0, 0)));

    /// <summary>
    /// The gold heart lies 0.02 above the petals, since two discs at one height would flicker
    /// through each other.
    /// </summary>
    private static Action<ModelBuilder> Flower(Color petals, Color stem) => model => model
        .Lathe(stem, Vector3.Zero, [(0.05f, 0), (0, 0.34f)], 3)
        .Disc(petals, new(0, 0.3f, 0), 0.19f, 5)
        .Disc(Palette.Gold, new(0, 0.32f, 0), 0.08f, 4);

    private static Action<ModelBuilder> Pebble(Color color) => model =>
        model.Lathe(color, Vector3.Zero, [(0.2f, 0), (0.14f, 0.11f), (0, 0.14f)], 5);

    private static Action<ModelBuilder> Crystal(Color color) => cluster => cluster.Around(2, (model, i) =>
        model.Lathe(color, Vector3.Zero, [(0.07f, 0), (0.12f, 0.3f + i * 0.15f), (0, 0.45f + i * 0.2f)], 4, new(20, 0, 0)));

    /// <summary>
    /// Five flat triangles make a starfish, each arm sloping from 0.05 at its root to 0.02 at its
    /// tip.
    /// </summary>
    private static void Shell(ModelBuilder starfish) => starfish.Around(5, (model, _) =>
        model.Face(Palette.Orange, new(-0.08f, 0.05f, 0), new(0, 0.02f, 0.28f), new(0.08f, 0.05f, 0)));

    private static void Toadstool(ModelBuilder model) => model
        .Lathe(Palette.Plaster, Vector3.Zero, [(0.07f, 0), (0.05f, 0.22f)], 4)
        .Lathe(Palette.Red, new(0, 0.18f, 0), [(0.21f, 0), (0.14f, 0.11f), (0, 0.15f)], 6);

    /// <summary>
    /// The profile climbs to the rim at 0.11 and comes back down inside to radius 0.3. The floor
    /// disc is slightly wider, 0.32, so its edge tucks under the slope and leaves no gap.
    /// </summary>
    private static void Crater(ModelBuilder model) => model
        .Lathe(Color.Hex(0xD5C4F2), Vector3.Zero, [(0.55f, 0), (0.42f, 0.11f), (0.3f, 0.02f)], 7)
        .Disc(Color.Hex(0x9783C8), new(0, 0.025f, 0), 0.32f, 7);

    private static void Reed(ModelBuilder clump) => clump.Around(2, (model, i) => model.Placed(new(0, 0, 0.08f), reed => reed
        .Lathe(Palette.Moss, Vector3.Zero, [(0.05f, 0), (0, 0.95f)], 3)
        .Cylinder(Palette.Bark, new(0, 0.5f + i * 0.1f, 0), 0.07f, 0.24f, 4), new(10, 0, 0)));

    /// <summary>
    /// The shaft ends at 0.25 and each knob begins at about 0.215, so they overlap.
    /// </summary>
    private static void Bone(ModelBuilder bone) => bone
        .Box(Palette.Bone, new(0, 0.05f, 0), new(0.5f, 0.08f, 0.08f))
        .Mirrored(model => model.Box(Palette.Bone, new(0.27f, 0.06f, 0), new(0.11f, 0.11f, 0.2f)));

    private static void Coral(ModelBuilder coral) => coral.Around(3, (model, i) =>
        model.Cylinder(i == 0 ? Palette.Orange : Palette.Pink, Vector3.Zero, 0.07f, 0.4f + i * 0.08f, 4, 0.11f, new(28, 0, 0)));
}
