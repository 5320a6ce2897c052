using Varnholt.Game.Battle.Waves;
using static Varnholt.Game.Progression.PlayerDataManager;

namespace Varnholt.Game.Tests.Battle;

public sealed class WavePayoutTests : AccountTest
{
    /// <summary>
    /// The game may stop after any save: none of the saves that paying a run's end writes may hold its reward beside the ended run, which
    /// would pay the run again on the next start.
    /// </summary>
    [Fact]
    public void NoSaveHoldsTheEndRewardBesideTheEndedRun()
    {
        Account.WaveEventProperty = new() { Wins = WaveEventDataManager.MaxWins() };
        SaveProgress();
        var gold = GetCurrency(Currency.Gold);
        List<AccountModel> saves = [];
        void LookAtTheFile() => saves.Add(SaveString.Read<AccountModel>(LoadLocalAccountFile())!);

        OnChangeData += LookAtTheFile;
        try
        {
            WaveRun.PayOut();
        }
        finally
        {
            OnChangeData -= LookAtTheFile;
        }
        LookAtTheFile();

        Assert.DoesNotContain(saves, save => save.GetCurrency(Currency.Gold) > gold && save.WaveEventProperty?.Wins > 0);
        Assert.Equal((0, true), (saves[^1].WaveEventProperty?.Wins, saves[^1].GetCurrency(Currency.Gold) > gold));
    }
}
