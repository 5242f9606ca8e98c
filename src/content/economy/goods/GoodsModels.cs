/*
 * Builds and caches one mesh for each resource type that is asked for. `Of` looks in the
 * dictionary first; on a miss `Draw` picks the shapes for that type, a fresh `ModelBuilder` builds
 * them, and the result is stored for later callers. `Log`, `Crystal`, `Toadstool` and `Cog` are
 * public building blocks that return the builder, so they can be chained: `MineralModels` grows
 * its clusters from `Crystal` and `PlantModels` its clumps from `Toadstool`. The private helpers
 * hold shapes that several goods share, differing in colour or in what is put on top.
 */
using static Zandora.Content.Palette;

namespace Zandora.Content;

/// <summary>One piece of each kind of goods, about 0.6 across and centred on the origin.</summary>
public static class GoodsModels
{
    /// <summary>
    /// These four colours are public because `Nodes` draws the crystals of the same resources with
    /// them, so a change here recolours both the piece of goods and the node in the world.
    /// </summary>
    public static readonly Color UraniumGreen = Color.Hex(0x8CF542);
    public static readonly Color GhostMint = Color.Hex(0xB4F5E2);
    public static readonly Color RubyRed = Color.Hex(0xF02E5A);
    public static readonly Color DiamondIce = Color.Hex(0xBFF1FF);

    /// <summary>
    /// A quarter turn about x. It lays flat the outlines of the gear and the hides, which are
    /// extruded in the plane of x and y, so parts added afterwards are stacked along y.
    /// </summary>
    private static readonly Vector3 Upright = new(90, 0, 0);
    /// <summary>
    /// Entries stay once they are made, and callers with the same type get the same mesh object, so
    /// changing a returned mesh would change it for its other users too.
    /// </summary>
    private static readonly Dictionary<ResourceType, Mesh> Meshes = [];

    /// <summary>
    /// The assignment also yields the value, so a miss stores the mesh and returns it in one step.
    /// When `Draw` throws, nothing is stored and the next call tries again. The mesh takes its name
    /// from the type.
    /// </summary>
    public static Mesh Of(ResourceType type) =>
        Meshes.TryGetValue(type, out var mesh) ? mesh : Meshes[type] = Draw(new ModelBuilder(), type).Build(type.ToString());

    /// <summary>A log lying along x, with pale cut ends.</summary>
    public static ModelBuilder Log(this ModelBuilder model, Vector3 at, float radius, float length, float heading = 0) =>
        model.Placed(at, _ => model
            .Cylinder(Bark, new(length / 2, 0, 0), radius, length, 6, turn: new(0, 0, 90))
            .Mirrored(end => end.Disc(Plank, new(length / 2 + 0.01f, 0, 0), radius * 0.78f, 6, new(0, 0, -90))),
            new(0, heading, 0));

    /// <summary>A pointed five-sided crystal standing on a point.</summary>
    public static ModelBuilder Crystal(this ModelBuilder model, Color color, Vector3 foot, float height,
        Vector3 turn = default) =>
        model.Lathe(color, foot, [(height * 0.15f, 0), (height * 0.23f, height * 0.68f)], 5, turn)
            .Lathe(color.Shade(1.2f), foot, [(height * 0.23f, height * 0.68f), (0, height)], 5, turn);

    /// <summary>A red cap with white spots on a pale stem, one unit high.</summary>
    public static ModelBuilder Toadstool(this ModelBuilder model, Color cap, Vector3 foot, float size, Vector3 turn = default) =>
        model.Placed(foot, _ => model
            .Lathe(Plaster, default, [(0.22f, -0.1f), (0.15f, 0.6f)], 5)
            .Lathe(cap, default, [(0, 0.55f), (0.58f, 0.55f), (0.42f, 0.88f), (0, 1)], 7)
            .Around(3, (spot, _) => spot.Disc(White, new(0, 0.945f, 0.22f), 0.11f, 5, new(17, 0, 0))), turn, size);

    /// <summary>A toothed wheel in the plane of x and y.</summary>
    public static ModelBuilder Cog(this ModelBuilder model, Color color, float radius, float thickness, int teeth, float depth) =>
        model.Extrude(color, default, [.. Enumerable.Range(0, teeth * 2).Select(i =>
            new Vector2(float.CosPi((float)i / teeth), float.SinPi((float)i / teeth)) * (radius - i % 2 * depth))], thickness);

    /// <summary>
    /// `ResourceKinds.All` reaches this switch for each type but the first, so a new type without a
    /// case here makes that whole table fail, not just its own entry. Where two colours share a
    /// face, one part is made slightly larger to keep the surfaces apart: the coin's disc spans y
    /// -0.05 to 0.05 and its emblem -0.065 to 0.065, which leaves 0.015 standing out on both sides.
    /// Lava is two lumps of nearly equal size, 0.3 and 0.285, so the colour seen at any spot is
    /// that of the lump reaching further out there.
    /// </summary>
    private static ModelBuilder Draw(ModelBuilder model, ResourceType type) => type switch
    {
        ResourceType.Wood => model.Log(default, 0.19f, 0.72f),
        ResourceType.Rock => model.Lump(Stone, default, new(0.33f, 0.27f, 0.3f), 3),
        ResourceType.Plank => model.Box(Plank, default, new(0.85f, 0.12f, 0.32f)).Box(Wood, default, new(0.6f, 0.13f, 0.03f)),
        ResourceType.Steel => model.Box(Stone.Shade(1.15f), default, new(0.6f, 0.3f, 0.36f), bevel: 0.05f),
        ResourceType.Uranium => model.Shard(UraniumGreen),
        ResourceType.Sulphur => model.Lump(Yellow, default, new(0.3f), 5),
        ResourceType.Coin => model.Cylinder(Gold, new(0, -0.05f, 0), 0.3f, 0.1f, 10)
            .Cylinder(Yellow, new(0, -0.065f, 0), 0.19f, 0.13f, 5),
        ResourceType.Azurite => model.Shard(Blue),
        ResourceType.Amethyst => model.Shard(Purple),
        ResourceType.Mushroom => model.Toadstool(Red, new(0, -0.3f, 0), 0.62f),
        ResourceType.Lava => model.Lump(Lava, default, new(0.3f), 2).Lump(Coal, default, new(0.285f), 9),
        ResourceType.Cactus =>
            model.Ball(Green, default, new Vector3(0.22f, 0.34f, 0.22f), 6).Ball(Pink, new(0, 0.33f, 0), 0.1f, 4),
        ResourceType.SourceCore => model.Ball(Lagoon, default, 0.25f)
            .Ring(Gold, default, 0.34f, 0.07f, 8, new(35, 0, 0)).Ring(Gold, default, 0.34f, 0.07f, 8, new(-35, 0, 0)),
        ResourceType.Diamond => model.CutGem(DiamondIce),
        ResourceType.Ruby => model.CutGem(RubyRed),
        ResourceType.Meat => model.Ball(Brick, new(0.1f, 0, 0), new Vector3(0.32f, 0.23f, 0.23f), 6)
            .Limb(Bone, default, new(-0.4f, 0, 0), 0.06f).Ball(Bone, new(-0.42f, 0, 0), 0.11f, 4),
        ResourceType.Bone => model.Limb(Bone, new(-0.3f, 0, 0), new(0.3f, 0, 0), 0.08f)
            .Mirrored(end => end.Ball(Bone, new(0.32f, 0, 0.08f), 0.12f, 4).Ball(Bone, new(0.32f, 0, -0.08f), 0.12f, 4)),
        ResourceType.Crock => model.Hide(Moss).Roof(LeafLight, new(0, 0.03f, 0), new(0.14f, 0.1f, 0.45f)),
        ResourceType.Bear => model.Hide(Leather).Ball(Wood, new(0, 0.03f, 0), new Vector3(0.15f, 0.06f, 0.2f), 6),
        ResourceType.Wool => model.Lump(White, default, new(0.27f), 1)
            .Mirrored(puff => puff.Lump(Snow, new(0.2f, -0.04f, 0.03f), new(0.19f), 4)),
        ResourceType.Gear => model.Placed(default, cog => cog.Cog(Steel, 0.36f, 0.12f, 8, 0.12f), Upright)
            .Cylinder(Iron, new(0, -0.08f, 0), 0.11f, 0.16f, 6),
        ResourceType.Coal => model.Lump(Coal, default, new(0.3f, 0.26f, 0.28f), 7),
        ResourceType.Wheat =>
            model.Lathe(Straw, default, [(0, -0.35f), (0.17f, -0.35f), (0.08f, -0.05f), (0.26f, 0.28f), (0, 0.4f)], 6)
            .Cylinder(Red, new(0, -0.1f, 0), 0.12f, 0.09f, 6),
        ResourceType.Key => model.Ring(Gold, new(0, 0.24f, 0), 0.15f, 0.1f, 8, Upright)
            .Box(Gold, new(0, -0.14f, 0), new(0.09f, 0.5f, 0.09f))
            .Box(Gold, new(0.1f, -0.34f, 0), new(0.16f, 0.08f, 0.08f)).Box(Gold, new(0.08f, -0.2f, 0), new(0.12f, 0.08f, 0.08f)),
        ResourceType.Troll => model.Limb(Bone, new(-0.25f, -0.2f, 0), new(0.08f, -0.05f, 0), 0.16f, 0.13f)
            .Limb(Bone, new(0.03f, -0.09f, 0), new(0.25f, 0.36f, 0), 0.13f, 0.01f),
        ResourceType.Captain =>
            model.Head().Cylinder(Blue, new(0, 0.12f, 0), 0.27f, 0.16f, 8, 0.33f).Disc(White, new(0, 0.29f, 0), 0.33f, 8),
        ResourceType.Tailor => model.Head().Ball(Purple, new(0.04f, 0.2f, 0), new Vector3(0.33f, 0.13f, 0.33f)),
        ResourceType.Farmer => model.Head().Lathe(Straw, default, [(0, 0.12f), (0.45f, 0.12f), (0.2f, 0.22f), (0, 0.38f)]),
        ResourceType.Adventurer => model.Head().Cone(Green, new(0, 0.12f, 0), 0.32f, 0.34f)
            .Limb(Red, new(0.15f, 0.2f, 0), new(0.32f, 0.48f, -0.1f), 0.05f, 0.02f, 4),
        ResourceType.Ghoststone => model.Shard(GhostMint),
        ResourceType.Crab => model.Ball(Red, default, new Vector3(0.3f, 0.15f, 0.22f), 6)
            .Mirrored(side =>
                side.Ball(Orange, new(0.28f, 0.03f, 0.22f), 0.13f, 4).Ball(White, new(0.09f, 0.15f, 0.13f), 0.06f, 4)),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This kind has no model"),
    };

    /// <summary>
    /// The profile pairs are radius and height. Starting and ending at radius 0 closes both tips,
    /// and the same distance up and down, 0.38, keeps the shard centred on the origin.
    /// </summary>
    private static ModelBuilder Shard(this ModelBuilder model, Color color) =>
        model.Lathe(color, default, [(0, -0.38f), (0.2f, -0.16f), (0.2f, 0.16f), (0, 0.38f)], 5);

    /// <summary>
    /// A lathe takes one colour, so the lighter crown is a second lathe. Both contain the ring of
    /// radius 0.32 at height 0.08; move it in one and the gem opens at its widest line. The last
    /// two points share height 0.23, which makes the flat top.
    /// </summary>
    private static ModelBuilder CutGem(this ModelBuilder model, Color color) =>
        model.Lathe(color, default, [(0, -0.3f), (0.32f, 0.08f)], 6)
            .Lathe(color.Shade(1.15f), default, [(0.32f, 0.08f), (0.19f, 0.23f), (0, 0.23f)], 6);

    /// <summary>
    /// The ten points go once round the skin from the neck at (0, 0.42). Apart from the two on the
    /// middle line, each has a partner with the opposite x, so reshaping one side means editing
    /// both.
    /// </summary>
    private static ModelBuilder Hide(this ModelBuilder model, Color color) => model.Extrude(color, default,
        [new(0, 0.42f), new(0.14f, 0.24f), new(0.36f, 0.3f), new(0.22f, 0), new(0.36f, -0.3f), new(0, -0.26f),
            new(-0.36f, -0.3f), new(-0.22f, 0), new(-0.36f, 0.3f), new(-0.14f, 0.24f)], 0.07f, Upright);

    /// <summary>
    /// The face looks along +z. At x 0.09 the ball's surface lies near z 0.265 and the eye's front
    /// at 0.27, so a larger ball would swallow the eyes unless they move with it.
    /// </summary>
    private static ModelBuilder Head(this ModelBuilder model) =>
        model.Ball(Skin, default, 0.28f).Mirrored(side => side.Box(Ink, new(0.09f, 0, 0.25f), new(0.05f, 0.09f, 0.04f)));
}
