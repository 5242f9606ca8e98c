/*
 * Maps names such as "AxeA" to actions that draw gear on a Sketch. All binds a level to each
 * action but paints nothing; Sketch.ToSprite later runs the action twice, for the ink outline and
 * then for the colours. Within a drawing the order of calls is the stacking order, as later shapes
 * cover earlier ones. The level picks metal, grip, trim and shape by index or threshold.
 * SymbolIcons also calls Sword and Axe directly.
 */
namespace Zandora.Content;

/// <summary>Icons of tools and armor, whose metal and trimmings show their level, and of the raft.</summary>
internal static class GearIcons
{
    private static readonly Color[] ToolMetals =
        [Color.Hex(0x9AA2B2), Color.Hex(0xE8904A), Color.Hex(0xDCE8F7), Palette.Gold, Color.Hex(0x5CE6F2)];

    /// <summary>
    /// Sets how far armor grades go: three entries give A to C, while the five tool metals give A
    /// to E. Entries beyond the length of ToolMetals would get no icon, since All loops over that
    /// array.
    /// </summary>
    private static readonly Color[] ArmorMetals = [Color.Hex(0xB9773F), Color.Hex(0xC9D6E8), Palette.Gold];

    public static Dictionary<string, Action<Sketch>> All
    {
        get
        {
            Dictionary<string, Action<Sketch>> all = new() { ["Raft"] = Raft };
            // A foreach variable is new on each turn, so every stored lambda keeps its own level;
            // a shared for counter would leave them all with its final value.
            foreach (int level in Enumerable.Range(0, ToolMetals.Length))
            {
                char grade = (char)('A' + level);
                all["Axe" + grade] = s => s.Part(p => Axe(p, level), level >= 3 ? -3 : -6, 3, 35);
                all["Pickaxe" + grade] = s => s.Part(p => Pickaxe(p, level), -2, 2, 40);
                all["Sword" + grade] = s => s.Part(p => Sword(p, level), turn: 45);
                if (level < ArmorMetals.Length)
                {
                    all["Helmet" + grade] = s => Helmet(s, level);
                    all["Chestplate" + grade] = s => Chestplate(s, level);
                }
            }

            return all;
        }
    }

    public static void Sword(Sketch s, int level)
    {
        var metal = ToolMetals[level];
        // The blade widens and lengthens with level: level 0 gives half 9 and tip 2, level 4 gives
        // 13 and -6. That tip lies above the square, but the 45 degree turn in All brings it to
        // about (90, 10).
        int half = 9 + level, tip = 2 - 2 * level;
        s.Line("M50 72V94", Grip(level), 10).Dot(50, 97, 7.5f, Trim(level))
            .Fill($"M50 {tip}l{half} 16L59 70H41L{50 - half} {tip + 16}Z", Light(metal))
            .Fill($"M50 {tip}l{half} 16L59 70H50Z", metal.Shade(0.85f))
            .Line(level < 2 ? "M33 72H67" : "M27 65Q32 73 50 73Q68 73 73 65", Trim(level), 10);
        Jewel(s, 50, 72, level);
    }

    public static void Axe(Sketch s, int level)
    {
        var metal = ToolMetals[level];
        void Blade(Sketch p) => p
            .Fill("M52 20Q66 20 78 7Q96 32 78 57Q66 42 52 42Z", metal.Shade(0.88f))
            .Fill("M78 7Q96 32 78 57L72 50Q83 32 72 13Z", Light(metal));
        // From level 3 the blade is doubled; below that a block backs it, showing 13 units past
        // the collar at level 2 and 6 at levels 0 and 1. Both branches yield the Sketch, so the
        // collar is painted last in either case.
        s.Line("M50 12V95", Grip(level), 11);
        (level >= 3 ? s.Mirrored(Blade) : s.Part(Blade).Box(level == 2 ? 28 : 35, 22, 20, 18, 3, metal.Shade(0.88f)))
            .Box(41, 17, 18, 28, 4, level < 2 ? metal.Shade(0.7f) : Trim(level));
        Jewel(s, 50, 31, level);
    }

    private static void Pickaxe(Sketch s, int level)
    {
        var metal = ToolMetals[level];
        // The underside drops one unit per level, so the middle of the head is 18 units thick at
        // level 0 and 22 at level 4.
        s.Line("M50 14V96", Grip(level), 11)
            .Fill($"M7 40Q20 10 50 10Q80 10 93 40Q72 {26 + level} 50 {28 + level}Q28 {26 + level} 7 40Z", metal.Shade(0.85f), 1)
            .Fill("M7 40Q20 10 50 10Q80 10 93 40Q74 19 50 19Q26 19 7 40Z", Light(metal))
            .Box(41, 7, 18, 28, 4, level < 2 ? metal.Shade(0.7f) : Trim(level));
        Jewel(s, 50, 21, level);
    }

    private static void Helmet(Sketch s, int level)
    {
        var metal = ArmorMetals[level];
        // These pieces come before the shell, which then hides their lower ends. Level 0 has none.
        if (level == 2)
        {
            s.Mirrored(p => p.Fill("M24 46Q2 38 9 9Q16 26 32 28Z", Palette.White));
        }
        else if (level == 1)
        {
            s.Fill("M42 22Q40 2 72 8Q60 12 58 22Z", Palette.Red, 1);
        }

        s.Fill("M16 82V54C16 6 84 6 84 54V82L66 90 62 72H38L34 90Z", metal, 1)
            .Fill("M50 18C68 18 84 30 84 54V82L66 90 62 72H50Z", metal.Shade(0.82f))
            .Fill(level == 0 ? "M30 58H70L66 88H34Z" : "M26 57H74V67H60V86H40V67H26Z", Theme.Ink)
            .Line("M18 51H82", level == 0 ? Palette.Plank : Light(metal), 8).Line("M28 38Q32 28 42 26", Light(metal), 5);
        // Jewel starts at level 3, so adding one gives a jewel only to the top armor, level 2, and
        // makes it red.
        Jewel(s, 50, 49, level + 1);
    }

    private static void Chestplate(Sketch s, int level)
    {
        var metal = ArmorMetals[level];
        s.Fill("M22 20L37 13Q50 30 63 13L78 20 74 58 77 84Q50 96 23 84L26 58Z", metal, 1)
            .Fill("M50 22Q57 21 63 13L78 20 74 58 77 84Q64 90 50 90Z", metal.Shade(0.82f))
            .Line("M28 72H72", level == 0 ? Palette.Bark.Shade(0.7f) : Palette.Leather, 9).Box(43, 66, 14, 12, 3, Palette.Yellow)
            .Mirrored(p => p.Edged(level == 0 ? "M30 17Q12 20 11 38L25 42Z" : "M32 15Q4 12 6 44Q26 46 32 15Z", Light(metal)));
        Jewel(s, 50, 44, level + 1);
    }

    private static void Raft(Sketch s)
    {
        s.Line("M46 8V72", Palette.Bark, 6).Fill("M51 10Q84 26 84 56H51Q58 34 51 10Z", Palette.White)
            .Fill("M42 9L22 17 42 25Z", Palette.Red);
        // Four logs, centred at x 17, 39, 61 and 83. The deck line follows them so that it covers
        // their tops.
        for (int x = 17; x < 90; x += 22)
        {
            s.Dot(x, 78, 12, Palette.Bark).Dot(x, 78, 7.5f, Palette.Plank);
        }

        s.Line("M10 66H90", Palette.Wood, 7);
    }

    private static void Jewel(Sketch s, float x, float y, int level)
    {
        if (level >= 3)
        {
            s.Dot(x, y, 7, level == 3 ? Palette.Red : Palette.Pink).Dot(x - 2, y - 2, 2.2f, Color.White);
        }
    }

    private static Color Light(Color metal) => Color.Lerp(metal, Color.White, 0.4f);

    private static Color Grip(int level) =>
        level switch { < 2 => Palette.Wood, 2 => Palette.Blue, 3 => Palette.Red, _ => Palette.Purple };

    private static Color Trim(int level) =>
        level switch { < 2 => Palette.Leather, 2 => Color.Hex(0x7C8BB0), _ => Color.Hex(0xF2A91E) };
}
