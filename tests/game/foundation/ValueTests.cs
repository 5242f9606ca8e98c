/*
 * Pins down the value helpers: shortened numbers, ranges, random picks, easing curves, formatted
 * texts and a list removal. They are called directly, without a TestGame. Random tests seed the
 * shared Rng and compare the set of values that Draws collects, not their order.
 */
using TovariStudio.Utils;

namespace Zandora.Tests;

public class ValueTests
{
    /// <summary>
    /// The suffix is chosen before rounding, so 999999 rounded up gives 1000K and not 1.0M. From
    /// 100K on the decimal is dropped, negative numbers show as 0, and a half goes up: 2.5 becomes
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(0, RoundingType.Up, "0")]
    [InlineData(-40, RoundingType.Default, "0")]
    [InlineData(57.9, RoundingType.Down, "57")]
    [InlineData(57.9, RoundingType.Up, "58")]
    [InlineData(2.5, RoundingType.Default, "3")]
    [InlineData(999, RoundingType.Down, "999")]
    [InlineData(1000, RoundingType.Down, "1.0K")]
    [InlineData(1550, RoundingType.Down, "1.5K")]
    [InlineData(1550, RoundingType.Up, "1.6K")]
    [InlineData(99999, RoundingType.Down, "99.9K")]
    [InlineData(99999, RoundingType.Default, "100.0K")]
    [InlineData(123456, RoundingType.Up, "124K")]
    [InlineData(999999, RoundingType.Up, "1000K")]
    [InlineData(7.2e9, RoundingType.Down, "7.2B")]
    [InlineData(3e12, RoundingType.Down, "3.0T")]
    [InlineData(2e36, RoundingType.Down, "2.0UD")]
    public void CountersShortenLargeNumbers(double number, RoundingType rounding, string text) =>
        Assert.Equal(text, MathExt.GetNumberWithSuffix(number, rounding: rounding));

    [Fact]
    public void OnlyASuffixGetsASpaceAndASize()
    {
        Assert.Equal("1.5 <size=30>k</size>", MathExt.GetNumberWithSuffix(1500f, 1, true, 30, true));
        Assert.Equal("50", MathExt.GetNumberWithSuffix(50f, 1, true, 30, true));
    }

    [Fact]
    public void RangesIncludeTheirTopAndDoNotDrawWhenFixed()
    {
        Rng.Seed(3);
        Assert.Equal([1, 2, 3], Draws(new RangeI(1, 3).GetRandom));
        Dice before = Rng.State;
        Assert.Equal((3f, 2), (new RangeF(3).GetRandom(), new RangeI(2).GetRandom()));
        // A range with a single value must leave the generator alone, or it would shift every
        // later draw of a seeded run.
        Assert.Equal(before, Rng.State);
        // The two kinds mend a reversed range differently: RangeF swaps 5 and 1, while RangeI
        // lifts the top to the bottom, giving 5 to 5.
        Assert.Equal((new RangeF(1, 5), new RangeI(5, 5)),
            (new RangeF(5, 1).ValidateNormal(), new RangeI(5, 1).ValidateNormal()));
        Assert.Throws<ArgumentOutOfRangeException>(() => new RangeF([1f]));
        Assert.False(new Optional<string?>(null, true).Enabled);
        Assert.True(new Optional<float>(0, true).Enabled);
    }

    [Fact]
    public void RandomPicksReachExactlyWhatTheyShould()
    {
        Rng.Seed(3);
        int[] five = [0, 1, 2, 3, 4];
        Assert.Equal([0, 1, 3, 4], Draws(() => five.GetRandomOrDefaultIgnoringIndex(2)));
        // Index 7 lies outside the list, so nothing is left out.
        Assert.Equal(five, Draws(() => five.GetRandomOrDefaultIgnoringIndex(7)));
        // An infinite weight wins every draw, NaN and negative weights count as nothing, and with
        // no weight at all the answer is -1.
        Assert.Equal([1], Draws(new[] { 1, float.PositiveInfinity, 5 }.GetRandomWeightedIndex));
        Assert.Equal([0, 3], Draws(new[] { 1, float.NaN, -3, 1 }.GetRandomWeightedIndex));
        Assert.Equal([-1], Draws(new float[2].GetRandomWeightedIndex));
        // Only indexes 8 and 9 lie between the start 8 and the end 10, so three different ones
        // cannot be had.
        Assert.Null(RandomExt.GetRandomIndexes(3, 10, 8));
        Assert.Equal([8, 9], RandomExt.GetRandomIndexes(2, 10, 8)!.Order());
        Assert.Equal("list is empty!", Assert.Throws<IndexOutOfRangeException>(() => new List<int>().GetRandomElement()).Message);
    }

    [Fact]
    public void TheEasingCurvesHaveTheirShapes() => Assert.Equal(
        [0.5f, 0.375f, 0.625f, 0.5f, 0, 0.40625f],
        [
            Curves.smooth.Evaluate(0.5f), Curves.easeIn.Evaluate(0.5f), Curves.easeOut.Evaluate(0.5f),
            Curves.wave.Evaluate(0.25f), Curves.wave.Evaluate(2), Curves.CreateLinearCurve(2).Evaluate(0.25f),
        ]);

    [Fact]
    public void TextsAreFormatted()
    {
        Assert.Equal("MCMXCIV", StringExt.GenerateRomanNumberString(1994));
        // Numerals stop at 3999, which is what 4000 shows.
        Assert.Equal("MMMCMXCIX", StringExt.GenerateRomanNumberString(4000));
        // ToTimer drops whole hours but not minutes: 3601 seconds leave 1, while 75.25 stays as it
        // is. FloatToTime cuts off the fraction.
        Assert.Equal(("75.250", "01.000", "02 : 05"), (75.25f.ToTimer(), 3601f.ToTimer(), MathExt.FloatToTime(125.9f)));
        Assert.Equal(["st", "th", "nd", "th", "st"], new[] { 1, 11, 22, 113, 101 }.Select(MathExt.GetLastIntegerSuffix));
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", GameUtils.GetMD5("abc"));
    }

    [Theory]
    [InlineData("999", 0, "999")]
    [InlineData("15", 2, "1.5k")]
    [InlineData("12345", 1, "123.45k")]
    [InlineData("2", 6, "2A")]
    [InlineData("1", 83, "100Z")]
    [InlineData("1", 84, "1Aa")]
    [InlineData("1", 161, "100Az")]
    [InlineData("1", 162, "1Ba")]
    public void BigNumbersSurviveBeingShown(string lead, int zeros, string shown)
    {
        // Suffixes go up by three zeros: k is 3, A is 6 and Z is 81, then Aa is 84, Az 159 and Ba
        // 162. So 83 zeros read as 100Z.
        string digits = lead + new string('0', zeros);
        Assert.Equal(shown, BigNumUtil.CalToShow(digits));
        Assert.Equal(digits, BigNumUtil.ShowToCal(shown).ToString());
    }

    [Fact]
    public void RemovingFromAListSaysWhetherItRemoved()
    {
        List<int> list = [1, 2, 1];
        Assert.False(GameUtils.RemoveItemFromList(3, list));
        Assert.True(GameUtils.RemoveItemFromList(1, list));
        // The last match is the one removed; taking the first 1 would leave 2, 1.
        Assert.Equal([1, 2], list);
    }

    /// <summary>
    /// Two hundred draws let each value of these small sets turn up, and the seed makes the outcome
    /// repeatable.
    /// </summary>
    private static int[] Draws(Func<int> draw) => [.. Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order()];
}
