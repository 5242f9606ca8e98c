/*
 * Draws the wooden, plastered and tiled pieces from which larger models are put together, as
 * chainable extensions of ModelBuilder. Each piece adds its shapes to the builder it is called on
 * and returns that builder, so a model is one long chain that ends in Build elsewhere. Most pieces
 * are drawn around a local origin at their foot and moved into place by Placed, which also takes a
 * turn in degrees and a scale.
 */
using static Zandora.Content.Palette;

namespace Zandora.Content;

/// <summary>The parts that buildings share.</summary>
public static class Carpentry
{
    /// <summary>The height of a workshop's floor.</summary>
    public const float Floor = 0.16f;

    /// <summary>
    /// Several callbacks below ignore their argument and draw on the outer model. This relies on
    /// Placed applying its placement to that same builder while the callback runs.
    /// </summary>
    extension(ModelBuilder model)
    {
        /// <summary>A low eight-sided platform that fills a tile.</summary>
        public ModelBuilder Platform(Color color) => model
            .Lathe(color.Shade(0.8f), default, [(2.15f, -0.3f), (2.1f, Floor - 0.06f), (2f, Floor)])
            .Disc(color, new(0, Floor, 0), 2f, 8);

        /// <summary>Plastered walls between corner posts, with a door in front and a window on each other side.</summary>
        public ModelBuilder Walls(Color color, Vector3 foot, Vector3 size) => model.Placed(foot, _ => model
            .Box(color, new(0, size.Y / 2, 0), size)
            .Box(Bark, new(0, 0.52f, size.Z / 2), new(0.62f, 1.04f, 0.08f))
            .Box(Sky, new(0, size.Y * 0.6f, -size.Z / 2), new(0.6f, 0.45f, 0.08f))
            .Mirrored(side => side
                .Box(Wood, new(size.X / 2, size.Y / 2, size.Z / 2), new(0.2f, size.Y, 0.2f))
                .Box(Wood, new(size.X / 2, size.Y / 2, -size.Z / 2), new(0.2f, size.Y, 0.2f))
                .Box(Sky, new(size.X / 2, size.Y * 0.6f, 0), new(0.08f, 0.45f, 0.5f))));

        /// <summary>A gable with overhanging rows of tiles, its ridge along z.</summary>
        public ModelBuilder TiledRoof(Color tiles, Color gable, Vector3 foot, Vector3 size, float yaw = 0) =>
            model.Placed(foot, _ =>
        {
            // The pitch of one side in degrees, from the height over half the width: a roof 2 wide
            // and 1 high gives 45.
            float slope = float.RadiansToDegrees(MathF.Atan2(size.Y, size.X / 2));
            // A row covers 0.45 of the sloping side but the rows are only 0.39 apart, so each
            // overlaps the next by 0.06.
            float row = new Vector2(size.X / 2, size.Y).Length() * 0.45f;
            model.Roof(gable, default, size).Box(tiles.Shade(0.75f), new(0, size.Y + 0.1f, 0), new(0.22f, 0.18f, size.Z + 0.5f));
            for (int i = 0; i < 3; i++)
            {
                // The rows are centred at 0.2, 0.59 and 0.98 of the way down from the ridge, so
                // the last one reaches well past the eaves.
                float down = 0.2f + i * 0.39f;
                var at = new Vector3(size.X / 2 * down, size.Y * (1 - down) + 0.09f, 0);
                var shade = tiles.Shade(1.08f - i * 0.08f);
                // The tilt is 6 degrees flatter than the roof, which lifts the lower edge of each
                // row over the row beneath. A pitch of 45 gives a turn of -39.
                model.Mirrored(side => side.Box(shade, at, new(row, 0.12f, size.Z + 0.4f), new(0, 0, 6 - slope)));
            }
        }, new(0, yaw, 0));

        /// <summary>A striped cloth that slopes down to the front and ends in scallops.</summary>
        public ModelBuilder Awning(Color stripe, Color between, Vector3 at, float width, float depth) => model.Placed(at, _ =>
        {
            // Keep this odd: then both outer stripes have the same colour and one stripe lies
            // exactly in the middle.
            const int Stripes = 7;
            float each = width / Stripes;
            for (int i = 0; i < Stripes; i++)
            {
                // The division is between integers, so 7 / 2 is 3 and the stripes run from -3 to 3
                // widths around the centre.
                float x = (i - Stripes / 2) * each;
                var color = i % 2 == 0 ? stripe : between;
                // Each scallop starts at the front edge as wide as its stripe and narrows to two
                // thirds of that, hanging down and slightly forward.
                model.Box(color, new(x, 0, 0), new(each, 0.08f, depth))
                    .Sheet(color, new(x - each / 2, 0, depth / 2), new(x + each / 2, 0, depth / 2),
                        new(x + each / 3, -0.26f, depth / 2 + 0.1f), new(x - each / 3, -0.26f, depth / 2 + 0.1f));
            }
        }, new(14, 0, 0));

        public ModelBuilder Post(Vector3 foot, float height, float width = 0.16f) =>
            model.Box(Wood, foot + Vector3.Up * height / 2, new(width, height, width));

        // The height in size is that of the upper surface. At a height of 1 the legs fill 0 to
        // 0.88 and the top fills 0.88 to 1.
        public ModelBuilder Table(Color top, Vector3 foot, Vector3 size) => model
            .Box(top, foot + Vector3.Up * (size.Y - 0.06f), size with { Y = 0.12f })
            .Placed(foot, legs => legs.Mirrored(leg =>
                leg.Box(Bark, new(size.X * 0.38f, size.Y / 2 - 0.06f, 0), new(0.16f, size.Y - 0.12f, size.Z * 0.8f))));

        // Drawn as a unit cube and scaled by size. Each plank box sticks out by 0.02 on two
        // opposite faces only, which leaves the wood showing as a frame around every face.
        public ModelBuilder Crate(Vector3 foot, float size, float heading = 0) => model.Placed(foot, _ => model
            .Box(Wood, new(0, 0.5f, 0), Vector3.One)
            .Box(Plank, new(0, 0.5f, 0), new(0.72f, 1.04f, 0.72f))
            .Box(Plank, new(0, 0.5f, 0), new(1.04f, 0.72f, 0.72f))
            .Box(Plank, new(0, 0.5f, 0), new(0.72f, 0.72f, 1.04f)), new(0, heading, 0), size);

        // Each band starts at the radius and height where the one below ends, so no gap shows. The
        // last turns inwards to 0.21, and the disc of the same radius closes the top.
        public ModelBuilder Barrel(Vector3 foot, Color inside) => model
            .Lathe(Wood, foot, [(0.26f, 0), (0.34f, 0.24f)], 7)
            .Lathe(Iron, foot, [(0.34f, 0.24f), (0.34f, 0.4f)], 7)
            .Lathe(Wood, foot, [(0.34f, 0.4f), (0.27f, 0.66f), (0.21f, 0.66f)], 7)
            .Disc(inside, foot + Vector3.Up * 0.66f, 0.21f, 7);

        /// <summary>A few pieces of goods, stacked like a pyramid two wide.</summary>
        public ModelBuilder Stack(ResourceType type, Vector3 foot, float yaw = 0, float rise = 0.28f) => model.Placed(foot, _ =>
        {
            // The heights follow rise, so flatter goods need a smaller one to touch: at 0.28 the
            // lower two lie at 0.154 and the upper one at 0.448, before the scaling by 1.15.
            foreach (var at in (Vector3[])[new(0, rise * 0.55f, -0.2f), new(0, rise * 0.55f, 0.2f), new(0, rise * 1.6f, 0)])
            {
                model.Placed(at, piece => piece.Add(GoodsModels.Of(type)));
            }
        }, new(0, yaw, 0), 1.15f);

        /// <summary>A treasure chest with gold bands, open on a heap of coins.</summary>
        public ModelBuilder Chest(Color color, Vector3 foot, float size, float heading = 0) => model.Placed(foot, _ => model
            .Box(color, new(0, 0.25f, 0), new(1, 0.5f, 0.66f))
            .Box(color, new(0, 0.78f, -0.42f), new(1, 0.62f, 0.16f), new(-18, 0, 0))
            .Mirrored(side => side.Box(Gold, new(0.36f, 0.25f, 0), new(0.12f, 0.53f, 0.7f)))
            .Ball(Gold, new(0, 0.5f, 0), new Vector3(0.48f, 0.22f, 0.32f), 6), new(0, heading, 0), size);
    }
}
