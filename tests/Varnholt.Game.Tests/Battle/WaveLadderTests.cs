/*
 * Pays out a wave run with the full number of wins in league 9, then asks the reward lookups
 * directly and checks that they agree with that payout.
 */
using Varnholt.Game.Battle.Waves;
using Varnholt.Game.Battle.Waves.Ladder;

namespace Varnholt.Game.Tests.Battle;

public sealed class WaveLadderTests : AccountTest
{
    const int MurmillonArmour = 440, MurmillonHelmet = 441;

    [Fact]
    public void TheTopRungShowsWhatAFullRunPaysInTheLeagueWhereTheFinalArmourBegins()
    {
        ReachLeague(9);
        var full = WaveEventDataManager.MaxWins();
        Account.WaveEventProperty = new() { Wins = full };

        var paid = WaveRun.PayOut();

        Assert.Equal([MurmillonArmour, MurmillonHelmet], paid.RewardModel.RewardCardProperties.Select(card => card.BaseProfileId));
        // A full run draws no random reward in this league, so both cards come from the end
        // reward.
        Assert.Null(PlayerDataManager.GetRandomRewardWaveEvent(full, WaveEventRewardConstructor.League));
        Assert.Equal([MurmillonArmour, MurmillonHelmet],
            PlayerDataManager.GetRewardEndWaveEvent(full, WaveEventRewardConstructor.League).RewardModel.RewardCardProperties.Select(card => card.BaseProfileId));
    }
}
