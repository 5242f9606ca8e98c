/*
 * Describes the friendly characters, each created on first read and reused from then on. They all
 * start from KindFace and Tunic, take their limbs from Sleeve and Boot, and differ by the hats,
 * hair and gear laid over these. Hats are mostly built around their own origin and then moved and
 * tilted as one with Placed, so a band or feather follows the hat. FlightHelmet does this for the
 * player, using Dome for a profile that runs from the rim at full radius up to the axis in four
 * steps of 22.5 degrees.
 */
namespace Zandora.Content;

// The player, the friends and the townsfolk.
public static partial class Figures
{
    /// <summary>
    /// Navy and Tan also colour figures outside the townsfolk, such as the Giant's eyes and the
    /// Pirate's skin. C# does not fix the order in which static fields of a partial class are set
    /// across its files, so a figure held in a static field could read these too early; building
    /// figures on first read avoids that.
    /// </summary>
    private static readonly Color Chestnut = Color.Hex(0x8C4A2A), Navy = Color.Hex(0x2C4A8C), Tan = Color.Hex(0xE2A574);

    /// <summary>A castaway pilot in an orange flight suit and a round white helmet, goggles pushed up.</summary>
    public static Figure Player => field ??= new()
    {
        Name = "Player",
        Size = 1.12f,
        HeadSize = 0.82f,
        Height = 2,
        Neck = V(0, 1.16f, 0.2f),
        Head = model => model.KindFace(Palette.Skin)
            .Box(Chestnut, V(0, 1.78f, 0.4f), V(0.72f, 0.12f, 0.14f))
            .Placed(V(0, 1.62f, -0.08f), FlightHelmet)
            .Mirrored(side => side
                .Cylinder(Palette.Iron, V(0.19f, 1.93f, 0.34f), 0.17f, 0.15f, 8, turn: V(55, 0, 0))
                .Disc(Palette.Sky, V(0.19f, 2.02f, 0.466f), 0.125f, 8, V(55, 0, 0))),
        Torso = model => model.Tunic(Palette.Orange, Palette.White)
            .Cylinder(Palette.Red, V(0, 1.02f, 0), 0.42f, 0.15f, 8)
            .Limb(Palette.Red, V(-0.25f, 1.1f, -0.25f), V(-0.62f, 1.02f, -0.85f), 0.08f, 0.15f, sides: 4)
            .Mirrored(side => side.Lathe(
                Palette.Teal, V(0.17f, 0.42f, -0.42f), [(0, 0), (0.18f, 0), (0.18f, 0.5f), (0, 0.64f)], 6)),
        Arm = Sleeve(Palette.Orange, Palette.White),
        Leg = Boot(Palette.Orange.Shade(0.88f), Palette.Iron),
    };

    /// <summary>
    /// The pack runs from z -0.55 to -0.25 and the tunic's back is at -0.28, so they overlap a
    /// little and leave no gap. The bedroll's underside, at 1.1 - 0.15 = 0.95, likewise sinks below
    /// the pack's top at 1.05. The feather is given in the hat's own coordinates and tilts back
    /// with it.
    /// </summary>
    public static Figure Adventurer => field ??= new()
    {
        Name = "Adventurer",
        Height = 2.4f,
        Head = model => model.KindFace(Palette.Skin).Hair(Palette.Straw)
            .Placed(V(0, 1.95f, -0.06f), turn: V(-10, 0, 0), build: hat => hat
                .Lathe(Palette.Pine, default, [(0, 0), (0.7f, 0.02f), (0.5f, 0.14f), (0.3f, 0.42f), (0, 0.55f)], 7)
                .Spike(Palette.Red, V(0.38f, 0.15f, 0.1f), V(0.62f, 0.8f, -0.4f), 0.12f)),
        Torso = model => model.Tunic(Palette.Pine, Palette.Leather)
            .Box(Palette.Leather, V(0, 0.8f, -0.4f), V(0.56f, 0.5f, 0.3f))
            .Limb(Palette.Red, V(-0.42f, 1.1f, -0.5f), V(0.42f, 1.1f, -0.5f), 0.15f, sides: 6),
        Arm = Sleeve(Palette.Plaster, Palette.Skin),
        Leg = Boot(Palette.Sand, Palette.Leather),
    };

    /// <summary>
    /// The hat band lies barely outside the crown: at height 0.2 the crown's radius is about 0.417
    /// and the band's 0.43. Both use 10 sides so that their corners line up; with different counts
    /// the crown's corners would poke through. The blue bib is 0.6 deep, so its front at z 0.30
    /// hides the middle of the belt at 0.29 but leaves the buckle, which reaches 0.31, in view.
    /// </summary>
    public static Figure Farmer => field ??= new()
    {
        Name = "Farmer",
        Height = 2.3f,
        Head = model => model.KindFace(Palette.Skin).Hair(Palette.Autumn)
            .Mirrored(side => side.Limb(Palette.Autumn, V(0.5f, 1.5f, -0.1f), V(0.68f, 1.1f, 0), 0.15f, 0.07f))
            .Placed(V(0, 1.97f, -0.12f), turn: V(-16, 0, 0), build: hat => hat
                .Lathe(Palette.Straw, default, [(0, 0), (0.86f, 0), (0.44f, 0.1f), (0.38f, 0.36f), (0, 0.42f)], 10)
                .Lathe(Palette.Red, default, [(0.46f, 0.08f), (0.43f, 0.2f)], 10)),
        Torso = model => model.Tunic(Palette.Red, Palette.Blue).Box(Palette.Blue, V(0, 0.76f, 0), V(0.46f, 0.56f, 0.6f)),
        Arm = Sleeve(Palette.Red, Palette.Skin),
        Leg = Boot(Palette.Blue, Palette.Leather),
    };

    /// <summary>
    /// Each spectacle rim is a lathe with a two-point profile at one height, which makes a flat
    /// ring from radius 0.15 to 0.19; FaceForward stands it upright. The rings share their centre
    /// with the eyes of KindFace, whose half-height is 0.085 * 1.45, about 0.123, so an eye fits
    /// inside. The skirt's top, at 0.22 + 0.36 = 0.58, ends behind the belt, which hides the join.
    /// The gold pin passes through the bun.
    /// </summary>
    public static Figure Tailor => field ??= new()
    {
        Name = "Tailor",
        Height = 2.5f,
        Head = model => model.KindFace(Tan).Hair(Palette.Purple.Shade(0.6f))
            .Ball(Palette.Purple.Shade(0.65f), V(0, 2.2f, -0.2f), 0.32f)
            .Limb(Palette.Gold, V(-0.5f, 2.15f, -0.2f), V(0.5f, 2.4f, -0.2f), 0.04f, sides: 4)
            .Mirrored(side => side.Lathe(Palette.Gold, V(0.19f, HeadY, 0.46f), [(0.19f, 0), (0.15f, 0)], 8, FaceForward)),
        Torso = model => model.Tunic(Palette.Pink, Palette.White)
            .Cylinder(Palette.Pink, V(0, 0.22f, 0), 0.6f, 0.36f, 8, 0.38f)
            .Mirrored(side => side.Box(Palette.Yellow, V(0.16f, 0.9f, 0.28f), V(0.09f, 0.46f, 0.04f))),
        Arm = Sleeve(Palette.White, Tan),
        Leg = Boot(Palette.White, Palette.Purple),
    };

    /// <summary>
    /// The beard reaches z 0.53 and covers y 1.04 to 1.40, so it hides the smile that KindFace
    /// draws at 1.38. Only the back of the hair is added, as the cap covers the top. The cap's
    /// white part begins at 1.98, where the navy band ends (1.82 + 0.16), and may stay open below
    /// because the band closes it off. The badge spans both, so its z of 0.545 has to clear the
    /// band, whose front is at about 0.53.
    /// </summary>
    public static Figure Captain => field ??= new()
    {
        Name = "Captain",
        Height = 2.3f,
        Head = model => model.KindFace(Palette.Skin)
            .Box(Palette.White, V(0, 1.22f, 0.2f), V(1.02f, 0.36f, 0.66f), bevel: 0.13f)
            .Box(Palette.White, V(0, 1.62f, -0.3f), V(1.02f, 0.5f, 0.36f))
            .Ball(Color.Lerp(Palette.Skin, Palette.Red, 0.35f), V(0, 1.45f, 0.5f), 0.1f, 6)
            .Cylinder(Navy, V(0, 1.82f, -0.02f), 0.58f, 0.16f, 10)
            .Lathe(Palette.White, V(0, 1.98f, -0.1f), [(0.56f, 0), (0.62f, 0.14f), (0, 0.24f)], 10)
            .Box(Palette.Ink, V(0, 1.86f, 0.52f), V(0.56f, 0.04f, 0.14f), V(-20, 0, 0))
            .Spot(Palette.Gold, V(0, 2, 0.545f), 0.11f, 0.1f, 6),
        Torso = model => model.Tunic(Navy, Palette.White)
            .Mirrored(side => side.Box(Palette.Gold, V(0.42f, 1.12f, 0), V(0.26f, 0.07f, 0.28f))),
        Arm = Sleeve(Navy, Palette.Skin),
        Leg = Boot(Palette.White, Palette.Ink),
    };

    /// <summary>For stalls and the trading post.</summary>
    public static Figure Merchant => field ??= new()
    {
        Name = "Merchant",
        Head = model => model.KindFace(Tan)
            .Mirrored(side => side.Spike(Palette.Ink, V(0, 1.33f, 0.46f), V(0.46f, 1.3f, 0.48f), 0.075f))
            .Ball(Palette.Plaster, V(0, 2.03f, -0.12f), V(0.68f, 0.38f, 0.6f))
            .Ball(Palette.Red, V(0, 2.06f, 0.44f), 0.13f, 6)
            .Spike(Palette.Teal, V(0, 2.1f, 0.42f), V(0, 2.7f, 0.3f), 0.1f),
        Torso = model => model.Tunic(Palette.Purple, Palette.Gold).Ball(Palette.Leather, V(0.34f, 0.48f, 0.26f), 0.16f, 6),
        Arm = Sleeve(Palette.Purple, Tan),
        Leg = Boot(Palette.Plaster, Palette.Red),
    };

    /// <summary>For the forges.</summary>
    public static Figure Smith => field ??= new()
    {
        Name = "Smith",
        Head = model => model.KindFace(Tan)
            .Box(Palette.Brick, V(0, 1.18f, 0.28f), V(0.9f, 0.44f, 0.5f), bevel: 0.14f)
            .Box(Palette.Blue, V(0, 1.9f, 0), V(1.04f, 0.26f, 0.94f), bevel: 0.11f),
        Torso = model => model.Tunic(Palette.Plaster, Palette.Iron)
            .Box(Palette.Leather, V(0, 0.66f, 0.29f), V(0.56f, 0.72f, 0.07f)),
        Arm = Sleeve(Tan, Palette.Leather),
        Leg = Boot(Palette.Iron, Palette.Coal),
    };

    // The camera mostly sees the player from above and behind, so this is what marks him out.
    private static void FlightHelmet(ModelBuilder helmet) => helmet
        .Placed(default, turn: V(-38, 0, 0), build: shell => shell
            .Lathe(Palette.White, default, Dome(0.66f, 0.6f), 10)
            .Lathe(Palette.Orange, default, [(0, -0.04f), (0.68f, -0.04f), (0.68f, 0.06f), (0.6f, 0.08f)], 10)
            .Placed(default, Quaternion.Identity, V(0.24f, 1, 1),
                stripe => stripe.Lathe(Palette.Orange, default, Dome(0.72f, 0.66f), 6)))
        .Mirrored(side => side.Cylinder(Palette.Teal, V(0.5f, -0.06f, 0.04f), 0.22f, 0.2f, 6, 0.16f, V(0, 0, -90)))
        .Limb(Palette.Iron, V(0.66f, 0, 0.04f), V(0.78f, 0.7f, -0.1f), 0.03f, sides: 3)
        .Ball(Palette.Red, V(0.78f, 0.75f, -0.1f), 0.1f, 6);

    /// <summary>The profile of half a ball, for the lathe.</summary>
    internal static (float, float)[] Dome(float radius, float height) =>
        [.. Enumerable.Range(0, 5).Select(i => (radius * float.CosPi(i / 8f), height * float.SinPi(i / 8f)))];
}
