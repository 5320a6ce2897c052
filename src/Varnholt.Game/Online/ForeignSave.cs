using System.Text.Json;
using System.Text.Json.Nodes;
using Varnholt.Game.Progression.Offers;
using Varnholt.Game.Ui.Inventory.Stats;

namespace Varnholt.Game.Online;

/// <summary>Reads a save from the backend, which another player's computer, or a fault, may have filled with anything.</summary>
public static class ForeignSave
{
    /// <summary>As much as the server keeps: some thirty times the JSON of an account that has fought through the whole story.</summary>
    public const int MaxJsonBytes = 512 << 10;

    /// <summary>Far more than the catalogue has items, or a player has records of seasons and tournaments.</summary>
    public const int MaxListLength = 1_000;

    const int MaxNameLength = 25;
    const int MaxStoryProgress = 1_000_000;

    static int? mostUpgradePoints;

    /// <summary>
    /// The most upgrade points that a character's stats can hold: those of every level and of every offer. A computer fighter, made to
    /// a power, holds far fewer.
    /// </summary>
    public static int MostUpgradePoints => mostUpgradePoints ??= PlayerDataManager.UpgradePointsUpToLastLevel() + InAppsOfferData.MostUpgradePoints();

    /// <summary>The highest level of an item that a player can upgrade to, or that a computer fighter wears, which is higher.</summary>
    static int MaxItemLevel => Math.Max(BaseLevelUp.GetMaxLevel(), ItemMath.HighestFittedLevel);

    /// <summary>The account; null when the save is absent or damaged, or describes a fighter that the game could not have made.</summary>
    public static AccountModel? Read(string? save) => Untrusted.Read(Decode, save);

    /// <summary>The account; null for a save that holds none.</summary>
    /// <exception cref="InvalidDataException">The save is too large or describes a fighter that the game could not have made.</exception>
    /// <exception cref="JsonException">The save is not JSON of an account.</exception>
    /// <exception cref="FormatException">The save's block is not Base64.</exception>
    public static AccountModel? Decode(string save)
    {
        if (SaveString.Decompress(save, MaxJsonBytes) is not { Length: > 0 } json) return null;

        // Looked at before it is read, since reading a long list is what costs.
        if (IsMalformed(JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false })))
            throw new InvalidDataException("The account holds what the game never writes.");
        var account = FieldJson.Read<AccountModel>(json);
        account.CharacterProperties.ForEach(TameStats);
        account.TournamentProgresses.ForEach(TameCards);
        if (!IsSound(account))
            throw new InvalidDataException("The account is not sound.");
        account.DisplayName = Untrusted.Line(account.DisplayName, MaxNameLength);
        return account;
    }

    /// <summary>What is made of another player's account; null, with a warning, when making it fails, so that no one opponent stops a screen.</summary>
    public static T? Build<T>(AccountModel account, Func<AccountModel, T> build) where T : class
    {
        try
        {
            return build(account);
        }
        catch (Exception error)
        {
            Log.Warning($"[CloudSaver] No fighter can be made of {account.DisplayName}'s account: {error.Message}");
            return null;
        }
    }

    // The game never writes a null, a number that is not finite or a list longer than the catalogue.
    static bool IsMalformed(JsonNode? node) => node switch
    {
        JsonArray items => items.Count > MaxListLength || items.Any(IsMalformed),
        JsonObject members => members.Any(member => member.Key != "displayName" && IsMalformed(member.Value)),
        JsonValue value => value.TryGetValue(out string? text) && text is "NaN" or "Infinity" or "-Infinity",
        _ => true,
    };

    static bool IsSound(AccountModel account) =>
        account.StoryProgress <= MaxStoryProgress
        && account.SelectedCharacter >= 0 && account.SelectedCharacter < Math.Max(1, account.CharacterProperties.Count)
        && IsSound(account.GetSelectedCharacterProperty())
        && IsSound(account.CharacterEquipModel)
        && account.TournamentProgresses.TrueForAll(progress => progress.LastItemsWeared is not { } worn || IsSound(worn));

    static bool IsSound(CharacterProperty character) => character.BaseProfile != null
        && IsStyle(character.CurrentBeard, BeardPrefabAsset.GetCount())
        && IsStyle(character.CurrentHair, HairPrefabAsset.GetCount());

    /// <summary>
    /// Keeps one of each stat that a character has, and no more upgrade points in them than a player can gain: item stats, which no
    /// fighter can be built with, go, and stats beyond the points shrink back toward the start in step.
    /// </summary>
    static void TameStats(CharacterProperty character)
    {
        var stats = character.StatCharacterProperties.Where(stat => PointsPer(stat.StatType) > 0).DistinctBy(stat => stat.StatType).ToList();
        const int start = PlayerDataManager.StartingStat;
        stats.ForEach(stat => stat.StatValue = Math.Max(stat.StatValue, 0));
        var spent = stats.Sum(stat => Math.Max(stat.StatValue - start, 0) / (double)PointsPer(stat.StatType));
        if (spent > MostUpgradePoints)
        {
            foreach (var stat in stats.Where(stat => stat.StatValue > start))
                stat.StatValue = start + (int)((stat.StatValue - start) * (MostUpgradePoints / spent));
        }

        character.StatCharacterProperties = stats;
    }

    /// <summary>
    /// Keeps the bonus cards of a tournament's record that the game has, in counts that it can grant: cards are only ever added, and
    /// the record once listed them one entry a card, so a record that holds more than a list may is emptied of them.
    /// </summary>
    static void TameCards(TournamentProgress progress)
    {
        progress.Bonuses.RemoveAll(stack => stack.Count <= 0 || EntityProfilesDb.GetProfile<TournamentBonusProfile>(stack.Id) is null);
        if (progress.Bonuses.Sum(stack => (long)stack.Count) > MaxListLength) progress.ClearAllTournamentBonus();
    }

    /// <summary>How much of the stat one upgrade point buys; 0 for a stat that a character does not have.</summary>
    static int PointsPer(StatType stat) => stat switch
    {
        StatType.Health => CharacterParamsCard.CountHealthForPoint,
        StatType.Strength => CharacterParamsCard.CountStrengthForPoint,
        StatType.Endurance => CharacterParamsCard.CountEnduranceForPoint,
        _ => 0,
    };

    static bool IsSound(CharacterEquipModel worn) =>
        Fits(worn.HelmetModel, EquipmentSlots.Head) && Fits(worn.ArmorModel, EquipmentSlots.Body)
        && Fits(worn.RightHandModel, EquipmentSlots.RightHand, EquipmentSlots.TwoHand)
        && Fits(worn.LeftHandModel, EquipmentSlots.LeftHand, EquipmentSlots.TwoHand);

    static bool IsStyle(CustomizeItemProperty style, int count) => style.Id >= -1 && style.Id < count;

    static bool Fits(ProgressItemModel? item, params EquipmentSlots[] slots) => item is null or { BaseProfileId: 0 }
        || slots.Contains(item.GetEquipmentSlot()) && item.UpgradeLevel >= 1 && item.UpgradeLevel <= MaxItemLevel;
}
