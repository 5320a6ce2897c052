/*
 * Tracks the tutorial and the story leagues, and supplies the league number that rewards are
 * scaled by. The tutorial has a completion flag, TutorialProgress, and per-profile records whose
 * count gives the current tutorial fight. After it, StoryDataManager derives league, colours and
 * progress from the single number Account.StoryProgress. GetClampCurrentLeagueStory joins the two,
 * and LeagueCardPool uses it to choose the cards for quests and the soft store.
 */
namespace Varnholt.Game.Progression;

public static partial class PlayerDataManager
{
    const int TutorialGold = 700;

    public static event Action? TutorialCompleted;

    public static int GetTutorialProgress() => Account.TutorialProgress;

    /// <summary>
    /// Completion is the exact value 1; any other number counts as unfinished.
    /// </summary>
    public static bool IsTutorialCompleted() => Account.TutorialProgress == 1;

    public static void SetCompletedTutorial()
    {
        // The flag and the end time are both set before the event, so handlers already see a
        // completed tutorial.
        Account.TutorialProgress = 1;
        TutorialEnded();
        TutorialCompleted?.Invoke();
    }

    public static void TutorialEnded() => Account.EndTutorialTime = ServerTime;

    /// <summary>
    /// The offset counts from now, so -60 puts the end of the tutorial one minute in the past.
    /// </summary>
    public static void ChangeAdminTutorialEndTime(float seconds) => Account.EndTutorialTime = ServerTime.AddSeconds(seconds);

    public static bool IsCompletedTutorial(int profileId) => Account.IsCompletedTutorial(profileId);

    public static void SetCompletedTutorial(int profileId, bool isCompleted) => Account.SetCompeletedTutorial(profileId, isCompleted);

    /// <summary>The tutorial fight, 1 to 4; each leaves two records on the account.</summary>
    public static int GetTutorialProgressInLeague() => Math.Min(Account.GetCountTutorialProgress() / 2 + 1, 4);

    public static StoryLeagueProfile GetTutorialLeagueProfile() => StoryDataManager.GetTutorialLeagueProfile();

    public static int GetTutorialCountFight() => GetTutorialLeagueProfile().StoryLeagueModel.StoryFightProfilesIds.Count;

    /// <summary>True from the win that ends the tutorial league, while the last steps in the menu are still to come.</summary>
    public static bool IsPastTutorialLeague() => IsTutorialCompleted() || GetTutorialProgressInLeague() >= GetTutorialCountFight();

    /// <summary>
    /// An index beyond the list gives null: with four fights listed, progress 4 finds none.
    /// </summary>
    public static StoryFightProfile? GetCurrentFightInTutorial() =>
        GetTutorialLeagueProfile().StoryLeagueModel.StoryFightProfiles.ElementAtOrDefault(GetTutorialProgressInLeague());

    /// <summary>
    /// The cast comes before the division, which would otherwise drop the fraction: fight 2 of 4
    /// gives 0.5, not 0.
    /// </summary>
    public static float GetProgressTutorial() => (float)GetTutorialProgressInLeague() / GetTutorialCountFight();

    public static (int ChestId, int League) GetRewardIdWinInTutorial(int indexFight) => (ChestIds.Tutorial, 0);

    /// <summary>Grants the fixed reward of a tutorial win, and returns it for display.</summary>
    public static RewardProfile GetRewardWinInTutorial(int indexFight)
    {
        var reward =
            EntityProfilesDb.Require<RandomRewardProfile>(ChestIds.Plainest).CalculateRewardProfile(GetClampCurrentLeagueStory(), 1);
        // The rolled chest serves as a ready-made RewardProfile. Its random currencies and cards
        // must be cleared first, or they would be paid on top of the fixed reward.
        reward.RewardModel.CurrencyReward.Clear();
        reward.RewardModel.RewardCardProperties.Clear();
        reward.With(Currency.Gold, TutorialGold);
        if (indexFight == 1)
        {
            var pool = BaseLevelUp.GetPoolByLeague(0).CommonCards;
            // Three draws may hit the same card, and CountBy merges repeats into one entry: draws
            // 5, 5, 9 give two of card 5 and one of card 9.
            foreach (var (id, amount) in Enumerable.Range(0, 3).Select(_ => Rng.Pick(pool)).CountBy(id => id))
                reward.WithCards(id, amount);
        }
        else
        {
            reward.WithCards(StartingSwordId, 3).WithCards(StartingShieldId, 1);
        }
        // The reward is already paid when it is returned, so a caller that applies it again would
        // pay twice.
        ApplyRewardProfile(reward);
        return reward;
    }

    public static int MaxLeagueIndex() => BaseLevelUp.LastLeague;

    /// <summary>
    /// Gives 0 until the data is loaded, unlike the methods below, which read the account without
    /// that check.
    /// </summary>
    public static int GetCurrentProgressStory() => IsDataLoaded ? Account.StoryProgress : 0;

    public static int GetCurrentLeagueIndex() => StoryDataManager.GetLeagueIndexByProgress(Account.StoryProgress);

    /// <summary>The league that rewards are scaled by: 0 in the tutorial, then 1 to 13.</summary>
    public static int GetClampCurrentLeagueStory() =>
        IsTutorialCompleted() ? StoryDataManager.GetClampLeagueStory(GetCurrentLeagueIndex() + 1) : 0;

    public static StoryLeagueProfile? GetCurrentLeague() => StoryDataManager.GetLeagueByProgress(Account.StoryProgress);

    public static StoryLeagueProfile? GetPrevLeague() => StoryDataManager.GetPrevLeagueByProgress(Account.StoryProgress);

    public static Color GetColorCurrentLeague() => StoryDataManager.GetColorCurrentLeague(GetCurrentLeagueIndex());

    public static Color GetColorPrevLeague() => StoryDataManager.GetColorPrevLeague(GetCurrentLeagueIndex() - 1);

    public static int GetCurrentLeagueProgress() => StoryDataManager.GetLeagueProgressByProgress(Account.StoryProgress);

    public static int GetCurrentLeagueCountFight() => StoryDataManager.GetCurrentLeagueCountFight(Account.StoryProgress);

    public static float GetCurrentProgressStoryForRoadMap() => StoryDataManager.GetProgressStoryForRoadMap(Account.StoryProgress);

    /// <summary>
    /// Pool 0 belongs to the tutorial; once that is completed, a player in league index 0 draws
    /// from pool 1.
    /// </summary>
    static AvailableCardPool LeagueCardPool() => BaseLevelUp.GetPoolByLeague(GetClampCurrentLeagueStory());
}
