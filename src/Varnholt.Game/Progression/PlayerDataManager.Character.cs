/*
 * Runs the account's level and experience, builds the playable character from its stored items and
 * stats, and keeps the control scheme and the layout of the on-screen controls. Experience is a
 * currency: AddAccountExperience credits it, then spends it level by level, granting upgrade
 * points and raising LevelUpAccount on the way. Level reads give 0 until the account is ready.
 * Nothing here saves directly, so callers do.
 */
namespace Varnholt.Game.Progression;

public static partial class PlayerDataManager
{
    /// <summary>
    /// The highest level that can be reached. MaxPlayerLevel is one below it, so IsMaxLevelAccount
    /// is already true at 19 while the step to 20 is still open.
    /// </summary>
    const int LastLevel = 20;

    public static event Action? ChangeAccountExp;
    public static event Action? ChangeControl;

    /// <summary>Raised with the new level, once for each level gained.</summary>
    public static event Action<int>? LevelUpAccount;

    public static int GetCurrentLevel() => IsReady ? Account.CurrentLevel : 0;

    public static int GetCurrentExp() => IsReady ? GetCurrency(Currency.AccountExp) : 0;

    /// <summary>
    /// The price of leaving the current level, not a running total, since each level gained removes
    /// its own price from the balance.
    /// </summary>
    public static int GetExpNextLevel() => IsReady ? BaseLevelUp.ExpByAccountLevel(Account.CurrentLevel) : 0;

    public static bool IsNeedLevelUp() => IsReady && IsEnoughCurrency(Currency.AccountExp, GetExpNextLevel());

    /// <summary>
    /// Reaching level 2 pays 2 points and level 20 pays 20, so levels 2 to 20 pay 209 together.
    /// </summary>
    public static int GetCountUpgradePointsByLevel(int level) => level;

    /// <summary>The upgrade points of a new account and of every level up to the last.</summary>
    public static int UpgradePointsUpToLastLevel() => StartingUpgradePoints + Enumerable.Range(2, LastLevel - 1).Sum(GetCountUpgradePointsByLevel);

    /// <summary>The level from which the screens show the bar as full; one more can still be gained.</summary>
    public static int MaxPlayerLevel() => LastLevel - 1;

    public static bool IsMaxLevelAccount() => GetCurrentLevel() >= MaxPlayerLevel();

    public static void AddAccountExperience(int amount)
    {
        if (!IsReady)
            return;
        // The bonus doubles what is credited, before any level is bought: 50 becomes 100.
        AddCurrency(Currency.AccountExp, IsActiveDoubleExpKill() ? amount * 2 : amount);
        // One grant can gain several levels, and what is left over stays in the balance. If two
        // levels cost 100 and 150, a balance of 300 buys both and leaves 50. At LastLevel the loop
        // stops and experience just accumulates.
        while (Account.CurrentLevel < LastLevel && IsNeedLevelUp())
        {
            // Must come before the level is raised, because GetExpNextLevel reads the current
            // level and would otherwise charge the price of the next one.
            RemoveCurrency(Currency.AccountExp, GetExpNextLevel());
            var level = ++Account.CurrentLevel;
            // Goes straight to the account, so ChangeCurrency is not raised for these points;
            // LevelUpAccount follows once they are credited.
            Account.AddAmountCurrency(Currency.UpgradePoints, GetCountUpgradePointsByLevel(level));
            LevelUpAccount?.Invoke(level);
            AnalyticsMediator.SendEvent($"level_up_{level}");
        }
        // Raised once per call, after all levels are settled, and also when no level was gained.
        ChangeAccountExp?.Invoke();
    }

    public static int GetStatSelectedCharacter(StatType statType) => Account.GetStatSelectedCharacter(statType);

    public static void SetStatSelectedCharacter(StatType statType, int value) => Account.SetStatSelectedCharacter(statType, value);

    public static void SetEquipSelectedCharacter(ItemProfileBase? profile) => Account.SetEquipSelectedCharacter(profile);

    public static CharacterProfile GetMainCharacterProfile() => CreateCharacterProfile(Account.GetSelectedCharacterProperty(), Account);

    /// <summary>A copy of a character's catalogue profile that wears its items and has its stats.</summary>
    public static CharacterProfile CreateCharacterProfile(CharacterProperty characterProperty, AccountModel? accountModel)
    {
        // Works on a copy, because the items and stats written below belong to one character and
        // not to the catalogue.
        var profile = EntityProfilesDb.Require<CharacterProfile>(characterProperty.BaseId).Copy();
        var model = profile.CharacterModel;
        // OfType drops empty equipment entries, so only items that are present give an id.
        model.ClothedItemsIds.AddRange(characterProperty.EquipItemProfiles.OfType<ItemProfileBase>().Select(item => item.Id));
        foreach (var stat in characterProperty.StatCharacterProperties)
        {
            // A stored value below StartingStat is lifted to it, so a missing or zero stat entry
            // cannot make a character weaker than a new one.
            var value = Math.Max(stat.StatValue, StartingStat);
            // Three stats are copied to the model. Defense and None are passed over, and any other
            // type throws, so a new stat has to be handled here.
            if (stat.StatType == StatType.Strength)
                model.Strength = value;
            else if (stat.StatType == StatType.Health)
                model.Health = value;
            else if (stat.StatType == StatType.Endurance)
                model.Endurance = value;
            else if (stat.StatType is not (StatType.Defense or StatType.None))
                throw new ArgumentOutOfRangeException(nameof(characterProperty), stat.StatType, "Not a stat of a character.");
        }
        return profile;
    }

    public static ControlType GetControlType() => currentAccountModel?.ControlType ?? ControlType.Common;

    public static void NextControl()
    {
        if (!HasAccount)
            return;
        // Switches between the two schemes; any other stored value throws before the account is
        // changed or the event raised.
        Account.ControlType = Account.ControlType switch
        {
            ControlType.Common => ControlType.Pro,
            ControlType.Pro => ControlType.Common,
            var controlType => throw new ArgumentOutOfRangeException(nameof(controlType), controlType, null),
        };
        ChangeControl?.Invoke();
    }

    /// <summary>A placement of a control that the game does not know, as an earlier build could save, is dropped here and so from the next save.</summary>
    public static List<ConfigurableElementProperty> GetUiElementsConfiguration()
    {
        // Prunes the account's own list and returns that same list, so edits by a caller change
        // the account.
        Account.ConfigurableElementProperties.RemoveAll(element => !Enum.IsDefined(element.Type));
        return Account.ConfigurableElementProperties;
    }

    public static ConfigurableElementProperty? GetUiElementConfiguration(UiManageableElementType type) =>
        GetUiElementsConfiguration().Find(element => element.Type == type);

    public static void SaveUiElementConfiguration(ConfigurableElementProperty element)
    {
        // Removes the earlier placement of this type before adding the new one, so that lookups,
        // which take the first match, find the latest.
        if (GetUiElementConfiguration(element.Type) is { } previous)
            GetUiElementsConfiguration().Remove(previous);
        GetUiElementsConfiguration().Add(element);
    }
}
