/*
 * Maps a running day count, starting at 0, onto weeks of seven stars and picks the matching
 * constellation and rewards. Only ids are stored, and the profile lists are resolved from them on
 * each read. Constellations end with their list, while day and weekly rewards start over when
 * theirs runs out. Progress 16, for example, is star 2 of constellation 2, both counted from 0.
 */
namespace Varnholt.Game.Data.Quests;

/// <summary>The constellation calendar: one star a day, one constellation a week.</summary>
public sealed class DailyQuestSettingModel
{
    /// <summary>
    /// Changing this would move every stored progress to another star and week.
    /// </summary>
    const int Stars = 7;

    public List<int> ConstellationIds { get; set; } = [];
    public List<int> DayRewardIds { get; set; } = [];
    public List<int> WeeklyRewardIds { get; set; } = [];
    public List<int> DailyQuestIds { get; set; } = [];

    /// <summary>
    /// Adding to or removing from the returned list does not change the calendar; edit the ids
    /// instead.
    /// </summary>
    public List<ConstellationProfile?> ConstellationProfiles => EntityProfilesDb.Resolve<ConstellationProfile>(ConstellationIds);
    public List<RewardProfile?> DayRewardProfiles => EntityProfilesDb.Resolve<RewardProfile>(DayRewardIds);
    public List<RewardProfile?> WeeklyRewardProfiles => EntityProfilesDb.Resolve<RewardProfile>(WeeklyRewardIds);
    public List<DailyQuestProfile?> DailyQuestProfiles => EntityProfilesDb.Resolve<DailyQuestProfile>(DailyQuestIds);

    public void AddConstellationProfile(int profileId) => ConstellationIds.Add(profileId);

    public void AddDayRewardProfile(int profileId) => DayRewardIds.Add(profileId);

    public void AddWeeklyRewardProfile(int profileId) => WeeklyRewardIds.Add(profileId);

    public void AddDailyQuestProfile(int profileId) => DailyQuestIds.Add(profileId);

    /// <summary>
    /// An index past the end is ignored, but a negative one throws.
    /// </summary>
    public void RemoveConstellationProfileAt(int index) => ConstellationIds.RemoveIfPresent(index);

    public void RemoveDayRewardProfileAt(int index) => DayRewardIds.RemoveIfPresent(index);

    public void RemoveWeeklyRewardProfileAt(int index) => WeeklyRewardIds.RemoveIfPresent(index);

    public void RemoveDailyQuestProfileAt(int index) => DailyQuestIds.RemoveIfPresent(index);

    public int GetConstellationStarsAmount(int constellationIndex) => Stars;

    /// <summary>
    /// Inverse of the two lookups below: star 2 of constellation 2 gives 2 + 7 * 2 = 16.
    /// </summary>
    public int GetProgressByIndex(int constellationIndex, int starIndex) => starIndex + Stars * constellationIndex;

    public int GetIndexInConstellationByProgress(int progress) => progress < 0 ? -1 : progress % Stars;

    /// <summary>
    /// Gives -1 before the start and past the last constellation: with two ids, progress 13 gives 1
    /// and 14 gives -1.
    /// </summary>
    public int GetConstellationIndexByProgress(int progress) =>
        progress >= 0 && progress / Stars < ConstellationIds.Count ? progress / Stars : -1;

    /// <summary>
    /// Negative progress shows the first constellation here, where the index lookup above gives -1.
    /// Past the last one the result is null.
    /// </summary>
    public ConstellationProfile? GetConstellationProfileByProgress(int progress) =>
        GetConstellationProfileByIndex(Math.Max(progress, 0) / Stars);

    public ConstellationProfile? GetConstellationProfileByIndex(int index) => ConstellationProfiles.At(index);

    /// <summary>
    /// Rewards repeat: with 10 of them, progress 16 gives entry 6. The list must not be empty,
    /// since the remainder by zero throws, and progress must not be negative.
    /// </summary>
    public RewardProfile? GetDayRewardProfileByProgress(int progress) => DayRewardProfiles[progress % DayRewardIds.Count];

    public RewardProfile? GetDayRewardProfileByIndex(int constellationIndex, int starIndex) =>
        GetDayRewardProfileByProgress(GetProgressByIndex(constellationIndex, starIndex));

    /// <summary>
    /// Repeats like the day rewards: with 4 entries, constellation 5 gets entry 1. It also needs a
    /// filled list and an index of at least 0.
    /// </summary>
    public RewardProfile? GetWeeklyRewardProfileByIndex(int constellationIndex) =>
        WeeklyRewardProfiles[constellationIndex % WeeklyRewardIds.Count];
}
