/*
 * Models scenery from simple solids in code. Each property builds its mesh on first read and keeps
 * it in its own backing field, so later readers get the same Mesh object, and changing it would
 * change each place that uses it. Models stand on the ground at height 0, and some reach slightly
 * below it.
 */
namespace Zandora.Content;

/// <summary>Things that only stand there, and make a place a place.</summary>
public static class Landmarks
{
    public static Mesh RedCottage => field ??= Cottage(Palette.Red);

    public static Mesh BlueCottage => field ??= Cottage(Palette.Blue);

    /// <summary>
    /// The dark inner roof is as long as the outer one but sits 0.03 further forward, so its front
    /// end shows as the opening while its back stays hidden.
    /// </summary>
    public static Mesh Tent => field ??= new ModelBuilder()
        .Roof(Palette.Orange, Vector3.Zero, new(2.3f, 1.6f, 2.1f))
        .Roof(Palette.Ink, new(0, 0, 0.03f), new(1, 1.15f, 2.1f))
        .Limb(Palette.Bark, new(0, 1.58f, -1.25f), new(0, 1.58f, 1.25f), 0.07f)
        .Build("Tent");

    /// <summary>
    /// The roof starts at 0.85, just under the wall's top at 0.9, so no gap shows between them.
    /// </summary>
    public static Mesh TrollHut => field ??= new ModelBuilder()
        .Cylinder(Palette.Leather, Vector3.Zero, 1.35f, 0.9f, 7, topRadius: 1.2f)
        .Cone(Palette.Straw.Shade(0.85f), new(0, 0.85f, 0), 1.7f, 1.5f, 7)
        .Box(Palette.Ink, new(0, 0.42f, 1.14f), new(0.7f, 0.84f, 0.2f))
        .Mirrored(model => model.Limb(Palette.Bone, new(0.6f, 0, 1.4f), new(0.85f, 1.5f, 1.6f), 0.14f, 0.02f))
        .Build("Hut");

    /// <summary>
    /// The index seeds each stone's shape, so the six differ.
    /// </summary>
    public static Mesh Campfire => field ??= new ModelBuilder()
        .Around(6, (model, i) => model.Lump(Palette.Stone, new(0, 0.08f, 0.5f), new(0.18f), i))
        .Around(3, (model, _) => model.Limb(Palette.Bark, new(0, 0.05f, 0.38f), new(0, 0.4f, 0), 0.08f))
        .Cone(Palette.Orange, new(0, 0.12f, 0), 0.27f, 0.75f, 5)
        .Cone(Palette.Yellow, new(0.05f, 0.12f, 0.14f), 0.18f, 0.5f, 4)
        .Build("Campfire");

    /// <summary>
    /// The profile runs up the outside, across the rim and down the inside to 0.4. The water at
    /// 0.45 covers that open end, and is wider than the 0.55 opening so that it meets the stone.
    /// </summary>
    public static Mesh Well => field ??= new ModelBuilder()
        .Lathe(Palette.Stone, Vector3.Zero, [(0.8f, 0), (0.8f, 0.65f), (0.55f, 0.65f), (0.55f, 0.4f)])
        .Disc(Palette.Sea, new(0, 0.45f, 0), 0.58f, 8)
        .Mirrored(model => model.Post(new(0.68f, 0.6f, 0), 1.1f))
        .Roof(Palette.Brick, new(0, 1.65f, 0), new(1.2f, 0.5f, 1.9f), new(0, 90, 0))
        .Build("Well");

    public static Mesh Fence => field ??= new ModelBuilder()
        .Post(Vector3.Zero, 0.8f)
        .Mirrored(model => model.Post(new(1, 0, 0), 0.8f))
        .Box(Palette.Plank, new(0, 0.6f, 0), new(2.4f, 0.13f, 0.07f))
        .Box(Palette.Plank, new(0, 0.3f, 0), new(2.4f, 0.13f, 0.07f))
        .Build("Fence");

    public static Mesh Bush => field ??= new ModelBuilder()
        .Lump(Palette.Leaf, new(0, 0.25f, 0), new(0.55f, 0.42f, 0.55f), 3)
        .Lump(Palette.LeafLight, new(0.42f, 0.18f, 0.15f), new(0.36f, 0.3f, 0.36f), 4)
        .Around(3, (model, _) => model.Ball(Palette.Red, new(0, 0.52f, 0.3f), 0.08f, 4))
        .Build("Bush");

    public static Mesh Haystack => field ??= new ModelBuilder()
        .Lathe(Palette.Straw, Vector3.Zero, [(0.8f, 0), (0.88f, 0.5f), (0.55f, 1.15f), (0, 1.45f)], 7)
        .Limb(Palette.Bark, new(0, 1.3f, 0), new(0.05f, 1.8f, 0), 0.05f)
        .Build("Haystack");

    /// <summary>
    /// The block is 2 high and centred at 0.95, so it goes 0.05 into the ground. Tilting it 3
    /// degrees both ways lifts a bottom corner by about 0.04, which that depth hides.
    /// </summary>
    public static Mesh Menhir => field ??= new ModelBuilder()
        .Box(Palette.DarkStone.Shade(1.25f), new(0, 0.95f, 0), new(0.9f, 2, 0.65f), new(3, 0, -3), bevel: 0.12f, taper: 0.7f)
        .Box(Palette.Sky, new(0.02f, 1.2f, 0.27f), new(0.25f, 0.25f, 0.12f), new(0, 0, 45))
        .Lump(Palette.Moss, new(0.35f, 0.05f, 0.25f), new(0.35f, 0.2f, 0.3f), 5)
        .Build("Menhir");

    public static Mesh Supplies => field ??= new ModelBuilder()
        .Crate(new(-0.35f, 0, 0), 0.75f, 12)
        .Barrel(new(0.5f, 0, 0.1f), Palette.Red)
        .Build("Supplies");

    public static Mesh Wreckage => field ??= new ModelBuilder()
        .Extrude(Palette.Red, new(0, 0.3f, 0), [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.55f, 0.75f)], 0.14f, new(18, 0, 12))
        .Box(Palette.White, new(-0.6f, 0.08f, 0.45f), new(0.6f, 0.1f, 0.45f), new(12, 30, 0))
        .Lump(Color.Hex(0x8C78BE), new(0.1f, 0, 0), new(0.6f, 0.18f, 0.45f), 2)
        .Build("Wreckage");

    /// <summary>
    /// The first shard stands nearly upright in the middle, 2 long; the others lean out around it
    /// at 1.67, 1.34 and 1.01. Starting 0.1 below ground buries their tilted feet.
    /// </summary>
    public static Mesh MoonCrystal => field ??= new ModelBuilder()
        .Around(4, (model, i) => model.Lathe(i % 2 == 0 ? Palette.Sky : Palette.Teal.Shade(1.2f), new(0, -0.1f, i == 0 ? 0 : 0.25f),
            [(0.2f, 0), (0.32f, 1.5f - i * 0.28f), (0, 2 - i * 0.33f)], 5, new(i == 0 ? 4 : 26, 0, 0)))
        .Build("Crystal");

    /// <summary>
    /// Door and window are centred just outside the front wall at 1.1, so they are partly sunk in
    /// it and still stand proud. The chimney starts at 1.9, inside the roof, and ends at 2.9, just
    /// above the ridge at 2.8.
    /// </summary>
    private static Mesh Cottage(Color roof) => new ModelBuilder()
        .Walls(Palette.Plaster, Vector3.Zero, new(2.5f, 1.6f, 2.2f))
        .TiledRoof(roof, Palette.Plaster, new(0, 1.6f, 0), new(3, 1.2f, 2.6f))
        .Box(Palette.Bark, new(-0.4f, 0.6f, 1.12f), new(0.65f, 1.2f, 0.1f))
        .Box(Palette.Sky, new(0.6f, 0.95f, 1.12f), new(0.5f, 0.5f, 0.08f))
        .Box(Palette.Stone, new(0.75f, 2.4f, -0.4f), new(0.4f, 1, 0.4f))
        .Build("Cottage");
}
