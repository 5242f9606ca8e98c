/*
 * Pairs names with actions that draw interface symbols, from plain white strokes to coloured
 * chests and boosts. Short drawings stand in the table itself, while longer or shared ones are
 * methods taking the Sketch they paint on. Each action runs for the ink pass and again for the
 * colour pass, so it must issue its shapes the same way both times. Chest and Sheet return the
 * Sketch for further details, and some entries reuse drawings from GearIcons and ResourceIcons.
 */
namespace Zandora.Content;

/// <summary>The symbols on buttons, boosts and signs.</summary>
internal static class SymbolIcons
{
    private static readonly Color White = Color.White;

    /// <summary>
    /// Built anew on each read. The attack and resource boosts draw the level 3 sword and the level
    /// 2 axe of GearIcons, so a change to those tools shows here too.
    /// </summary>
    public static Dictionary<string, Action<Sketch>> All => new()
    {
        ["Close"] = s => s.Line("M26 26L74 74M74 26L26 74", White, 19),
        ["Tick"] = s => s.Line("M18 52L41 75 83 27", Theme.Good, 19),
        ["Plus"] = s => s.Line("M50 20V80M20 50H80", White, 20),
        ["Pause"] = s => s.Mirrored(p => p.Box(21, 16, 21, 68, 7, White)),
        ["Play"] = s => s.Fill("M30 20L80 50 30 80Z", White, 6),
        ["Left"] = s => s.Line("M62 18L32 50 62 82", White, 19),
        ["Right"] = s => s.Line("M38 18L68 50 38 82", White, 19),
        ["Up"] = s => s.Line("M18 62L50 32 82 62", White, 19),
        ["Down"] = s => s.Line("M18 38L50 68 82 38", White, 19),
        ["Arrow"] = s => s.Fill("M12 39H52V18L90 50 52 82V61H12Z", Palette.Yellow, 3),
        ["Restart"] = s => s.Line("M79 60A30 30 0 1 1 68 28", White, 15).Fill("M84 12L86 44 55 40Z", White, 2),
        ["Home"] = s => s.Fill("M50 13L90 50H78V85H60V62H40V85H22V50H10Z", White, 3),
        ["Settings"] = s => ResourceIcons.Cog(s, White),
        ["Video"] = Video,
        ["NoAds"] = NoAds,
        ["Music"] = Music,
        ["MusicOff"] = s => Off(s, Music),
        ["Sound"] = Sound,
        ["SoundOff"] = s => Off(s, Sound),
        ["Haptics"] = Haptics,
        ["HapticsOff"] = s => Off(s, Haptics),
        ["Graphics"] = s => s.Box(8, 16, 84, 68, 12, White).Box(16, 24, 68, 52, 5, Palette.Sky).Dot(67, 39, 8, Palette.Yellow)
            .Fill("M17 75V64L36 41 54 63 64 55 83 75Z", Palette.Leaf),
        ["Info"] = s => s.Dot(50, 20, 11, White).Line("M50 50V82", White, 19),
        ["Question"] = s => s.Line("M30 32C30 6 72 6 71 32C70 46 50 44 50 58", White, 16).Dot(50, 85, 9, White),
        ["Bag"] = Bag,
        ["Hand"] = s => s.Part(Hand, turn: -18),
        ["Star"] = s => s.Star(50, 54, 41, 21, 5, Color.Hex(0xF2A91E), 4).Star(50, 52, 35, 18, 5, Palette.Yellow, 3)
            .Glint(42, 44, 10),
        ["StarEmpty"] = s => s.Star(50, 54, 41, 21, 5, Theme.Grey, 4),
        ["Heart"] = s => s.Fill("M50 88C-18 44 18 -8 50 28C82 -8 118 44 50 88Z", Palette.Red, 1)
            .Line("M22 38Q23 27 33 27", White, 6),
        ["Lock"] = s => s.Line("M32 46V32A18 18 0 0 1 68 32V46", Palette.Steel, 11).Box(16, 42, 68, 50, 11, Palette.Gold)
            .Dot(50, 61, 8, Theme.Ink).Line("M50 62V77", Theme.Ink, 7),
        ["Clock"] = s => s.Dot(50, 50, 42, Palette.Blue).Dot(50, 50, 32, White).Line("M50 29V51L65 60", Theme.Ink, 7),
        ["Ticket"] = s => s.Part(Ticket, turn: -18),
        ["Chest"] = s => Chest(s, Palette.Wood, Palette.Gold),
        ["ChestGold"] = s => Chest(s, Palette.Purple, Palette.Yellow).Glint(84, 20, 13),
        ["ChestIron"] = s => Chest(s, Palette.Iron, Palette.Stone),
        ["ChestSilver"] = s => Chest(s, Palette.Blue, Palette.Steel).Glint(84, 20, 13),
        ["ChestOpen"] = ChestOpen,
        ["Gift"] = Gift,
        ["Task"] = s => Sheet(s).Line("M30 42l6 6 9-12M30 68l6 6 9-12", Palette.Leaf, 6)
            .Line("M55 44H70M55 70H70", Palette.Stone, 6),
        ["Survey"] = s => Sheet(s).Line("M32 40H66M32 55H56M32 70H46", Palette.Stone, 6)
            .Over(p => p.Box(42, 14, 16, 54, 3, Palette.Orange).Fill("M42 68H58L50 86Z", Palette.Skin), 24, 12, 35, 0.85f),
        ["Hammer"] = s => s.Part(p => p.Line("M50 30V92", Palette.Wood, 13).Box(22, 10, 56, 30, 6, Palette.Steel), -2, 2, 40),
        ["SpeedUp"] = s => s.Fill("M12 24L46 50 12 76ZM54 24L88 50 54 76Z", Palette.Yellow, 4),
        ["Bolt"] = s => s.Fill("M60 7L20 56H45L38 93 80 41H54Z", Palette.Yellow, 2),
        ["BoostAttack"] = s => s.Part(p => GearIcons.Sword(p, 3), -2, -2, 45, 0.95f).Over(Twice, 23, 28, 0, 0.5f),
        ["BoostResources"] = s => s.Part(p => GearIcons.Axe(p, 2), -14, 0, 25, 0.95f).Over(Twice, 23, 28, 0, 0.5f),
        ["BoostSpeed"] = Boot,
        ["Rocket"] = s => s.Part(Rocket, turn: 45),
        ["Ship"] = s => s.Line("M48 8V66", Palette.Bark, 6).Fill("M54 10Q84 28 84 56H54ZM42 22Q22 36 18 56H42Z", White)
            .Fill("M7 65H93Q86 90 68 90H30Q14 88 7 65Z", Palette.Wood).Line("M11 68H89", Palette.Red, 7),
        ["Planet"] = s => s.Dot(50, 50, 41, Palette.Sea)
            .Fill("M22 24Q42 6 56 16Q62 32 44 38Q42 56 26 54Q8 46 22 24Z", Palette.Grass)
            .Fill("M60 54Q78 42 88 54Q84 78 64 84Q52 70 60 54Z", Palette.Grass),
        ["Skull"] = s => s.Oval(50, 43, 38, 35, Palette.Bone).Box(30, 60, 40, 31, 8, Palette.Bone)
            .Mirrored(p => p.Oval(34, 48, 10, 11, Theme.Ink).Line("M43 80V90", Theme.Ink, 3.5f))
            .Fill("M50 60L55 69H45Z", Theme.Ink),
    };

    /// <summary>
    /// Takes the symbol as an action, so the "off" icon follows any change to the "on" one. Over
    /// gives the slash an ink edge of its own, without which it would run straight into the symbol.
    /// </summary>
    private static void Off(Sketch s, Action<Sketch> symbol) => s.Part(symbol).Over(p => p.Line("M18 18L82 82", Theme.Red, 11));

    /// <summary>
    /// Draws a cross and a 2 as strokes, so no font is needed. The boosts show it at scale 0.5,
    /// which halves the stroke from 15 to 7.5, but Paint divides the outline by the zoom, so the
    /// ink edge does not shrink with it.
    /// </summary>
    private static void Twice(Sketch s) => s
        .Line("M6 42L36 76M36 42L6 76", Theme.Good, 15).Line("M56 36C58 14 92 16 90 38C88 52 66 60 57 76H93", Theme.Good, 15);

    /// <summary>
    /// The striped bar is tilted by 8 degrees about the middle of the square, not about its own
    /// end, so changing the angle also shifts it sideways.
    /// </summary>
    private static void Video(Sketch s) => s
        .Box(10, 36, 80, 54, 8, White).Fill("M42 50L63 63 42 76Z", Palette.Blue, 3.5f)
        .Over(p => p.Box(10, 17, 80, 18, 4, White)
            .Fill("M26 18h14l-9 16H17ZM54 18h14l-9 16H45ZM82 18h6v16H73Z", Palette.Blue), turn: -8);

    /// <summary>
    /// The white disc leaves a red ring between radius 34 and 44. The slash ends about 37 units
    /// from the middle, inside that ring, and is painted last to cross the letters.
    /// </summary>
    private static void NoAds(Sketch s) => s
        .Dot(50, 50, 44, Theme.Red).Dot(50, 50, 34, White)
        .Line("M25 63L35 37 45 63M29 56H41M55 37V63C80 64 80 36 55 37", Theme.Ink, 6).Line("M24 24L76 76", Theme.Red, 8);

    private static void Music(Sketch s) => s
        .Line("M39 74V24M81 66V16", White, 9).Fill("M36 20L84 11V28L36 37Z", White, 1).Oval(28, 76, 15, 12, White)
        .Oval(70, 68, 15, 12, White);

    private static void Sound(Sketch s) => s
        .Fill("M11 38H27L48 19V81L27 62H11Z", White, 3).Line("M65 38Q73 50 65 62M78 24Q97 50 78 76", White, 7);

    /// <summary>
    /// Only the left zigzag is given; Mirrored adds the right one. The body and screen are
    /// symmetrical and need no mirroring.
    /// </summary>
    private static void Haptics(Sketch s) => s
        .Box(30, 10, 40, 80, 9, White).Box(36, 19, 28, 54, 3, Palette.Sky)
        .Mirrored(p => p.Line("M17 30L9 40 17 50 9 60 17 70", White, 5));

    /// <summary>
    /// The side pockets reach from x 7 to 27 and the body starts at 17, so 10 units of each stay
    /// visible. The clasp must follow the flap, as it lies across its lower edge.
    /// </summary>
    private static void Bag(Sketch s) => s
        .Line("M38 20Q38 8 50 8Q62 8 62 20", Palette.Bark, 7).Mirrored(p => p.Box(7, 52, 20, 32, 7, Palette.Leather))
        .Box(17, 18, 66, 74, 19, Color.Hex(0xD98A40)).Box(30, 63, 40, 22, 6, Color.Hex(0xB96E30))
        .Edged("M18 38Q18 18 38 18H62Q82 18 82 38Q82 54 50 54Q18 54 18 38Z", Color.Hex(0xF2AE5C))
        .Box(42, 45, 16, 19, 4, Palette.Yellow);

    /// <summary>
    /// The fingers are white strokes 15 wide that touch or overlap, so they would merge into one
    /// shape. The thin grey lines at x 49, 64 and 77 part them again and must come after the palm.
    /// </summary>
    private static void Hand(Sketch s) => s
        .Line("M41 13V56M57 44V58M70 48V60M82 54V64M17 55L35 75", White, 15)
        .Fill("M34 52H89V68Q88 84 78 88H42Q32 78 34 52Z", White)
        .Line("M49 44V56M64 47V57M77 52V60", Theme.Grey, 2.5f).Box(39, 83, 42, 12, 4, Palette.Sky);

    /// <summary>
    /// The notches run from y 41 to 59 with radius 9, which makes exact half circles. The sweep
    /// flag 0 bends them inwards; 1 would turn them into bumps.
    /// </summary>
    private static void Ticket(Sketch s) => s
        .Fill("M8 26H92V41A9 9 0 0 0 92 59V74H8V59A9 9 0 0 0 8 41Z", Color.Hex(0xFF6FA8), 1)
        .Star(43, 51, 15, 7, 5, Palette.Yellow, 1.5f).Line("M70 32v5M70 47v6M70 63v5", White, 3.5f);

    /// <summary>
    /// The straps run over both lid and box, so the seam is painted after them to cross them too.
    /// The lock follows with its own outline, to stand out from the seam.
    /// </summary>
    private static Sketch Chest(Sketch s, Color body, Color metal) => s
        .Box(10, 46, 80, 42, 6, body.Shade(0.8f)).Fill("M10 48V38Q10 16 32 16H68Q90 16 90 38V48Z", body)
        .Mirrored(p => p.Box(20, 17, 11, 71, 2, metal)).Line("M10 50H90", Theme.Ink, 3.5f)
        .Edged("M41 42H59V60L50 66 41 60Z", metal).Dot(50, 52, 3.5f, Theme.Ink);

    /// <summary>
    /// Painted from back to front: lid, dark inside, coins, front. The side coins reach down to
    /// about y 65 and the middle one to about 59, so the front, which starts at 56, hides their
    /// lower parts and they seem to lie in the chest.
    /// </summary>
    private static void ChestOpen(Sketch s) => s
        .Box(14, 8, 72, 46, 12, Palette.Gold).Box(21, 15, 58, 40, 7, Palette.Bark.Shade(0.7f))
        .Over(ResourceIcons.Coin, -20, 0, 0, 0.34f).Over(ResourceIcons.Coin, 20, 0, 0, 0.34f)
        .Over(ResourceIcons.Coin, 0, -8, 0, 0.4f)
        .Edged("M10 56H90L86 91H14Z", Palette.Wood).Mirrored(p => p.Box(21, 56, 11, 35, 2, Palette.Gold))
        .Box(42, 56, 16, 16, 4, Palette.Gold);

    /// <summary>
    /// The bow goes first so that the lid covers its ends. The ribbon spans y 31 to 91, from the
    /// top of the lid to the bottom of the box, and has to follow both.
    /// </summary>
    private static void Gift(Sketch s) => s
        .Mirrored(p => p.Line("M50 30C40 2 14 14 32 29", Palette.Yellow, 8)).Box(16, 46, 68, 45, 6, Palette.Red.Shade(0.85f))
        .Box(10, 31, 80, 21, 6, Palette.Red).Box(42, 31, 16, 60, 0, Palette.Yellow);

    /// <summary>
    /// Callers write on the paper, which spans x 21 to 79 and y 21 to 86, with the clip covering it
    /// down to y 24 in the middle.
    /// </summary>
    private static Sketch Sheet(Sketch s) => s
        .Box(14, 12, 72, 81, 9, Palette.Wood).Box(21, 21, 58, 65, 4, White).Box(35, 6, 30, 18, 6, Palette.Stone);

    private static void Boot(Sketch s) => s
        .Fill("M34 18H64V50Q92 54 92 78H30Z", Palette.Blue, 1).Line("M32 82H90", White, 9).Line("M35 18H63", Palette.Sky, 10)
        .Edged("M48 56Q20 62 18 48Q8 44 11 36Q3 30 6 20Q44 26 48 56Z", White);

    /// <summary>
    /// The upright drawing runs from y -4 to 104, beyond the square. It fits because its entry
    /// turns it by 45 degrees: a point 54 units from the middle ends up 38 across and 38 up or
    /// down, so the nose lands at about (88, 12). Flame and fins come before the hull, which covers
    /// their joints.
    /// </summary>
    private static void Rocket(Sketch s) => s
        .Fill("M40 76Q38 94 50 104Q62 94 60 76Z", Palette.Orange).Mirrored(p => p.Fill("M34 48Q16 60 19 82L38 72Z", Palette.Red))
        .Fill("M50 -4Q80 26 65 76H35Q20 26 50 -4Z", White).Fill("M50 -4Q61 7 66 21H34Q39 7 50 -4Z", Palette.Red)
        .Dot(50, 41, 11, Palette.Iron).Dot(50, 41, 7.5f, Palette.Sky);
}
