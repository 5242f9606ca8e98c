/*
 * Adds moving animals around a given Transform, with no logic of their own. Gulls, fish and
 * turtles are each one mesh holding a whole ring, made by Circling, so a single rotation about y
 * moves them all. Dolphins turn about x instead. The meshes are built once and shared, and Turning
 * supplies the motion.
 */
using static Zandora.Content.Palette;

namespace Zandora.Content;

/// <summary>Creatures that only go round and round, and keep the open water from looking empty.</summary>
public static class SeaLife
{
    private static Mesh Flock => field ??= Circling(3, radius: 2.6f, gull => gull
        .Ball(White, Vector3.Zero, new Vector3(0.13f, 0.12f, 0.36f), 4)
        .Limb(Orange, new(0, 0, 0.3f), new(0, 0, 0.52f), 0.06f, 0, sides: 3)
        .Mirrored(side => side.Sheet(White, new(0, 0, 0.18f), new(0.45f, 0.2f, 0.15f), new(0.45f, 0.2f, -0.1f), new(0, 0, -0.15f))
            .Sheet(Stone, new(0.45f, 0.2f, 0.15f), new(0.9f, 0.08f, -0.15f), new(0.45f, 0.2f, -0.1f))));

    private static Mesh School => field ??= Circling(6, radius: 1.5f, fish => fish
        .Ball(Orange, Vector3.Zero, new Vector3(0.14f, 0.14f, 0.3f), 4)
        .Sheet(White, new(0, 0, -0.2f), new(0.17f, 0, -0.5f), new(-0.17f, 0, -0.5f)));

    private static Mesh Bale => field ??= Circling(2, radius: 1.6f, turtle => turtle
        .Lump(Pine, Vector3.Zero, new(0.55f, 0.36f, 0.68f), 1, roughness: 0.05f)
        .Ball(LeafLight, new(0, 0.12f, 0.8f), 0.22f, 6)
        .Mirrored(side => side.Sheet(LeafLight, new(0.3f, 0.1f, 0.55f), new(1, 0.1f, 0.2f), new(0.4f, 0.1f, 0.15f))
            .Sheet(LeafLight, new(0.2f, 0.1f, -0.5f), new(0.6f, 0.1f, -0.8f), new(0.4f, 0.1f, -0.3f))));

    /// <summary>
    /// The body sits 2.2 above the mesh's origin, so turning about x carries it round a wheel of
    /// that radius, nose first.
    /// </summary>
    private static Mesh Dolphin => field ??= new ModelBuilder().Placed(Vector3.Up * 2.2f, model => model
        .Ball(Sky.Shade(0.95f), Vector3.Zero, new Vector3(0.36f, 0.38f, 1))
        .Limb(White, new(0, -0.12f, 0.8f), new(0, -0.25f, 1.35f), 0.15f, 0.08f)
        .Limb(Sky.Shade(0.95f), new(0, -0.05f, -0.7f), new(0, -0.4f, -1.45f), 0.24f, 0.08f)
        .Sheet(Blue, new(0, 0.3f, 0.2f), new(0, 0.8f, -0.4f), new(0, 0.3f, -0.35f))
        .Mirrored(side => side.Ball(Ink, new(0.24f, 0.1f, 0.68f), 0.06f, 4)
            .Sheet(Blue, new(0, -0.35f, -1.3f), new(0.55f, -0.55f, -1.8f), new(0, -0.48f, -1.6f))
            .Sheet(Blue, new(0.3f, -0.1f, 0.45f), new(0.8f, -0.3f, 0), new(0.3f, -0.1f, 0.05f)))).Build("Dolphin");

    public static void Gulls(Transform over) => Turning(over.Model("Gulls", Flock, Vector3.Up * 5), new(0, 40, 0));

    public static void Fish(Transform over) => Turning(over.Model("Fish", School, Vector3.Up * 0.5f), new(0, 55, 0));

    public static void Turtles(Transform at) => Turning(at.Model("Turtles", Bale), new(0, 18, 0));

    /// <summary>A pair on wheels whose tops alone clear the water.</summary>
    public static void Dolphins(Transform at)
    {
        // The parent holds place and heading while only the child spins. The body's centre peaks
        // at 2.2 - 1.1 = 1.1 above the given place.
        Turning(at.Child("Leap", new(0, -1.1f, 0.7f), new(0, 90, 0)).Model("Dolphin", Dolphin), new(110, 0, 0));
        // The -50 sets this one at a different angle, and equal speeds keep the two from falling
        // into step.
        Turning(at.Child("Leap", new(-0.8f, -1.3f, -0.7f), new(-50, 90, 0)).Model("Dolphin", Dolphin), new(110, 0, 0));
    }

    /// <summary>
    /// The nested braces set values on the playbackModule that AnimatedRotation already holds, and
    /// leave its other settings alone. At 40 degrees per second a turn takes 9 seconds.
    /// </summary>
    internal static void Turning(SceneObject thing, Vector3 degreesPerSecond) => thing.Add(new AnimatedRotation
    {
        playbackModule =
        {
            rotationMode = AnimatedRotationPlaybackModule.AnimationRotationMode.Constant,
            constantRotationAngle = degreesPerSecond,
        },
    });

    /// <summary>
    /// Creatures must be modelled with the nose along +z: the 90 degree turn then points them along
    /// the ring, the way a positive turn about y carries them. Odd ones circle at three quarters of
    /// the radius, so six fish at 1.5 alternate between 1.5 and 1.125.
    /// </summary>
    private static Mesh Circling(int count, float radius, Action<ModelBuilder> creature) => new ModelBuilder()
        .Around(count, (model, i) => model.Placed(new(0, 0, radius * (1 - i % 2 * 0.25f)), creature, new(0, 90, 0))).Build();
}
