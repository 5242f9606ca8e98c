/*
 * Builds the scenery of the mines as meshes, nearly all made on first read and then kept and
 * shared; Geode takes a colour and so builds a new mesh at each call. Some things come as two
 * meshes round one origin, such as Lamp with LampGlass, Forge with Embers and Gateway with
 * Portcullis: placed at the same spot they fit together, yet each can be drawn or moved by itself.
 * The private methods at the end hold the loops that do not fit in a builder chain. They add
 * shapes to the builder that Placed hands them and leave the final Build to the caller.
 */
using static Zandora.Content.Palette;

namespace Zandora.Content;

/// <summary>What stands in the mines: the miners' leavings, the old halls' ironwork and the spiders' nests.</summary>
public static class MineModels
{
    /// <summary>
    /// Gateway and Portcullis both take their measures from this, so they stay matched when it
    /// changes. At 5.2 the jambs stand at 2.9 either side and, being 0.7 wide, leave their inner
    /// faces at 2.55; the crossbars are 5 wide and end at 2.5, which leaves 0.05 free on each side.
    /// </summary>
    public const float GateWidth = 5.2f;

    /// <summary>
    /// Timber colours the lamp post, the props, the spoil's plank and the sleepers under both cart
    /// and rails, so a change here shows in all of them.
    /// </summary>
    private static readonly Color Timber = Color.Hex(0x9A6A45), Web = Color.Hex(0xE9E4F2), Amber = Color.Hex(0xFFC15A);

    /// <summary>A miner's lamp on a crooked post; its glass is <see cref="LampGlass"/>, which glows.</summary>
    public static Mesh Lamp => field ??= new ModelBuilder()
        .Lump(DarkStone, new(0, 0.1f, 0), new(0.45f, 0.25f, 0.4f), 4)
        .Box(Timber, new(0, 1.2f, 0), new(0.2f, 2.4f, 0.2f), new(0, 0, 3))
        .Box(Timber, new(0.3f, 2.45f, 0), new(0.75f, 0.14f, 0.16f))
        .Limb(Iron, new(0.6f, 2.4f, 0), new(0.6f, 2.2f, 0), 0.03f, sides: 3)
        .Cylinder(Iron, new(0.6f, 1.7f, 0), 0.2f, 0.08f, 6)
        .Cone(Iron, new(0.6f, 2.1f, 0), 0.24f, 0.16f, 6)
        .Build("Lamp");

    /// <summary>
    /// Fills the gap that Lamp leaves in its ironwork: the iron dish ends at 1.7 + 0.08 = 1.78,
    /// where the glass begins, and the glass ends at 1.78 + 0.32 = 2.1, where the iron hood begins.
    /// Moving either mesh's lantern means moving the other's too.
    /// </summary>
    public static Mesh LampGlass => field ??= new ModelBuilder()
        .Cylinder(Amber, new(0.6f, 1.78f, 0), 0.15f, 0.32f, 6, 0.13f).Build("Lamp glass");

    /// <summary>A cart on a length of track, heaped with coal.</summary>
    public static Mesh Cart => field ??= new ModelBuilder()
        .Placed(default, Track)
        .Box(Iron, new(0, 0.75f, 0), new(1.1f, 0.7f, 1.5f), bevel: 0.05f, taper: 1.15f)
        .Box(Rust, new(0, 0.76f, 0), new(1.16f, 0.16f, 1.56f))
        .Mirrored(side => side.Placed(new(0.55f, 0.32f, 0), wheels => wheels
            .Cylinder(Coal, new(0, 0, 0.45f), 0.24f, 0.1f, 8, turn: new(0, 0, 90))
            .Cylinder(Coal, new(0, 0, -0.45f), 0.24f, 0.1f, 8, turn: new(0, 0, 90))))
        .Lump(Coal, new(0, 1.15f, 0), new(0.5f, 0.3f, 0.65f), 3)
        .Lump(Coal.Shade(1.25f), new(0.15f, 1.3f, 0.2f), new(0.3f, 0.2f, 0.3f), 6)
        .Build("Cart");

    /// <summary>Track alone, a tile's length.</summary>
    public static Mesh Rails => field ??= new ModelBuilder().Placed(default, Track).Build("Rails");

    /// <summary>Two props and a cap beam, as at the mouth of every gallery.</summary>
    public static Mesh Timbers => field ??= new ModelBuilder()
        .Mirrored(side => side
            .Box(Timber, new(1.5f, 1.35f, 0), new(0.34f, 2.7f, 0.34f), new(0, 0, -4))
            .Lump(DarkStone, new(1.5f, 0.1f, 0), new(0.45f, 0.3f, 0.45f), 2))
        .Box(Timber.Shade(1.1f), new(0, 2.85f, 0), new(3.8f, 0.36f, 0.42f))
        .Box(Timber.Shade(0.9f), new(-0.9f, 2.45f, 0), new(0.9f, 0.2f, 0.24f), new(0, 0, 40))
        .Box(Timber.Shade(0.9f), new(0.9f, 2.45f, 0), new(0.9f, 0.2f, 0.24f), new(0, 0, -40))
        .Build("Timbers");

    /// <summary>A sorted heap: the miners' tailings, by the galleries.</summary>
    public static Mesh Spoil => field ??= new ModelBuilder()
        .Lump(Color.Hex(0x8C7E74), new(0, 0.2f, 0), new(1, 0.55f, 0.85f), 7)
        .Lump(Color.Hex(0x7A6C66), new(0.6f, 0.15f, 0.45f), new(0.5f, 0.35f, 0.45f), 8)
        .Lump(Coal, new(-0.5f, 0.5f, 0.2f), new(0.35f, 0.25f, 0.3f), 9)
        .Box(Timber, new(-0.2f, 0.6f, -0.6f), new(0.12f, 0.1f, 1.4f), new(25, 30, 0))
        .Build("Spoil");

    /// <summary>A cluster of crystal taller than a man; it glows.</summary>
    public static Mesh Geode(Color gem) => new ModelBuilder()
        .Around(5, (model, i) => model.Lathe(i % 2 == 0 ? gem : gem.Shade(1.25f), new(0, -0.1f, i == 0 ? 0 : 0.35f),
            [(0.28f, 0), (0.42f, 1.8f - i * 0.25f), (0, 2.5f - i * 0.33f)], 5, new(i == 0 ? 5 : 28, 0, 0)))
        .Build("Geode");

    /// <summary>A web strung low between rocks, spokes and rings.</summary>
    public static Mesh Cobweb => field ??= new ModelBuilder()
        .Around(3, (model, i) => model.Lump(DarkStone, new(0, 0.25f, 1.55f), new(0.35f, 0.4f, 0.35f), i))
        .Around(6, (model, _) => model.Limb(Web, new(0, 0.35f, 0), new(0, 0.55f, 1.5f), 0.025f, sides: 3))
        .Placed(default, Rings)
        .Build("Cobweb");

    /// <summary>Eggs in a silk bed.</summary>
    public static Mesh EggSacs => field ??= new ModelBuilder()
        .Lump(Web.Shade(0.9f), new(0, 0.1f, 0), new(0.95f, 0.25f, 0.85f), 3)
        .Ball(Web, new(0, 0.45f, 0), new Vector3(0.38f, 0.45f, 0.38f), 7)
        .Ball(Web.Shade(0.95f), new(0.5f, 0.35f, 0.2f), new Vector3(0.3f, 0.35f, 0.3f), 7)
        .Ball(Web, new(-0.35f, 0.3f, 0.45f), new Vector3(0.26f, 0.3f, 0.26f), 7)
        .Ball(Pink, new(0.1f, 0.6f, 0.3f), 0.07f, 4)
        .Build("Egg sacs");

    /// <summary>What is left of those who came before.</summary>
    public static Mesh Remains => field ??= new ModelBuilder()
        .Ball(Bone, new(0, 0.28f, 0), new Vector3(0.3f, 0.27f, 0.32f), 7)
        .Box(Bone, new(0, 0.13f, 0.2f), new(0.26f, 0.12f, 0.16f))
        .Mirrored(side => side.Ball(Ink, new(0.12f, 0.3f, 0.25f), 0.07f, 4))
        .Limb(Bone, new(0.5f, 0.06f, -0.4f), new(-0.3f, 0.06f, -0.75f), 0.06f)
        .Limb(Bone, new(-0.6f, 0.06f, 0.1f), new(-0.55f, 0.06f, -0.6f), 0.05f)
        .Box(Iron, new(0.55f, 0.05f, 0.35f), new(0.45f, 0.08f, 0.14f), new(0, 35, 0))
        .Build("Remains");

    /// <summary>A cold forge of the old halls: a hearth whose coals still glow, see <see cref="Embers"/>, and an anvil.</summary>
    public static Mesh Forge => field ??= new ModelBuilder()
        .Box(Brick.Shade(0.8f), new(0, 0.45f, 0), new(1.8f, 0.9f, 1.3f), bevel: 0.08f)
        .Box(DarkStone, new(0, 0.92f, 0), new(1.5f, 0.1f, 1))
        .Box(Brick.Shade(0.7f), new(0, 1.9f, -0.35f), new(0.8f, 2, 0.6f), taper: 0.7f)
        .Placed(new(1.6f, 0, 0.4f), anvil => anvil
            .Box(DarkStone, new(0, 0.25f, 0), new(0.5f, 0.5f, 0.5f), taper: 0.6f)
            .Box(Iron, new(0, 0.62f, 0), new(0.45f, 0.24f, 1))
            .Cone(Iron, new(0, 0.62f, 0.5f), 0.12f, 0.4f, 4, new(90, 0, 0)))
        .Build("Forge");

    /// <summary>
    /// Modelled in the forge's own coordinates: the hearth slab's top lies at 0.97, so a lump
    /// centred at height 1 rests in it and shows above. Move it along with the slab.
    /// </summary>
    public static Mesh Embers => field ??= new ModelBuilder()
        .Lump(Lava, new(0, 1, 0), new(0.6f, 0.12f, 0.38f), 5).Build("Embers");

    /// <summary>Stone jambs and a lintel, for the <see cref="Portcullis"/> to hang in.</summary>
    public static Mesh Gateway => field ??= new ModelBuilder()
        .Mirrored(side => side
            .Box(Stone.Shade(0.85f), new(GateWidth / 2 + 0.3f, 1.5f, 0), new(0.7f, 3, 1), bevel: 0.08f)
            .Box(Stone.Shade(0.95f), new(GateWidth / 2 + 0.3f, 3.1f, 0), new(0.95f, 0.3f, 1.2f), bevel: 0.06f)
            .Cone(Gold, new(GateWidth / 2 + 0.3f, 3.25f, 0), 0.3f, 0.45f, 4))
        .Build("Gateway");

    /// <summary>
    /// The lock plate sits at 1.85, midway between the crossbars at 1.1 and 2.6. Its back touches
    /// the front of the bars at z 0.07, and the dark keyhole stands 0.02 proud of the plate so that
    /// it is not swallowed by the gold.
    /// </summary>
    public static Mesh Portcullis => field ??= new ModelBuilder()
        .Placed(default, Bars)
        .Box(Iron.Shade(1.15f), new(0, 2.6f, 0), new(GateWidth - 0.2f, 0.16f, 0.18f))
        .Box(Iron.Shade(1.15f), new(0, 1.1f, 0), new(GateWidth - 0.2f, 0.16f, 0.18f))
        .Placed(new(0, 1.85f, 0.12f), lockPlate => lockPlate
            .Box(Gold, default, new(0.55f, 0.6f, 0.1f))
            .Box(Ink, new(0, -0.05f, 0.06f), new(0.1f, 0.24f, 0.02f)))
        .Build("Portcullis");

    /// <summary>The boulders of a rockfall, each a mesh of its own, so that they can fly apart.</summary>
    public static Mesh[] Rubble => field ??= [.. Enumerable.Range(0, 5).Select(i => new ModelBuilder()
        .Lump(i % 2 == 0 ? Color.Hex(0x8A7C8E) : Color.Hex(0x736783), Vector3.Zero, new(1 - i * 0.06f, 0.8f, 0.9f), 11 + i)
        .Build($"Boulder {i}"))];

    /// <summary>
    /// Inside the lambda, Barrel is the builder's method and not this property, so nothing calls
    /// itself. Placed is there for its scale, which enlarges the barrel 1.6 times about the origin.
    /// </summary>
    public static Mesh Barrel => field ??= new ModelBuilder().Placed(default, model => model.Barrel(default, Coal), scale: 1.6f).Build("Barrel");

    public static Mesh Crate => field ??= new ModelBuilder().Crate(default, 1.1f).Build("Crate");

    /// <summary>
    /// Worked out from Brick at each read, so it follows the palette; the band round the cart uses
    /// it.
    /// </summary>
    private static Color Rust => Brick.Shade(0.75f);

    /// <summary>
    /// Shared by Cart and Rails, so that a cart's track matches the plain track beside it.
    /// </summary>
    private static void Track(ModelBuilder model)
    {
        // Five sleepers, 0.9 apart and centred on the origin, from z -1.8 to 1.8. With their width
        // they reach 1.95, and the rails, 4.2 long, run on to 2.1 at both ends.
        for (int i = 0; i < 5; i++)
            model.Box(Timber.Shade(0.85f), new(0, 0.04f, -1.8f + i * 0.9f), new(1.5f, 0.08f, 0.3f));
        // The rail's underside is at 0.07 and the sleepers' top at 0.08, so the rail sinks in
        // slightly and no gap shows. Mirrored adds the second rail at x -0.5.
        model.Mirrored(side => side.Box(Steel.Shade(0.8f), new(0.5f, 0.12f, 0), new(0.09f, 0.1f, 4.2f)));
    }

    /// <summary>
    /// The upright bars stand on the ground and reach 3.3, above the upper crossbar that Portcullis
    /// adds.
    /// </summary>
    private static void Bars(ModelBuilder model)
    {
        // Seven bars have six gaps between them, hence the division by 6, which must stay one less
        // than the count. At a width of 5.2 the step is 4.5 / 6 = 0.75, so the bars run from -2.25
        // through 0 to 2.25.
        for (int bar = 0; bar < 7; bar++)
            model.Box(Iron, new(-GateWidth / 2 + 0.35f + bar * (GateWidth - 0.7f) / 6, 1.65f, 0), new(0.14f, 3.3f, 0.14f));
    }

    /// <summary>
    /// Strings three hexagons across the six spokes that Cobweb has already laid.
    /// </summary>
    private static void Rings(ModelBuilder model)
    {
        // Counts from 1, as ring 0 would have no radius. The third ring lies at 1.26, inside the
        // spokes' ends at 1.5.
        for (int ring = 1; ring <= 3; ring++)
        {
            // The rings climb with the spokes, which rise 0.2 over a length of 1.5, or about 0.056
            // for each 0.42 outwards. The 0.06 used here keeps every ring on its spokes or a hair
            // above; if the spokes' slope changes, this must follow.
            float r = ring * 0.42f, y = 0.35f + ring * 0.06f;
            // One strand joins a spoke to the next, 60 degrees round: 0.866 and 0.5 are the sine
            // and cosine of that angle. For r = 0.42 it runs from (0, 0.42) to about (0.364, 0.21)
            // in x and z, and six turned copies close the ring.
            model.Around(6, (strand, _) => strand.Limb(Web, new(0, y, r), new(r * 0.866f, y, r * 0.5f), 0.02f, sides: 3));
        }
    }
}
