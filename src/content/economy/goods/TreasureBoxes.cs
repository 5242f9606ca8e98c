/*
 * Builds the table of four boxes once, on first use. A box's weight counts against the sum that
 * `Tabulate` works out, here 45 + 30 + 18 + 7 = 100, so the wooden box has 45 in 100.
 */
namespace Zandora.Content;

/// <summary>The boxes of the treasure-chest pop-up.</summary>
public static class TreasureBoxes
{
    /// <summary>
    /// Sets how many reward factors each box gets. They are the planet's number less one, but at
    /// least 1: 1, 1, 2, 3, 4, 5, 6.
    /// </summary>
    private const int Planets = 7;

    public static BoxData Table => field ??= Tabulate(
        Box(BoxType.木, "木宝箱", "Chest", weight: 45, sold: 10),
        Box(BoxType.铁, "铁宝箱", "ChestIron", weight: 30, sold: 15),
        Box(BoxType.银, "银宝箱", "ChestSilver", weight: 18, sold: 25),
        Box(BoxType.金, "金宝箱", "ChestGold", weight: 7, sold: 40));

    private static BoxData Tabulate(params BoxInfo[] boxes) =>
        new() { awakeImg = [Icons.Get("Rock"), Icons.Get("Wood")], box = boxes, ratio_sum = boxes.Sum(box => box.ratio) };

    /// <summary>A video pays three to five times what selling does, and more on later planets.</summary>
    private static BoxInfo Box(BoxType type, string name, string picture, int weight, int sold) => new()
    {
        box_type = type,
        id = (int)type,
        box_name = name,
        _sprit = Icons.Get(picture),
        ratio = weight,
        sell_pricy = sold,
        pricy_min = sold * 3,
        pricy_max = sold * 5 + 1,
        boxcoef =
            [.. Enumerable.Range(1, Planets).Select(planet => new Boxcoef { 星球 = planet, 奖励_系数 = Math.Max(planet - 1, 1) })],
    };
}
