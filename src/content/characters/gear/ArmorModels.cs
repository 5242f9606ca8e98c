namespace Zandora.Content;

/// <summary>Leather, steel and gold armor, drawn in the space of the player's figure.</summary>
public static class ArmorModels
{
    private static readonly (Color Plate, Color Trim)[] Tiers =
        [(Color.Hex(0xB5753F), Palette.Plaster), (Palette.Steel, Palette.Blue), (Palette.Gold, Palette.Red)];

    public static Mesh Helmet(int level)
    {
        // It sits back on the head, so that the face and the goggles show from above.
        (Color plate, Color trim) = Tiers[level];
        ModelBuilder model = new ModelBuilder()
            .Box(plate, new(0, 2.02f, -0.07f), new(1.2f, 0.5f, 1.04f), bevel: 0.19f, taper: 0.94f)
            .Box(trim, new(0, 1.86f, -0.08f), new(1.22f, 0.14f, 1.04f), bevel: 0.05f)
            .Box(plate.Shade(0.88f), new(0, 1.55f, -0.2f), new(1.18f, 0.56f, 0.74f), bevel: 0.08f);
        return (level switch
        {
            0 => model.Box(trim, new(0, 2.26f, -0.07f), new(0.2f, 0.08f, 0.72f)),
            1 => model.Ball(trim, new(0, 2.34f, -0.2f), new Vector3(0.12f, 0.32f, 0.58f)),
            _ => model.Ball(trim, new(0, 2.36f, -0.24f), new Vector3(0.14f, 0.36f, 0.62f))
                .Ball(Palette.Lagoon, new(0, 2.2f, 0.36f), 0.13f, 6)
                .Mirrored(side => side
                    .Limb(Palette.White, new(0.55f, 2, 0.1f), new(1, 2.6f, -0.15f), 0.18f, 0, sides: 4)
                    .Limb(Palette.White, new(0.55f, 1.95f, -0.05f), new(1.05f, 2.2f, -0.45f), 0.16f, 0, sides: 4)),
        }).Build("Helmet");
    }

    public static Mesh Chestplate(int level)
    {
        (Color plate, Color trim) = Tiers[level];
        ModelBuilder model = new ModelBuilder()
            .Box(plate, new(0, 0.86f, 0), new(0.86f, 0.5f, 0.7f), bevel: 0.1f)
            .Box(plate.Shade(0.8f), new(0, 0.53f, 0), new(0.94f, 0.22f, 0.74f), taper: 0.88f)
            .Box(trim, new(0, 0.86f, 0.35f), new(0.2f, 0.2f, 0.05f), new(0, 0, 45))
            .Mirrored(side => side.Ball(plate, new(0.52f, 1.05f, 0), new Vector3(0.24f, 0.16f, 0.24f) * (1 + level * 0.15f), 6));
        if (level >= 1)
        {
            model.Box(trim, new(0, 0.66f, -0.68f), new(0.7f + level * 0.16f, 0.98f, 0.06f), new(16, 0, 0), taper: 0.65f);
        }

        return model.Build("Chestplate");
    }
}
