/*
 * Pairs resource names with actions that draw them on a Sketch. Some entries point straight at a
 * method, while others wrap one in a lambda to give it a colour, turn or place, so that Lump,
 * Crystal, Hide and Face each serve several icons. An action runs once in ink and once in colour
 * and keeps nothing between runs. Shapes stack in call order, and helpers that return the Sketch
 * let the caller paint more on top. SymbolIcons borrows Coin and Cog.
 */
namespace Zandora.Content;

/// <summary>An icon for every kind of resource, each with a shape and a colour of its own.</summary>
internal static class ResourceIcons
{
    /// <summary>
    /// The transparency counts only in the colour pass, because the ink pass replaces the whole
    /// colour with Theme.Ink.
    /// </summary>
    private static readonly Color Shine = new(1, 1, 1, 0.55f);

    /// <summary>
    /// Each read builds a new dictionary. With this indexer form a repeated key silently replaces
    /// the earlier entry instead of throwing.
    /// </summary>
    public static Dictionary<string, Action<Sketch>> All => new()
    {
        ["Wood"] = s => s.Part(Log, turn: -28),
        ["Rock"] = s => Lump(s, Palette.Stone),
        ["Plank"] = s => s.Part(Board, 0, 17, -20).Over(Board, 0, -15, -20),
        ["Steel"] = Brick,
        ["Uranium"] = s => Crystals(s, Color.Hex(0x7BEA3C)),
        ["Sulphur"] = Sulphur,
        ["Coin"] = Coin,
        ["Azurite"] = Azurite,
        ["Amethyst"] = s => s.Part(p => Crystal(p, Palette.Purple), -8, -2, -12, 1.02f)
            .Over(p => Crystal(p, Color.Hex(0xCB92FF)), 22, 18, 28, 0.6f),
        ["Mushroom"] = Mushroom,
        ["Lava"] = Lava,
        ["Cactus"] = Cactus,
        ["SourceCore"] = SourceCore,
        ["Diamond"] = Diamond,
        ["Ruby"] = Ruby,
        ["Meat"] = s => s.Part(Meat, turn: 42),
        ["Bone"] = s => s.Part(Bone, turn: -40),
        ["Crock"] = s => Hide(s, Color.Hex(0x4FA84A))
            .Line("M38 34l12 7 12-7M36 50l14 8 14-8M38 67l12 7 12-7", Color.Hex(0xC4E87A), 5),
        ["Bear"] = s => Hide(s, Palette.Leather).Part(Paw, 0, 2, 0, 0.9f),
        ["Wool"] = Wool,
        ["Gear"] = s => Cog(s, Color.Hex(0xE0923C)),
        ["Coal"] = s => Lump(s, Color.Hex(0x4A4A5E)).Glint(38, 34, 10),
        ["Wheat"] = s => s.Part(Ear, -11, 2, -16, 0.9f).Over(Ear, 12, 0, 18),
        ["Key"] = s => s.Part(Key, turn: -45),
        ["Troll"] = Tusk,
        ["Captain"] = Captain,
        ["Tailor"] = Tailor,
        ["Farmer"] = Farmer,
        ["Adventurer"] = Adventurer,
        ["Ghoststone"] = Ghoststone,
        ["Crab"] = Crab,
    };

    /// <summary>
    /// The dark disc lies 5 units lower than the gold one and is 1 unit larger, so a 6-unit rim
    /// shows at the bottom and gives the coin its thickness.
    /// </summary>
    public static void Coin(Sketch s) => s
        .Dot(50, 52, 41, Color.Hex(0xE08E14)).Dot(50, 47, 40, Palette.Gold).Dot(50, 47, 30, Color.Hex(0xF2A91E))
        .Star(50, 48, 20, 10, 5, Color.Hex(0xFFF09A), 2).Line("M19 36A34 34 0 0 1 38 15", Shine, 5);

    public static Sketch Cog(Sketch s, Color color)
    {
        // Each bar crosses the whole wheel and makes two opposite teeth, so four bars at 0, 45, 90
        // and 135 degrees give eight. Going on to 360 would only paint them again.
        for (int angle = 0; angle < 180; angle += 45)
        {
            s.Part(p => p.Box(41, 6, 18, 88, 4, color), turn: angle);
        }

        return s.Dot(50, 50, 33, color).Dot(50, 50, 22, color.Shade(0.78f)).Dot(50, 50, 13, Theme.Ink);
    }

    private static void Log(Sketch s) => s
        .Line("M58 32l8-13", Palette.Bark, 11).Box(10, 28, 82, 46, 16, Color.Hex(0xA2653A), 23)
        .Fill("M26 60H90Q86 74 76 74H26Z", Palette.Bark.Shade(0.88f)).Line("M50 40h24M58 51h22", Palette.Bark.Shade(0.8f), 3.5f)
        .Oval(26, 51, 19, 23, Color.Hex(0xF7D59A)).Oval(26, 51, 11, 14, Palette.Wood).Oval(26, 51, 7, 9.5f, Color.Hex(0xF7D59A));

    /// <summary>
    /// The paler box is 19 units high on one of 27, which leaves an 8-unit strip below as the front
    /// edge.
    /// </summary>
    private static void Board(Sketch s) => s
        .Box(8, 37, 84, 27, 3, Palette.Wood).Box(8, 37, 84, 19, 3, Color.Hex(0xFAD08C))
        .Line("M18 44h28M52 50h30", Palette.Wood, 2.5f);

    private static Sketch Lump(Sketch s, Color color) => s
        .Fill("M8 62L20 28 48 14 76 24 93 58 80 82 28 86Z", color.Shade(0.72f), 2)
        .Fill("M8 62L20 28 48 14 76 24 64 52 58 72 24 74Z", color).Fill("M20 28L48 14 76 24 64 48 34 46Z", color.Shade(1.25f));

    /// <summary>
    /// The dark line bends at (66, 47), on the edge where the top face meets the right one, so it
    /// seems to wrap round the bar. If a face moves, that point must move with it.
    /// </summary>
    private static void Brick(Sketch s) => s
        .Fill("M7 40L38 58V84L7 66Z", Color.Hex(0x8FA0C0), 1).Fill("M38 58L93 36V62L38 84Z", Color.Hex(0x66759A), 1)
        .Fill("M7 40L60 19 93 36 38 58Z", Color.Hex(0xDCE6F7), 1).Line("M33 30L66 47V72", Color.Hex(0x4A5578), 3);

    private static void Crystal(Sketch s, Color color) => s
        .Fill("M50 6L71 28 66 80 50 92 34 80 29 28Z", color).Fill("M50 6L71 28 66 80 50 92 54 34Z", color.Shade(0.72f))
        .Fill("M50 6L54 34 29 28Z", Color.Lerp(color, Color.White, 0.6f));

    /// <summary>
    /// Over runs its action on two sketches, a new one in ink and then the current one. The lambda
    /// must therefore paint on p; painting on the captured s would lose the outline that parts the
    /// middle crystal from those behind.
    /// </summary>
    private static void Crystals(Sketch s, Color color) => s
        .Part(p => Crystal(p, color), -23, 16, -32, 0.62f).Part(p => Crystal(p, color), 23, 14, 30, 0.68f)
        .Over(p => Crystal(p, color), scale: 0.98f);

    private static void Sulphur(Sketch s) => s
        .Part(p => Lump(p, Color.Hex(0xE6DC2E)), 2, -16, 10, 0.66f).Over(p => Lump(p, Color.Hex(0xF2E63C)), -21, 19, -8, 0.54f)
        .Over(p => Lump(p, Color.Hex(0xD9D02A)), 22, 20, 0, 0.52f);

    /// <summary>
    /// The third shape is a translucent left half, which lightens the upper and lower colours at
    /// once and so makes four facets out of two.
    /// </summary>
    private static void Azurite(Sketch s) => s
        .Fill("M50 5L86 50 50 95 14 50Z", Color.Hex(0x2450D0)).Fill("M50 5L14 50H86Z", Color.Hex(0x3D84F0))
        .Fill("M50 5V95L14 50Z", new Color(0.5f, 0.75f, 1, 0.35f)).Fill("M50 27L68 50 50 73 32 50Z", Color.Hex(0x6FB2FF))
        .Glint(40, 36, 11);

    private static void Diamond(Sketch s) => s
        .Fill("M26 16H74L94 42 50 90 6 42Z", Color.Hex(0x5CD6F2)).Fill("M26 16H74L94 42H6Z", Color.Hex(0xA8F0FF))
        .Fill("M50 16L68 42H32Z", Color.White).Fill("M32 42H68L50 90Z", Color.Hex(0xBFF6FF))
        .Fill("M68 42H94L50 90Z", Color.Hex(0x35AEDC));

    private static void Ruby(Sketch s) => s
        .Fill("M34 9H66L84 29V71L66 91H34L16 71V29Z", Color.Hex(0xB81840)).Fill("M34 9H66L84 29 16 71V29Z", Color.Hex(0xFF6B7E))
        .Fill("M41 26H59L68 36V64L59 74H41L32 64V36Z", Color.Hex(0xF02D50)).Glint(38, 31, 12);

    /// <summary>
    /// The cap's control points at y -2 only pull the curve: its top reaches 0.25 * 52 + 0.75 * -2
    /// = 11.5. The cap follows the stem to cover its upper end.
    /// </summary>
    private static void Mushroom(Sketch s) => s
        .Fill("M38 52H62L67 82Q50 96 33 82Z", Palette.Plaster).Fill("M38 52H62L64 67H36Z", Palette.Plank)
        .Fill("M7 52C7 -2 93 -2 93 52Q50 68 7 52Z", Palette.Red, 1)
        .Dot(30, 36, 8, Palette.White).Dot(56, 25, 7, Palette.White).Dot(72, 44, 7, Palette.White)
        .Dot(49, 48, 4.5f, Palette.White);

    private static void Lava(Sketch s) => s
        .Fill("M52 5C56 28 84 38 84 62A34 31 0 0 1 16 62C16 48 24 42 28 32L37 42C38 26 44 14 52 5Z", Color.Hex(0xF5451E))
        .Fill("M52 34C56 48 72 54 72 68A22 19 0 0 1 28 68C28 56 46 52 52 34Z", Palette.Orange)
        .Oval(50, 73, 12, 11, Palette.Yellow);

    /// <summary>
    /// The arms end at x 44 and 56, inside the trunk that spans 35 to 65. The trunk is painted
    /// after them and hides the joints.
    /// </summary>
    private static void Cactus(Sketch s) => s
        .Line("M19 36V48Q19 62 44 62M81 26V38Q81 52 56 52", Palette.Pine, 17).Box(35, 10, 30, 82, 14, Palette.Leaf)
        .Line("M45 24V80M56 24V80", Palette.LeafLight, 3).Star(58, 13, 9, 5, 5, Palette.Pink, 1.5f);

    private static void SourceCore(Sketch s) => s
        .Star(50, 50, 46, 28, 8, Palette.Gold).Dot(50, 50, 32, Theme.Ink).Dot(50, 50, 29, Color.Hex(0x12B5C9))
        .Dot(50, 50, 20, Color.Hex(0x6FF7F0)).Glint(50, 50, 20);

    private static void Meat(Sketch s) => s
        .Line("M50 60V86", Palette.Bone, 12).Dot(43, 91, 8, Palette.Bone).Dot(57, 91, 8, Palette.Bone)
        .Fill("M50 2C88 2 84 48 60 68H40C16 48 12 2 50 2Z", Color.Hex(0xB8452F))
        .Fill("M48 2C76 2 70 40 54 60H36C16 40 14 2 48 2Z", Color.Hex(0xE56F44)).Line("M33 32Q32 16 44 13", Shine, 6);

    private static void Bone(Sketch s) => s
        .Mirrored(p => p.Dot(16, 40, 13, Palette.Bone).Dot(16, 60, 13, Palette.Bone.Shade(0.86f)).Dot(15, 57, 11, Palette.Bone))
        .Box(18, 40, 64, 21, 0, Palette.Bone).Line("M31 58H69", Palette.Bone.Shade(0.86f), 5);

    /// <summary>
    /// The path is one half, closed along the middle line at x 50. Growing it by 1 makes the two
    /// halves overlap there, so no seam shows between them.
    /// </summary>
    private static Sketch Hide(Sketch s, Color color) => s.Mirrored(p => p
        .Fill("M50 7Q39 8 37 21L15 15Q7 22 11 31L26 40Q21 52 26 63L10 73Q8 84 17 88L38 80 50 94Z", color, 1));

    private static void Paw(Sketch s) => s
        .Oval(50, 60, 15, 12, Palette.Plank)
        .Mirrored(p => p.Oval(43, 37, 5.5f, 7, Palette.Plank).Oval(31, 46, 5, 6, Palette.Plank));

    private static void Wool(Sketch s)
    {
        for (int angle = 0; angle < 360; angle += 45)
        {
            // Only the tufts at 135, 180 and 225 degrees, the lower three, take the darker colour.
            // The lambda captures the loop counter, which works because Part runs it before
            // returning.
            s.Part(p => p.Dot(50, 24, 16, angle is > 90 and < 270 ? Color.Hex(0xD9D6F0) : Palette.White), turn: angle);
        }

        s.Dot(50, 47, 29, Palette.White).Line("M50 51a5 5 0 1 1 8-5a13 13 0 1 1-17-9", Color.Hex(0xB9B4DE), 4.5f);
    }

    private static void Ear(Sketch s)
    {
        s.Line("M50 40V92", Color.Hex(0xD99A2B), 5).Oval(50, 17, 6.5f, 11, Palette.Yellow);
        // Three pairs of grains start at y 24, 39 and 54. Each is 18 units high but the step is
        // 15, so neighbours overlap by 3. Whole numbers also keep culture-dependent decimal
        // separators out of the path text.
        for (int y = 24; y < 66; y += 15)
        {
            s.Mirrored(p => p.Fill($"M49 {y + 18}Q32 {y + 16} 33 {y}Q48 {y + 1} 49 {y + 18}Z", Palette.Straw));
        }
    }

    private static void Key(Sketch s) => s
        .Line("M40 50H95M92 50V66M77 50V63", Color.Hex(0xF2A91E), 11).Dot(24, 50, 23, Palette.Gold).Dot(22, 50, 9, Theme.Ink)
        .Line("M50 48H92", Palette.Yellow, 3.5f);

    private static void Tusk(Sketch s) => s
        .Fill("M14 64C44 62 68 44 78 7C98 52 68 90 24 92Z", Color.Hex(0xE3D2A4))
        .Fill("M14 64C44 62 68 44 78 7C84 50 56 76 19 79Z", Palette.White)
        .Line("M16 64L25 89", Color.Hex(0x5E9E4A), 12);

    /// <summary>
    /// The ears come before the head, which covers their inner halves. The Sketch is returned so
    /// that hats and hair can go on top; anything meant to lie behind the head must be painted
    /// before this call.
    /// </summary>
    private static Sketch Face(Sketch s) => s
        .Mirrored(p => p.Dot(20, 62, 7, Palette.Skin.Shade(0.9f))).Box(20, 30, 60, 62, 27, Palette.Skin)
        .Mirrored(p => p.Oval(38, 62, 3.8f, 5, Theme.Ink).Oval(30, 73, 5, 3.5f, Color.Hex(0xFFA090)))
        .Line("M43 76Q50 83 57 76", Theme.Ink, 3);

    /// <summary>
    /// The beard covers the mouth painted by Face, so a new one is drawn on it, slightly lower.
    /// </summary>
    private static void Captain(Sketch s) => Face(s)
        .Fill("M20 68Q36 76 50 71Q64 76 80 68Q78 95 50 95Q22 95 20 68Z", Palette.White).Line("M44 80Q50 84 56 80", Theme.Ink, 3)
        .Fill("M20 38L10 22Q50 -4 90 22L80 38Z", Palette.White).Fill("M19 34H81V46Q50 58 19 46Z", Color.Hex(0x2A56B8))
        .Dot(50, 28, 8, Palette.Gold);

    /// <summary>
    /// The bun and back hair are in the argument to Face, so they are painted first and stay behind
    /// the head. Each lens is an arc that ends 0.1 below its start, because an arc with equal ends
    /// draws nothing. It is centred on the eye at (38, 62), and H50 adds half the bridge, which the
    /// mirror image completes.
    /// </summary>
    private static void Tailor(Sketch s) =>
        Face(s.Dot(50, 17, 13, Color.Hex(0xC23E8C)).Box(13, 24, 74, 56, 30, Color.Hex(0xC23E8C)))
        .Fill("M16 58Q14 20 50 21Q86 20 84 58Q60 52 50 36Q40 52 16 58Z", Color.Hex(0xEB62AC))
        .Mirrored(p => p.Line("M47 62a9 9 0 1 0 0 .1H50", Palette.Purple, 3));

    private static void Farmer(Sketch s) => Face(s)
        .Oval(50, 42, 46, 11, Color.Hex(0xE0AE3C)).Fill("M27 40Q26 8 50 8Q74 8 73 40Q50 48 27 40Z", Palette.Straw)
        .Line("M29 35Q50 42 71 35", Palette.Red, 7);

    private static void Adventurer(Sketch s) => Face(s)
        .Fill("M10 50Q26 10 56 12Q78 20 90 50Q50 40 10 50Z", Palette.Pine, 1).Line("M14 48Q50 38 86 48", Palette.Leaf, 8)
        .Fill("M64 38Q62 12 90 5Q90 32 64 38Z", Palette.Red);

    private static void Ghoststone(Sketch s) => s
        .Fill("M18 88V38L34 12 62 8 82 34V88L66 78 50 92 34 78Z", Color.Hex(0x7FD9C8), 1)
        .Fill("M18 88V38L34 12 62 8 68 38 66 78 50 92 34 78Z", Color.Hex(0xCCFFF0))
        .Mirrored(p => p.Oval(37, 43, 6, 9, Theme.Ink)).Oval(50, 63, 5, 6, Theme.Ink);

    /// <summary>
    /// Legs and claws come first so that the body hides where they join. Each pupil sits 1 unit
    /// nearer the middle than its eye, and mirroring keeps that true on both sides.
    /// </summary>
    private static void Crab(Sketch s) => s
        .Mirrored(p => p.Line("M30 66L9 70M32 74L16 86M30 56L18 42", Color.Hex(0xD63E2E), 7)
            .Fill("M17 44C0 38 4 16 14 13L19 28 28 15C38 26 32 42 17 44Z", Color.Hex(0xFF6444)))
        .Oval(50, 65, 29, 21, Color.Hex(0xFF6444)).Line("M43 69Q50 76 57 69", Theme.Ink, 3)
        .Mirrored(p => p.Dot(41, 47, 8, Palette.White).Dot(42, 47, 4, Theme.Ink));
}
