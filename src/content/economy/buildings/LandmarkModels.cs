/*
 * Holds the meshes of the landmarks that Buildings and Markers place in the world. Each property
 * builds its mesh on first use and returns the same one from then on, while Stall depends on its
 * colours and builds a new mesh at every call, so its caller keeps the result. Round shapes are
 * drawn lying flat around the y axis and turned by AlongZ where they must stand upright. Some
 * sizes are repeated as colliders or positions in Buildings, so a changed shape may need a change
 * there.
 */
using static Zandora.Content.Palette;

namespace Zandora.Content;

/// <summary>Markers, the portal, the cage, the sign, the stalls and what piles lie on.</summary>
public static class LandmarkModels
{
    /// <summary>The height of the middle of a portal's ring.</summary>
    public const float PortalCenter = 1.65f;

    /// <summary>
    /// A quarter turn about x that takes up to forward: a ring drawn flat then stands and faces
    /// along z, and an upright outline lies down on the ground.
    /// </summary>
    private static readonly Vector3 AlongZ = new(90, 0, 0);

    /// <summary>The rim of a marker, which turns while the marker is in use.</summary>
    public static Mesh MarkerRim => field ??= new ModelBuilder()
        .Around(8, (dash, _) => dash.Box(White, new(0, 0.1f, 0.98f), new(0.5f, 0.06f, 0.15f))).Build("Marker rim");

    /// <summary>
    /// The second bar is 0.002 thicker than the first, so that their upper faces do not coincide
    /// and flicker where they cross.
    /// </summary>
    public static Mesh BuildMarker => field ??= Pad(Orange)
        .Box(White, new(0, 0.09f, 0), new(0.9f, 0.05f, 0.26f)).Box(White, new(0, 0.09f, 0), new(0.26f, 0.052f, 0.9f))
        .Build("Build marker");

    /// <summary>
    /// Two footprints, with the larger part of each towards negative z. On a pad in front of a
    /// building they therefore point at the building.
    /// </summary>
    public static Mesh UseMarker => field ??= Pad(Teal).Mirrored(foot => foot
        .Ball(White, new(0.22f, 0.07f, -0.12f), new Vector3(0.17f, 0.05f, 0.28f), 6)
        .Ball(White, new(0.2f, 0.07f, 0.32f), new Vector3(0.13f, 0.05f, 0.12f), 6)).Build("Use marker");

    /// <summary>
    /// The outline's tip is at -0.65 in y, which AlongZ turns to negative z, so the arrow points
    /// the same way as the footprints.
    /// </summary>
    public static Mesh GoMarker => field ??= Pad(Green).Extrude(White, new(0, 0.09f, 0),
        [new(0, -0.65f), new(0.52f, -0.02f), new(0.2f, -0.02f), new(0.2f, 0.5f), new(-0.2f, 0.5f), new(-0.2f, -0.02f),
            new(-0.52f, -0.02f)],
        0.05f, AlongZ).Build("Go marker");

    /// <summary>
    /// The discs lie 0.01 above one another to keep their faces apart. The upper one is 0.2 smaller
    /// in radius, which leaves a purple band around it.
    /// </summary>
    public static Mesh PortalDais => field ??= new ModelBuilder().Platform(Stone)
        .Disc(Purple.Shade(0.8f), new(0, Carpentry.Floor + 0.01f, 0), 1.35f, 8)
        .Disc(Stone.Shade(1.1f), new(0, Carpentry.Floor + 0.02f, 0), 1.15f, 8).Build("Portal dais");

    /// <summary>
    /// Only one side is drawn and then mirrored. Buildings.Portal sets a capsule at 1.65 on either
    /// side to match, so move both together.
    /// </summary>
    public static Mesh PortalPillars => field ??= new ModelBuilder().Mirrored(side => side
        .Box(DarkStone, new(1.6f, 0.6f, 0), new(0.8f, 1f, 0.95f), bevel: 0.1f, taper: 0.8f)
        .Crystal(Purple, new(1.45f, 0.1f, 0.75f), 0.7f, new(15, 0, -10))
        .Crystal(Purple, new(1.45f, 0.1f, -0.75f), 0.55f, new(-15, 0, -10))).Build("Portal pillars");

    /// <summary>
    /// Each of the five turns of 72 degrees draws two opposite blocks. The second ones fall halfway
    /// between the first, which makes ten blocks 36 degrees apart, alternately marked with lagoon
    /// and gold.
    /// </summary>
    public static Mesh PortalRing => field ??= new ModelBuilder()
        .Placed(new(0, PortalCenter, 0), ring => ring.Around(5, (pair, _) => pair
            .Box(Stone.Shade(1.12f), new(0, 0, 1.58f), new(1.08f, 0.75f, 0.46f))
            .Box(Lagoon, new(0, 0, 1.6f), new(0.24f, 0.8f, 0.24f))
            .Box(Stone.Shade(0.9f), new(0, 0, -1.58f), new(1.08f, 0.6f, 0.46f))
            .Box(Gold, new(0, 0, -1.6f), new(0.16f, 0.66f, 0.54f))), AlongZ)
        .Build("Portal ring");

    /// <summary>A disc of spiral arms, seen from both sides.</summary>
    public static Mesh PortalSwirl => field ??= new ModelBuilder().Placed(default, disc => disc.Around(12, (arm, i) =>
    {
        for (int band = 0; band < 4; band++)
        {
            // Arms change colour in pairs, and each fades from nearly white at the centre (0.3) to
            // practically its full colour in the outermost band (1.02).
            var color = Color.Lerp(White, i % 4 < 2 ? Purple : Sky, 0.3f + band * 0.24f);
            // Every piece spans 30 degrees, so twelve arms close the circle without gaps. In band
            // 0 the two inner corners meet at the centre, leaving a triangle.
            arm.Sheet(color, Spiral(band, 0), Spiral(band + 1, 0), Spiral(band + 1, 30), Spiral(band, 30));
        }
    }), AlongZ).Build("Portal swirl");

    /// <summary>
    /// The straw lies 0.04 below the rim and is wider than the rim's opening of 1.25, so its edge
    /// is hidden under the bark.
    /// </summary>
    public static Mesh CageFloor => field ??= new ModelBuilder()
        .Lathe(Bark, default, [(1.5f, -0.2f), (1.45f, 0.1f), (1.25f, 0.1f)]).Disc(Straw, new(0, 0.06f, 0), 1.3f, 8)
        .Build("Cage floor");

    /// <summary>Bars that meet in a dome, so that the captive shows from above.</summary>
    public static Mesh CageBars => field ??= new ModelBuilder()
        .Around(10, (bar, _) => bar.Limb(Iron, new(0, 0, 1.3f), new(0, 2.3f, 1.3f), 0.07f, sides: 4)
            .Limb(Iron, new(0, 2.3f, 1.3f), new(0, 3f, 0.1f), 0.06f, sides: 3))
        .Ring(Wood, new(0, 2.3f, 0), 1.33f, 0.22f, 10).Ball(Iron, new(0, 3.05f, 0), 0.22f, 6)
        .Box(Gold, new(0, 1.1f, 1.4f), new(0.5f, 0.42f, 0.2f)).Ring(Steel, new(0, 1.36f, 1.4f), 0.16f, 0.08f, 6, AlongZ)
        .Box(Ink, new(0, 1.08f, 1.5f), new(0.08f, 0.2f, 0.04f)).Build("Cage bars");

    public static Mesh Barrier => field ??= DrawBarrier().Build("Barrier");

    /// <summary>
    /// The two turns put planks at 0.5 on either side of the middle one, with gaps of 0.08 between
    /// them.
    /// </summary>
    public static Mesh Pallet => field ??= new ModelBuilder()
        .Box(Bark, new(0, -0.05f, 0), new(1.6f, 0.25f, 1.3f))
        .Box(Wood, new(0, 0.1f, 0), new(1.75f, 0.08f, 0.42f))
        .Around(2, (side, _) => side.Box(Wood, new(0, 0.1f, 0.5f), new(1.75f, 0.08f, 0.42f))).Build("Pallet");

    /// <summary>
    /// The gold part begins at the radius and height where the stone ends, and the red disc fills
    /// the opening it leaves at 0.78.
    /// </summary>
    public static Mesh Pedestal => field ??= new ModelBuilder()
        .Lathe(Stone, default, [(0.85f, -0.2f), (0.8f, 0.18f), (0.45f, 0.28f), (0.4f, 0.6f)])
        .Lathe(Gold, default, [(0.4f, 0.6f), (0.62f, 0.68f), (0.62f, 0.78f), (0.5f, 0.78f)])
        .Disc(Red, new(0, 0.78f, 0), 0.5f, 8).Build("Pedestal");

    public static Mesh SwordStone => field ??= new ModelBuilder()
        .Lump(Stone, new(0, 0.2f, 0), new(0.9f, 0.65f, 0.85f), 3, 0.1f, fine: true)
        .Lump(Moss, new(0.5f, 0.3f, 0.4f), new(0.4f, 0.3f, 0.35f), 5).Lump(DarkStone, new(-0.8f, 0.05f, 0.4f), new(0.3f), 2)
        .Build("Sword stone");

    /// <summary>A counter with a narrow awning behind it, so that the merchant is seen from above.</summary>
    public static Mesh Stall(Color cloth, Color between) => new ModelBuilder().Platform(Plank)
        .Box(cloth, new(0, 0.5f, 1f), new(2.3f, 0.7f, 0.7f)).Box(Wood, new(0, 0.9f, 1f), new(2.55f, 0.12f, 0.9f))
        .Box(between, new(0, 1.35f, -1.4f), new(2.4f, 2.4f, 0.08f)).Awning(cloth, between, new(0, 2.85f, -1.05f), 2.9f, 1.1f)
        .Mirrored(side => side.Post(new(1.25f, 0, -1.35f), 3.7f)
            .Sheet(Gold, new(1.3f, 3.7f, -1.35f), new(1.95f, 3.48f, -1.35f), new(1.3f, 3.25f, -1.35f)))
        .Barrel(new(1.5f, Carpentry.Floor, -0.2f), Gold).Crate(new(-1.45f, Carpentry.Floor, -0.3f), 0.65f, 20).Build("Stall");

    /// <summary>
    /// The chest is scaled by 0.9, so its heap of coins is centred at 0.45, and the crystals rise
    /// from just above that.
    /// </summary>
    public static Mesh PackDisplay => field ??= new ModelBuilder().Chest(Leather, default, 0.9f)
        .Crystal(Blue, new(-0.2f, 0.5f, 0), 0.45f, new(0, 0, 20)).Crystal(Red, new(0.2f, 0.5f, 0.05f), 0.4f, new(10, 0, -20))
        .Build("Pack");

    /// <summary>
    /// Each ticket is turned a further 120 degrees and lies 0.07 higher. At 0.06 thick they stay
    /// 0.01 apart, from 0.01 up to 0.21.
    /// </summary>
    public static Mesh TicketDisplay => field ??= new ModelBuilder()
        .Around(3, (ticket, i) => ticket.Box(i == 1 ? Yellow : Pink, new(0, 0.04f + i * 0.07f, 0), new(0.85f, 0.06f, 0.42f)))
        .Build("Tickets");

    /// <summary>A disc thick enough to show on a curved planet.</summary>
    private static ModelBuilder Pad(Color color) => new ModelBuilder()
        .Lathe(color.Shade(0.75f), default, [(1.28f, -0.5f), (1.25f, 0.02f), (1.18f, 0.07f)], 16)
        .Disc(color, new(0, 0.07f, 0), 1.18f, 16);

    /// <summary>
    /// A point on an arm's edge: each band lies 0.36 further out and 24 degrees further round,
    /// which bends the arm. Band 4 has a radius of 1.44, just past the inner face of the ring's
    /// blocks at 1.35, so the swirl leaves no gap there.
    /// </summary>
    private static Vector3 Spiral(int band, float angle) =>
        Quaternion.Euler(0, angle + band * 24, 0) * Vector3.Forward * band * 0.36f;

    private static ModelBuilder DrawBarrier()
    {
        // The posts start 0.2 below the ground and end at 1.7, where the balls sit on them.
        var model = new ModelBuilder().Mirrored(side => side.Post(new(1.15f, -0.2f, 0), 1.9f, 0.2f)
            .Ball(Orange, new(1.15f, 1.85f, 0), 0.2f, 6)
            .Cone(Orange, new(1.55f, 0, 0.7f), 0.3f, 0.8f).Cylinder(White, new(1.55f, 0.3f, 0.7f), 0.2f, 0.16f, 6, 0.14f));
        // Seven pieces of 0.4 make rails 2.8 wide, from -1.4 to 1.4, the same width as the
        // collider in Buildings.ComingSoon.
        for (int i = 0; i < 7; i++)
        {
            // The lower rail swaps the two colours, so yellow always lies above ink or ink above
            // yellow.
            model.Box(i % 2 == 0 ? Yellow : Ink, new((i - 3) * 0.4f, 1.3f, 0), new(0.4f, 0.5f, 0.26f))
                .Box(i % 2 == 0 ? Ink : Yellow, new((i - 3) * 0.4f, 0.6f, 0), new(0.4f, 0.3f, 0.26f));
        }

        return model;
    }
}
