/*
 * Fills the static PlayerDataManager with items, offers and reskins, then times repeated saves of
 * that state and reports the length of the account file.
 */
namespace Varnholt.Dev.Benchmarks;

/// <summary>What one save costs for an account that owns everything; saves happen in mid-fight.</summary>
sealed class SaveBenchmark : Benchmark
{
    public override string Name => "save";

    public override void Run(Studio studio)
    {
        BaseLevelUp.LoadAll();
        // Assigned only when null, so a time source that is already set stays in use.
        PlayerDataManager.GetServerTime ??= () => Clock.UtcNow;
        PlayerDataManager.AllowToGetAccount();
        PlayerDataManager.IsDataLoaded = true;

        foreach (var item in BaseLevelUp.GetPoolByLeague(BaseLevelUp.AllLeagues).GetAllProgressItemModels(Rarities.None))
            PlayerDataManager.AddProgressItem(item.BaseProfileId, 100);
        foreach (var offer in Enum.GetValues<InAppOfferType>())
            InAppsOfferData.ApplyOffer(offer);
        foreach (var reskin in PlayerDataManager.GetAllReskinShopProfiles())
            PlayerDataManager.AddAvailableReskin(reskin.Id, isPermanent: true);
        WaveEventDataManager.StartWaveEvent();
        PlayerDataManager.CheckTimers();

        // Only SaveProgress is timed, so filling the account above stays out of the figure.
        Report("ms", Milliseconds(PlayerDataManager.SaveProgress, repeats: 400));
        // Length throws when the file does not exist, so this read comes after the saves.
        Report("bytes", new FileInfo(PlayerDataManager.pathFileSavesAccount).Length);
    }
}
