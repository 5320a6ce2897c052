namespace Varnholt.Game.Ui.Store.Chests;

/// <summary>Rolls catalogue chests by id.</summary>
public static class ChestProfileHelper
{
    /// <summary>An unknown chest is empty.</summary>
    public static RewardProfile GetChestReward(int chestId, int leagueIndex) =>
        EntityProfilesDb.GetProfile<RandomRewardProfile>(chestId)?.CalculateRewardProfile(1, leagueIndex + 1) ?? new();
}
