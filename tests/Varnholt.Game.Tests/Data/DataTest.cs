/*
 * Sets up shared state for the data tests: catalogue ids, a new account and a clock. The
 * constructor loads the level tables and swaps the static server clock, and Dispose puts the old
 * one back.
 */
namespace Varnholt.Game.Tests.Data;

/// <summary>A test over the shipped catalogue and balance tables, with a server clock that it can set.</summary>
public abstract class DataTest : EngineTest
{
    protected const int Sword = 226, Shield = 239, Longsword = 5, Harness = 3, Cap = 424, IronChest = 405;

    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the clock from before the
    /// swap.
    /// </summary>
    readonly Func<DateTime>? _serverTimeBefore = PlayerDataManager.GetServerTime;

    protected DataTest()
    {
        BaseLevelUp.LoadAll();
        // Reads Now at each call, so a test can move time midway.
        PlayerDataManager.GetServerTime = () => Now;
    }

    protected DateTime Now { get; set; } = new(2024, 3, 7, 9, 5, 0);
    protected AccountModel Account { get; } = new();

    public override void Dispose()
    {
        PlayerDataManager.GetServerTime = _serverTimeBefore;
        base.Dispose();
    }

    protected static BoosterProfile Booster(BoosterType type) =>
        EntityProfilesDb.GetProfiles<BoosterProfile>().First(booster => booster.BoosterModel.BoosterType == type);
}
