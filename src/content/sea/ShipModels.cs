/*
 * Builds the ship's hull, sail and gangplanks, each on first use and then kept. The hull is drawn
 * from Ribs, a list of half-widths and positions from stern to bow: each pair of neighbours makes
 * one section, At turns a rib into points at a given spread and height, and Mirrored supplies the
 * other side. DeckHeight and Beam also size the deck's colliders in Ships, so what is drawn and
 * what is stood on move together.
 */
using static Zandora.Content.Palette;

namespace Zandora.Content;

/// <summary>A round-bellied cog with one square sail, sailing along z with its waterline at the origin.</summary>
public static class ShipModels
{
    /// <summary>As high over the water as a quay.</summary>
    public const float DeckHeight = 2 * Terrain.StepHeight;

    /// <summary>
    /// Half the hull's width at its widest, so Ships doubles it for the deck: 2 * 1.65 - 0.2 gives
    /// a collider 3.1 wide.
    /// </summary>
    public const float Beam = 1.65f;

    /// <summary>
    /// The ribs must run in rising z, since each section's outward direction is worked out from
    /// that order. The last has no width, which brings both sides together at the bow.
    /// </summary>
    private static readonly (float Beam, float Z)[] Ribs = [(0.8f, -3.7f), (1.45f, -2.9f), Widest(-0.6f), Widest(1.4f), (1.1f, 3.2f), (0, 4.4f)];

    public static Mesh Hull => field ??= new ModelBuilder()
        .Mirrored(side =>
        {
            foreach (((float Beam, float Z) aft, (float Beam, float Z) fore) in Ribs.Zip(Ribs.Skip(1)))
            {
                // This is the section's run from aft to fore, turned a quarter towards the ship's
                // outside. The last section runs 1.1 inwards over 1.2 of length, which gives (1.2,
                // 0, 1.1): out and forwards.
                Vector3 outward = new(fore.Z - aft.Z, 0, aft.Beam - fore.Beam);
                side.FaceTowards(outward, Bark.Shade(0.85f), At(aft, 0.55f, -0.7f), At(fore, 0.55f, -0.7f), At(fore, 1, 0.55f), At(aft, 1, 0.55f))
                    .FaceTowards(outward, Blue, At(aft, 1, 0.55f), At(fore, 1, 0.55f), At(fore, 1.01f, 0.85f), At(aft, 1.01f, 0.85f))
                    .FaceTowards(outward, Wood, At(aft, 1.01f, 0.85f), At(fore, 1.01f, 0.85f), At(fore, 1.02f, 1.25f), At(aft, 1.02f, 1.25f))
                    .FaceTowards(-outward, Wood.Shade(0.8f), At(aft, 0.9f, DeckHeight), At(fore, 0.9f, DeckHeight), At(fore, 0.92f, 1.25f), At(aft, 0.92f, 1.25f))
                    .FaceTowards(Vector3.Up, Plank.Shade(0.9f), At(aft, 1.02f, 1.25f), At(fore, 1.02f, 1.25f), At(fore, 0.92f, 1.25f), At(aft, 0.92f, 1.25f))
                    .FaceTowards(Vector3.Up, Plank, At(aft, 0.9f, DeckHeight), At(fore, 0.9f, DeckHeight), new(0, DeckHeight, fore.Z), new(0, DeckHeight, aft.Z));
            }

            // The stern's flat transom.
            side.FaceTowards(-Vector3.Forward, Bark, At(Ribs[0], 0.55f, -0.7f), new(0, -0.7f, Ribs[0].Z * 0.775f), new(0, 1.25f, Ribs[0].Z),
                At(Ribs[0], 1.02f, 1.25f));
        })
        .Box(Wood, new(0, DeckHeight + 0.55f, -2.7f), new(2.5f, 1.1f, 1.6f), bevel: 0.06f)
        .Box(Plank, new(0, DeckHeight + 1.14f, -2.7f), new(2.65f, 0.12f, 1.75f))
        .Mirrored(side => side.Box(Red, new(1.28f, DeckHeight + 1.32f, -2.7f), new(0.1f, 0.26f, 1.75f)))
        .Box(Red, new(0, DeckHeight + 1.32f, -3.53f), new(2.65f, 0.26f, 0.1f))
        .Mirrored(side => side.Box(Sky, new(0.6f, DeckHeight + 0.6f, -1.88f), new(0.4f, 0.4f, 0.06f)))
        .Box(Ink, new(0, DeckHeight + 0.45f, -1.88f), new(0.6f, 0.9f, 0.06f))
        .Limb(Bark, new(0, DeckHeight, 0.6f), new(0, 7.2f, 0.6f), 0.16f, 0.09f)
        .Limb(Bark, new(-1.9f, 6.3f, 0.75f), new(1.9f, 6.3f, 0.75f), 0.08f)
        .Cylinder(Wood, new(0, 6.6f, 0.6f), 0.35f, 0.4f, 7, 0.42f)
        .Limb(Bark, new(0, 1.2f, 3.6f), new(0, 2.2f, 5.6f), 0.12f, 0.05f)
        .Sheet(Red, new(0, 7.2f, 0.6f), new(0, 6.95f, -0.5f), new(0, 6.7f, 0.6f))
        .Barrel(new(-0.8f, DeckHeight, 2.3f), Red)
        .Crate(new(0.75f, DeckHeight, 2.5f), 0.6f, 20)
        .Build("Cog");

    /// <summary>The square sail, bellied forward, hanging from its yard.</summary>
    public static Mesh Sail => field ??= Enumerable.Range(0, 4).Aggregate(new ModelBuilder(), (model, stripe) =>
    {
        float left = -1.75f + stripe * 0.875f, right = left + 0.875f;
        Color cloth = stripe % 2 == 0 ? White : Sky;
        // The lower cloth starts on the very edge where the upper ends, or a gap would show at the
        // belly. The foot narrows from 1.75 to 1.61 on either side.
        return model
            .Sheet(cloth, new(left, 0, 0), new(right, 0, 0), new(right, -1.3f, 0.45f), new(left, -1.3f, 0.45f))
            .Sheet(cloth, new(left, -1.3f, 0.45f), new(right, -1.3f, 0.45f), new(right * 0.92f, -3.1f, 0.15f), new(left * 0.92f, -3.1f, 0.15f));
    }).Build("Sail");

    /// <summary>The plank that bridges the gap to the quay on either side.</summary>
    public static Mesh Gangplanks => field ??= new ModelBuilder().Mirrored(side => side
        .Box(Plank.Shade(0.92f), new(Beam + 0.45f, DeckHeight - 0.04f, 0), new(1.3f, 0.1f, 1.1f))
        .Box(Bark, new(Beam + 0.45f, DeckHeight - 0.1f, 0.5f), new(1.3f, 0.08f, 0.08f))
        .Box(Bark, new(Beam + 0.45f, DeckHeight - 0.1f, -0.5f), new(1.3f, 0.08f, 0.08f))).Build("Gangplanks");

    private static (float, float) Widest(float z) => (Beam, z);

    /// <summary>
    /// A spread under 1 draws a point in towards the keel by its full share, and towards midships
    /// by half of it. At 0.55 the stern's z becomes -3.7 * 0.775, the factor that the transom
    /// repeats by hand, so the two must change together.
    /// </summary>
    private static Vector3 At((float Beam, float Z) rib, float spread, float y) => new(rib.Beam * spread, y, rib.Z * (1 + spread) / 2);
}
