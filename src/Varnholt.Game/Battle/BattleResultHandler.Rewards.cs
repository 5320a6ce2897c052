using Varnholt.Game.Battle.Campaign;

namespace Varnholt.Game.Battle;

// A win is paid in the moment that it is counted, and its panels only show the payment: a player who quits before them loses nothing.
public sealed partial class BattleResultHandler
{
    static void PayStoryWin(BattleResult result)
    {
        var isNewLeague = TournamentAdapterStatic.HasJustEnteredLeague;
        if (isNewLeague) result.LeagueReward = LeaguePrize.OfLastStoryWin.Grant();
        PayChest(result, PlayerDataManager.CalculateRewardByStoryWin());
        if (isNewLeague) PlayerDataManager.AddSpeedOpeningChestsBooster();
    }

    static void PayChest(BattleResult result, int chestId)
    {
        var isInSlot = PlayerDataManager.AddChestInOrder(chestId, PlayerDataManager.GetClampCurrentLeagueStory());
        result.Chest = new(EntityProfilesDb.Require<RandomRewardProfile>(chestId), isInSlot);
        PlayerDataManager.AddWinFightChest();
    }

    static void PayArcherWin()
    {
        PlayerDataManager.AddWinDailyEventProgress();
        var win = Account.WinsDailyEventProgress;
        if (win > ArcherDataManager.RewardedWins) return;
        PlayerDataManager.ApplyRewardProfile(ArcherDataManager.CalculateRewardProfile(win, PlayerDataManager.GetClampCurrentLeagueStory()).Reward);
    }
}
