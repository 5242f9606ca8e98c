namespace Zandora.Content;

/// <summary>Every character's model. This file holds the features they share.</summary>
public static partial class Figures
{
    /// <summary>The middle of the standard head, and how far forward its face lies.</summary>
    private const float HeadY = 1.55f, FaceZ = 0.445f;

    private static readonly Vector3 FaceForward = new(90, 0, 0);

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    private static Action<ModelBuilder> Sleeve(Color cloth, Color hand) => model => model
        .Limb(cloth, V(0.4f, 1.06f, 0), V(0.5f, 0.68f, 0), 0.15f, 0.13f)
        .Ball(hand, V(0.52f, 0.57f, 0.02f), 0.16f, 6);

    private static Action<ModelBuilder> Boot(Color cloth, Color boot) => model => model
        .Box(cloth, V(0.19f, 0.37f, 0), V(0.27f, 0.36f, 0.29f))
        .Box(boot, V(0.2f, 0.11f, 0.06f), V(0.33f, 0.22f, 0.46f), taper: 0.85f);

    extension(ModelBuilder model)
    {
        private ModelBuilder Skull(Color skin) => model.Box(skin, V(0, HeadY, 0), V(0.98f, 0.86f, 0.88f), bevel: 0.17f);

        private ModelBuilder Tunic(Color cloth, Color belt) => model
            .Box(cloth, V(0, 0.8f, 0), V(0.76f, 0.7f, 0.56f), bevel: 0.11f, taper: 0.88f)
            .Box(belt, V(0, 0.6f, 0), V(0.78f, 0.12f, 0.58f))
            .Box(Palette.Gold, V(0, 0.6f, 0.29f), V(0.16f, 0.15f, 0.04f));

        /// <summary>A flat oval that faces forward.</summary>
        private ModelBuilder Spot(Color color, Vector3 at, float width, float height, int sides = 8) =>
            model.Placed(at, Quaternion.Identity, V(width, height, 1), spot => spot.Disc(color, default, 1, sides, FaceForward));

        /// <summary>Two dark eyes with a glint; <paramref name="at"/> is the right one.</summary>
        private ModelBuilder KindEyes(Vector3 at, float size = 0.085f) => model.Mirrored(eye => eye
            .Spot(Palette.Ink, at, size, size * 1.45f)
            .Spot(Palette.White, at + V(size * 0.25f, size * 0.55f, 0.006f), size * 0.42f, size * 0.42f, 5));

        /// <summary>Two glaring eyes under slanted brows.</summary>
        private ModelBuilder AngryEyes(Vector3 at, Color brow, float size = 0.13f, Color? white = null) =>
            model.Mirrored(eye => eye
                .Spot(white ?? Palette.White, at, size, size)
                .Spot(Palette.Ink, at + V(-size * 0.2f, -size * 0.1f, 0.006f), size * 0.52f, size * 0.58f, 6)
                .Box(brow, at + V(0, size * 0.95f, 0.01f), V(size * 2.5f, size * 0.6f, 0.07f), V(0, 0, 22)));

        private ModelBuilder Smile(Vector3 at, float width = 0.1f) => model.FaceTowards(
            Vector3.Forward, Palette.Brick.Shade(0.7f),
            at + V(-width, 0, 0), at + V(width, 0, 0), at + V(width / 2, -width * 0.7f, 0), at + V(-width / 2, -width * 0.7f, 0));

        /// <summary>A whole friendly head without hair.</summary>
        private ModelBuilder KindFace(Color skin) => model.Skull(skin)
            .KindEyes(V(0.19f, HeadY, FaceZ))
            .Smile(V(0, 1.38f, FaceZ))
            .Mirrored(side => side
                .Spot(Color.Lerp(skin, Palette.Red, 0.35f), V(0.27f, 1.38f, FaceZ), 0.07f, 0.045f, 6)
                .Box(skin.Shade(0.95f), V(0.51f, 1.48f, 0), V(0.1f, 0.2f, 0.15f)));

        /// <summary>Covers the top and the back of the standard head.</summary>
        private ModelBuilder Hair(Color color) => model
            .Box(color, V(0, 1.89f, -0.01f), V(1.06f, 0.32f, 0.98f), bevel: 0.14f)
            .Box(color, V(0, 1.56f, -0.3f), V(1.03f, 0.56f, 0.38f));

        /// <summary>A horn, tusk, fang or quill.</summary>
        private ModelBuilder Spike(Color color, Vector3 root, Vector3 tip, float radius) =>
            model.Limb(color, root, tip, radius, 0, sides: 4);

        /// <summary>A thin leg with a raised knee.</summary>
        private ModelBuilder BentLeg(Color color, Color tip, Vector3 root, Vector3 knee, Vector3 foot, float radius) =>
            model.Limb(color, root, knee, radius, radius * 1.15f, sides: 4).Spike(tip, knee, foot, radius * 1.25f);
    }
}
