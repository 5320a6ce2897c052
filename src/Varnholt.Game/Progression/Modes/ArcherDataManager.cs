/*
 * Computes the numbers of the daily archer fights from the day's wins and the league, and keeps no
 * state between calls. The stat methods size the enemies, and the two protection methods turn
 * ArmorValueByFightIndex into a power limit under which PickProtection draws an item.
 * CalculateRewardProfile picks the currency for a win, takes the amount from the matching reward
 * method and lets Payment wrap it with a picture.
 */
namespace Varnholt.Game.Progression.Modes;

/// <summary>The rules of the daily archer fights: enemies that grow with the day's wins, and what each win pays.</summary>
public static class ArcherDataManager
{
    public const int rareBow = 285;
    public const int epicBow = 297;
    public const int legendBow = 298;

    /// <summary>The wins of a day that pay.</summary>
    public const int RewardedWins = 12;
    const int chestId = ChestIds.Richest;

    // An amount below the first bound has the first count picture, and so on.
    static readonly int[] GemsSprites = [80, 170, 360, 950, 2000, int.MaxValue];
    static readonly int[] GoldSprites = [1000, 5000, 50000, int.MaxValue];

    /// <summary>
    /// League numbers outside 1 to 11, zero and below included, fall through to the legendary bow.
    /// The league number doubles as the upgrade level.
    /// </summary>
    public static ProgressItemModel GetBowByLeagueIndex(int leagueIndex) =>
        new(leagueIndex switch { >= 1 and <= 8 => rareBow, >= 9 and <= 11 => epicBow, _ => legendBow }) { UpgradeLevel = leagueIndex };

    /// <summary>
    /// Arms are tried from the top, so the stricter league must stand first: at win 8, league 13
    /// gives the legendary bow, league 9 the epic one and league 5 the rare one at level 10.
    /// </summary>
    public static (int Id, int Level) GetBow(int winCount, int leagueIndex) => (winCount, leagueIndex) switch
    {
        (8, >= 13) => (legendBow, 1),
        (8, >= 8) => (epicBow, 2),
        (8, _) => (rareBow, 2 * leagueIndex),
        (4, > 10) => (epicBow, 1),
        _ => (rareBow, leagueIndex),
    };

    public static ProgressItemModel? GetArmorByIndexFight(int fightIndex, int enemyCount, int leagueIndex) =>
        PickProtection(WieldingTypes.Armor,
            ArmorValueByFightIndex(fightIndex, enemyCount, leagueIndex) * ArmorToHelmetMapping.ArmorPowerMultiplier);

    public static ProgressItemModel? GetHelmetByFightIndex(int fightIndex, int enemyCount, int leagueIndex) =>
        PickProtection(WieldingTypes.Helmet,
            ArmorValueByFightIndex(fightIndex, enemyCount, leagueIndex) * ArmorToHelmetMapping.HelmetPowerMultiplier);

    /// <summary>New items of those that, at their starting level, protect less than a power.</summary>
    public static List<ProgressItemModel> GetAvailableArmor(List<ProgressItemModel> bodyArmor, float powerArmor) =>
        [.. bodyArmor.Select(item => new ProgressItemModel(item.BaseProfileId)).Where(item => item.GetDefence() < powerArmor)];

    /// <summary>
    /// Shares one total among the enemies in whole numbers: fight 3 in league 2 gives 37, so two
    /// enemies get 18 each. The zero check prevents a division by zero.
    /// </summary>
    public static int ArmorValueByFightIndex(int fightIndex, int enemyCount, int leagueIndex) =>
        enemyCount == 0 ? 0 : (fightIndex * fightIndex * leagueIndex * 2 + 1) / enemyCount;

    public static int EnduranceByFightIndex(int fightIndex, int leagueIndex) => fightIndex + leagueIndex + 10;

    public static int StrengthByFightIndex(int fightIndex, int leagueIndex) => fightIndex + leagueIndex + 10;

    /// <summary>
    /// The parity factor lets wins add health on odd counts alone: in league 2, three wins give 50
    /// and four give 20.
    /// </summary>
    public static int HealthByFightIndex(int winCount, int leagueIndex) => (leagueIndex + winCount * (winCount % 2)) * 10;

    public static int GetFightIndex(int winCount, int leagueIndex) => winCount + leagueIndex - 1;

    /// <summary>The reward of the day's n-th win and the amount to show: gold for odd wins, gems and passes in turn for even ones.</summary>
    public static (RewardProfile Reward, int Amount) CalculateRewardProfile(int winCount, int leagueIndex) => winCount switch
    {
        2 or 6 or 10 => Payment(Currency.Gems, GetGemsReward(winCount, leagueIndex)),
        4 or 8 or 12 => Payment(Currency.BattlePass, GetTournamentPassesReward(winCount, leagueIndex)),
        _ when winCount % 2 == 1 => Payment(Currency.Gold, GetGoldReward(winCount, leagueIndex)),
        _ => (new RewardProfile(), 1),
    };

    public static int GetGoldReward(int winCount, int leagueIndex) =>
        winCount switch { 1 => 100, 3 => 200, 5 => 500, 9 => 1400, 11 => 1900, _ => 900 } + 100 * leagueIndex;

    /// <summary>
    /// Integer division adds one gem per four leagues, so leagues 1 to 4 add nothing and win 10 in
    /// league 5 gives 4.
    /// </summary>
    public static int GetGemsReward(int winCount, int leagueIndex) => winCount switch { 10 => 3, 6 => 2, _ => 1 } + (leagueIndex - 1) / 4;

    /// <summary>
    /// The division comes first, so wins 4, 8 and 12 pay 1, 3 and 5 passes; a count outside 4 to 15
    /// returns the league number.
    /// </summary>
    public static int GetTournamentPassesReward(int winCount, int leagueIndex) =>
        winCount is >= 4 and < 16 ? winCount / 4 * 2 - 1 : leagueIndex;

    /// <summary>The picture of a heap that suits an amount.</summary>
    public static Sprite? GetSpriteCurrencyByCount(Currency currency, int count)
    {
        var bounds = currency switch { Currency.Gems => GemsSprites, Currency.Gold => GoldSprites, _ => [] };
        // Bounds are exclusive, so 80 gems already take the second picture. A currency without
        // bounds finds no tier, and the resulting -1 selects the default picture.
        var tier = Array.FindIndex(bounds, bound => count < bound);
        var usage = tier < 0 ? SpriteUsageTypes.Default : SpriteUsageTypes.CountSprite1 + tier;
        return PlayerDataManager.GetCurrencyProfile(currency)?.GetSprite(usage);
    }

    public static RandomRewardProfile GetRandomRewardProfile(int leagueIndex) =>
        EntityProfilesDb.Require<RandomRewardProfile>(chestId).GenerateRandomRewardProfileByIndex(leagueIndex);

    static (RewardProfile, int) Payment(Currency currency, int amount)
    {
        var reward = new RewardProfile().With(currency, amount);
        var picture = GetSpriteCurrencyByCount(currency, amount);
        reward.EntityWithArt.Icons.Sprites.AddRange([new(SpriteUsageTypes.OpenBox, picture), new(SpriteUsageTypes.CloseBox, picture)]);
        return (reward, amount);
    }

    static ProgressItemModel? PickProtection(WieldingTypes kind, float power)
    {
        // The pool is that of the last league, whatever league the caller asked about; the
        // caller's league acts through the power alone. When no item is weak enough, the result is
        // null.
        var items = BaseLevelUp.GetPoolByLeague(BaseLevelUp.LastLeague).GetAllProgressItemModels(Rarities.None);
        var candidates = GetAvailableArmor(items.FindAll(item => item.WieldingType == kind), power);
        return candidates.Count == 0 ? null : Rng.Pick(candidates).FittedBelow(power);
    }
}
