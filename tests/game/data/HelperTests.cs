/*
 * Checks the small helpers for rounding, random draws, number and time text, parsing and caching
 * at the values where they are easiest to get wrong. Most of the tests are plain calls with fixed
 * answers. Those that draw at random or let time pass start an empty game first.
 */
namespace Silverdust.Tests;

public class HelperTests
{
    /// <summary>
    /// The curve is start × mult^level: 2.5 becomes 2 and 3.5 becomes 4, while 10 × 2^500 stops at
    /// int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5f, 1, 2)]
    [InlineData(7, 0.5f, 1, 4)]
    [InlineData(10, 2f, 500, int.MaxValue)]
    public void LevelCurvesRoundToEvenAndNeverWrap(int start, float mult, int level, int expected) =>
        Assert.Equal(expected, Helper.GetPredictedValueInt(start, mult, level));

    /// <summary>
    /// The middle of seven columns is 3, moved by luck minus base luck and held within 0 to 6: 3 +
    /// 2 - 0 gives 5, and 3 - 3 - 2 gives 0.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 3)]
    [InlineData(2, 0, 5)]
    [InlineData(9, 0, 6)]
    [InlineData(-3, 2, 0)]
    public void LuckPicksAColumn(int luck, int baseLuck, int column) =>
        Assert.Equal(column, Helper.GetMappedIndex(7, luck, baseLuck));

    [Fact]
    public void DrawsFollowTheirWeights()
    {
        using var game = GameDriver.StartEmpty();
        var counts = new int[4];

        for (var i = 0; i < 4000; i++)
            counts[Helper.GetRandomWeightedIndex([0, 3, 0, 1])]++;

        // A weight of zero must never be drawn. Weight 3 of 4 should come up about 3000 times in
        // 4000.
        Assert.Equal((0, 0), (counts[0], counts[2]));
        Assert.InRange(counts[1], 2900, 3100);
    }

    [Fact]
    public void OddsPerThousandPutTheRoundingErrorOnTheFirstSymbol()
    {
        var odds = Helper.GetNormalizedChances([.. Enumerable.Range(0, 6).Select(_ => new SymbolChance(new(), 1))]);

        Assert.Equal([166.66661f, .. Enumerable.Repeat(166.66667f, 5)], odds.Select(each => each.chance));
    }

    /// <summary>
    /// The decimals are chosen before rounding: 9.999 gets two and prints as 10.00, while 12.34
    /// gets one. Negative zero and infinity lose their sign.
    /// </summary>
    [Theory]
    [InlineData(999, false, "999")]
    [InlineData(999_999, false, "999<space=2>999")]
    [InlineData(1000, true, "1.00<space=0.75>K")]
    [InlineData(9_999_000, false, "10.00<space=0.75>M")]
    [InlineData(-12.34e9, false, "-12.3<space=0.75>B")]
    [InlineData(1e24, false, "1.00<space=0.75>Sp")]
    [InlineData(2e36, false, "2000<space=0.75>Dc")]
    [InlineData(-0.4, false, "0")]
    [InlineData(double.NegativeInfinity, false, "Infinity")]
    public void AmountsAreWrittenShort(double amount, bool includeK, string text) =>
        Assert.Equal(text, amount.ToFormattedString(includeK));

    [Theory]
    [InlineData(" 1,200.5 ", 1200.5)]
    [InlineData("200T", 2e14)]
    [InlineData("1Sx", 1e21)]
    public void AmountsAreReadWithTheirSuffix(string text, double amount) =>
        Assert.Equal(amount, GoogleSheetsImporter.ParseDouble(text));

    [Theory]
    [InlineData(59, "59s")]
    [InlineData(61, "1m:01s")]
    [InlineData(3600, "1h:00m:00s")]
    public void TimesDropLeadingUnits(int seconds, string text) => Assert.Equal(text, Helper.FormatTime(seconds));

    [Fact]
    public void Base64KeepsChineseAndTurnsRubbishIntoNothing()
    {
        Assert.Equal("刮刮乐", Helper.Base64Decode(Helper.Base64Encode("刮刮乐")));
        Assert.Equal("", Helper.Base64Decode("%%%"));
    }

    /// <summary>
    /// Case does not matter, but digits are refused even though .NET's own parser would accept
    /// them.
    /// </summary>
    [Theory]
    [InlineData("softhands", PerkType.SoftHands)]
    [InlineData("44", default(PerkType))]
    [InlineData(null, default(PerkType))]
    public void EnumerationsParseByNameOnly(string? text, PerkType type) =>
        Assert.Equal(type, Helper.ParseEnum<PerkType>(text));

    [Fact]
    public void TheCacheForgetsTheLeastRecentlyUsedAndTheExpired()
    {
        using var game = GameDriver.StartEmpty();
        var cache = new LruCache<int, int>(2);
        for (var key = 0; key <= 8; key++)
        {
            cache.Set(key, key, TimeSpan.FromSeconds(key == 5 ? 1 : 60));
            cache.TryGet(0, out _);
        }

        game.Wait(2);

        // Key 0 is touched after each insert, so key 1 is the oldest when key 8 arrives and is
        // dropped. Key 5 has expired. The other seven stay, although the cache was created with 2.
        Assert.Equal([0, 2, 3, 4, 6, 7, 8], Enumerable.Range(0, 9).Where(key => cache.TryGet(key, out _)));
    }
}
