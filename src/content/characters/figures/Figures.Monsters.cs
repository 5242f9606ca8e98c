/*
 * Describes monster models as recipes: each property gives a Figure that holds measures and one
 * delegate per body part, and a delegate adds its shapes to a ModelBuilder when it is called. The
 * first read of a property creates the Figure and stores it in the backing field, so later reads
 * return the same object. Both trolls go through TrollOf, while the other figures are written out
 * in place with helpers such as AngryEyes and Spike. Coordinates have y up and the face towards
 * positive z, and Arm and Leg draw a single limb on the positive x side.
 */
namespace Zandora.Content;

// Trolls, giants and the folk of the forest.
public static partial class Figures
{
    public static Figure Troll => field ??= TrollOf("Troll", 1, skin: Color.Hex(0x6C8FD8), mane: Palette.Red, horns: false);

    /// <summary>
    /// Uses the same shapes as Troll, so an edit in TrollOf changes both. Only the name, size,
    /// colours and horns differ.
    /// </summary>
    public static Figure TrollBig =>
        field ??= TrollOf("TrollBig", 1.7f, skin: Color.Hex(0x8A68C4), mane: Palette.White, horns: true);

    /// <summary>
    /// The trunk has six flat sides, and a flat lies nearer the axis than the radius does. That is
    /// why the eyes at z 0.48 and the mouth at 0.455 can show on a trunk whose radius is 0.5 at the
    /// bottom and 0.56 at the top.
    /// </summary>
    public static Figure Treeman => field ??= new()
    {
        Name = "Treeman",
        Size = 1.1f,
        Height = 2.8f,
        Hand = V(0.78f, 0.6f, 0.1f),
        Head = model => model
            .Cylinder(Palette.Bark, V(0, 1.08f, 0), 0.5f, 0.95f, 6, 0.56f)
            .AngryEyes(V(0.17f, 1.62f, 0.48f), Palette.Bark.Shade(0.55f), 0.125f, Palette.Yellow)
            .Spot(Palette.Ink, V(0, 1.27f, 0.455f), 0.18f, 0.08f, 6)
            .Spike(Palette.Wood, V(0, 1.46f, 0.42f), V(0, 1.54f, 0.8f), 0.08f)
            .Lump(Palette.Autumn, V(0, 2.36f, -0.24f), V(0.66f, 0.48f, 0.6f), seed: 1)
            .Lump(Palette.Autumn.Shade(1.12f), V(0.55f, 2.1f, -0.12f), V(0.42f, 0.34f, 0.4f), seed: 2)
            .Lump(Palette.Red, V(-0.55f, 2.14f, -0.16f), V(0.44f, 0.36f, 0.42f), seed: 3),
        Torso = model => model.Cylinder(Palette.Bark.Shade(0.9f), V(0, 0.42f, 0), 0.5f, 0.78f, 6, 0.44f)
            .Lump(Palette.Moss, V(-0.24f, 0.7f, 0.32f), V(0.24f, 0.2f, 0.16f)),
        Arm = model => model.Limb(Palette.Bark, V(0.38f, 1.02f, 0), V(0.74f, 0.88f, 0), 0.14f, 0.11f)
            .Limb(Palette.Bark, V(0.72f, 0.92f, 0), V(0.78f, 0.54f, 0.1f), 0.11f, 0.15f)
            .Lump(Palette.Autumn, V(0.8f, 1.04f, -0.05f), V(0.17f, 0.14f, 0.17f)),
        Leg = model => model.Cylinder(Palette.Bark.Shade(0.8f), V(0.24f, 0, 0), 0.25f, 0.52f, 5, 0.16f)
            .Spike(Palette.Bark.Shade(0.8f), V(0.26f, 0.1f, 0.1f), V(0.36f, 0, 0.5f), 0.12f),
    };

    /// <summary>
    /// The poison-coloured collar needs no closing point because it ends on the stalk: at 0.7 above
    /// the stalk's base both have radius 0.44. The cap is tipped back by 20 degrees, which lifts
    /// its front rim away from the eyes.
    /// </summary>
    public static Figure Shroom => field ??= new()
    {
        Name = "Shroom",
        Size = 0.9f,
        Height = 2.3f,
        Head = model => model
            .Cylinder(Palette.Plaster, V(0, 1, 0), 0.52f, 0.75f, 6, 0.48f)
            .AngryEyes(V(0.16f, 1.34f, 0.45f), Palette.Leather, 0.115f)
            .Spot(Palette.Ink, V(0, 1.1f, 0.455f), 0.09f, 0.05f, 6)
            .Placed(V(0, 1.7f, -0.16f), MushroomCap, V(-20, 0, 0)),
        Torso = model => model.Lathe(Palette.Plaster.Shade(0.94f), V(0, 0.34f, 0),
            [(0, 0), (0.4f, 0.04f), (0.52f, 0.3f), (0.42f, 0.8f)])
            .Lathe(Palette.Poison, V(0, 0.84f, 0), [(0, 0), (0.62f, 0), (0.44f, 0.2f)]),
        Shoulder = V(0.44f, 0.86f, 0),
        Hand = V(0.66f, 0.56f, 0.05f),
        Arm = model => model.Limb(Palette.Plaster, V(0.42f, 0.86f, 0), V(0.68f, 0.52f, 0.05f), 0.1f, 0.15f),
        Leg = model => model.Ball(Palette.Earth, V(0.23f, 0.17f, 0.08f), V(0.2f, 0.2f, 0.3f), 6),
    };

    /// <summary>
    /// The face is layered by depth. The blue plate is centred at z 0.53 and 0.14 deep, so its
    /// front is at 0.60; the eyes sit at 0.605 and the mouth bar reaches 0.61. Move the plate and
    /// these must move too. Hand repeats the centre of the fist ball in Arm.
    /// </summary>
    public static Figure Giant => field ??= new()
    {
        Name = "Giant",
        Size = 2,
        Height = 2,
        Hip = V(0.27f, 0.45f, 0),
        Shoulder = V(0.62f, 1.15f, 0),
        Neck = V(0, 1.2f, 0.12f),
        Hand = V(0.86f, 0.42f, 0.1f),
        Head = model => model
            .Box(Palette.Snow, V(0, 1.52f, 0.16f), V(0.92f, 0.76f, 0.8f), bevel: 0.2f)
            .Box(Palette.Sky.Shade(0.85f), V(0, 1.47f, 0.53f), V(0.62f, 0.5f, 0.14f), bevel: 0.06f)
            .AngryEyes(V(0.15f, 1.56f, 0.605f), Navy, 0.09f)
            .Box(Navy, V(0, 1.33f, 0.6f), V(0.38f, 0.09f, 0.02f))
            .Spike(Palette.Snow, V(0, 1.8f, 0.2f), V(0, 2.15f, 0.05f), 0.22f)
            .Mirrored(side => side
                .Spike(Palette.White, V(0.13f, 1.29f, 0.62f), V(0.14f, 1.44f, 0.64f), 0.05f)
                .BentLeg(Palette.DarkStone, Palette.DarkStone, V(0.38f, 1.7f, 0.2f), V(0.62f, 1.78f, 0.22f),
                    V(0.6f, 2.15f, 0.3f), 0.09f)),
        Torso = model => model.Lump(Palette.Snow.Shade(0.95f), V(0, 0.92f, -0.06f), V(0.68f, 0.6f, 0.52f), 2, 0.08f, fine: true)
            .Ball(Palette.Sky.Shade(0.85f), V(0, 0.8f, 0.3f), V(0.36f, 0.32f, 0.22f), 6),
        Arm = model => model.Lump(Palette.Snow, V(0.68f, 1.1f, 0), V(0.32f, 0.3f, 0.32f), seed: 5)
            .Limb(Palette.Snow, V(0.7f, 1.1f, 0), V(0.84f, 0.55f, 0.08f), 0.2f, 0.26f, 6)
            .Ball(Palette.Sky.Shade(0.85f), V(0.86f, 0.42f, 0.1f), 0.24f, 6),
        Leg = model => model.Cylinder(Palette.Snow.Shade(0.9f), V(0.29f, 0.12f, 0), 0.25f, 0.45f, 6)
            .Box(Palette.Sky.Shade(0.8f), V(0.32f, 0.09f, 0.2f), V(0.44f, 0.18f, 0.78f), V(0, 12, 0), bevel: 0.06f),
    };

    /// <summary>
    /// Makes a new Figure on each call; the caching is done by the properties that call it. Belly,
    /// jaw, brows, fists and feet are shades of skin, so one colour repaints the whole body. The
    /// coordinates and Height are the same for every size, since size is only passed on in Size and
    /// never multiplied in here. Hand must follow the fist ball in Arm, which has the same centre.
    /// </summary>
    private static Figure TrollOf(string name, float size, Color skin, Color mane, bool horns) => new()
    {
        Name = name,
        Size = size,
        Height = 2.2f,
        Shoulder = V(0.5f, 1, 0),
        Neck = V(0, 1.08f, 0.08f),
        Hand = V(0.68f, 0.44f, 0.06f),
        Head = model => model
            .Box(skin, V(0, 1.5f, 0.08f), V(1.06f, 0.78f, 0.86f), bevel: 0.17f, taper: 0.88f)
            .Box(skin.Shade(0.85f), V(0, 1.18f, 0.24f), V(0.92f, 0.24f, 0.76f), bevel: 0.07f)
            .AngryEyes(V(0.22f, 1.58f, 0.5f), skin.Shade(0.45f), white: Palette.Yellow)
            .Ball(Color.Lerp(skin, Palette.Pink, 0.55f), V(0, 1.42f, 0.56f), V(0.15f, 0.14f, 0.18f), 6)
            .Spike(mane, V(0, 1.8f, 0.22f), V(0, 2.25f, 0.3f), 0.2f)
            .Spike(mane, V(0, 1.8f, 0), V(0, 2.32f, -0.14f), 0.22f)
            .Spike(mane, V(0, 1.72f, -0.2f), V(0, 2.08f, -0.58f), 0.2f)
            .Mirrored(side => side
                .Spike(skin, V(0.44f, 1.5f, 0.05f), V(1, 1.72f, -0.05f), 0.2f)
                .Spike(Palette.Bone, V(0.32f, 1.26f, 0.56f), V(0.42f, 1.56f, 0.68f), 0.08f))
            .Mirrored(side =>
            {
                if (horns)
                {
                    // BentLeg serves as a horn here: it runs outwards to the bend, thickening from
                    // 0.1 to 0.115, then a spike starts at 0.125 and narrows to a point above.
                    side.BentLeg(Palette.Gold, Palette.Gold, V(0.25f, 1.8f, 0.1f), V(0.5f, 2, 0.15f), V(0.42f, 2.4f, 0.25f),
                        0.1f);
                }
            }),
        Torso = model => model.Ball(skin, V(0, 0.82f, 0), V(0.56f, 0.48f, 0.46f))
            .Ball(skin.Shade(1.2f), V(0, 0.78f, 0.24f), V(0.34f, 0.3f, 0.26f), 6)
            .Cylinder(Palette.Leather, V(0, 0.32f, 0), 0.52f, 0.28f, 7, 0.47f),
        Arm = model => model.Limb(skin, V(0.46f, 1.04f, 0), V(0.66f, 0.52f, 0.05f), 0.15f, 0.18f)
            .Ball(skin.Shade(0.9f), V(0.68f, 0.44f, 0.06f), 0.22f, 6),
        Leg = Boot(skin, skin.Shade(0.8f)),
    };

    /// <summary>
    /// The underside and the top share the rim point (0.92, 0), so they meet without a gap. The
    /// spots lie on the flats of the ten-sided cap: a flat is at about 0.95 of the radius, which
    /// makes the upper slope 29 degrees and the lower one 56, the angles used here. Five copies
    /// step by two flats, and the lower ring starts at the back, so it falls between the upper
    /// spots. Changing the profile or the 10 means working out these angles again.
    /// </summary>
    private static void MushroomCap(ModelBuilder cap) => cap
        .Lathe(Palette.Sand, default, [(0, 0.05f), (0.92f, 0)], 10)
        .Lathe(Palette.Red, default, [(0.92f, 0), (0.95f, 0.14f), (0.74f, 0.44f), (0.36f, 0.64f), (0, 0.68f)], 10)
        .Disc(Palette.White, V(0, 0.685f, 0), 0.2f, 6)
        .Around(5, (spot, _) => spot.Disc(Palette.White, V(0, 0.55f, 0.54f), 0.16f, 6, V(29, 0, 0)))
        .Around(5, (spot, _) => spot.Disc(Palette.White, V(0, 0.3f, -0.81f), 0.13f, 6, V(-56, 0, 0)));
}
