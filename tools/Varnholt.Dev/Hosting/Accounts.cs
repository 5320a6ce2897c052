using Varnholt.Game.Tutorial;

namespace Varnholt.Dev.Hosting;

/// <summary>Brings the loaded account to a known point of the game.</summary>
public static class Accounts
{
    /// <summary>A centurion's armour and helmet, a secutor's sword and a legion's shield.</summary>
    static readonly int[] Worn = [420, 437, 266, 243];

    static readonly int[] Owned = [6, 230, 242, 5, 196, 425, 227, 214, 198, 427, 240, 285, 228, 215, 197, 426, 241, 216, 233];

    static AccountModel Account => PlayerDataManager.GetCurrentAccount();

    public static void SkipTutorial()
    {
        foreach (var lesson in TutorialController.TutorialOrder) PlayerDataManager.SetCompletedTutorial(lesson.Id, true);
        if (!PlayerDataManager.IsTutorialCompleted()) PlayerDataManager.SetCompletedTutorial();
    }

    /// <summary>The mid-game account, with the points of its levels spent on its stats.</summary>
    public static void Trained()
    {
        MidGame();
        Account.SetStatSelectedCharacter(StatType.Health, 26);
        Account.SetStatSelectedCharacter(StatType.Strength, 22);
        Account.SetStatSelectedCharacter(StatType.Endurance, 14);
    }

    /// <summary>Level 8 in the fifth league, with money, two dozen items and two chests.</summary>
    public static void MidGame()
    {
        (Account.CurrentLevel, Account.StoryProgress) = (8, 38);
        PlayerDataManager.AddCurrency(Currency.AccountExp, PlayerDataManager.GetExpNextLevel() * 3 / 5);
        PlayerDataManager.AddCurrency(Currency.Gold, 8400);
        PlayerDataManager.AddCurrency(Currency.Gems, 260);
        PlayerDataManager.AddCurrency(Currency.UpgradePoints, 4);
        foreach (var (index, id) in Worn.Concat(Owned).Index())
        {
            var item = PlayerDataManager.AddProgressItem(id, 3 + index * 7 % 30);
            item.UpgradeLevel = Math.Max(item.UpgradeLevel, 5 - index % 4);
            if (Worn.Contains(id)) PlayerDataManager.EquipProgressItem(item);
        }
        PlayerDataManager.AddChestInOrder(405, PlayerDataManager.GetCurrentLeagueIndex());
        PlayerDataManager.AddChestInOrder(408, PlayerDataManager.GetCurrentLeagueIndex());
    }
}
