/*
 * Builds the meshes of ships, a flag, a cannon, treasure and a gate from chains of coloured shapes
 * on a ModelBuilder. Each property builds its mesh at first use and then hands out that same Mesh,
 * so a change made to it shows wherever it is used. Galleon and Wreck share Hull, and Galleon's
 * sail and Flagpole share BlackFlag. Both helpers return the builder, so they fit anywhere in a
 * chain before Build. The ships' bows point along +z.
 */
using static Zandora.Content.Palette;

namespace Zandora.Content;

/// <summary>The pirates' ship and belongings, the wreck on the reef, and the gate that they keep shut on the kraken.</summary>
public static class PirateModels
{
    /// <summary>
    /// A quarter turn about x, which stands a flat disc up to face along z.
    /// </summary>
    private static readonly Vector3 AlongZ = new(90, 0, 0);

    /// <summary>
    /// The cabin starts at 1.25, just under Hull's deck at 1.28, so no gap shows. Its plank roof is
    /// 0.25 narrower than the gold slab and tops it by 0.02, which leaves a gold rim. The mainsail
    /// is the flag at 2.2 times its size.
    /// </summary>
    public static Mesh Galleon => field ??= new ModelBuilder().Hull(Bark.Shade(0.8f), Red)
        .Box(Bark, new(0, 1.75f, -2.2f), new(2.3f, 1, 1.5f), bevel: 0.08f)
        .Box(Gold, new(0, 2.28f, -2.2f), new(2.45f, 0.1f, 1.65f))
        .Box(Plank, new(0, 2.3f, -2.2f), new(2.2f, 0.1f, 1.4f))
        .Mirrored(side => side.Box(Yellow, new(1.15f, 1.85f, -2.2f), new(0.06f, 0.35f, 0.7f))
            .Limb(Coal, new(1, 1, 0.7f), new(1.85f, 1.1f, 0.7f), 0.19f).Limb(Coal, new(1, 1, -0.6f), new(1.85f, 1.1f, -0.6f), 0.19f))
        .Limb(Bark, new(0, 1.2f, 0.3f), new(0, 6, 0.3f), 0.14f, 0.08f)
        .Limb(Bark, new(0, 1.4f, 3), new(0, 2.1f, 4.6f), 0.11f, 0.05f)
        .Sheet(Plaster, new(0, 5, 0.5f), new(0, 2.1f, 4.3f), new(0.3f, 2.2f, 1.8f))
        .Sheet(Red, new(0, 6, 0.3f), new(0, 5.75f, -0.9f), new(0, 5.5f, 0.3f))
        .Placed(new(0, 3.7f, 0.65f), sail => sail.BlackFlag(), new(-14, 0, 0), scale: 2.2f)
        .Build("Galleon");

    /// <summary>
    /// Everything sits inside one Placed call, so the parts keep the coordinates of an upright ship
    /// and heel over together. The Ink box lies just above the deck at 1.28, or the planks would
    /// hide it.
    /// </summary>
    public static Mesh Wreck => field ??= new ModelBuilder().Placed(new(0, 0.25f, 0), ship => ship.Hull(DeadWood, Teal.Shade(0.8f))
        .Box(Ink, new(0.2f, 1.32f, -1), new(1.1f, 0.06f, 1.4f), new(0, 12, 0))
        .Lump(Ink, new(-1.25f, 0.75f, 0.6f), new(0.25f, 0.5f, 0.8f), 3)
        .Limb(DeadWood, new(0, 1.2f, 0.8f), new(0, 4.3f, 0.8f), 0.15f, 0.11f)
        .Limb(DeadWood, new(-1.3f, 3.4f, 0.95f), new(1.3f, 3.9f, 0.95f), 0.07f)
        .Sheet(Plaster, new(-1.2f, 3.4f, 1), new(0, 3.65f, 1), new(-0.7f, 2, 1.3f))
        .Sheet(Plaster, new(-0.1f, 3.63f, 1), new(1.2f, 3.88f, 1), new(0.7f, 2.7f, 1.2f))
        .Limb(DeadWood, new(0, 1.2f, -2.2f), new(0.1f, 2.1f, -2.2f), 0.15f, 0.04f)
        .Lump(Moss, new(0.7f, 1.35f, 2), new(0.5f, 0.2f, 0.6f), 1)
        .Lump(Pink, new(-0.8f, 1.4f, -2.4f), new(0.35f), 2), new(-10, 0, 14))
        .Build("Wreck");

    /// <summary>
    /// The flag is 1.4 wide and centred at 0.75, so its edge at 0.05 falls inside the pole's radius
    /// of 0.08.
    /// </summary>
    public static Mesh Flagpole => field ??= new ModelBuilder()
        .Limb(Bark, Vector3.Zero, new(0, 3.2f, 0), 0.08f)
        .Placed(new(0.75f, 2.6f, 0), flag => flag.BlackFlag(), new(-12, 0, 0))
        .Build("Flagpole");

    public static Mesh Cannon => field ??= new ModelBuilder()
        .Box(Red.Shade(0.8f), new(0, 0.35f, 0), new(0.6f, 0.35f, 1))
        .Mirrored(side => side.Limb(Wood, new(0.3f, 0.33f, 0.15f), new(0.44f, 0.33f, 0.15f), 0.35f, sides: 8))
        .Limb(Iron, new(0, 0.6f, -0.5f), new(0, 0.95f, 0.95f), 0.3f, 0.2f, sides: 7)
        .Ball(Coal, new(0.75f, 0.17f, -0.3f), 0.18f, 6).Ball(Coal, new(0.7f, 0.17f, -0.65f), 0.18f, 6)
        .Build("Cannon");

    /// <summary>
    /// The remainders vary the coin stacks without chance: stack 5 stands 1.5 out and 0.28 high,
    /// stack 6 stands 1.1 out and 0.08 high.
    /// </summary>
    public static Mesh Hoard => field ??= new ModelBuilder()
        .Lump(Gold, Vector3.Zero, new(1.25f, 0.55f, 1), 2, fine: true)
        .Chest(Red, new(-0.2f, 0.35f, -0.3f), 1.1f, 10)
        .Around(7, (model, i) => model.Cylinder(Yellow, new(0, 0, 1.1f + i % 3 * 0.2f), 0.16f, 0.08f + i % 2 * 0.2f, 6))
        .Ball(Blue, new(0.6f, 0.5f, 0.4f), 0.2f, 4).Ball(Green, new(-0.5f, 0.42f, 0.6f), 0.17f, 4)
        .Build("Hoard");

    /// <summary>A pillar on either side of the way, each crowned with a skull.</summary>
    public static Mesh GatePosts => field ??= new ModelBuilder().Mirrored(side => side
        .Box(DarkStone, new(2.3f, 1.1f, 0), new(1.1f, 2.4f, 1.1f), bevel: 0.12f, taper: 0.8f)
        .Ball(Bone, new(2.3f, 2.9f, 0), new Vector3(0.65f, 0.58f, 0.6f))
        .Box(Bone, new(2.3f, 2.4f, 0.25f), new(0.65f, 0.35f, 0.5f))
        .Ball(Poison.Shade(0.5f), new(2.05f, 2.98f, 0.45f), 0.19f, 6).Ball(Poison.Shade(0.5f), new(2.55f, 2.98f, 0.45f), 0.19f, 6))
        .Build("Gate posts");

    /// <summary>
    /// Seven stakes, i from -3 to 3, stand 0.52 apart with a radius of 0.27, so neighbours overlap
    /// slightly. Their tips fall from 2.6 in the middle to 2.24 at the ends. In C# a negative odd i
    /// gives -1 for i % 2, so odd stakes are darker on the left (0.88) and lighter on the right
    /// (1.12).
    /// </summary>
    public static Mesh Gate => field ??= Enumerable.Range(-3, 7)
        .Aggregate(new ModelBuilder(), (gate, i) => gate.Lathe(Bark.Shade(1 + i % 2 * 0.12f), new(i * 0.52f, 0, 0),
            [(0.27f, 0), (0.27f, 2.1f - Math.Abs(i) * 0.12f), (0, 2.6f - Math.Abs(i) * 0.12f)], 6))
        .Box(Iron, new(0, 0.6f, 0.25f), new(3.7f, 0.2f, 0.12f)).Box(Iron, new(0, 1.5f, 0.25f), new(3.7f, 0.2f, 0.12f))
        .Box(Gold, new(0, 1.05f, 0.32f), new(0.6f, 0.6f, 0.16f), new(0, 0, 45))
        .Build("Gate");

    extension(ModelBuilder model)
    {
        // Draws the +x half and mirrors it. The first and last ribs have no beam, so that the
        // halves meet at stern and bow.
        private ModelBuilder Hull(Color timber, Color strake) => model.Mirrored(side =>
        {
            (float Beam, float Z)[] ribs = [(0, -3), (1.1f, -2.95f), (1.45f, -1), (1.4f, 1.2f), (0.85f, 2.6f), (0, 3.6f)];
            // Pairs each rib with the next one forward: six ribs give five panels.
            foreach (((float Beam, float Z) aft, (float Beam, float Z) fore) in ribs.Zip(ribs.Skip(1)))
            {
                // The panel's direction turned a quarter round in plan. The stern panel gives
                // (0.05, 0, -1.1), which points aft, as it should.
                Vector3 outward = new(fore.Z - aft.Z, 0, aft.Beam - fore.Beam);
                // Planking runs up to 1.15 and the strake on to 1.55, so it stands 0.27 above the
                // deck as a rail. The deck reaches in to x = 0, where its mirror image meets it.
                side.FaceTowards(outward, timber, At(aft, 0.7f, -0.6f), At(fore, 0.7f, -0.6f), At(fore, 1, 1.15f), At(aft, 1, 1.15f))
                    .Sheet(strake, At(aft, 1, 1.15f), At(fore, 1, 1.15f), At(fore, 1.02f, 1.55f), At(aft, 1.02f, 1.55f))
                    .FaceTowards(Vector3.Up, Color.Lerp(timber, Plank, 0.6f),
                        At(aft, 1, 1.28f), At(fore, 1, 1.28f), new(0, 1.28f, fore.Z), new(0, 1.28f, aft.Z));
            }

            // Narrows the beam by the full spread but the length by half as much: rib (1.45, -1)
            // at 0.7 lands at x 1.015, z -0.85.
            static Vector3 At((float Beam, float Z) rib, float spread, float y) => new(rib.Beam * spread, y, rib.Z * (1 + spread) / 2);
        });

        /// <summary>A skull and crossed bones on black, facing along z.</summary>
        private ModelBuilder BlackFlag() => model
            .Box(Coal, Vector3.Zero, new(1.4f, 1.1f, 0.03f))
            .Disc(White, new(0, 0.15f, 0.035f), 0.25f, 8, AlongZ)
            .Box(White, new(0, -0.1f, 0.02f), new(0.24f, 0.16f, 0.02f))
            .Mirrored(side => side.Disc(Coal, new(0.1f, 0.14f, 0.045f), 0.07f, 6, AlongZ)
                .Box(White, new(0, -0.32f, 0.02f), new(0.8f, 0.07f, 0.02f), new(0, 0, 18)));
    }
}
