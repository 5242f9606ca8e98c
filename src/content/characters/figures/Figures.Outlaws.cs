/*
 * Describes human-shaped enemies, each built on first read and then kept. Most are dressed from
 * shared pieces: Tunic draws the body, Sleeve and Boot return ready-made limb delegates, and
 * PirateFace gives both pirates their head. Those pieces have fixed coordinates, and the extras
 * added here are placed by hand to stand slightly outside them, so resizing a shared box can bury
 * details on several figures. The Skeleton uses none of the shared body pieces and spells out its
 * own bones.
 */
namespace Zandora.Content;

// Enemies of human shape.
public static partial class Figures
{
    /// <summary>
    /// Crimson dresses both the Bandit and the PirateCaptain, and Sackcloth both the Bandit and the
    /// Scarecrow, so a new shade changes two figures.
    /// </summary>
    private static readonly Color Crimson = Color.Hex(0xC8323E), Sackcloth = Color.Hex(0xE3C48C);

    /// <summary>
    /// The hood takes the place of Skull, and the face is stacked on its front at z 0.42: the skin
    /// panel reaches 0.45, the eyes sit at 0.455 and the mask, 0.16 deep around 0.42, reaches 0.50.
    /// The cape's 14 degree turn brings its top towards the neck and swings the hem out behind.
    /// </summary>
    public static Figure Bandit => field ??= new()
    {
        Name = "Bandit",
        Height = 2.3f,
        Head = model => model
            .Box(Crimson, V(0, 1.6f, -0.06f), V(1.1f, 0.98f, 0.96f), bevel: 0.24f)
            .Spike(Crimson, V(0, 1.9f, -0.15f), V(0, 2.4f, -0.75f), 0.42f)
            .Box(Palette.Skin, V(0, 1.6f, 0.4f), V(0.74f, 0.42f, 0.1f))
            .AngryEyes(V(0.18f, 1.58f, 0.455f), Palette.Ink, 0.115f)
            .Extrude(Palette.Coal, V(0, 1.44f, 0.42f), [new(-0.46f, 0), new(0.46f, 0), new(0, -0.44f)], 0.16f),
        Torso = model => model.Tunic(Palette.Coal.Shade(1.4f), Palette.Leather)
            .Box(Crimson.Shade(0.85f), V(0, 0.72f, -0.36f), V(0.95f, 0.85f, 0.08f), V(14, 0, 0), taper: 0.65f)
            .Lump(Sackcloth, V(-0.38f, 0.5f, 0.16f), V(0.2f, 0.22f, 0.2f)),
        Arm = Sleeve(Crimson, Palette.Coal),
        Leg = Boot(Palette.Iron, Palette.Leather),
    };

    /// <summary>
    /// The upper stripe is smaller than the lower because Tunic narrows towards the top; with equal
    /// sizes it would stick out further. The headscarf's top is at 1.91 + 0.15 = 2.06, and the dots
    /// lie at 2.065 to stay clear of it.
    /// </summary>
    public static Figure Pirate => field ??= new()
    {
        Name = "Pirate",
        Head = model => model.PirateFace(Tan)
            .Box(Color.Lerp(Tan, Palette.Iron, 0.4f), V(0, 1.25f, 0.16f), V(0.86f, 0.26f, 0.62f))
            .Box(Palette.White, V(0, 1.3f, 0.47f), V(0.32f, 0.08f, 0.02f))
            .Box(Palette.Red, V(0, 1.91f, -0.01f), V(1.05f, 0.3f, 0.95f), bevel: 0.13f)
            .Spike(Palette.Red, V(0.3f, 1.85f, -0.42f), V(0.8f, 1.7f, -0.7f), 0.15f)
            .Spike(Palette.Red, V(0.3f, 1.85f, -0.42f), V(0.35f, 1.5f, -0.85f), 0.15f)
            .Around(3, (dot, _) => dot.Disc(Palette.White, V(0, 2.065f, 0.22f), 0.08f, 6))
            .Ball(Palette.Gold, V(-0.54f, 1.36f, 0.05f), 0.1f, 5),
        Torso = model => model.Tunic(Palette.White, Palette.Red)
            .Box(Navy, V(0, 0.78f, 0), V(0.74f, 0.09f, 0.56f))
            .Box(Navy, V(0, 0.96f, 0), V(0.72f, 0.09f, 0.54f)),
        Arm = Sleeve(Tan, Tan),
        Leg = Boot(Navy, Palette.Coal),
    };

    /// <summary>
    /// The hat is two outlines, one inside the other. The gold one is 1.06 times as large but only
    /// 0.5 deep against 0.72, so it shows as a trim around the edge while the dark one forms the
    /// front at z 0.36, just behind the skull badge at 0.365. OddArm ends in a BentLeg that drops
    /// and then curls up and forward as a hook, and OddLeg is a peg that widens from 0.06 at the
    /// ground to 0.14.
    /// </summary>
    public static Figure PirateCaptain => field ??= new()
    {
        Name = "PirateCaptain",
        Size = 1.45f,
        Height = 2.55f,
        Head = model => model.PirateFace(Palette.Skin)
            .Lump(Palette.Autumn.Shade(0.85f), V(0, 1.16f, 0.3f), V(0.58f, 0.34f, 0.38f), seed: 4)
            .Box(Palette.Autumn.Shade(0.85f), V(0, 1.55f, -0.3f), V(1.04f, 0.6f, 0.38f))
            .Placed(V(0, 1.86f, 0.04f), turn: V(-16, 0, 0), build: hat => hat
                .Extrude(Palette.Gold, default, Bicorne(1.06f), 0.5f)
                .Extrude(Palette.Coal, default, Bicorne(1), 0.72f)
                .Spot(Palette.White, V(0, 0.36f, 0.365f), 0.17f, 0.15f)
                .Mirrored(side => side
                    .Spot(Palette.Ink, V(0.065f, 0.36f, 0.37f), 0.045f, 0.05f, 5)
                    .Box(Palette.White, V(0, 0.14f, 0.36f), V(0.46f, 0.05f, 0.02f), V(0, 0, 18)))),
        Torso = model => model.Tunic(Crimson, Palette.Coal)
            .Box(Crimson.Shade(0.85f), V(0, 0.42f, -0.12f), V(0.95f, 0.4f, 0.56f), taper: 0.8f)
            .Mirrored(side => side.Box(Palette.Gold, V(0.46f, 1.12f, 0), V(0.32f, 0.09f, 0.32f))),
        Arm = Sleeve(Crimson, Palette.Skin),
        OddArm = model => model.Limb(Crimson, V(0.4f, 1.06f, 0), V(0.5f, 0.66f, 0), 0.15f, 0.14f)
            .BentLeg(Palette.Steel, Palette.Steel, V(0.5f, 0.66f, 0), V(0.56f, 0.36f, 0.1f), V(0.56f, 0.56f, 0.36f), 0.06f),
        Leg = Boot(Palette.Plaster, Palette.Coal),
        OddLeg = model => model.Cylinder(Palette.Wood, V(0.19f, 0, 0), 0.06f, 0.5f, 5, 0.14f),
    };

    /// <summary>
    /// The skull's front is at z 0.44, so the sockets at FaceZ lie just before it and the glowing
    /// pupils another 0.006 ahead. The hand has the same centre as the one in Sleeve, which matters
    /// because Hand is not set here.
    /// </summary>
    public static Figure Skeleton => field ??= new()
    {
        Name = "Skeleton",
        Head = model => model
            .Box(Palette.Bone, V(0, 1.66f, 0), V(0.98f, 0.76f, 0.88f), bevel: 0.2f)
            .Box(Palette.Bone.Shade(0.92f), V(0, 1.24f, 0.14f), V(0.56f, 0.26f, 0.58f))
            .FaceTowards(Vector3.Forward, Palette.Ink, V(0, 1.5f, FaceZ), V(0.06f, 1.4f, FaceZ), V(-0.06f, 1.4f, FaceZ))
            .Box(Palette.Stone, V(0.16f, 2.04f, 0.08f), V(0.04f, 0.02f, 0.36f), V(0, 25, 0))
            .Mirrored(side => side
                .Spot(Palette.Ink, V(0.19f, 1.66f, FaceZ), 0.155f, 0.17f)
                .Spot(Palette.Lagoon, V(0.17f, 1.64f, FaceZ + 0.006f), 0.06f, 0.06f, 5)
                .Box(Palette.Ink, V(0.08f, 1.22f, 0.43f), V(0.035f, 0.18f, 0.02f))),
        Torso = model => model
            .Limb(Palette.Bone.Shade(0.8f), V(0, 0.5f, -0.05f), V(0, 1.2f, -0.05f), 0.08f)
            .Box(Palette.Bone, V(0, 1.02f, 0), V(0.74f, 0.1f, 0.42f))
            .Box(Palette.Bone, V(0, 0.86f, 0), V(0.62f, 0.09f, 0.4f))
            .Box(Palette.Bone, V(0, 0.71f, 0), V(0.48f, 0.08f, 0.34f))
            .Box(Palette.Poison.Shade(0.8f), V(0, 0.48f, 0), V(0.62f, 0.22f, 0.42f), taper: 0.8f),
        Arm = model => model.Limb(Palette.Bone, V(0.4f, 1.04f, 0), V(0.51f, 0.62f, 0), 0.07f, sides: 4)
            .Ball(Palette.Bone, V(0.52f, 0.57f, 0.02f), 0.13f, 6),
        Leg = model => model.Limb(Palette.Bone, V(0.19f, 0.5f, 0), V(0.2f, 0.05f, 0), 0.07f, sides: 4)
            .Box(Palette.Bone, V(0.2f, 0.06f, 0.08f), V(0.22f, 0.12f, 0.38f)),
    };

    /// <summary>
    /// Eyes and mouth are cut as pieces 0.12 deep, since a flat shape would sink into the round
    /// pumpkin at its edges. Each mouth half starts at x 0.13 - 0.16 = -0.03, past the middle, so
    /// the mirrored halves join into one grin, while the eyes start at 0.07 and stay apart. The
    /// arms are held out almost level, hence the Hand of its own.
    /// </summary>
    public static Figure Scarecrow => field ??= new()
    {
        Name = "Scarecrow",
        Height = 2.7f,
        Head = model => model
            .Ball(Palette.Orange, V(0, HeadY, 0), V(0.64f, 0.47f, 0.52f), 10)
            .Mirrored(side => side
                .Extrude(Palette.Ink, V(0.2f, 1.58f, 0.44f), [new(-0.13f, 0), new(0.14f, 0), new(0.08f, 0.2f)], 0.12f)
                .Extrude(Palette.Ink, V(0.13f, 1.46f, 0.43f), [new(-0.16f, 0), new(0.18f, 0.03f), new(0, -0.15f)], 0.12f))
            .Placed(V(0, 1.92f, -0.12f), turn: V(-18, 0, 8), build: hat => hat
                .Lathe(Palette.Leather, default, [(0, 0), (0.76f, 0), (0.36f, 0.1f), (0.2f, 0.5f), (0, 0.85f)], 7)
                .Lathe(Palette.Straw, default, [(0.39f, 0.09f), (0.34f, 0.22f)], 7)),
        Torso = model => model.Tunic(Palette.Teal.Shade(0.75f), Sackcloth)
            .Box(Palette.Red, V(0.14f, 0.84f, 0.27f), V(0.2f, 0.2f, 0.03f), V(0, 0, 15))
            .Around(6, (straw, _) => straw.Spike(Palette.Straw, V(0, 0.55f, 0.18f), V(0, 0.2f, 0.48f), 0.14f)),
        Hand = V(0.86f, 0.82f, 0),
        Arm = model => model.Limb(Palette.Teal.Shade(0.75f), V(0.34f, 1.04f, 0), V(0.78f, 0.86f, 0), 0.13f, 0.17f)
            .Spike(Palette.Straw, V(0.74f, 0.88f, 0), V(1.15f, 0.86f, 0.08f), 0.12f)
            .Spike(Palette.Straw, V(0.74f, 0.86f, 0), V(1.02f, 0.58f, -0.06f), 0.12f),
        Leg = model => model.Limb(Palette.Bark, V(0.17f, 0.5f, 0), V(0.19f, 0, 0), 0.08f),
    };

    /// <summary>
    /// Gives the hat's outline from the lower left corner over the top to the lower right. The
    /// origin is the middle of the bottom edge, so a larger size grows sideways and upwards but
    /// keeps that edge at y 0: 1.06 moves the top from 0.62 to about 0.657. The type arguments are
    /// written out because the bare new(...) items give the compiler nothing to infer them from.
    /// </summary>
    private static Vector2[] Bicorne(float size) => Array.ConvertAll<Vector2, Vector2>(
        [new(-0.9f, 0), new(-0.92f, 0.26f), new(-0.36f, 0.62f), new(0.36f, 0.62f), new(0.92f, 0.26f), new(0.9f, 0)],
        corner => corner * size);

    /// <summary>
    /// The dark Spot is not inside Mirrored, so it covers one eye only, as a patch. At FaceZ + 0.02
    /// it lies before the pupil, which is at FaceZ + 0.006, and its half-width of 0.155 is more
    /// than the eye's 0.115. The brow reaches further forward and still shows above it.
    /// </summary>
    private static ModelBuilder PirateFace(this ModelBuilder model, Color skin) => model.Skull(skin)
        .AngryEyes(V(0.19f, 1.56f, FaceZ), Palette.Ink, 0.115f)
        .Spot(Palette.Ink, V(0.19f, 1.55f, FaceZ + 0.02f), 0.155f, 0.145f)
        .Box(skin.Shade(0.9f), V(0, 1.45f, 0.48f), V(0.14f, 0.14f, 0.12f));
}
