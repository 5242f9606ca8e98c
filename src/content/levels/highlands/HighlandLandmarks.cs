/*
 * Builds the highland scenery as meshes out of simple shapes, in code and without model files. The
 * first read of a property runs its builder chain and keeps the result, and later reads return
 * that same mesh, so all copies in the level share one shape. The level hands most of them to
 * Landmark or Scatter, which are told the room, heading and offset there and not here. The two
 * sign meshes are placed by the level's Signpost method instead, which sets the board above the
 * post.
 */
using static Zandora.Content.Palette;

namespace Zandora.Content;

/// <summary>What stands in the highlands: the farm, the peaks, the swamp's giant toadstools and the robbers' stakes.</summary>
public static class HighlandLandmarks
{
    private static readonly Color Granite = Color.Hex(0x8D8A99);

    /// <summary>
    /// The front is layered outwards so that no two faces coincide: the wall ends at z 1.1, the
    /// white frame at 1.14 and the red door at 1.16, where the mirrored braces run.
    /// </summary>
    public static Mesh Barn => field ??= new ModelBuilder()
        .Box(Red.Shade(0.9f), new(0, 0.9f, 0), new(2.6f, 1.8f, 2.2f), bevel: 0.05f)
        .Roof(Red.Shade(0.7f), new(0, 1.8f, 0), new(3, 1.3f, 2.5f))
        .Box(White, new(0, 0.75f, 1.11f), new(1.2f, 1.5f, 0.06f))
        .Box(Red.Shade(0.75f), new(0, 0.75f, 1.13f), new(1, 1.3f, 0.06f))
        .Mirrored(side => side.Limb(White, new(0.05f, 0.15f, 1.16f), new(0.48f, 1.35f, 1.16f), 0.05f, sides: 4))
        .Box(White, new(0, 2.35f, 1.11f), new(0.5f, 0.45f, 0.06f))
        .Build("Barn");

    /// <summary>A rocky horn with a cap of snow, for the tiles that nobody climbs.</summary>
    public static Mesh SnowPeak => field ??= new ModelBuilder()
        .Lathe(Granite, new(0, -0.6f, 0), [(2.1f, 0), (1.6f, 1.4f), (0.95f, 2.6f), (0.55f, 3.2f)], 7)
        .Lathe(Snow, new(0, 2.55f, 0), [(1.02f, 0), (0.75f, 0.6f), (0.3f, 1.15f), (0, 1.35f)], 7)
        .Lump(Granite.Shade(1.1f), new(1.2f, 0.3f, 0.6f), new(0.8f, 0.9f, 0.7f), 3)
        .Lump(Snow, new(-0.9f, 0.9f, 0.4f), new(0.45f, 0.25f, 0.4f), 5)
        .Build("Snow peak");

    /// <summary>
    /// Both caps start a little below the top of their stems, the large one at 1.75 against 1.9, so
    /// the joint stays hidden.
    /// </summary>
    public static Mesh GiantToadstool => field ??= new ModelBuilder()
        .Lathe(Plaster, Vector3.Zero, [(0.35f, 0), (0.25f, 1.2f), (0.28f, 1.9f)], 7)
        .Lathe(Purple, new(0, 1.75f, 0), [(1.2f, 0), (1.05f, 0.45f), (0.55f, 0.85f), (0, 0.95f)], 9)
        .Around(5, (model, i) => model.Ball(White, new(0, 2.25f + i % 2 * 0.15f, 0.65f - i % 2 * 0.2f), 0.13f, 5))
        .Lathe(Plaster, new(0.7f, 0, 0.4f), [(0.14f, 0), (0.11f, 0.5f)], 5)
        .Lathe(Pink, new(0.7f, 0.45f, 0.4f), [(0.36f, 0), (0.25f, 0.2f), (0, 0.28f)], 7)
        .Build("Giant toadstool");

    /// <summary>A row of sharpened stakes, along x.</summary>
    public static Mesh Stakes => field ??= Enumerable.Range(-2, 5).Aggregate(new ModelBuilder(), (wall, i) => wall
            .Lathe(Bark.Shade(1 + i % 2 * 0.1f), new(i * 0.42f, 0, 0),
                [(0.2f, 0), (0.2f, 1.3f - Math.Abs(i) * 0.08f), (0, 1.7f - Math.Abs(i) * 0.08f)], 5))
        .Box(Leather, new(0, 0.8f, 0.17f), new(2.2f, 0.12f, 0.08f))
        .Build("Stakes");

    /// <summary>
    /// The level sets the centre of SignBoard 2.2 above this post's foot. The strut under the board
    /// reaches 0.7 below that centre, just into the top of the 1.6 post, so a change of height here
    /// needs the same change there.
    /// </summary>
    public static Mesh Signpost => field ??= new ModelBuilder()
        .Post(Vector3.Zero, 1.6f, 0.14f)
        .Box(Plank, new(0.35f, 1.35f, 0), new(0.9f, 0.26f, 0.06f), new(0, 0, 4))
        .Box(Plank, new(-0.3f, 1.0f, 0), new(0.8f, 0.24f, 0.06f), new(0, 30, -5))
        .Build("Signpost");

    /// <summary>The board for a picture on top of a signpost, centred on its origin and facing along z.</summary>
    public static Mesh SignBoard => field ??= new ModelBuilder()
        .Box(Plank, Vector3.Zero, new(1.1f, 1.1f, 0.08f), bevel: 0.03f)
        .Box(Bark, new(0, -0.6f, 0), new(0.12f, 0.2f, 0.12f))
        .Build("Sign board");

    /// <summary>
    /// Callers pass their own radius of 0.7, so resizing these lumps does not change the room they
    /// claim.
    /// </summary>
    public static Mesh Boulders => field ??= new ModelBuilder()
        .Lump(Granite, new(0, 0.35f, 0), new(0.8f, 0.6f, 0.7f), 1)
        .Lump(Granite.Shade(1.12f), new(0.75f, 0.2f, 0.35f), new(0.45f, 0.35f, 0.4f), 2)
        .Lump(Moss, new(-0.2f, 0.72f, 0.1f), new(0.4f, 0.15f, 0.35f), 3)
        .Build("Boulders");
}
