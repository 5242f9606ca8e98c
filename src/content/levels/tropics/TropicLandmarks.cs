/*
 * Shapes the meshes that TropicsLevel sets on its tiles, from solids and sheets chained on a
 * ModelBuilder. A property builds its mesh at the first read and keeps it in its backing field, so
 * later readers share one object and must not change it. Buoy takes a colour and so builds anew at
 * each call, while the two private coral methods run only to fill Corals. Colours lie in the
 * vertices, but a part that needs another material than its neighbours must be a mesh of its own,
 * as Beams and VolcanoLava are.
 */
using static Zandora.Content.Palette;

namespace Zandora.Content;

/// <summary>What stands on the islands and in the sea between them.</summary>
public static class TropicLandmarks
{
    /// <summary>
    /// Heights that the level needs as well as the models: MillCove hangs the lamp at
    /// LanternHeight, and Volcano lets smoke rise at CraterHeight. The lighthouse has its heights
    /// written out, so LanternHeight must be kept between 4.76 and 5.66, where the yellow lantern
    /// stands.
    /// </summary>
    public const float LanternHeight = 5.3f, CraterHeight = 3.6f;

    private static readonly Color Basalt = Color.Hex(0x554C6B), Sandstone = Color.Hex(0xD9A873);

    /// <summary>
    /// Each band's top is as wide as the next one's foot, so the tower tapers without a ledge: band
    /// 0 goes from 1.25 to 1.13, where band 1 begins. Four bands of 1.15 end at 4.6, which is where
    /// the iron gallery is set; another band would mean raising all that stands above.
    /// </summary>
    public static Mesh Lighthouse => field ??= Enumerable.Range(0, 4)
        .Aggregate(new ModelBuilder(), (tower, band) => tower.Cylinder(
            band % 2 == 0 ? White : Red, new(0, band * 1.15f, 0), 1.25f - band * 0.12f, 1.15f, 10, 1.13f - band * 0.12f))
        .Cylinder(Stone, new(0, -0.1f, 0), 1.5f, 0.35f, 10)
        .Box(Blue, new(0, 0.75f, 1.15f), new(0.6f, 1.05f, 0.16f))
        .Box(Sky, new(0, 2.9f, 0.93f), new(0.32f, 0.45f, 0.14f))
        .Cylinder(Iron, new(0, 4.6f, 0), 1.15f, 0.16f, 10)
        .Cylinder(Yellow, new(0, 4.76f, 0), 0.55f, 0.9f)
        .Cone(Red, new(0, 5.65f, 0), 0.85f, 0.75f, 8)
        .Build("Lighthouse");

    /// <summary>
    /// Two opposite beams about the origin, so that turning the model about y sweeps both round the
    /// lamp. The alpha of 0.35 is why MillCove gives them the transparent material.
    /// </summary>
    public static Mesh Beams => field ??= new ModelBuilder()
        .Mirrored(side => side.Limb(Yellow with { A = 0.35f }, new(0.5f, 0, 0), new(4, 0, 0), 0.18f, 0.6f, sides: 6)).Build("Beams");

    /// <summary>
    /// The front is towards positive z. The walls end at z = -0.1 + 1.7 / 2 = 0.75, and the door's
    /// centre at 0.77 lets it stand out a little, so the two surfaces don't flicker through each
    /// other.
    /// </summary>
    public static Mesh Hut => field ??= new ModelBuilder()
        .Around(4, (model, _) => model.Post(new(0.85f, -0.6f, 0.85f), 1.2f, 0.2f))
        .Box(Plank, new(0, 0.6f, 0.15f), new(2.3f, 0.14f, 2.6f))
        .Walls(Teal.Shade(1.15f), new(0, 0.65f, -0.1f), new(1.8f, 1.3f, 1.7f))
        .Box(Ink, new(0, 1.15f, 0.77f), new(0.6f, 1, 0.1f))
        .Box(Wood, new(0, 0.28f, 1.65f), new(0.8f, 0.1f, 0.9f), new(38, 0, 0))
        .Cone(Straw, new(0, 1.9f, -0.15f), 1.6f, 1.2f, 8)
        .Cone(Straw.Shade(0.88f), new(0, 2.55f, -0.15f), 0.9f, 0.85f, 8)
        .Build("Hut");

    /// <summary>
    /// A gore is 0.92 wide at 1.1 from the pole, which spans about 45 degrees, so eight close the
    /// circle. Another count needs another width, and an odd one would put two gores of the same
    /// colour side by side.
    /// </summary>
    public static Mesh Parasol => field ??= new ModelBuilder()
        .Limb(White, Vector3.Zero, new(0, 1.9f, 0), 0.05f)
        .Around(8, (model, i) => model.Sheet(i % 2 == 0 ? Pink : White, new(0, 2.05f, 0), new(-0.46f, 1.6f, 1.1f), new(0.46f, 1.6f, 1.1f)))
        .Box(Blue, new(0.7f, 0.03f, 0.7f), new(0.75f, 0.05f, 1.4f), new(0, 20, 0))
        .Ball(Yellow, new(-0.6f, 0.22f, 0.9f), 0.24f, 6)
        .Build("Parasol");

    public static Mesh Idol => field ??= new ModelBuilder()
        .Box(Stone, new(0, 1.15f, 0), new(1.15f, 2.4f, 0.95f), bevel: 0.14f, taper: 0.85f)
        .Box(Stone.Shade(1.1f), new(0, 1.85f, 0.42f), new(1, 0.2f, 0.3f))
        .Box(Stone.Shade(1.1f), new(0, 1.35f, 0.5f), new(0.42f, 0.85f, 0.35f), taper: 0.5f)
        .Box(Basalt, new(0, 0.62f, 0.46f), new(0.6f, 0.12f, 0.1f))
        .Mirrored(side => side.Box(Teal, new(0.3f, 1.6f, 0.42f), new(0.26f, 0.2f, 0.08f)))
        .Cylinder(Brick, new(0, 2.3f, 0), 0.52f, 0.4f, 7)
        .Lump(Leaf, new(0.5f, 0.1f, 0.3f), new(0.4f, 0.3f, 0.35f), 2)
        .Build("Idol");

    /// <summary>
    /// Leaves are sheets, since a single face would vanish when seen from behind.
    /// </summary>
    public static Mesh Fern => field ??= new ModelBuilder()
        .Around(6, (model, i) => model.Sheet(i % 2 == 0 ? Pine : LeafLight,
            new(0, 0.05f, 0), new(-0.26f, 0.5f, 0.5f), new(0, 0.45f, 1.05f), new(0.26f, 0.5f, 0.5f)))
        .Lathe(Pink, new(0, 0.35f, 0), [(0.03f, 0), (0.3f, 0.35f), (0, 0.22f)], 5)
        .Cone(Yellow, new(0, 0.55f, 0), 0.07f, 0.35f, 4)
        .Build("Fern");

    /// <summary>
    /// Ribs shrink towards the tail, and the spine slopes down to stay on their tops: rib 2 stands
    /// at z = -0.9 with scale 0.72, so its top is at 1.9 * 0.72 = 1.37, and the spine passes there
    /// at 1.37 too. Change the spacing, the scale or the spine only together.
    /// </summary>
    public static Mesh WhaleBones => field ??= Enumerable.Range(0, 4)
        .Aggregate(new ModelBuilder(), (bones, rib) => bones.Placed(new(0, 0, 0.6f - rib * 0.75f), pair => pair.Mirrored(side => side
            .Limb(Bone, new(1.1f, -0.1f, 0), new(1.2f, 1.1f, 0), 0.1f, 0.14f)
            .Limb(Bone, new(1.2f, 1.05f, 0), new(0, 1.9f, 0), 0.14f)), scale: 1 - rib * 0.14f))
        .Limb(Bone, new(0, 1.95f, 0.9f), new(0, 0.95f, -2.2f), 0.2f, 0.1f)
        .Ball(Bone, new(0, 0.3f, 1.7f), new Vector3(0.85f, 0.75f, 1.1f))
        .Mirrored(side => side.Ball(Ink, new(0.55f, 0.72f, 1.9f), 0.2f, 6))
        .Build("Whale bones");

    /// <summary>
    /// The stones stand at the pool's own radius of 1.45, one to each of its nine sides, and so
    /// hide its edge.
    /// </summary>
    public static Mesh Spring => field ??= new ModelBuilder()
        .Disc(Lagoon, new(0, 0.08f, 0), 1.45f, 9)
        .Around(9, (model, i) => model.Lump(Sandstone, new(0, 0.08f, 1.45f), new(0.48f, 0.26f, 0.3f), i))
        .Disc(Leaf, new(0.4f, 0.1f, 0.3f), 0.32f, 6).Disc(Leaf, new(-0.5f, 0.1f, -0.3f), 0.25f, 6)
        .Cone(Pink, new(0.4f, 0.1f, 0.3f), 0.15f, 0.2f, 5)
        .Build("Spring");

    /// <summary>
    /// The profile starts half a unit below ground, hence the 0.5 added to CraterHeight for the
    /// rim. The last point turns inwards and down, to 3.3 when the rim is at 3.6, which leaves a
    /// bowl for the lava.
    /// </summary>
    public static Mesh Volcano => field ??= new ModelBuilder()
        .Lathe(Basalt, new(0, -0.5f, 0), [(3, 0), (2.1f, 1.7f), (1.25f, CraterHeight + 0.5f), (0.95f, CraterHeight + 0.2f)], 9)
        .Around(5, (model, i) => model.Lump(Basalt.Shade(1.15f), new(0.3f, 0.1f, 2.5f), new(0.7f, 0.6f, 0.6f), i))
        .Build("Volcano");

    /// <summary>
    /// Apart from the volcano because it glows, but measured from the same origin, so both must be
    /// placed alike. The pool lies halfway down the bowl, where the wall is 1.1 from the middle;
    /// its radius of 1.12 reaches just into the rock and leaves no gap. The lower limbs start
    /// inside the upper ones to hide the joint, and end further out the lower they reach, as the
    /// slope does: 2.3 out at height 0.8, 2.69 out at 0.05.
    /// </summary>
    public static Mesh VolcanoLava => field ??= new ModelBuilder()
        .Disc(Lava, new(0, CraterHeight - 0.15f, 0), 1.12f, 9)
        .Around(4, (model, i) => model
            .Limb(Lava, new(0, CraterHeight - 0.05f, 1.12f), new(0.15f, 1.25f, 2), 0.26f, 0.18f, sides: 4)
            .Limb(Lava, new(0.15f, 1.3f, 1.98f), new(-0.2f, 0.8f - i * 0.25f, 2.3f + i * 0.13f), 0.18f, 0.08f, sides: 4))
        .Build("Lava");

    /// <summary>
    /// The grass cap starts at 1.5 with radius 1.15, exactly where the rock ends. The palm's foot
    /// at 1.75 is below the cap's peak of 1.95, so the trunk grows out of the grass.
    /// </summary>
    public static Mesh SeaStack => field ??= new ModelBuilder()
        .Disc(Foam, new(0, 0.08f, 0), 1.65f, 9)
        .Lathe(Sandstone, new(0, -0.2f, 0), [(1.3f, 0), (0.9f, 0.8f), (1.15f, 1.7f)], 7)
        .Lathe(Leaf, new(0, 1.5f, 0), [(1.15f, 0), (1.15f, 0.2f), (0, 0.45f)], 7)
        .Lump(Sandstone.Shade(0.9f), new(1.15f, 0.1f, 0.5f), new(0.55f), 4)
        .Placed(new(-0.1f, 1.75f, 0), model => PlantModels.Palm(model, 0), scale: 0.7f)
        .Build("Sea stack");

    public static Mesh Skerry => field ??= new ModelBuilder()
        .Disc(Foam, new(0, 0.08f, 0), 1.25f, 8)
        .Lump(DarkStone.Shade(1.2f), new(-0.2f, 0.2f, 0), new(0.8f, 0.95f, 0.75f), 1)
        .Lump(DarkStone.Shade(1.35f), new(0.6f, 0.1f, 0.35f), new(0.5f), 2)
        .Build("Skerry");

    /// <summary>
    /// Built together at the first read; SunkenReef scatters each entry by itself.
    /// </summary>
    public static Mesh[] Corals => field ??= [Staghorn(Pink), Staghorn(Orange), Sponges(Purple), Sponges(Yellow)];

    public static Mesh Buoy(Color color) => new ModelBuilder()
        .Disc(Foam, new(0, 0.09f, 0), 0.6f, 7)
        .Lathe(color, Vector3.Zero, [(0.38f, 0), (0.42f, 0.25f), (0.24f, 0.45f)], 7)
        .Cone(White, new(0, 0.44f, 0), 0.25f, 0.45f, 7)
        .Limb(White, new(0, 0.7f, 0), new(0, 1.55f, 0), 0.035f, sides: 3)
        .Sheet(color, new(0, 1.55f, 0), new(0.7f, 1.3f, 0), new(0, 1.05f, 0))
        .Build("Buoy");

    /// <summary>
    /// Scales of 1.15, 1.03, 0.91 and 0.79 keep the four branches from looking like copies. Twigs
    /// start at 0.65, a little before the branch ends at 0.7, so that no gap shows at the fork.
    /// </summary>
    private static Mesh Staghorn(Color color) => new ModelBuilder()
        .Around(4, (model, i) => model.Placed(Vector3.Zero, branch => branch
            .Limb(color, Vector3.Zero, new(0, 0.7f, 0.35f), 0.15f, 0.12f, sides: 4)
            .Mirrored(twig => twig.Limb(color.Shade(1.12f), new(0, 0.65f, 0.33f), new(0.25f, 1.35f, 0.5f), 0.1f, sides: 4)),
            scale: 1.15f - i * 0.12f))
        .Build("Staghorn");

    /// <summary>
    /// The profile climbs to the lip and then drops 0.3 to the axis, which makes the tube look
    /// hollow. Both heights lose 0.25 a copy, so the hollow stays as deep: lips at 1.35, 1.1 and
    /// 0.85.
    /// </summary>
    private static Mesh Sponges(Color color) => new ModelBuilder()
        .Around(3, (model, i) => model
            .Lathe(color, new(0, 0, 0.22f), [(0.16f, 0), (0.28f, 1.35f - i * 0.25f), (0, 1.05f - i * 0.25f)], 6, new(12, 0, 0)))
        .Lump(Red, new(0.5f, 0.1f, 0.3f), new(0.4f), 3)
        .Build("Sponges");
}
