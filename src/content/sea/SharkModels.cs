/*
 * Models the shark as separate parts, so that the clips in Sharks can turn the head, jaw and tail
 * on their own. Each mesh is built on first use and then kept. Head and Jaw are both made by Snout
 * with their pivot at the origin, and meet the trunk at Hinge; Tail is likewise modelled from its
 * joint and hangs at TailRoot. DorsalFin is shared, so the fin that swims alone has the same
 * outline as the one on the trunk's back.
 */
using static Zandora.Content.Palette;

namespace Zandora.Content;

/// <summary>The parts of the shark, which points along z.</summary>
public static class SharkModels
{
    /// <summary>Where the head and the jaw meet the trunk.</summary>
    public static readonly Vector3 Hinge = new(0, -0.15f, 0.5f);

    /// <summary>
    /// The trunk reaches back to z = -1.9, so the tail's root is sunk 0.2 into it. The trunk's
    /// radius there is about 0.57, which the tail's 0.58 base just covers.
    /// </summary>
    public static readonly Vector3 TailRoot = new(0, 0, -1.7f);

    private static readonly Color Back = Color.Hex(0x58719E), Gums = Color.Hex(0xC93A52);
    private static readonly Vector3 AlongZ = new(90, 0, 0), SideOn = new(0, -90, 0);

    public static Mesh Fin => field ??= DorsalFin(new ModelBuilder(), Vector3.Zero).Build("Fin");

    public static Mesh Wake => field ??= new ModelBuilder()
        .Mirrored(side => side.FaceTowards(Vector3.Up, Foam, new(0, 0.03f, 0.85f), new(0.75f, 0, -1.3f), new(0.1f, 0.03f, -0.3f)))
        .Build("Wake");

    public static Mesh Trunk => field ??= DorsalFin(new ModelBuilder(), new(0, 0.85f, -0.4f))
        .Lathe(Back, Vector3.Zero, [(0.5f, -1.9f), (0.98f, -0.6f), (1.08f, 0.5f), (0.8f, 0.85f)], 8, AlongZ)
        .Disc(Gums.Shade(0.6f), new(0, 0, 0.85f), 0.8f, 8, AlongZ)
        .Ball(White, new(0, -0.38f, -0.3f), new Vector3(0.88f, 0.72f, 1.45f))
        .Mirrored(side => side
            .Sheet(Back.Shade(0.9f), new(0.85f, -0.3f, 0.3f), new(2.1f, -0.8f, -0.8f), new(0.8f, -0.3f, -0.6f)))
        .Build("Shark");

    public static Mesh Head => field ??= Snout(Back, height: 1.25f, length: 2.3f, sign: 1)
        .Mirrored(side => side
            .Ball(White, new(0.66f, 0.55f, 0.95f), 0.24f, 6)
            .Ball(Ink, new(0.79f, 0.58f, 1.04f), 0.14f, 6)
            .Box(Back.Shade(0.7f), new(0.66f, 0.78f, 0.98f), new(0.3f, 0.1f, 0.55f), new(25, 0, 0)))
        .Build("Shark head");

    /// <summary>
    /// The shorter length lets the upper snout overhang: its rim ends at z = (0.3 + 0.72) * 2.3,
    /// about 2.35, and the jaw's at about 1.89.
    /// </summary>
    public static Mesh Jaw => field ??= Snout(White, height: 0.85f, length: 1.85f, sign: -1).Build("Shark jaw");

    public static Mesh Tail => field ??= new ModelBuilder()
        .Lathe(Back, Vector3.Zero, [(0, -1.5f), (0.2f, -1.2f), (0.58f, 0)], 8, AlongZ)
        .Extrude(Back.Shade(0.9f), new(0, 0, -1.3f), [new(0.45f, 0), new(-0.9f, 1.35f), new(-0.45f, 0), new(-0.75f, -0.95f)],
            0.14f, SideOn)
        .Build("Shark tail");

    private static ModelBuilder DorsalFin(ModelBuilder model, Vector3 foot) => model.Extrude(Back.Shade(0.8f), foot,
        [new(0.75f, -0.2f), new(0.3f, 0.6f), new(-0.5f, 1.2f), new(-0.38f, 0.45f), new(-0.65f, -0.2f)], 0.22f, SideOn);

    /// <summary>Half of the mouth: a dome over a flat palate with teeth round it. A negative sign hangs it upside down.</summary>
    private static ModelBuilder Snout(Color skin, float height, float length, int sign)
    {
        const int Teeth = 9;
        return new ModelBuilder().Placed(Vector3.Zero, Quaternion.Identity, new(1.05f, sign, length), model =>
        {
            model.Lathe(skin, new(0, 0, 0.3f), [(0.72f, 0), (0.68f, height * 0.45f), (0.4f, height * 0.85f), (0, height)], 10)
                .Lathe(skin, Vector3.Zero, [(0, 0.01f), (0.5f, 0.01f), (0, height)], 6)
                .Lathe(Gums, new(0, 0, 0.3f), [(0, 0), (0.72f, 0)], 10);
            for (int i = 0; i < Teeth; i++)
            {
                // The nine teeth span 200 degrees in steps of 25, from -100 at i = 0 through
                // straight ahead at i = 4 to 100 at i = 8. They stand at radius 0.6, inside the
                // palate's 0.72 rim.
                Vector3 root = Quaternion.Euler(0, -100 + 200f * i / (Teeth - 1), 0) * Vector3.Forward * 0.6f + new Vector3(0, 0, 0.3f);
                model.Limb(White, root, root - Vector3.Up * 0.38f, 0.09f, 0, sides: 4);
            }
        });
    }
}
