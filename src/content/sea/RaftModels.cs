/*
 * Builds the raft's hull, sail and wake as three meshes, each made on first use and then kept, so
 * later reads share one mesh. They stay apart because Rafts scales the sail and the wake in its
 * clips, while the hull only rocks. Sail is modelled from its own top edge and has to be placed at
 * Yard, the same point round which Hull sets its crossbar.
 */
using static Zandora.Content.Palette;

namespace Zandora.Content;

/// <summary>The parts of the raft, which sails along z with its waterline at the origin.</summary>
public static class RaftModels
{
    /// <summary>The sail hangs from here, and is hauled up to it at rest.</summary>
    public static readonly Vector3 Yard = new(0, 2.75f, 1.2f);

    public static Mesh Hull => field ??= Logs()
        .Box(Straw, new(0, 0.3f, 0.85f), new(2.5f, 0.14f, 0.16f))
        .Box(Straw, new(0, 0.3f, -0.95f), new(2.5f, 0.14f, 0.16f))
        .Limb(Bark, new(0, 0.2f, 1.1f), new(0, 3.35f, 1.1f), 0.09f, 0.06f)
        .Limb(Bark, Yard - Vector3.Right * 1.1f, Yard + Vector3.Right * 1.1f, 0.06f)
        .Sheet(Yellow, new(0, 3.35f, 1.1f), new(0.25f, 3.2f, 0.4f), new(0, 3, 1.1f))
        .Limb(Bark, new(0.3f, 0.95f, -0.8f), new(0.45f, 0.1f, -1.9f), 0.05f)
        .Box(Plank, new(0.47f, 0.1f, -1.95f), new(0.3f, 0.07f, 0.55f), new(-30, 0, 0))
        .Crate(new(-0.75f, 0.28f, -1), 0.5f, 15)
        .Build("Raft");

    public static Mesh Sail => field ??= Enumerable.Range(0, 5).Aggregate(new ModelBuilder(), (model, stripe) =>
    {
        float left = -1 + stripe * 0.4f, right = left + 0.4f;
        Color cloth = stripe % 2 == 0 ? White : Red;
        return model.Sheet(cloth, new(left, 0, 0), new(right, 0, 0), new(right, -0.7f, 0.5f), new(left, -0.7f, 0.5f))
            .Sheet(cloth, new(left, -0.7f, 0.5f), new(right, -0.7f, 0.5f), new(right, -1.6f, 0.3f), new(left, -1.6f, 0.3f));
    }).Build("Sail");

    public static Mesh Wake => field ??= new ModelBuilder().Mirrored(side => side
        .FaceTowards(Vector3.Up, Foam, new(0, 0.1f, 2), new(1.5f, 0.1f, 1.3f), new(1.9f, 0, -2.5f), new(1, 0.1f, -1))
        .Disc(Foam, new(0.55f, 0.05f, -2), 0.3f, 6)
        .Disc(Foam, new(0.85f, 0, -2.7f), 0.18f, 5)).Build("Wake");

    private static ModelBuilder Logs()
    {
        var model = new ModelBuilder();
        // C#'s remainder keeps the sign of i, so the logs' aft ends fall unevenly: z is -1.5 for i
        // = -1, -1.3 for i = 1 and -1.4 for the even ones. The fore ends step back from 1.7 in the
        // middle to 1.38 at the sides.
        for (int i = -2; i <= 2; i++)
            model.Limb(Wood.Shade(i % 2 == 0 ? 1.08f : 0.94f), new(i * 0.47f, 0.08f, -1.4f + i % 2 * 0.1f),
                new(i * 0.47f, 0.08f, 1.7f - Math.Abs(i) * 0.16f), 0.27f, sides: 6);
        return model;
    }
}
