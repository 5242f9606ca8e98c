/*
 * Draws the plant nodes. The public methods have the shape that `NodeKind` expects and are called
 * with looks 0 to 3, each into a new builder. Most parts depend on the look through a test or a
 * loop bound such as 3 - look, so wear removes pieces while the rest stays in place when one look
 * replaces another. `Trunk` and `Broadleaf` hold what several trees share.
 */
using static Zandora.Content.Palette;

namespace Zandora.Content;

/// <summary>Trees and other plants. Each draws a look by number: 0 is whole, 1 and 2 are worn down, 3 is what is left.</summary>
public static class PlantModels
{
    public static void DeadTree(ModelBuilder model, int look)
    {
        model.Trunk(DeadWood, 0.44f, look switch { 0 or 1 => 1.7f, 2 => 1.3f, _ => 0 });
        if (look < 2)
        {
            // The branches start inside the trunk, which ends at 1.7, and the twig starts just
            // short of its branch's tip, so no gap shows at the joints.
            model.Limb(DeadWood, new(0, 1.55f, 0), new(0.15f, 3.2f, -0.15f), 0.37f, 0.08f, 6)
                .Limb(DeadWood, new(0, 1.1f, 0), new(-0.85f, 1.8f, 0.2f), 0.2f, 0.13f)
                .Limb(DeadWood, new(-0.82f, 1.72f, 0.2f), new(-0.95f, 2.5f, 0.15f), 0.13f, 0.04f, 4);
        }

        if (look == 0)
        {
            model.Limb(DeadWood, new(0, 1.5f, 0), new(0.8f, 2f, -0.35f), 0.19f, 0.12f)
                .Limb(DeadWood, new(0.76f, 1.94f, -0.33f), new(1.05f, 2.7f, -0.3f), 0.12f, 0.04f, 4)
                .Limb(DeadWood, new(0.05f, 1.8f, 0), new(0.2f, 2.5f, 0.85f), 0.15f, 0.04f, 4)
                .Lump(Autumn, new(1.05f, 2.72f, -0.3f), new(0.4f, 0.26f, 0.4f), 2)
                .Lump(Straw, new(-0.95f, 2.55f, 0.15f), new(0.34f, 0.22f, 0.34f), 3)
                .Lump(Autumn, new(0.15f, 3.2f, -0.15f), new(0.3f, 0.2f, 0.3f), 4);
        }
    }

    public static void Oak(ModelBuilder model, int look)
    {
        model.Broadleaf(Bark, Leaf, LeafLight, look);
        if (look == 0)
        {
            // The three fruits hang at 2.75, 2.59 and 2.43, moving outward as they go down to stay
            // on the rounded crown.
            model.Around(3, (fruit, i) => fruit.Ball(Red, new(0.45f, 2.75f - i * 0.16f, 0.72f + i * 0.08f), 0.13f, 4));
        }
    }

    public static void AutumnTree(ModelBuilder model, int look) => model.Broadleaf(Bark.Shade(0.9f), Autumn, Straw, look);

    public static void Pine(ModelBuilder model, int look)
    {
        model.Trunk(Bark, 0.3f, look < 3 ? 1.5f : 0);
        // Three, two, one, then no tiers: the top goes first, since the lowest has index 0. Radii
        // run 1.15, 0.88, 0.61. Feet are 0.72 apart while a tier is 1.3 high, so they overlap.
        for (int tier = 0; tier < 3 - look; tier++)
        {
            float radius = 1.15f - tier * 0.27f;
            // `Palette.` is needed because `Pine` alone would mean this method.
            model.Lathe(Palette.Pine.Shade(1 + tier * 0.1f), new(0, 0.95f + tier * 0.72f, 0),
                [(0, 0.1f), (radius, 0), (radius * 0.85f, 0.22f), (0, 1.3f)], 7, new(0, tier * 25, 0));
        }
    }

    public static void DarkTree(ModelBuilder model, int look)
    {
        model.Trunk(Color.Hex(0x54405A), 0.36f, look < 3 ? 1.8f : 0);
        (Vector3 At, float Radius)[] canopies =
            [(new(0, 1.95f, 0), 1.15f), (new(0.3f, 2.55f, 0.15f), 0.85f), (new(-0.05f, 3.05f, 0), 0.55f)];
        // The canopies are listed from the bottom up, so wear takes the top one first.
        for (int i = 0; i < 3 - look; i++)
        {
            var (at, radius) = canopies[i];
            model.Lathe(DarkLeaf.Shade(1 + i * 0.16f), at, [(0, 0), (radius, -0.2f), (radius * 0.75f, 0.3f), (0, 0.55f)], 7,
                new(i * 8, i * 30, 0));
        }

        if (look < 2)
        {
            // The lamps reach up to 1.77 and the lowest canopy's rim hangs at about 1.75, so they
            // seem to hang from it.
            model.Around(3, (lamp, _) =>
                lamp.Ball(Purple.Shade(1.3f), new(0, 1.55f, 1.02f), new Vector3(0.13f, 0.22f, 0.13f), 4));
        }
    }

    public static void Palm(ModelBuilder model, int look)
    {
        model.Trunk(Wood, 0.3f, look < 3 ? 1f : 0);
        if (look == 3)
        {
            return;
        }

        // Both trunk pieces meet at `bend`, and the fronds and nuts are placed at `top`, so moving
        // either point keeps the palm joined.
        Vector3 bend = new(0.15f, 1.9f, 0), top = new(0.45f, 2.8f, 0);
        model.Limb(Wood.Shade(1.12f), new(0, 0.9f, 0), bend, 0.18f, 0.23f).Limb(Wood, bend, top, 0.16f, 0.21f);
        // Seven, five or three fronds. Each is two sheets sharing an edge at z 0.75: the first
        // rises from the crown, the second droops to the tip.
        model.Placed(top, crown => crown.Around(7 - look * 2, (frond, i) => frond
            .Sheet(i % 2 == 0 ? Leaf : LeafLight, default, new(-0.36f, 0.3f, 0.75f), new(0.36f, 0.3f, 0.75f))
            .Sheet(i % 2 == 0 ? Leaf : LeafLight, new(-0.36f, 0.3f, 0.75f), new(0, -0.25f, 1.6f), new(0.36f, 0.3f, 0.75f))));
        // The count goes 3, 1, and then would be -1, so it is held at zero.
        model.Placed(top, nuts =>
            nuts.Around(Math.Max(3 - look * 2, 0), (nut, _) => nut.Ball(Leather, new(0, -0.15f, 0.26f), 0.2f, 4)));
    }

    public static void Cactus(ModelBuilder model, int look)
    {
        float height = look switch { 0 or 1 => 2.1f, 2 => 1.3f, _ => 0.3f };
        // The profile stops at radius 0.26 and leaves a hole, which the disc covers; its pale
        // colour from look 2 on shows a cut.
        model.Lathe(Green.Shade(0.9f), default, [(0.32f, -0.2f), (0.42f, height * 0.8f), (0.26f, height)], 7)
            .Disc(look < 2 ? Green : LeafLight.Shade(1.2f), new(0, height, 0), 0.26f, 7);
        for (int arm = 0; arm < 2 - look; arm++)
        {
            var elbow = new Vector3(arm == 0 ? 0.75f : -0.72f, 0.85f + arm * 0.35f, 0);
            // The arm starts on the axis at the elbow's height, so its root is hidden in the body.
            model.Limb(Green, elbow with { X = 0 }, elbow, 0.19f)
                .Ball(Green, elbow + Vector3.Up * 0.3f, new Vector3(0.26f, 0.55f, 0.26f), 6);
        }

        if (look == 0)
        {
            model.Cylinder(Pink, new(0, height, 0), 0.08f, 0.2f, 5, 0.28f).Ball(Yellow, new(0, height + 0.2f, 0), 0.09f, 4);
        }
    }

    public static void Mushroom(ModelBuilder model, int look)
    {
        (Vector3 Foot, float Size, Color Cap)[] clump =
            [(default, 1.5f, Red), (new(0.62f, 0, 0.4f), 0.85f, Orange), (new(-0.55f, 0, 0.45f), 0.7f, Red)];
        // The largest toadstool comes first and so is cut last. Cut ones leave a stub, and at look
        // 3 all three are stubs.
        for (int i = 0; i < clump.Length; i++)
        {
            var (foot, size, cap) = clump[i];
            if (i < 3 - look)
            {
                // The turn leans each cap away from the middle: the foot at (0.62, 0, 0.4) gives
                // 10 degrees about x and -15.5 about z.
                model.Toadstool(cap, foot, size, new(foot.Z * 25, 0, foot.X * -25));
            }
            else
            {
                model.Cylinder(Plaster, foot - Vector3.Up * 0.1f, size * 0.21f, 0.28f, 5);
            }
        }
    }

    public static void Wheat(ModelBuilder model, int look)
    {
        model.Lathe(Earth.Shade(0.85f), default, [(0.95f, -0.15f), (0.8f, 0.07f), (0, 0.09f)], 7);
        // The fixed seed gives the same numbers for each look. A cut stalk skips the roll for its
        // ear's shade, but cut ones come last, so those still standing keep their height and
        // colour.
        var dice = new Dice(4);
        for (int i = 0; i < 12; i++)
        {
            // A sunflower spiral spreads the stalks evenly, and the outer ones are cut first.
            var foot = Quaternion.Euler(0, i * 137.5f, 0) * Vector3.Forward * 0.19f * MathF.Sqrt(i + 0.5f);
            var ear = foot * 1.3f + Vector3.Up * dice.Range(0.7f, 0.95f);
            // 12, 8, 4, then no stalks stand; a cut one is 0.35 high and has no ear.
            bool standing = i < 12 - look * 4;
            model.Lathe(Straw.Shade(0.85f), foot, [(0.08f, 0), (0, standing ? ear.Y + 0.2f : 0.35f)], 3,
                new(foot.Z * 16, 0, foot.X * -16));
            if (standing)
            {
                model.Lathe(Straw.Shade(dice.Range(1, 1.15f)), ear, [(0, -0.15f), (0.16f, 0.08f), (0, 0.5f)], 4,
                    new(foot.Z * 25, 0, foot.X * -25));
            }
        }
    }

    /// <summary>A trunk with a flared foot and a pale cut top; without a height it is a stump.</summary>
    private static void Trunk(this ModelBuilder model, Color bark, float radius, float height)
    {
        (float top, float topRadius) = height > 0 ? (height, radius * 0.72f) : (0.36f, radius * 0.95f);
        // The foot starts below the ground, so uneven terrain shows no gap, and the disc closes
        // the top at the same radius. A trunk of radius 0.44 narrows to about 0.32; a stump hardly
        // narrows.
        model.Lathe(bark, default, [(radius * 1.6f, -0.15f), (radius, 0.25f), (topRadius, top)], 6)
            .Disc(Plank, new(0, top, 0), topRadius, 6);
    }

    private static void Broadleaf(this ModelBuilder model, Color bark, Color leaves, Color highlight, int look)
    {
        model.Trunk(bark, 0.33f, look < 3 ? 1.6f : 0);
        if (look < 3)
        {
            float size = 1 - look * 0.16f;
            // The crown shrinks to 0.84 and 0.68 of its size and sinks 0.12 per look, so it stays
            // seated on the trunk.
            model.Lump(leaves, new(0, 2.2f - look * 0.12f, 0), new Vector3(1.05f, 0.9f, 1.05f) * size, 1, 0.07f, fine: look == 0);
        }

        if (look < 2)
        {
            model.Lump(highlight, new(0.7f, 1.85f, 0.35f), new(0.6f), 2, 0.1f);
        }

        if (look == 0)
        {
            model.Lump(highlight, new(-0.35f, 2.8f, -0.15f), new(0.62f), 3, 0.1f)
                .Lump(leaves.Shade(0.92f), new(-0.7f, 1.8f, 0.4f), new(0.55f), 4, 0.1f);
        }
    }
}
