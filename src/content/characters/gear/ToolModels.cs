/*
 * Draws the meshes of tools and weapons from simple solids. The player's three tools go through a
 * shared step that looks up the level's materials, runs the drawing code and scales the result;
 * the other weapons have fixed sizes and ignore levels. Axe and pickaxe also share a shaft. Flat
 * outlines are drawn in x and y and then turned to face +z, so a new blade needs the same turn to
 * keep its edge forward.
 */
namespace Zandora.Content;

/// <summary>What pawns hold. Each stands upright with the fist at the origin and its edge towards +z.</summary>
public static class ToolModels
{
    /// <summary>Turns an outline drawn in x and y so that its x runs along +z.</summary>
    private static readonly Vector3 EdgeForward = new(0, -90, 0);

    /// <summary>Stone, copper, steel, gold and crystal, by level.</summary>
    private static readonly (Color Head, Color Trim, Color Shaft)[] Tiers =
    [
        (Palette.Stone, Palette.Straw, Palette.Wood),
        (Color.Hex(0xE58A4E), Palette.Leather, Palette.Bark),
        (Palette.Steel, Palette.Blue, Palette.Iron),
        (Palette.Gold, Palette.Red, Palette.Leather),
        (Color.Hex(0x6FF0F0), Palette.Purple, Palette.White),
    ];

    /// <summary>
    /// ToolKinds tints the swing trail with this, so the trail matches the tool's head. The level
    /// must be from 0 to 4.
    /// </summary>
    public static Color HeadColor(int level) => Tiers[level].Head;

    public static Mesh Axe(int level) => Tiered("Axe", level, (model, head, trim, shaft) =>
    {
        Shaft(model, shaft, trim, level);
        // Levels 0 to 2 have one blade on the +z side; from level 3 a second one on the -z side
        // makes the axe double.
        foreach (float side in level >= 3 ? [1, -1] : (float[])[1])
        {
            // A side of 1 turns the outline by -90 degrees, so its x runs along +z; a side of -1
            // turns it the other way.
            model.Placed(new(0, 0.82f, 0), turn: new(0, -90 * side, 0), build: blade => blade
                .Extrude(head, default, [new(0, 0.12f), new(0.4f, 0.25f), new(0.4f, -0.27f), new(0, -0.12f)], 0.14f)
                .Extrude(head.Shade(1.25f), default,
                    [new(0.4f, 0.25f), new(0.54f, 0.1f), new(0.54f, -0.12f), new(0.4f, -0.27f)], 0.08f));
        }
    });

    public static Mesh Pickaxe(int level) => Tiered("Pickaxe", level, (model, head, trim, shaft) =>
    {
        Shaft(model, shaft, trim, level);
        // One arm is drawn and then repeated on the opposite side. The tip starts at z 0.31, short
        // of the first piece's end at 0.34, so the two overlap without a gap.
        model.Around(2, (half, _) => half
            .Limb(head, new(0, 0.88f, 0), new(0, 0.84f, 0.34f), 0.14f, 0.12f, sides: 4)
            .Limb(head.Shade(1.2f), new(0, 0.85f, 0.31f), new(0, 0.62f, 0.7f), 0.12f, 0, sides: 4));
    });

    public static Mesh Sword(int level) => Tiered("Sword", level, (model, head, trim, shaft) =>
    {
        // The half width grows from 0.13 at level 0 to 0.178 at level 4, before the overall scale.
        // The darker box is 0.11 thick against the blade's 0.08, so it stands out as a ridge on
        // both faces.
        Blade(model, head.Shade(1.1f), 0.13f + level * 0.012f, 1.2f)
            .Box(head.Shade(0.85f), new(0, 0.6f, 0), new(0.11f, 0.75f, 0.06f))
            .Cylinder(shaft, new(0, -0.2f, 0), 0.06f, 0.4f, 5)
            .Box(trim, new(0, 0.2f, 0), new(0.16f, 0.11f, 0.46f + level * 0.04f))
            .Ball(trim, new(0, -0.22f, 0), 0.09f, 5);
        if (level >= 3)
        {
            // Two prongs rise from the guard, one towards each end.
            model.Around(2, (half, _) => half.Limb(trim, new(0, 0.18f, 0.26f), new(0, 0.46f, 0.38f), 0.08f, 0, sides: 4));
        }
    });

    /// <summary>
    /// The outline pairs radius with height. Near the spikes the club is about 0.2 in radius, so
    /// spikes that start 0.16 out have their bases sunk into it.
    /// </summary>
    public static Mesh Club(Color color) => new ModelBuilder()
        .Lathe(color, new(0, -0.2f, 0), [(0, 0), (0.07f, 0), (0.09f, 0.45f), (0.22f, 0.95f), (0.15f, 1.15f), (0, 1.18f)], 6)
        .Around(3, (model, _) => model.Cone(Palette.Bone, new(0, 0.7f, 0.16f), 0.07f, 0.2f, 4, new(90, 0, 0)))
        .Build("Club");

    public static Mesh Branch() => new ModelBuilder()
        .Limb(Palette.DeadWood, new(0, -0.2f, 0), new(0, 0.9f, 0), 0.07f, 0.11f)
        .Lump(Palette.Autumn, new(0, 0.95f, 0), new(0.26f))
        .Build("Branch");

    /// <summary>
    /// The tip lies at -0.2, behind the grip, and the belly reaches 0.16 in front, which gives the
    /// backward curve.
    /// </summary>
    public static Mesh Cutlass(Color blade, Color guard) => new ModelBuilder()
        .Extrude(blade, default, [new(-0.06f, 0.15f), new(-0.08f, 0.8f), new(-0.2f, 1.12f), new(0.16f, 0.85f), new(0.08f, 0.15f)],
            0.07f, EdgeForward)
        .Cylinder(Palette.Leather, new(0, -0.18f, 0), 0.055f, 0.34f, 5)
        .Cylinder(guard, new(0, 0.14f, 0), 0.19f, 0.07f, 6)
        .Build("Cutlass");

    /// <summary>
    /// The side tines start 0.21 out, within the crossbar's half width of 0.25, and end slightly
    /// lower than the middle one.
    /// </summary>
    public static Mesh Pitchfork() => new ModelBuilder()
        .Cylinder(Palette.Wood, new(0, -0.4f, 0), 0.05f, 1.25f, 5)
        .Box(Palette.Iron, new(0, 0.85f, 0), new(0.5f, 0.08f, 0.08f))
        .Cone(Palette.Steel, new(0, 0.85f, 0), 0.06f, 0.5f, 4)
        .Mirrored(side => side.Cone(Palette.Steel, new(0.21f, 0.85f, 0), 0.06f, 0.46f, 4))
        .Build("Pitchfork");

    /// <summary>
    /// The handle ends at 0.6, inside the head, which spans 0.49 to 0.75.
    /// </summary>
    public static Mesh Hammer() => new ModelBuilder()
        .Cylinder(Palette.Wood, new(0, -0.15f, 0), 0.055f, 0.75f, 5)
        .Box(Palette.Iron, new(0, 0.62f, 0), new(0.26f, 0.26f, 0.46f), bevel: 0.05f)
        .Build("Hammer");

    /// <summary>A tool in its level's materials; each level is also a little larger.</summary>
    private static Mesh Tiered(string name, int level, Action<ModelBuilder, Color, Color, Color> draw) => new ModelBuilder()
        .Placed(default, model => draw(model, Tiers[level].Head, Tiers[level].Trim, Tiers[level].Shaft),
            scale: 1.1f + level * 0.06f)
        .Build(name);

    /// <summary>
    /// The blade starts at y 0.2, narrowed to 80% of its width, is widest 0.22 below the tip and
    /// then closes to a point. The length must exceed 0.42, or the widest part would fall below the
    /// base.
    /// </summary>
    private static ModelBuilder Blade(ModelBuilder model, Color color, float halfWidth, float length) => model.Extrude(
        color, default,
        [new(-halfWidth * 0.8f, 0.2f), new(-halfWidth, length - 0.22f), new(0, length), new(halfWidth, length - 0.22f),
            new(halfWidth * 0.8f, 0.2f)],
        0.08f, EdgeForward);

    private static void Shaft(ModelBuilder model, Color shaft, Color trim, int level)
    {
        // The collar spans 0.71 to 0.97, where the heads of axe and pickaxe join the shaft.
        model.Cylinder(shaft, new(0, -0.25f, 0), 0.065f, 1.25f, 5).Box(trim, new(0, 0.84f, 0), new(0.2f, 0.26f, 0.2f));
        if (level >= 2)
        {
            // The cone stands on the collar's top at 0.97 and covers the shaft's end at 1.0.
            model.Cone(trim, new(0, 0.97f, 0), 0.09f, 0.26f, 4).Ball(trim, new(0, -0.26f, 0), 0.1f, 5);
        }
    }
}
