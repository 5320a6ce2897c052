/*
 * Keeps a login calendar as reward ids in day order and looks the profiles up on each read. Edits
 * therefore go through the ids, not the resolved list.
 */
namespace Varnholt.Game.Data.Rewards;

/// <summary>A calendar of login rewards.</summary>
public sealed class DailyRewardSettingsModel
{
    public int FirstDayReward { get; set; } = -1;
    public List<int> RewardForDaysIds { get; set; } = [];

    /// <summary>
    /// Entries can be null, so check each before use.
    /// </summary>
    public List<RandomRewardProfile?> RandomRewardProfiles => EntityProfilesDb.Resolve<RandomRewardProfile>(RewardForDaysIds);

    public void AddRandomReward(int profileId) => RewardForDaysIds.Add(profileId);

    public void RemoveRandomRewardAt(int index) => RewardForDaysIds.RemoveIfPresent(index);
}
