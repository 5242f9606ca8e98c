/*
 * Holds the named colours shared by the world's art, so a surface looks the same wherever it is
 * drawn. Each is a fixed value built once, when the type is first used, from a six-digit hex
 * number: two digits each for red, green and blue. Grass, 0x8BD158, is red 139, green 209 and blue
 * 88. Models pass these to their shape calls, while the planet grid scene also builds its tile
 * materials and pointer rings from them, so changing one recolours all its users.
 */
namespace Zandora.Content;

/// <summary>The colours of the toy world. Use <see cref="Color.Shade"/> for a lighter or darker one.</summary>
public static class Palette
{
    // Ground and water
    public static readonly Color Grass = Color.Hex(0x8BD158);
    public static readonly Color HillGrass = Color.Hex(0xA9DC5E);
    public static readonly Color Moss = Color.Hex(0x4C9462);
    public static readonly Color Earth = Color.Hex(0xB47E52);
    public static readonly Color Sand = Color.Hex(0xF4DE9E);
    public static readonly Color Sea = Color.Hex(0x3FB4E8);
    public static readonly Color Lagoon = Color.Hex(0x46D6D2);
    public static readonly Color Foam = Color.Hex(0xE6FAFF);
    public static readonly Color Snow = Color.Hex(0xF2F6FF);
    public static readonly Color Lava = Color.Hex(0xFF6A1F);
    public static readonly Color Poison = Color.Hex(0x9A55D6);

    // Plants
    public static readonly Color Leaf = Color.Hex(0x54B948);
    public static readonly Color LeafLight = Color.Hex(0x86D654);
    public static readonly Color Pine = Color.Hex(0x2E9463);
    public static readonly Color DarkLeaf = Color.Hex(0x2F6B6E);
    public static readonly Color Autumn = Color.Hex(0xF08A34);
    public static readonly Color Straw = Color.Hex(0xF2C955);
    public static readonly Color Bark = Color.Hex(0x8A5A3B);
    public static readonly Color DeadWood = Color.Hex(0x9A7A62);

    // What things are built of
    public static readonly Color Wood = Color.Hex(0xC48A50);
    public static readonly Color Plank = Color.Hex(0xE8BC7C);
    public static readonly Color Stone = Color.Hex(0xA6AEBD);
    /// <summary>
    /// About 0.6 of Stone in red and green but 0.7 in blue (103, 108, 134 against 166, 174, 189),
    /// so it turns bluer as well as darker.
    /// </summary>
    public static readonly Color DarkStone = Color.Hex(0x676C86);
    public static readonly Color Brick = Color.Hex(0xD6694E);
    public static readonly Color Plaster = Color.Hex(0xFBEFD5);
    public static readonly Color Iron = Color.Hex(0x565E73);
    public static readonly Color Steel = Color.Hex(0xD2DCE8);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Leather = Color.Hex(0x93592F);
    public static readonly Color Bone = Color.Hex(0xF1EAD4);
    public static readonly Color Coal = Color.Hex(0x33323F);

    // Paint, cloth, skin and gems
    public static readonly Color Skin = Color.Hex(0xFFD0A3);
    /// <summary>
    /// Red and green are 252 and blue 248, a slightly warm off-white that stays short of the full
    /// 255.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFCFCF8);
    /// <summary>
    /// A near-black of 39, 36, 58, with blue the strongest part.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x27243A);
    public static readonly Color Red = Color.Hex(0xEE4F48);
    public static readonly Color Orange = Color.Hex(0xFF9436);
    public static readonly Color Yellow = Color.Hex(0xFFE14D);
    public static readonly Color Green = Color.Hex(0x5ACB5E);
    public static readonly Color Teal = Color.Hex(0x2FC4B2);
    public static readonly Color Sky = Color.Hex(0x8EDCFF);
    public static readonly Color Blue = Color.Hex(0x3D84F0);
    public static readonly Color Purple = Color.Hex(0xA368EE);
    public static readonly Color Pink = Color.Hex(0xFF8FB6);
}
