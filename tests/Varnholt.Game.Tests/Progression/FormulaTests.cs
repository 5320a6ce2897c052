/*
 * Pins the numeric rules of the game by example: time and currency texts, gem prices, power
 * curves, ranks, balance tables and weighted draws. Most cases sit on either side of a boundary,
 * so a changed comparison or rounding shows up at once. The table test registers its own resource
 * and reads the log as well as the result.
 */
using static Varnholt.Game.Progression.PlayerDataManager;
using TableReader = Varnholt.Game.Progression.Balance.Tables.Convert;

namespace Varnholt.Game.Tests.Progression;

public sealed class FormulaTests : AccountTest
{
    /// <summary>
    /// The four formats treat zero differently: the highest unit gives 00s, while the two highest
    /// give nothing. For 86405 seconds the countdown keeps its empty hours and minutes and drops
    /// the 5 seconds, but the two highest skip empty units and give 1d 5s. 200000 seconds are 2
    /// days, 7 hours, 33 minutes and 20 seconds, cut and not rounded.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00", "00s", "", "Starts in")]
    [InlineData(59, "00:59", "59s", "59s", "Starts in < 1m")]
    [InlineData(60, "01:00", "1m", "1m", "Starts in 1m")]
    [InlineData(3600, "1h 0m", "1h", "1h", "Starts in 1h 0m")]
    [InlineData(3661, "1h 1m", "1h", "1h 1m", "Starts in 1h 1m")]
    [InlineData(86400, "1d 0h 0m", "1d", "1d", "Starts in 1d 0h 0m")]
    [InlineData(86405, "1d 0h 0m", "1d", "1d 5s", "Starts in 1d 0h 0m")]
    [InlineData(200_000, "2d 7h 33m", "2d", "2d 7h", "Starts in 2d 7h 33m")]
    public void DurationsKeepTheirUnitAtItsBoundary(int seconds, string countdown, string highest, string twoHighest, string start)
    {
        Assert.Equal(countdown, FormatSecondsToString(seconds));
        Assert.Equal(highest, ConvertToHighestTimeValueString(seconds));
        Assert.Equal(twoHighest, ConvertToTwoHighestTimeValuesString(seconds));
        Assert.Equal(start, ConvertNextTournamentTimeToString(seconds));
    }

    [Fact]
    public void NumbersAreAbbreviatedAndLeaguesNumbered()
    {
        // Shortening begins above 10000, not at it, and one million is still written in thousands.
        Assert.Equal(["10000", "10.0K", "1,000.0K", "1.5M"], new[] { 10_000, 10_001, 1_000_000, 1_500_000 }.Select(ConvertCurrencyToString));
        Assert.Equal(["", "IV", "XIV", "MCMXCIV", "4000"], new[] { 0, 4, 14, 1994, 4000 }.Select(StoryDataManager.GetRomeNumber));
    }

    [Fact]
    public void PricesRoundUp()
    {
        // A gem covers up to 600 seconds, so 601 costs 2. Zero and negative times still cost 1,
        // whereas zero gold costs nothing; 201 gold costs 3 because each begun hundred counts.
        Assert.Equal([1, 1, 1, 2, 6], new[] { -5, 0, 600, 601, 3600 }.Select(TimeToGems));
        Assert.Equal([0, 2, 3], new[] { 0, 200, 201 }.Select(gold => GetValueConvertCurrency(Currency.Gold, gold)));
    }

    [Fact]
    public void PowerCurvesStepInIntegers()
    {
        Assert.Equal(48, FightMath.GetPowerFighterEnemy(1, 1, 0), 0.01);
        Assert.Equal(84, FightMath.GetPowerFighterEnemy(10, 3, 0), 0.01);
        Assert.Equal(147, FightMath.GetPowerFighterAlly(10, 2), 0.01);
        Assert.Equal(983.87, FightMath.GetPowerEnemyArenaMode(81, 0), 0.01);
    }

    /// <summary>
    /// The lowest rank has no starting score and answers int.MaxValue. The pack counts fit 2 plus
    /// one for each full 15 points: 31 gives 2 + 2, and 5000 gives 333 + 2.
    /// </summary>
    [Theory]
    [InlineData(9, TournamentRank.Bronze1, int.MaxValue, 2)]
    [InlineData(10, TournamentRank.Bronze2, 10, 2)]
    [InlineData(31, TournamentRank.Bronze3, 25, 4)]
    [InlineData(5000, TournamentRank.Legend, 5000, 335)]
    public void ARatingGivesARankAndBonusPacks(int rating, TournamentRank rank, int rankBegins, int packs) => Assert.Equal(
        (rank, rankBegins, packs),
        (TournamentMath.GetRankByRating(rating), TournamentMath.GetMinPointByRank(rank), TournamentBonusesForPoints(rating)));

    [Fact]
    public void ATableSkipsAndReportsItsBadRows()
    {
        // Only the first row holds five readable numbers, and it ends in a carriage return that
        // must not spoil the 50. The errors are counted before the second reader runs, so all
        // three come from the first. That second reader keeps 7 and 9 from the last row and passes
        // over the blank and the x.
        Resources.Register("DataTables/flawed", () => "header\n3\t10|20\t30|40\t50\r\n3|1|1|1|1|1\n4|7||x|9\n");

        var levels = TableReader.GetDictionaryByTable("DataTables/flawed");
        Assert.Equal([10, 20, 30, 40, 50], Assert.Single(levels).Value.Values);
        Assert.Equal(3, Logged.Count(entry => entry.Level == LogLevel.Error));
        Assert.Equal([7, 9], TableReader.GetDictionaryByLeague("DataTables/flawed")[4]);
    }

    [Fact]
    public void AWeightedDrawFavoursItsFirstEntryAndSkipsZeroWeights()
    {
        Dictionary<int, int> weights = new() { [404] = 0, [405] = 1, [406] = 1 };

        var draws = Enumerable.Range(0, 3000).CountBy(_ => BaseLevelUp.GetRandomItemInDictionary(weights)).ToDictionary();

        Assert.DoesNotContain(404, draws);
        // Equal weights would suggest 1500 each, but the first entry with a weight is expected
        // about twice as often as the second, near 2000 of 3000. The margin of 100 is nearly four
        // standard deviations, so chance rarely breaks it.
        Assert.InRange(draws[405], 1900, 2100);
    }
}
