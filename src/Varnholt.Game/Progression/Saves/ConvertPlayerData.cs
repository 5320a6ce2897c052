/*
 * Upgrades an old account in place by running the entries of Steps from its DataVersion up to
 * ActualVersionData. Each step relies on the ones before it having run, and several would count
 * things twice if repeated, which the version number prevents. GetDifferenceAccountModel measures
 * what the first step takes away; that step uses it to work out compensation in gems and upgrade
 * points. A caller that wants those figures must ask before ChangeAccountModel, since they are all
 * zero afterwards.
 */
namespace Varnholt.Game.Progression.Saves;

/// <summary>Brings an account saved by an older version of the game up to the current format, one step at a time.</summary>
public static class ConvertPlayerData
{
    /// <summary>
    /// Must equal the number of entries in Steps: raising it without adding a step would make the
    /// loop index past the end of the array.
    /// </summary>
    public const int ActualVersionData = 6;
    public const int StoryProgressLimit = 45;
    public const int StoryProgressEnd = 45;
    public const int CharacterParamsLimit = 10;
    public const int IdTournamentPass = PlayerDataManager.ScrollForTournament;
    /// <summary>
    /// Hues are floats, so they are matched within a tolerance. The closest two in the table, 0.16
    /// and 0.105, lie 0.055 apart, so a hue can match one dye at most.
    /// </summary>
    const float ColorDelta = 0.01f;

    /// <summary>
    /// The index is the version a step starts from, so the order is fixed and new steps go at the
    /// end.
    /// </summary>
    static readonly Action<AccountModel>[] Steps =
        [Change0To1Version, Change1To2Version, Change2To3Version, Change3To4Version, Change4To5Version, Change5To6Version];

    static readonly (string Product, int UpgradePoints)[] RetiredStartPacks =
        [("com.tolvaring.zuv.start.pack.low", 15), ("com.tolvaring.zuv.start.pack.medium", 30)];

    static readonly (float Hue, Color Color)[] DyesByHue =
    [
        (0.76f, new(0.8f, 0.11f, 1)),
        (0.66f, new(0.26f, 0.31f, 0.98f)),
        (0.33f, new(0.11f, 0.8f, 0.22f)),
        (0.16f, new(1, 0.78f, 0.22f)),
        (0.105f, new(1, 0.54f, 0)),
    ];

    public static void ChangeAccountModel(AccountModel lastAccountModel)
    {
        // The version rises only after its step returns, so a step still sees the old number; the
        // first one depends on that. An account at version 3 runs entries 3, 4 and 5 and ends at
        // 6. Negative versions and those at 6 or above are left alone.
        for (; lastAccountModel.DataVersion is >= 0 and < ActualVersionData; lastAccountModel.DataVersion++)
            Steps[lastAccountModel.DataVersion](lastAccountModel);
    }

    /// <summary>All zero unless the account is at version 0, since only the first step takes anything away.</summary>
    public static DifferenceAccountModel GetDifferenceAccountModel(AccountModel account)
    {
        // Story progress of 52 gives a surplus of 7, and a strength of 14 a surplus of 4.
        return account.DataVersion != 0 ? new() : new()
        {
            RemoveMedalBlue = account.GetCurrency(Currency.MedalBlue),
            RemoveMedalRed = account.GetCurrency(Currency.MedalRed),
            ExtraStoryProgress = Math.Max(account.StoryProgress - StoryProgressLimit, 0),
            ExtraEnduranceParams = Extra(StatType.Endurance),
            ExtraStrengthParams = Extra(StatType.Strength),
            ExtraHealthParams = Extra(StatType.Health),
        };

        // A stat below the limit counts as 0, so it cannot reduce the compensation for the others.
        int Extra(StatType stat) => Math.Max(account.GetStatSelectedCharacter(stat) - CharacterParamsLimit, 0);
    }

    /// <summary>
    /// A started group of five earns a full gem: 11 medals give 3.
    /// </summary>
    public static int GetGemsForMedal(int amountMedal) => EconomyMath.DivideRoundingUp(amountMedal, 5);

    public static int GetGemsForStoryProgress(int extraStoryProgress) => EconomyMath.DivideRoundingUp(extraStoryProgress, 30);

    public static int GetGemsForCharacterParams(int extraParams) => 3 * extraParams;

    /// <summary>The dye that an old save stored as a hue.</summary>
    public static Color GetClotByHues(float hues) =>
        DyesByHue.Where(dye => Math.Abs(hues - dye.Hue) < ColorDelta).Select(dye => dye.Color).FirstOrDefault(OpponentLooks.Red);

    /// <summary>Levels arrive; medals, surplus story progress and surplus stats turn into gems and upgrade points.</summary>
    static void Change0To1Version(AccountModel account)
    {
        // Measured before anything changes, because the lines below remove the very medals,
        // progress and stats it counts.
        var surplus = GetDifferenceAccountModel(account);
        var hasFinishedStory = account.StoryProgress >= StoryProgressEnd;
        var packPoints =
            RetiredStartPacks.Where(pack => account.CompletedNonConsumablePurchases.Contains(pack.Product)).Sum(pack => pack.UpgradePoints);
        account.CurrentLevel = hasFinishedStory ? 4 : 1;
        // Whole division drops the rest. A finished story, 14 surplus stat points and the smaller
        // pack give 10 + 2 + 15 = 27.
        account.AddAmountCurrency(Currency.UpgradePoints, (hasFinishedStory ? 10 : 0) + surplus.GetAllExtraParams() / 5 + packPoints);

        account.PayCurrency(Currency.MedalBlue, surplus.RemoveMedalBlue);
        account.PayCurrency(Currency.MedalRed, surplus.RemoveMedalRed);
        // Sets the stats to 10 rather than capping them, so a lower one is raised.
        foreach (var stat in new[] { StatType.Endurance, StatType.Strength, StatType.Health })
            account.SetStatSelectedCharacter(stat, CharacterParamsLimit);
        account.StoryProgress = Math.Min(account.StoryProgress, StoryProgressLimit);
        // Surplus stats pay here as well as in upgrade points. A story surplus of 31, 11 medals
        // and 14 stat points give 2 + 3 + 42 = 47 gems.
        account.AddAmountCurrency(Currency.Gems, GetGemsForStoryProgress(surplus.ExtraStoryProgress)
            + GetGemsForMedal(surplus.GetAllRemoveMedal())
            + GetGemsForCharacterParams(surplus.GetAllExtraParams()));

        account.AddAmountCurrency(Currency.QuestPoints, account.ChestPoints);
        account.ChestPoints = 0;
        // The ids are copied first, so equipping may alter the list during the loop. An id missing
        // from the inventory is equipped as a new item.
        foreach (var id in account.GetSelectedCharacterProperty().EquipItemsIds.ToArray())
            account.EquipProgressItem(account.Inventory.Find(item => item.BaseProfileId == id) ?? new ProgressItemModel(id));
    }

    /// <summary>Balances, points and the level move to new keys.</summary>
    static void Change1To2Version(AccountModel account)
    {
        // Adds instead of assigning, so an amount already under the new key survives: 20 and an
        // old 100 give 120. The old value stays, so a second run would add it again.
        account.CurrencyReward.ForEach(currency => currency.Amount += currency.OldAmount);
        account.TournamentProgresses.ForEach(progress => progress.CountPoint += progress.OldCountPoint);
        account.ArenaProgressProperties.ForEach(progress => progress.CountPoint += progress.OldCountPoint);
        // Levels are not summed; the higher one wins, so a level 4 given by the first step is kept
        // over an old 1.
        account.CurrentLevel = Math.Max(account.CurrentLevel, account.OldCurrentLevel);
    }

    /// <summary>Item dyes become colours.</summary>
    static void Change2To3Version(AccountModel account)
    {
        // A hue that matches no dye becomes red; entries without a positive TargetId keep their
        // colour.
        foreach (var reskin in account.AccountReskinModels.Where(reskin => reskin.TargetId > 0))
            reskin.CharacterColor = GetClotByHues(reskin.ClothColor);
    }

    /// <summary>The tutorial grows to four fights, of which veterans have had the first.</summary>
    static void Change3To4Version(AccountModel account)
    {
        // Writes a value for each fight, true for the first and false for the others.
        foreach (var id in TutorialDataManager.FightIds)
            account.SetCompeletedTutorial(id, id == PlayerDataManager.FirstFightTutorialId);
    }

    /// <summary>Tournament bonus cards are counted by id.</summary>
    static void Change4To5Version(AccountModel account)
    {
        foreach (var progress in account.TournamentProgresses)
        {
            progress.CurrentBonuses.ForEach(progress.AddBonus);
            // Emptied once the cards are handed to AddBonus, so the old list cannot be counted
            // again.
            progress.CurrentBonuses.Clear();
        }
    }

    /// <summary>Helmets become items of their own.</summary>
    static void Change5To6Version(AccountModel account)
    {
        // FindAll builds a separate list, so adding helmets to the inventory cannot disturb the
        // loop.
        foreach (var armor in account.Inventory.FindAll(item => item.WieldingType == WieldingTypes.Armor))
        {
            // Armour 196 gives helmet 425; armour outside the mapping gives -1 and is skipped.
            var helmetId = ArmorToHelmetMapping.GetHelmetId(armor.BaseProfileId);
            if (helmetId < 0)
                continue;
            var helmet = account.AddProgressItem(helmetId, armor.AmountCard);
            helmet.UpgradeLevel = armor.UpgradeLevel;
            // The helmet is put on only if its armour is worn. With no armour on, the comparison
            // with null is false.
            if (account.CharacterEquipModel.ArmorModel?.BaseProfileId == armor.BaseProfileId)
                account.EquipProgressItem(helmet);
        }
    }
}
