/*
 * Models the landmarks of the kraken's lagoon from simple shapes. Each mesh is built on first use
 * and then shared by every landmark that shows it. Krakens.Furnish deals Fangs, Ribs and Mast
 * around the rim, turning each by a different heading, and puts a Warning on either side of the
 * entrance.
 */
namespace Zandora.Content;

/// <summary>What sticks out of the kraken's water: rocks, and the remains of earlier visitors.</summary>
internal static class KrakenScenery
{
    private static readonly Color Basalt = Color.Hex(0x595077);

    /// <summary>
    /// The bases sit 0.4 below the origin, so the tilted cones show no gap at the surface. The
    /// tallest reaches about 2.5 above it.
    /// </summary>
    public static Mesh Fangs => field ??= new ModelBuilder()
        .Cone(Basalt, new(0, -0.4f, 0), 0.95f, 2.9f, 5, new(7, 0, 5))
        .Cone(Basalt.Shade(1.15f), new(0.95f, -0.4f, 0.4f), 0.65f, 1.8f, 5, new(5, 20, -14))
        .Cone(Basalt.Shade(0.88f), new(-0.75f, -0.4f, -0.6f), 0.55f, 1.4f, 5, new(-12, 40, 14))
        .Build("Fangs");

    public static Mesh Ribs => field ??= new ModelBuilder()
        .Limb(Palette.Bone, new(0, 0, -1.7f), new(0, 0.1f, 1.6f), 0.16f)
        .Mirrored(model =>
        {
            // Size shrinks the ribs towards both ends of the spine; only one side is listed, since
            // Mirrored adds the other.
            foreach ((float z, float size) in ((float, float)[])[(-1.1f, 0.7f), (-0.35f, 0.95f), (0.4f, 1), (1.1f, 0.8f)])
            {
                // The widest point, where both limbs of a rib meet. For size 0.7 it lies 0.77 out
                // and 0.49 up, and the tip comes back in to 0.49.
                Vector3 bend = new(1.1f * size, 0.7f * size, z);
                model.Limb(Palette.Bone, new(0, -0.1f, z), bend, 0.13f)
                    .Limb(Palette.Bone, bend, new(0.7f * size, 1.7f * size, z), 0.13f, 0.03f);
            }
        })
        .Build("Ribs");

    /// <summary>
    /// Mast, yard and sails lean as one because they share a Placed; the plank and barrel lie
    /// outside it. The sails overlap, so they hang 0.02 apart.
    /// </summary>
    public static Mesh Mast => field ??= new ModelBuilder()
        .Placed(new(0, -0.4f, 0), mast => mast
            .Cylinder(Palette.Bark, Vector3.Zero, 0.16f, 3.4f, 6, 0.1f)
            .Limb(Palette.Bark, new(-1.1f, 2.6f, 0.12f), new(1.1f, 2.6f, 0.12f), 0.08f)
            .Sheet(Palette.Plaster, new(-1, 2.55f, 0.2f), new(0.1f, 2.55f, 0.2f), new(-0.75f, 1.1f, 0.45f))
            .Sheet(Palette.Plaster, new(-0.2f, 2.55f, 0.22f), new(1, 2.55f, 0.22f), new(0.6f, 1.6f, 0.4f)), new(16, 0, 12))
        .Box(Palette.Wood, new(1, 0.03f, -0.8f), new(1.4f, 0.14f, 0.35f), new(0, 30, 5))
        .Cylinder(Palette.Leather, new(-1.1f, -0.2f, -0.5f), 0.36f, 0.75f, 7, turn: new(35, 40, 0))
        .Build("Mast");

    /// <summary>
    /// The pole ends inside the skull, whose underside is at 1.27. One eye and one bone are given,
    /// and mirroring the slanted bone makes the cross.
    /// </summary>
    public static Mesh Warning => field ??= new ModelBuilder()
        .Cylinder(Palette.Bark, Vector3.Zero, 0.09f, 1.4f, 5)
        .Ball(Palette.Bone, new(0, 1.65f, 0), 0.38f)
        .Box(Palette.Bone, new(0, 1.36f, 0.14f), new(0.36f, 0.24f, 0.3f))
        .Mirrored(model => model
            .Ball(Palette.Ink, new(0.15f, 1.72f, 0.29f), 0.11f, 6)
            .Limb(Palette.Bone, new(-0.42f, 0.7f, 0.12f), new(0.42f, 1.15f, 0.12f), 0.07f))
        .Build("Warning");
}
