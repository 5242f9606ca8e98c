/*
 * Models the rocket as separate meshes, put together from primitives in code. The properties build
 * their mesh on first read and keep it in their backing field, so later reads share one object,
 * while Ladder depends on a length and builds anew on each call. Fin draws the one outline that
 * the hull, the repairs and the debris reuse, so a change to it shows in all three.
 */
using static Zandora.Content.Palette;

namespace Zandora.Content;

/// <summary>The player's rocket, in the pieces that its repair and launch need.</summary>
public static class RocketModels
{
    /// <summary>The height of the cabin's floor.</summary>
    public const float Sill = 0.9f;

    private const int Sides = 10;

    /// <summary>
    /// Each upper band starts at the radius and height where the one below ends, such as 1.25 at
    /// Sill, so move both together or a gap opens. The single fin is turned to -z, opposite the
    /// doorway.
    /// </summary>
    public static Mesh Hull => field ??= new ModelBuilder()
        .Lathe(Iron, default, [(0, 0.3f), (0.8f, 0.15f), (0.55f, 0.65f)], Sides)
        .Lathe(Red, default, [(0, 0.6f), (1.05f, 0.6f), (1.25f, Sill)], Sides)
        .Lathe(White, default, [(1.25f, Sill), (1.32f, 2f), (1.25f, 3.1f), (1.02f, 4f)], Sides)
        .Lathe(Gold, default, [(1.02f, 4f), (1.08f, 4.02f), (1.02f, 4.2f)], Sides)
        .Disc(Iron, new(0, 4.2f, 0), 1.02f, Sides)
        .Box(Ink, new(0, Sill + 0.95f, 1.12f), new(1.1f, 1.9f, 0.36f), bevel: 0.12f)
        .Around(3, (side, _) => side.Placed(new(0, 3.48f, 1.1f), window => window
            .Ring(Gold, default, 0.36f, 0.14f, 8).Ball(Sky, default, new Vector3(0.34f, 0.15f, 0.34f), 6), new(76, 0, 0)))
        .Placed(default, fin => fin.Fin(Red), new(0, 90, 0))
        .Build("Rocket hull");

    public static Mesh Nose => field ??= new ModelBuilder()
        .Lathe(Red, default, [(0, 0), (1f, 0), (0.62f, 0.8f), (0, 1.45f)], Sides)
        .Limb(Steel, new(0, 1.3f, 0), new(0, 1.85f, 0), 0.05f, sides: 4).Ball(Yellow, new(0, 1.9f, 0), 0.13f, 6)
        .Build("Rocket nose");

    /// <summary>
    /// The panel spans x from 0 to 1.16, so its hinge edge lies on the origin and a turn about y
    /// swings it.
    /// </summary>
    public static Mesh Door => field ??= new ModelBuilder()
        .Box(Blue, new(0.58f, 0.95f, 0), new(1.16f, 1.92f, 0.14f), bevel: 0.06f)
        .Cylinder(Sky, new(0.58f, 1.35f, -0.09f), 0.26f, 0.18f, turn: new(90, 0, 0))
        .Build("Rocket door");

    /// <summary>What the wood goes into: two new fins, and boards nailed over the dents.</summary>
    public static Mesh Repairs => field ??= new ModelBuilder()
        .Mirrored(side => side.Placed(default, fin => fin.Fin(Wood), new(0, -28, 0))
            .Placed(default, patch => patch
                .Box(Plank, new(1.3f, 2.55f, 0), new(0.08f, 0.24f, 0.95f), new(18, 0, 0))
                .Box(Wood, new(1.33f, 2.55f, 0), new(0.08f, 0.24f, 0.95f), new(-24, 0, 0))))
        .Build("Rocket repairs");

    /// <summary>The broken fins and earth thrown up by the crash.</summary>
    public static Mesh Debris => field ??= new ModelBuilder()
        .Placed(new(-1f, 0.05f, 0.4f), fin => fin.Fin(Red), new(78, 150, 0), 0.7f)
        .Around(6, (heap, i) =>
            heap.Lump(DarkStone.Shade(1.1f), new(0.4f, -0.05f, 1.35f), new Vector3(0.5f, 0.35f, 0.45f) * (1 + i % 3 * 0.15f), i))
        .Build("Rocket debris");

    /// <summary>A gangway of rungs, running one way along z from the origin.</summary>
    public static Mesh Ladder(float length)
    {
        var model = new ModelBuilder().Mirrored(side => side.Box(Wood, new(0.6f, 0, length / 2), new(0.14f, 0.2f, length)));
        // Rungs start at 0.2 and stop before the length: a length of 1 gets two, at 0.2 and 0.62.
        for (float z = 0.2f; z < length; z += 0.42f)
        {
            model.Box(Plank, new(0, 0, z), new(1.15f, 0.08f, 0.28f));
        }

        return model.Build("Rocket ladder");
    }

    /// <summary>
    /// The inner edge, at x 1.1, lies inside the hull's wall, which hides the joint.
    /// </summary>
    private static void Fin(this ModelBuilder model, Color color) =>
        model.Extrude(color, default, [new(1.1f, 2.1f), new(1.95f, 1.1f), new(2.05f, -0.15f), new(1.7f, 0.1f), new(1.1f, 0.8f)],
            0.2f);
}
