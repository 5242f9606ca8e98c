/*
 * Draws a helmet or chestplate mesh from simple solids, colored by the level's row in a shared
 * table. The levels share a base shape, while ornaments and some sizes depend on the level. Levels
 * run from 0 to 2, and any other fails on the table lookup.
 */
namespace Zandora.Content;

/// <summary>Leather, steel and gold armor, drawn in the space of the player's figure.</summary>
public static class ArmorModels
{
    private static readonly (Color Plate, Color Trim)[] Tiers =
        [(Color.Hex(0xB5753F), Palette.Plaster), (Palette.Steel, Palette.Blue), (Palette.Gold, Palette.Red)];

    public static Mesh Helmet(int level)
    {
        // It covers the flight helmet and is tipped back like it, so that the face shows from above.
        return new ModelBuilder().Placed(new(0, 1.62f, -0.08f), turn: new(-38, 0, 0), build: model =>
        {
            (Color plate, Color trim) = Tiers[level];
            model.Lathe(plate, default, Figures.Dome(0.75f, 0.7f), 10)
                .Lathe(trim, default, [(0, -0.06f), (0.78f, -0.06f), (0.78f, 0.08f), (0.7f, 0.1f)], 10);
            // Drawn inside the same placement as the dome, so the ornaments tilt back with it.
            Decorate(model, level, trim);
        }).Build("Helmet");
    }

    public static Mesh Chestplate(int level)
    {
        (Color plate, Color trim) = Tiers[level];
        // The shoulder balls grow with the level, to 1, 1.15 and 1.3 times their base size.
        ModelBuilder model = new ModelBuilder()
            .Box(plate, new(0, 0.86f, 0), new(0.86f, 0.5f, 0.7f), bevel: 0.1f)
            .Box(plate.Shade(0.8f), new(0, 0.53f, 0), new(0.94f, 0.22f, 0.74f), taper: 0.88f)
            .Box(trim, new(0, 0.86f, 0.35f), new(0.2f, 0.2f, 0.05f), new(0, 0, 45))
            .Mirrored(side => side.Ball(plate, new(0.52f, 1.05f, 0), new Vector3(0.24f, 0.16f, 0.24f) * (1 + level * 0.15f), 6));
        if (level >= 1)
        {
            // Hangs on the -z side, opposite the chest's trim, and widens from 0.86 at level 1 to
            // 1.02 at level 2.
            model.Box(trim, new(0, 0.66f, -0.68f), new(0.7f + level * 0.16f, 0.98f, 0.06f), new(16, 0, 0), taper: 0.65f);
        }

        return model.Build("Chestplate");
    }

    private static void Decorate(ModelBuilder helmet, int level, Color trim)
    {
        // The early return keeps the crest off level 0, which has only its bone horns.
        if (level == 0)
        {
            helmet.Mirrored(side => side.Limb(Palette.Bone, new(0.45f, 0.4f, 0.2f), new(0.75f, 0.75f, 0.5f), 0.15f, 0));
            return;
        }

        helmet.Ball(trim, new(0, 0.62f, 0.08f), new Vector3(0.13f, 0.4f, 0.62f), turn: new(10, 0, 0));
        // Level 1 stops at the crest; level 2 adds two white spikes on each side of it.
        if (level == 2)
        {
            helmet.Mirrored(side => side
                .Limb(Palette.White, new(0.62f, 0.25f, 0.2f), new(1.15f, 0.85f, 0.45f), 0.18f, 0, sides: 4)
                .Limb(Palette.White, new(0.62f, 0.25f, 0.05f), new(1.2f, 0.75f, -0.05f), 0.16f, 0, sides: 4));
        }
    }
}
