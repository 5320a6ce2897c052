/*
 * Holds the rules of the wave event from its start to its payout. StartWaveEvent records the run
 * on the account; GetEnemyByWave then dresses a copied account once per enemy, using the top item
 * pickers, and spawns a fighter from it each time. At the end GetRewardEndWaveEvent rolls the
 * payout and GetRandomRewardEndWaveEvent previews it. Both read CardCounts and
 * GetGoldEndWaveEvent, so a change to those amounts reaches the two together. Prices and rewards
 * step up at leagues 3, 6 and 9.
 */
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Progression.Modes;

/// <summary>The rules of the wave event: a run of fights against enemies who carry copies of the player's own best items.</summary>
public static class WaveEventDataManager
{
    const int EnemyCharacterId = 421;
    const int MostEnemies = 3;
    const int AllAiSkills = 127;
    const float EqualPowerMargin = 0.1f;

    /// <summary>
    /// Indexed by wins from 0 to 12, so it needs one entry more than MaxWins().
    /// </summary>
    static readonly int[] MiddleLeagueGold = [200, 400, 600, 800, 1100, 1400, 1700, 2100, 2500, 2900, 3400, 3900, 4400];

    public static int MaxWins() => 12;

    public static int MaxLose() => 3;

    public static int GetPriceStartEvent(int leagueIndex) => leagueIndex switch { < 3 => 10, < 6 => 40, < 9 => 70, _ => 100 };

    public static int GetPriceInventorySlot(int slotIndex) => slotIndex switch { 0 => 0, 1 => 20, _ => 30 };

    public static void StartWaveEvent()
    {
        PlayerDataManager.StartWaveEvent();
        CreateWaveEventProperty();
        // Saving comes last so that the start and the new run's property are stored together.
        PlayerDataManager.SaveProgress();
    }

    /// <summary>Gives the account a new run, with unworn copies of its items and of its loadout.</summary>
    public static void CreateWaveEventProperty()
    {
        var account = PlayerDataManager.GetCurrentAccount();
        // The account and the local variable share one object, so what is filled in below belongs
        // to the account. An earlier run is replaced.
        var run = account.WaveEventProperty = new WaveEventProperty { HasStart = true };
        run.WaveItemProperties.AddRange(account.Inventory.Select(item =>
            new WaveItemProperty { ProfileId = item.BaseProfileId, Level = item.UpgradeLevel }));
        run.CharacterEquipModel = PlayerDataManager.CopyLoadout(Rarities.None);
    }

    /// <summary>The enemies of a wave, dressed one after the other on a copy of the player's account, which is changed.</summary>
    public static HumanCharacter[] GetEnemyByWave(int wave, AccountModel copyPlayerAccount)
    {
        copyPlayerAccount.GetSelectedCharacterProperty().BaseId = EnemyCharacterId;
        List<WieldingTypes> without = [];
        // Waves 1, 2 and 3 bring that many enemies and later waves stay at three; a wave of 0
        // still brings one.
        var enemies = new HumanCharacter[Math.Clamp(wave, 1, MostEnemies)];
        for (var i = 0; i < enemies.Length; i++)
        {
            // Each fighter has to be spawned before the next pass, because all of them are dressed
            // on the same account.
            Dress(copyPlayerAccount, GetEquipItemByWave(copyPlayerAccount, wave, i, without));
            enemies[i] = SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(copyPlayerAccount, false, false)!;
            // Once the head count stops growing, the stats take over: wave 5 gives two steps,
            // waves 1 to 3 none.
            Strengthen(enemies[i], Math.Max(wave - MostEnemies, 0));
        }
        return enemies;
    }

    public static List<ProgressItemModel> GetEquipItemByWave(AccountModel playerAccountModel, int wave, int indexEnemy,
        List<WieldingTypes> without)
    {
        List<ProgressItemModel> items = [GetRandomTopArmor(playerAccountModel)];
        items.AddRange(indexEnemy switch
        {
            0 => [GetRandomTop2Hand(playerAccountModel)],
            1 => WeaponAndShield(playerAccountModel),
            2 => [GetRandomTopBow(playerAccountModel)],
            3 => GetRandomTopBy3Index(playerAccountModel, without),
            4 => GetRandomTopBy4Index(playerAccountModel, without),
            _ => [],
        });
        // Whole division adds a level every three waves: waves 1 to 3 add 0, wave 4 adds 1 and
        // wave 12 adds 3. The player's own items keep their level because the pickers return
        // copies or new items.
        items.ForEach(item => item.UpgradeLevel += (wave - 1) / 3);
        return items;
    }

    /// <summary>A copy of the account's best item of a kind, drawn among near equals; a new fallback item when it has none.</summary>
    public static ProgressItemModel GetRandomTopItem(AccountModel accountModel, WieldingTypes wieldingTypes, int baseId)
    {
        var best = 0f;
        List<ProgressItemModel> candidates = [];
        foreach (var item in accountModel.Inventory.Where(item => item.WieldingType == wieldingTypes))
        {
            // A lead of at least 0.1 discards the earlier candidates, while a smaller difference
            // joins them without moving best. Powers 5, 5.05 and 5.2, in that order, first collect
            // two items and then keep just the last.
            if (item.Power() - best >= EqualPowerMargin)
                (best, candidates) = (item.Power(), [item]);
            else if (best - item.Power() < EqualPowerMargin)
                candidates.Add(item);
        }
        return candidates.Count > 0 ? Rng.Pick(candidates).WithoutCards() : new ProgressItemModel(baseId);
    }

    public static ProgressItemModel GetRandomTopArmor(AccountModel account) => GetRandomTopItem(account, WieldingTypes.Armor, 3);

    public static ProgressItemModel GetRandomTop2Hand(AccountModel account) => GetRandomTopItem(account, WieldingTypes.TwoHanded, 5);

    public static ProgressItemModel GetRandomTop1Hand(AccountModel account) => GetRandomTopItem(account, WieldingTypes.OneHanded, 230);

    public static ProgressItemModel GetRandomTopShield(AccountModel account) => GetRandomTopItem(account, WieldingTypes.Shield, 242);

    public static ProgressItemModel GetRandomTopBow(AccountModel account) =>
        GetRandomTopItem(account, WieldingTypes.Bow, ArcherDataManager.rareBow);

    /// <summary>
    /// Records the weapon kind it drew in the caller's list, which GetRandomTopBy4Index reads. The
    /// third index must therefore be drawn before the fourth, with the same list.
    /// </summary>
    public static List<ProgressItemModel> GetRandomTopBy3Index(AccountModel account, List<WieldingTypes> without)
    {
        var isOneHanded = Rng.Range(0, 2) == 1;
        without.Add(isOneHanded ? WieldingTypes.OneHanded : WieldingTypes.TwoHanded);
        return isOneHanded ? WeaponAndShield(account) : [GetRandomTop2Hand(account)];
    }

    /// <summary>
    /// Half the draws give a bow. The other half take the melee kind that the list does not name,
    /// and an empty list leads to a two-handed weapon.
    /// </summary>
    public static List<ProgressItemModel> GetRandomTopBy4Index(AccountModel account, List<WieldingTypes> without)
    {
        if (Rng.Range(0, 2) == 0)
            return [GetRandomTopBow(account)];
        return without.Contains(WieldingTypes.TwoHanded) ? WeaponAndShield(account) : [GetRandomTop2Hand(account)];
    }

    /// <summary>Rolls the reward of a run.</summary>
    public static RewardProfile GetRewardEndWaveEvent(int countWins, int leagueIndex)
    {
        if (EarnsFinalReward(countWins, leagueIndex))
            return GetFinalReward(countWins, leagueIndex);

        // CardCount is the sum of the guaranteed counts, so the number per rarity is settled
        // beforehand and the draw decides which cards of the league's pool fill it.
        var cards = CardCounts(countWins, leagueIndex);
        var rule = new RandomItemProperty
        {
            CardCount = cards.Sum(line => line.Count),
            RandomCardProperties =
                [.. cards.Select(line => new RandomCardProperty { Rarities = line.Rarity, GuaranteedCountCard = line.Count })],
        };
        var reward = new RewardProfile().WithPicturesOf(ChestIds.Common);
        reward.RewardModel.RewardCardProperties.AddRange(rule.CalculateCardsByPool(BaseLevelUp.GetPoolByLeague(leagueIndex)));
        // Gold is zero for a run without wins below league 3; the reward then gets no currency
        // entry.
        return GetGoldEndWaveEvent(countWins, leagueIndex) is > 0 and var gold ? reward.With(Currency.Gold, gold) : reward;
    }

    /// <summary>The murmillon's armour and helmet, for a full run in a high league.</summary>
    public static RewardProfile GetFinalReward(int countWins, int leagueIndex) => new RewardProfile()
        .WithPicturesOf(ChestIds.Common).WithCards(440).WithCards(441).With(Currency.Gold, GetGoldEndWaveEvent(countWins, leagueIndex));

    /// <summary>The preview of a run's reward; none for the final reward, which holds no chance.</summary>
    public static RandomRewardProfile? GetRandomRewardEndWaveEvent(int countWins, int leagueIndex)
    {
        if (EarnsFinalReward(countWins, leagueIndex))
            return null;

        var preview = new RandomRewardProfile().WithPicturesOf(ChestIds.Common);
        foreach (var (rarity, count) in CardCounts(countWins, leagueIndex))
            preview.GuaranteedCardData.Add(new GuaranteedCardData { Rarities = rarity, Amount = count });
        // Equal minimum and maximum present the gold as a sure amount.
        if (GetGoldEndWaveEvent(countWins, leagueIndex) is > 0 and var gold)
            preview.RandomCurrencyData.Add(new RandomCurrencyData { CurrencyType = Currency.Gold, MinValue = gold, MaxValue = gold });
        return preview;
    }

    public static int GetGoldEndWaveEvent(int countWins, int leagueIndex)
    {
        // The clamp keeps the table lookup in range for any count. From league 9 the floor of 300
        // is what a run without wins pays; one win already gives 500.
        var wins = Math.Clamp(countWins, 0, MaxWins());
        return leagueIndex switch
        {
            < 3 => 50 * wins,
            < 6 => 200 * wins + 100,
            < 9 => MiddleLeagueGold[wins],
            _ => Math.Max(500 * wins, 300),
        };
    }

    /// <summary>
    /// In the lowest band the division cuts to whole sixes before multiplying, so 0 to 6 wins give
    /// 5 cards and 7 to 12 give 10. Unlike gold, the card counts take the wins without an upper
    /// limit.
    /// </summary>
    public static int GetCommonCardEndWaveEvent(int countWins, int leagueIndex) => leagueIndex switch
    {
        < 3 => WinsAbove(1, countWins) / 6 * 5 + 5,
        < 6 => 5 * countWins + 20,
        < 9 => 5 * countWins + 40,
        _ => 10 * WinsAbove(2, countWins) + 50,
    };

    /// <summary>
    /// From league 9 even a run without wins gives 2 cards; in the lower bands the first ones come
    /// at three wins.
    /// </summary>
    public static int GetUncommonCardEndWaveEvent(int countWins, int leagueIndex) => leagueIndex switch
    {
        < 3 => WinsAbove(2, countWins),
        < 6 => 2 * WinsAbove(2, countWins),
        < 9 => 4 * WinsAbove(2, countWins),
        _ => 4 * countWins + 2,
    };

    /// <summary>
    /// In leagues 3 to 5 the first rare card comes at eight wins, and twelve wins give five.
    /// </summary>
    public static int GetRareCardEndWaveEvent(int countWins, int leagueIndex) => leagueIndex switch
    {
        < 3 => 0,
        < 6 => WinsAbove(7, countWins),
        < 9 => WinsAbove(2, countWins),
        _ => 2 * WinsAbove(2, countWins),
    };

    static int WinsAbove(int threshold, int wins) => Math.Max(wins - threshold, 0);

    /// <summary>
    /// Both conditions must hold: eleven wins in league 9, or twelve in league 8, still get the
    /// ordinary cards. The roll and the preview both ask this first, which keeps them in agreement.
    /// </summary>
    static bool EarnsFinalReward(int wins, int league) => wins >= MaxWins() && league >= 9;

    static (Rarities Rarity, int Count)[] CardCounts(int wins, int league) =>
    [
        (Rarities.Common, GetCommonCardEndWaveEvent(wins, league)),
        (Rarities.Uncommon, GetUncommonCardEndWaveEvent(wins, league)),
        (Rarities.Rare, GetRareCardEndWaveEvent(wins, league)),
    ];

    static List<ProgressItemModel> WeaponAndShield(AccountModel account) => [GetRandomTop1Hand(account), GetRandomTopShield(account)];

    static void Dress(AccountModel account, List<ProgressItemModel> items)
    {
        foreach (var item in items)
        {
            account.EquipProgressItem(item);
            if (item.WieldingType == WieldingTypes.Shield)
                OpponentLooks.DyeRed(account, item);
        }

        // The last beard and the last hair are never drawn.
        var shade = OpponentLooks.RandomHairShade();
        var character = account.GetSelectedCharacterProperty();
        // Beard and hair take the same shade so that they match on one enemy.
        character.CurrentBeard = new CustomizeItemProperty { Id = Rng.Range(0, BeardPrefabAsset.GetLastIndex()), CharacterColor = shade };
        character.CurrentHair = new CustomizeItemProperty { Id = Rng.Range(0, HairPrefabAsset.GetLastIndex()), CharacterColor = shade };
    }

    static void Strengthen(HumanCharacter enemy, int steps)
    {
        // Endurance and health are refilled after their maximums rise, or the enemy could start
        // below full. At wave 12, nine steps add 45 endurance, 90 strength and 450 health. With
        // zero steps the refill and the skill mask still apply.
        enemy.MaxEndurance += 5 * steps;
        enemy.CurrentEndurance = enemy.MaxEndurance;
        enemy.MaxStrength += 10 * steps;
        enemy.MaxHealth += 50 * steps;
        enemy.CurrentHealth = enemy.MaxHealth;
        enemy.AiLevelMask = AllAiSkills;
    }
}
