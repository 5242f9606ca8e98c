/*
 * Describes beasts as Figures, each built on first use and then kept by its property. Torso, Head,
 * Arm and Leg are functions that draw onto a ModelBuilder, with helpers for the shapes that beasts
 * share. Y points up from the ground at zero and positive z is forwards. Arms and legs are drawn
 * at positive x alone, in the space of the whole beast, so moving a Hip or Shoulder means moving
 * the limb that hangs from it as well.
 */
namespace Zandora.Content;

// Everything on four legs or more.
public static partial class Figures
{
    /// <summary>
    /// The base tones. Lighter and darker parts are shaded from them, so a change here recolours
    /// the whole hide.
    /// </summary>
    private static readonly Color BoarHide = Color.Hex(0x7D5648), BearFur = Color.Hex(0x8F5B34),
        CrocodileHide = Color.Hex(0x3F9A55);

    /// <summary>A low beast's eyes are tipped towards the camera.</summary>
    private static readonly Vector3 LookingUp = new(-42, 0, 0);

    /// <summary>
    /// The head is drawn around its own centre and tilted as one piece, so its positions are
    /// relative to that centre. Its box is 0.56 deep and ends at 0.28; the white of the eye at
    /// 0.283, the nose at 0.285 and the eyes at 0.29 lie in thin layers before it. Keep that order
    /// if the box changes, or they sink into the face.
    /// </summary>
    public static Figure Sheep => field ??= new()
    {
        Name = "Sheep",
        Gait = Gait.Quadruped,
        Height = 1.5f,
        Hip = V(0.28f, 0.45f, -0.36f),
        Shoulder = V(0.28f, 0.45f, 0.28f),
        Neck = V(0, 0.9f, 0.45f),
        Torso = model => model.Lump(Palette.White, V(0, 0.8f, -0.08f), V(0.62f, 0.52f, 0.72f), 3, 0.1f, fine: true)
            .Lump(Palette.White, V(0, 0.95f, -0.82f), V(0.17f, 0.17f, 0.17f)),
        Head = model => model.Placed(V(0, 1.05f, 0.72f), turn: V(-15, 0, 0), build: head => head
            .Box(Palette.Iron, default, V(0.62f, 0.6f, 0.56f), bevel: 0.12f)
            .Lump(Palette.White, V(0, 0.34f, -0.06f), V(0.38f, 0.2f, 0.32f), seed: 1)
            .Spot(Palette.Pink, V(0, -0.13f, 0.285f), 0.08f, 0.05f, 5)
            .Mirrored(side => side
                .Spot(Palette.White, V(0.13f, 0.05f, 0.283f), 0.1f, 0.11f)
                .Ball(Palette.Iron, V(0.42f, 0.08f, -0.05f), V(0.2f, 0.07f, 0.11f), 6, V(0, 0, -20)))
            .KindEyes(V(0.12f, 0.04f, 0.29f), 0.05f)),
        Arm = Hoof(Palette.Iron, 0.28f, 0.28f),
        Leg = Hoof(Palette.Iron, 0.28f, -0.36f),
    };

    /// <summary>
    /// The head is drawn straight into the beast's space, unlike the sheep's. The snout starts at z
    /// 0.88 and is 0.26 long, so the nostrils at 1.145 lie just in front of its end. The eyes sit
    /// on the bevelled upper edge of the head, where their tilt fits the slope. The tusks are bent
    /// legs with both halves in bone.
    /// </summary>
    public static Figure Boar => field ??= new()
    {
        Name = "Boar",
        Gait = Gait.Quadruped,
        Height = 1.5f,
        Hip = V(0.28f, 0.42f, -0.45f),
        Shoulder = V(0.3f, 0.42f, 0.22f),
        Neck = V(0, 0.75f, 0.35f),
        Torso = model => model.Box(BoarHide, V(0, 0.72f, -0.18f), V(0.95f, 0.8f, 1.2f), V(-6, 0, 0), bevel: 0.22f)
            .Ridge(Palette.Coal, V(0, 1.1f, 0.2f), V(0, 1, -0.55f), 4, 0.36f)
            .Spike(Palette.Pink, V(0, 0.85f, -0.75f), V(0.1f, 1.1f, -1), 0.07f),
        Head = model => model.Box(BoarHide.Shade(1.15f), V(0, 0.82f, 0.6f), V(0.86f, 0.76f, 0.62f), bevel: 0.15f)
            .Cylinder(Palette.Pink, V(0, 0.68f, 0.88f), 0.22f, 0.26f, 8, turn: FaceForward)
            .Placed(V(0, 1.13f, 0.875f), eyes => eyes.AngryEyes(V(0.19f, 0, 0), Palette.Coal, 0.105f), LookingUp)
            .Mirrored(side => side
                .Spot(Palette.Ink, V(0.08f, 0.68f, 1.145f), 0.04f, 0.07f, 5)
                .BentLeg(Palette.Bone, Palette.Bone, V(0.2f, 0.58f, 0.9f), V(0.4f, 0.62f, 1.06f), V(0.46f, 1.02f, 1.14f), 0.07f)
                .Spike(BoarHide.Shade(0.8f), V(0.3f, 1.1f, 0.52f), V(0.55f, 1.45f, 0.5f), 0.17f)),
        Arm = Hoof(BoarHide.Shade(0.7f), 0.3f, 0.22f),
        Leg = Hoof(BoarHide.Shade(0.7f), 0.28f, -0.45f),
    };

    /// <summary>
    /// The legs reach 0.05 above the shoulder and hip, and the body hangs down to 0.36, so their
    /// tops stay hidden inside it while they swing. Head parts are relative to the tilted head,
    /// whose face ends at z 0.36, just behind the eyes at 0.365.
    /// </summary>
    public static Figure Bear => field ??= new()
    {
        Name = "Bear",
        Gait = Gait.Quadruped,
        Size = 1.7f,
        Height = 1.6f,
        Hip = V(0.33f, 0.55f, -0.48f),
        Shoulder = V(0.36f, 0.6f, 0.26f),
        Neck = V(0, 0.9f, 0.4f),
        Torso = model => model.Box(BearFur, V(0, 0.82f, -0.18f), V(1.08f, 0.92f, 1.36f), bevel: 0.3f)
            .Ball(BearFur.Shade(1.1f), V(0, 0.95f, -0.88f), 0.16f, 6),
        Head = model => model.Placed(V(0, 1.08f, 0.66f), turn: V(-12, 0, 0), build: head => head
            .Box(BearFur.Shade(1.12f), default, V(0.92f, 0.78f, 0.72f), bevel: 0.18f)
            .Box(Sackcloth, V(0, -0.16f, 0.42f), V(0.42f, 0.3f, 0.28f), bevel: 0.07f)
            .Box(Palette.Ink, V(0, -0.05f, 0.54f), V(0.18f, 0.11f, 0.1f))
            .AngryEyes(V(0.19f, 0.1f, 0.365f), Palette.Coal, 0.09f)
            .Mirrored(side => side
                .Ball(BearFur, V(0.36f, 0.42f, -0.04f), V(0.2f, 0.2f, 0.11f), 6)
                .Spot(Sackcloth, V(0.36f, 0.45f, 0.05f), 0.09f, 0.09f, 6)
                .Spike(Palette.White, V(0.11f, -0.28f, 0.5f), V(0.11f, -0.43f, 0.52f), 0.045f))),
        Arm = Paw(BearFur.Shade(0.85f), 0.36f, 0.26f, 0.65f),
        Leg = Paw(BearFur.Shade(0.85f), 0.33f, -0.48f, 0.6f),
    };

    /// <summary>
    /// The jaws turn in opposite directions, the upper by -8 degrees and the lower by 5, which
    /// opens the mouth towards the front. The teeth are a ridge of negative height whose roots
    /// climb with the upper jaw. The tail's tip starts at z -1.42, inside the limb that ends at
    /// -1.45, so that no gap shows. The feet stand 0.08 further out than the joints, for a
    /// sprawling stance.
    /// </summary>
    public static Figure Crocodile => field ??= new()
    {
        Name = "Crocodile",
        Gait = Gait.Quadruped,
        Size = 1.15f,
        Height = 1.2f,
        Hip = V(0.48f, 0.35f, -0.55f),
        Shoulder = V(0.48f, 0.35f, 0.15f),
        Neck = V(0, 0.5f, 0.3f),
        Torso = model => model.Box(CrocodileHide, V(0, 0.48f, -0.25f), V(0.92f, 0.52f, 1.3f), bevel: 0.16f)
            .Limb(CrocodileHide, V(0, 0.48f, -0.8f), V(0.12f, 0.34f, -1.45f), 0.32f, 0.2f, 6)
            .Spike(CrocodileHide, V(0.12f, 0.34f, -1.42f), V(-0.2f, 0.2f, -2.15f), 0.21f)
            .Ridge(Palette.Yellow, V(0, 0.7f, 0.15f), V(0.06f, 0.55f, -1.3f), 6, 0.3f),
        Head = model => model.Box(CrocodileHide.Shade(1.1f), V(0, 0.58f, 0.55f), V(0.84f, 0.56f, 0.55f), bevel: 0.12f)
            .Box(CrocodileHide.Shade(1.18f), V(0, 0.62f, 1.12f), V(0.6f, 0.22f, 0.85f), V(-8, 0, 0), bevel: 0.07f)
            .Box(Palette.Sand, V(0, 0.32f, 1.05f), V(0.56f, 0.13f, 0.85f), V(5, 0, 0))
            .Mirrored(side => side
                .Ball(CrocodileHide, V(0.24f, 0.92f, 0.56f), 0.2f, 6)
                .Disc(Palette.Ink, V(0.13f, 0.785f, 1.38f), 0.05f, 5, V(-8, 0, 0))
                .Ridge(Palette.White, V(0.3f, 0.53f, 0.92f), V(0.28f, 0.6f, 1.46f), 3, -0.2f))
            .Placed(V(0, 1.04f, 0.69f), eyes => eyes.AngryEyes(V(0.24f, 0, 0), Palette.Ink, 0.13f, Palette.Yellow), LookingUp),
        Arm = Paw(CrocodileHide.Shade(0.85f), 0.56f, 0.15f, 0.42f),
        Leg = Paw(CrocodileHide.Shade(0.85f), 0.56f, -0.55f, 0.42f),
    };

    /// <summary>
    /// Each eye is a stalk, a white ball and a pupil. All use 0.24 as the distance from the middle,
    /// so they must be moved together. The arm starts exactly at the shoulder and ends in a claw of
    /// two spikes of unequal length. The three legs fan out from the hip, from almost sideways to
    /// well behind.
    /// </summary>
    public static Figure Crab => field ??= new()
    {
        Name = "Crab",
        Gait = Gait.Crawler,
        Height = 1.4f,
        Hip = V(0.45f, 0.42f, -0.12f),
        Shoulder = V(0.5f, 0.5f, 0.25f),
        Neck = V(0, 0.65f, 0.25f),
        Torso = model => model.Ball(Palette.Red, V(0, 0.55f, 0), V(0.76f, 0.36f, 0.58f), 10)
            .Ball(Palette.Sand, V(0, 0.42f, 0.04f), V(0.66f, 0.22f, 0.54f), 6)
            .Mirrored(side => side.Spike(Palette.Orange, V(0.36f, 0.76f, -0.15f), V(0.5f, 1.02f, -0.25f), 0.13f)),
        Head = model => model
            .Mirrored(side => side.Limb(Palette.Red, V(0.16f, 0.7f, 0.28f), V(0.24f, 1.05f, 0.34f), 0.06f, sides: 4)
                .Ball(Palette.White, V(0.24f, 1.13f, 0.34f), 0.18f, 6))
            .Placed(V(0, 1.24f, 0.46f), eyes => eyes.AngryEyes(V(0.24f, 0, 0), Palette.Ink, 0.13f), LookingUp),
        Arm = model => model.Limb(Crimson, V(0.5f, 0.5f, 0.25f), V(0.84f, 0.56f, 0.55f), 0.1f, sides: 4)
            .Ball(Palette.Red, V(0.86f, 0.62f, 0.7f), V(0.29f, 0.23f, 0.3f), 6)
            .Spike(Palette.Orange, V(0.97f, 0.64f, 0.82f), V(0.84f, 0.68f, 1.35f), 0.17f)
            .Spike(Palette.Orange, V(0.72f, 0.62f, 0.82f), V(0.58f, 0.64f, 1.18f), 0.12f),
        Leg = model => model.Legs(Crimson, Palette.Orange, V(0.45f, 0.42f, -0.12f), [85, 112, 140], reach: 0.72f, knee: 0.58f),
    };

    public static Figure Spider => field ??= SpiderOf("Spider", 0.9f, Color.Hex(0x7B55C0), mark: Palette.Pink);

    /// <summary>
    /// The same shape as the small spider, at 2 / 0.9 or about 2.2 times its size.
    /// </summary>
    public static Figure BigSpider => field ??= SpiderOf("BigSpider", 2, Color.Hex(0x463A5E), mark: Palette.Red);

    /// <summary>
    /// Draws a spider from two colours: the body, and a mark that also tints the leg tips. The four
    /// legs of a side are split between Arm, with the two that point forwards, and Leg, with the
    /// two behind, so that the pairs can move separately. Their roots repeat Shoulder and Hip. The
    /// knees at 0.92 are well above the roots at 0.5, which gives the arched stance.
    /// </summary>
    private static Figure SpiderOf(string name, float size, Color body, Color mark) => new()
    {
        Name = name,
        Gait = Gait.Crawler,
        Size = size,
        Height = 1.35f,
        Hip = V(0.25f, 0.5f, -0.05f),
        Shoulder = V(0.25f, 0.5f, 0.15f),
        Neck = V(0, 0.55f, 0.1f),
        Torso = model => model.Ball(body, V(0, 0.78f, -0.52f), V(0.58f, 0.5f, 0.66f), 10)
            .Lump(mark, V(0, 1.17f, -0.44f), V(0.26f, 0.13f, 0.26f), roughness: 0)
            .Mirrored(side => side.Spike(mark, V(0.28f, 1.08f, -0.72f), V(0.45f, 1.4f, -0.92f), 0.12f)),
        Head = model => model.Placed(V(0, 0.62f, 0.32f), turn: V(-20, 0, 0), build: head => head
            .Box(body.Shade(1.25f), default, V(0.76f, 0.58f, 0.6f), bevel: 0.13f)
            .AngryEyes(V(0.15f, 0, 0.305f), Palette.Ink, 0.125f, Palette.Yellow)
            .Mirrored(side => side
                .Disc(mark, V(0.12f, 0.295f, 0.1f), 0.06f, 6)
                .Spike(Palette.Bone, V(0.14f, -0.2f, 0.26f), V(0.07f, -0.5f, 0.42f), 0.08f))),
        Arm = model => model.Legs(body.Shade(1.2f), mark.Shade(0.85f), V(0.25f, 0.5f, 0.15f), [40, 75], reach: 1, knee: 0.92f),
        Leg = model => model.Legs(body.Shade(1.2f), mark.Shade(0.85f), V(0.25f, 0.5f, -0.05f), [100, 130], reach: 1.05f,
            knee: 0.92f),
    };

    /// <summary>
    /// Returns a function that draws the leg later. The cylinder stands on the ground, and x and z
    /// should be those of the joint it swings from.
    /// </summary>
    private static Action<ModelBuilder> Hoof(Color color, float x, float z) => model => model
        .Cylinder(color, V(x, 0, z), 0.11f, 0.5f, 5, 0.14f);

    /// <summary>
    /// The claws are drawn inside the foot's own space, so they are mirrored about the middle of
    /// the paw, 0.08 to either side, and not about the beast.
    /// </summary>
    private static Action<ModelBuilder> Paw(Color color, float x, float z, float height) => model => model
        .Cylinder(color, V(x, 0, z), 0.22f, height, 6, 0.2f)
        .Placed(V(x, 0.08f, z + 0.12f), foot => foot.Mirrored(toe => toe.Spike(Palette.Bone, V(0.08f, 0, 0),
            V(0.11f, -0.06f, 0.24f), 0.07f)));

    extension(ModelBuilder model)
    {
        /// <summary>A row of spikes that point up, or down for a negative height.</summary>
        private ModelBuilder Ridge(Color color, Vector3 from, Vector3 to, int count, float height)
        {
            for (int i = 0; i < count; i++)
            {
                // Both ends get a spike: a count of 4 puts them at 0, 1/3, 2/3 and 1. The count
                // must be at least 2, as 1 would divide zero by zero.
                Vector3 root = Maths.Lerp(from, to, i / (count - 1f));
                // The tip leans back by 0.06. The width needs the absolute height, so a ridge of
                // -0.2 still gets 0.09.
                model.Spike(color, root, root + V(0, height, -0.06f), MathF.Abs(height) * 0.45f);
            }

            return model;
        }

        /// <summary>A fan of bent legs from one root, at headings measured from straight ahead.</summary>
        private ModelBuilder Legs(Color color, Color tip, Vector3 root, float[] headings, float reach, float knee)
        {
            foreach (float heading in headings)
            {
                // The space is placed on the ground below the root and turned there, so a foot at
                // height zero touches the floor. The root's height returns in the first point of
                // the leg. The knee lies at 0.6 of the reach, 0.432 for the crab's 0.72.
                model.Placed(root with { Y = 0 }, turn: V(0, heading, 0), build: leg => leg
                    .BentLeg(color, tip, V(0, root.Y, 0), V(0, knee, reach * 0.6f), V(0, 0, reach), 0.08f));
            }

            return model;
        }
    }
}
