/*
 * Makes drawing functions for mineral nodes: `Boulders` and `Crystals` take the colours and return
 * a delegate that `NodeKind` calls with a look from 0 to 3. Higher looks are smaller and lose
 * parts, and look 3 is the `Rubble` that both share.
 */
namespace Zandora.Content;

/// <summary>Rocks, ores and crystals, drawn by look like <see cref="PlantModels"/>.</summary>
public static class MineralModels
{
    /// <summary>Boulders, optionally studded with an ore.</summary>
    public static Action<ModelBuilder, int> Boulders(Color stone, Color? ore = null) => (model, look) =>
    {
        if (look == 3)
        {
            Rubble(model, stone, ore ?? stone);
            return;
        }

        float size = 1.08f - look * 0.14f;
        model.Placed(default, main =>
        {
            main.Lump(stone, new(0, 0.5f, 0), new(0.85f, 0.95f, 0.8f), 11 + look, 0.12f);
            if (ore is { } color)
            {
                // Four, three or two studs surround the top one as the look rises. Odd ones sit
                // higher and closer in, at height 0.95 instead of 0.65, following the narrowing
                // stone.
                main.Lump(color, new(0.1f, 1.25f, 0), new(0.3f)).Around(4 - look, (stud, i) =>
                    stud.Lump(color, new(0, 0.65f + i % 2 * 0.3f, 0.66f - i % 2 * 0.12f), new(0.3f), i + 1));
            }
        }, scale: size);
        // The side stones are drawn outside the scaled block, so they keep their size until they
        // vanish.
        if (look < 2)
        {
            model.Lump(stone.Shade(1.12f), new(0.65f, 0.18f, 0.42f), new(0.48f), 5, 0.12f);
        }

        if (look == 0)
        {
            model.Lump(stone.Shade(0.9f), new(-0.68f, 0.12f, 0.35f), new(0.4f), 6, 0.12f);
        }
    };

    /// <summary>A cluster of crystals growing from a flat rock.</summary>
    public static Action<ModelBuilder, int> Crystals(Color gem, Color bed) => (model, look) =>
    {
        if (look == 3)
        {
            Rubble(model, bed, gem);
            return;
        }

        model.Lump(bed, new(0, 0.08f, 0), new(0.95f, 0.45f, 0.9f), 8, 0.1f)
            .Crystal(gem, new(0, 0.2f, 0), 1.9f - look * 0.2f, new(6, 0, 5));
        // Five, three, then one side crystal, leaning outward by 32 degrees.
        model.Around(5 - look * 2, (side, i) =>
            side.Crystal(gem.Shade(i % 2 == 0 ? 0.85f : 1.1f), new(0, 0.15f, 0.35f), 1.15f - i % 3 * 0.2f, new(32, 0, 0)));
    };

    private static void Rubble(ModelBuilder model, Color stone, Color chip) => model
        .Lump(stone.Shade(0.8f), new(0, 0, -0.2f), new(0.34f, 0.16f, 0.3f), 2)
        .Lump(chip, new(0.5f, 0.05f, 0.35f), new(0.17f), 3)
        .Lump(stone, new(-0.5f, 0.03f, 0.3f), new(0.2f), 4);
}
