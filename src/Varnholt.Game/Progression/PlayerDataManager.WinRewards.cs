/*
 * Decides which chest a win brings, from three sources: the story and arena chain, the archer
 * chest of the weekday, and the fight chest earned by several wins. The chain's position and its
 * pending special chest lie in Account.StoryChainProperty, and the count towards special chests in
 * Account.SpecialChestCircle. CalculateRewardByStoryWin names the current chest and
 * NextChestInCircle then moves on, so a win needs them in that order. The fight chest's rules live
 * in the account model, and most of its methods here test IsReady first. ApplyFightChest is the
 * one method here that grants a reward; the others look up or roll one.
 */
namespace Varnholt.Game.Progression;

public static partial class PlayerDataManager
{
    /// <summary>The chest that the next story or arena win brings: a pending special chest, else the chain's.</summary>
    public static int CalculateRewardByStoryWin()
    {
        var chain = Account.StoryChainProperty;
        // A negative line means that none has been drawn yet. The draw is stored in the account,
        // so asking again before the chain moves gives the same chest.
        if (chain.IndexLine < 0)
            (chain.IndexLine, chain.IndexChest) = (ChainForArenaStoryChest.GetRandomLine(), 0);
        return chain.SpecialChestId > 0 ? chain.SpecialChestId : ChainForArenaStoryChest.GetChestId(chain.IndexLine, chain.IndexChest);
    }

    public static int CalculateRewardByArenaWin() => CalculateRewardByStoryWin();

    /// <summary>Moves one step along the chest chain, and draws whether the next win brings a special chest.</summary>
    public static void NextChestInCircle()
    {
        var chain = Account.StoryChainProperty;
        var circle = Account.SpecialChestCircle;
        (chain.IndexLine, chain.IndexChest) = ChainForArenaStoryChest.GetNextChest(chain.IndexLine, chain.IndexChest);
        // Counted before the draw, so CalculateSpecialChest sees a circle that includes this step.
        circle.CountChest++;
        // Overwrites the last draw, so a special chest stands for one step unless another is
        // drawn. The chain has moved on as well, so the special chest takes the place of the
        // chain's chest at that position.
        chain.SpecialChestId = CalculateSpecialChest();
        if (chain.SpecialChestId > 0)
            circle.ReceivedChest.Add(chain.SpecialChestId);
        // A fresh circle drops the count and the received chests, but the id just drawn stays on
        // the chain, so a special chest from the last step is still paid.
        if (circle.CountChest >= ChainForArenaStoryChest.CountFightInSpecialCircle)
            Account.SpecialChestCircle = new SpecialChestCircle();
    }

    public static int CalculateSpecialChest() =>
        ChainForArenaStoryChest.CalculateSpecialChest(Account.SpecialChestCircle, GetClampCurrentLeagueStory());

    /// <summary>Rolls a chest for the player's league without granting it.</summary>
    public static RewardProfile? CalculateRewardById(int id) =>
        GetOpeningRewardById(id)?.CalculateRewardProfile(1, GetClampCurrentLeagueStory());

    /// <summary>The archer chest of a day, 404 to 410 through each week; -1 stands for the account's next day.</summary>
    public static RandomRewardProfile? GetRewardArcherWinByDay(int indexDay)
    {
        // Day 9 gives weekday 2 and chest 405, while day 7 gives weekday 0 and the richest chest,
        // 410. With -1 and six days done, the day is 7, so again 410.
        var weekday = (indexDay == -1 ? Account.DayDailyEventSuccess + 1 : indexDay) % DaysPerWeek;
        return GetOpeningRewardById(weekday == 0 ? ChestIds.Richest : ChestIds.Plainest + Math.Max(weekday - 1, 0));
    }

    public static RandomRewardProfile? GetRewardArcherWinByDayForArcher(int indexDay) =>
        GetRewardArcherWinByDay(indexDay)?.GenerateRandomRewardProfileByIndex(GetClampCurrentLeagueStory());

    public static RewardProfile? CalculateRewardByArcherWin(int indexDay) =>
        GetRewardArcherWinByDay(indexDay)?.CalculateRewardProfile(1, GetClampCurrentLeagueStory());

    public static List<RandomRewardProfile> GetAllArcherRewardProfile() =>
        BaseLevelUp.GetAllArcherRewardProfile(GetClampCurrentLeagueStory());

    public static List<RandomRewardProfile> GetAllArenaRewardProfile(int indexArena) =>
        ChainForArenaStoryChest.GetAllRewardProfiles(GetClampCurrentLeagueStory(), isAdmin: false);

    /// <summary>
    /// IsReady looks at the held account field, not at Account, so with no account held this gives
    /// 0 instead of failing as an early read.
    /// </summary>
    public static int GetCurrentWinsForFightChest() => IsReady ? Account.GetCurrentWinsForFightChest() : 0;

    public static int GetMaxWinForFightChest() => IsReady ? Account.GetMaxWinForFightChest() : 0;

    public static int GetMaxApplyRewardForFightChest() => IsReady ? Account.GetMaxApplyRewardForFightChest() : 0;

    public static bool IsAvailableRewardFightChest() => IsReady && Account.IsAvailableRewardFightChest();

    public static bool IsAwaitRewardFightChest() => IsReady && Account.IsAwaitRewardFightChest();

    public static int TimeLeftNextChest() => IsReady ? Account.TimeLeftNextChest(ServerTime) : 0;

    public static void AddWinFightChest()
    {
        // Wins made while the next chest is awaited are not counted and do not carry over.
        if (IsReady && !IsAwaitRewardFightChest())
            Account.AddWinFightChest();
    }

    /// <summary>Grants the chest that three wins have earned, and returns its contents.</summary>
    public static RewardProfile ApplyFightChest()
    {
        // Gives an empty reward rather than null, so callers need no null test.
        if (!IsReady)
            return new RewardProfile();
        Account.ApplyFightChest(ServerTime);
        return ApplyRewardById(FightChestId(), GetClampCurrentLeagueStory());
    }

    public static RandomRewardProfile? GetRandomRewardProfileFightChest() => GetOpeningRewardById(FightChestId());

    public static RandomRewardProfile? GetRewardFightChest() =>
        IsReady ? GetRandomRewardProfileFightChest()?.GenerateRandomRewardProfileByIndex(GetClampCurrentLeagueStory()) : null;

    /// <summary>
    /// Takes the first chest open to the league, or the plainest when there is none. It is worked
    /// out on each call, so preview and grant agree only while the league stays the same.
    /// </summary>
    static int FightChestId() => BaseLevelUp.GetAllAvailableReward(GetClampCurrentLeagueStory()).FirstOrDefault(ChestIds.Plainest);

    static void CheckTimerFightChest()
    {
        // Either a new day since the last claim or a finished countdown ends the wait.
        // IsAwaitRewardFightChest must come first: it is false when not ready, which keeps the
        // account reads behind it from running.
        if (IsAwaitRewardFightChest() && (Account.FightChestProperty.LastApplyReward < Today || TimeLeftNextChest() <= 0))
            Account.UpdateFightChest(ServerTime);
    }
}
