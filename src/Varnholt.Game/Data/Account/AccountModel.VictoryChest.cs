/*
 * Runs the fight chest cycle on FightChestProperty: three wins earn a chest, and three chests
 * taken bring on a wait. AddWinFightChest fills the win count, ApplyFightChest spends it and
 * stamps the time, and UpdateFightChest clears the chest count. The last two test no limit
 * themselves, so that is left to the caller.
 */
namespace Varnholt.Game.Data.Account;

public sealed partial class AccountModel
{
    public static DateTime Max(DateTime first, DateTime second) => first > second ? first : second;

    public static DateTime Min(DateTime first, DateTime second) => first < second ? first : second;

    public int GetMaxWinForFightChest() => 3;

    public int GetMaxApplyRewardForFightChest() => 3;

    /// <summary>The seconds to wait once a cycle's chests have all been taken.</summary>
    public int GetTimeToNextChest(bool isAdmin) => isAdmin ? 3600 : 28800;

    public int GetCurrentWinsForFightChest() => FightChestProperty.CountWins;

    public bool IsAvailableRewardFightChest() => FightChestProperty.CountWins >= GetMaxWinForFightChest();

    public bool IsAwaitRewardFightChest() => FightChestProperty.CountApplyReward >= GetMaxApplyRewardForFightChest();

    public void AddWinFightChest()
    {
        // Wins stop at 3; further ones are dropped until ApplyFightChest sets the count to 0.
        if (!IsAvailableRewardFightChest())
            FightChestProperty.CountWins++;
    }

    public void ApplyFightChest(DateTime currentTime)
    {
        FightChestProperty.LastApplyReward = currentTime;
        FightChestProperty.CountApplyReward++;
        FightChestProperty.CountWins = 0;
    }

    /// <summary>Starts a new cycle.</summary>
    public void UpdateFightChest(DateTime currentTime)
    {
        FightChestProperty.CountApplyReward = 0;
        FightChestProperty.LastApplyReward = currentTime.Date;
    }

    /// <summary>
    /// For a player who is no admin, 10000 seconds after the last chest, this gives 28800 - 10000 =
    /// 18800; once the wait is over it stays at 0.
    /// </summary>
    public int TimeLeftNextChest(DateTime currentTime) =>
        (int)Math.Max(GetTimeToNextChest(IsAdmin) - (currentTime - FightChestProperty.LastApplyReward).TotalSeconds, 0);
}
