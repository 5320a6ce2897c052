/*
 * Builds and starts the daily archer battle. A click leads to StartDailyFight, which spawns the
 * player from an account copy holding a bow, and asks GetEnemies for archers scaled by the day's
 * wins and the league. Each archer starts as a random look from GetDefaultWarrior and gets its
 * stats and gear in Enemy. Apart from that path, the component offers a table of body armour by
 * league, built on first use.
 */
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Combat.Fighters.Looks;

namespace Varnholt.Game.Battle.Archers;

/// <summary>Starts the daily fight of the player's bow against archers who grow with the day's wins.</summary>
public sealed class StartDailyFightButton : Component
{
    const int ArcherProfileId = 260;
    /// <summary>
    /// 127 sets the seven lowest bits, the same mask that ArenaBotGenerator gives on its top rungs.
    /// </summary>
    const int AllAiSkills = 127;
    const float BodyMass = 80;
    const int LastArmorLeague = 5;

    public Button startDailyFightButton = null!;

    /// <summary>The bow that is lent to a player who owns none.</summary>
    public int playerWeapon = ArcherDataManager.rareBow;

    /// <summary>
    /// Null until GetArmorByLeague first needs it. Clamped leagues share one list instance, so
    /// Distinct in AvailableArmor can drop repeats: for 3, the leagues -2 to 3 shrink to 0 to 3.
    /// </summary>
    List<ClothesProfile?>[]? armorByLeague;

    /// <summary>
    /// Wins 0-1 give one archer, 2-3 two, 4-5 three and 6-8 four; the cap matters at 8, where 8 / 2
    /// + 1 would be 5. Other values, negatives included, give five.
    /// </summary>
    public static int GetEnemiesAmount(int completedDailyFights) =>
        completedDailyFights is >= 0 and <= 8 ? Math.Min(completedDailyFights / 2 + 1, 4) : 5;

    public static HumanCharacter[] GetEnemies(int wins, int league)
    {
        var count = GetEnemiesAmount(wins);
        return [.. Enumerable.Range(0, count).Select(_ => Enemy(wins, count, league))];
    }

    public static HumanCharacter GetDefaultWarrior()
    {
        var profile = EntityProfilesDb.Require<CharacterProfile>(ArcherProfileId);
        // One shade serves both beard and hair, so they sit at the same point of their gradients.
        var (template, shade) = (profile.GetPrefab(), OpponentLooks.RandomHairShade());
        return new(new AppearanceObject
        {
            UnitType = profile.CharacterModel.UnitType,
            SkinnedMeshRenderer = template?.Get<SkinnedMeshRenderer>() ?? template?.Get<BodyComponents>()?.Body,
            BeardGameObject = BeardPrefabAsset.GetRandom(),
            BeardColor = new() { CharacterColor = BeardPrefabAsset.Gradient.Evaluate(shade) },
            HairGameObject = HairPrefabAsset.GetRandom(),
            HairColor = new() { CharacterColor = HairPrefabAsset.Gradient.Evaluate(shade) },
        }, BodyMass);
    }

    /// <summary>The body armour of a league; a null entry stands for wearing none.</summary>
    public List<ClothesProfile?> GetArmorByLeague(int league, out int actualLeagueIndex) =>
        (armorByLeague ??= InitArmorByLeague())[actualLeagueIndex = Math.Clamp(league, 0, LastArmorLeague)];

    /// <summary>The body armour of the league of this number and of the five below it.</summary>
    public List<ClothesProfile?> AvailableArmor(int fightNumber) =>
        [.. Enumerable.Range(fightNumber - LastArmorLeague, LastArmorLeague + 1).Select(league => GetArmorByLeague(league, out _)).Distinct().SelectMany(list => list)];

    public void StartDailyFight()
    {
        var (account, copy) = (PlayerDataManager.GetCurrentAccount(), PlayerDataManager.GetCopyCurrentAccountModel());
        // The bow goes onto the copy, from which the fighter is spawned; the wins below are read
        // from the account.
        copy.EquipProgressItem(PlayerDataManager.GetBowByAccountOrDefault(account, playerWeapon));
        var player = SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(copy, controlledByPlayer: true, hasLinkWaveEvent: false);
        var enemies = GetEnemies(account.WinsDailyEventProgress, PlayerDataManager.GetClampCurrentLeagueStory());
        StaticBattleGenerator.Start(new BattleSPCommandMatchParams(SceneId.Arena3, new(0, 0, 0, 0), [[player], enemies])
            .OverrideMode(BattleMode.DailyMatch).OverrideType(BattleType.ArcherFight));
    }

    protected override void WhenStarted() => startDailyFightButton.Clicked.Add(ClickFightButton);

    void ClickFightButton() => StartDailyFight();

    static HumanCharacter Enemy(int wins, int count, int league)
    {
        var archer = GetDefaultWarrior();
        archer.AiLevelMask = AllAiSkills;
        archer.MaxEndurance = ArcherDataManager.EnduranceByFightIndex(wins, league);
        archer.MaxHealth = ArcherDataManager.HealthByFightIndex(wins, league);
        // Strength is shared out among the group, while health and endurance are not: a figure of
        // 300 leaves three archers 100 each.
        archer.MaxStrength = ArcherDataManager.StrengthByFightIndex(wins, league) / count;
        Carry(CarryingType.InBothHandsMainlyLeft, ArcherDataManager.GetBowByLeagueIndex(league));
        Carry(CarryingType.Body, ArcherDataManager.GetArmorByIndexFight(wins, count, league));
        Carry(CarryingType.Head, ArcherDataManager.GetHelmetByFightIndex(wins, count, league));
        return archer;

        void Carry(CarryingType slot, ProgressItemModel? item)
        {
            // An item that yields no record leaves its slot empty.
            if (PlayerDataManager.CreateRpgGameObject(item) is { } record) archer.ClothedOnHuman.TryCarryObject(slot, record);
        }
    }

    static List<ClothesProfile?>[] InitArmorByLeague()
    {
        // Leagues 0 and 1 share a key, and league 4 is split by currency into 4 and 5. Whatever
        // else there is lands on -1, which is not read below.
        var armour = EntityProfilesDb.GetProfiles<ClothesProfile>().ToLookup(profile => (profile.Item.RequireLeague, profile.Item.Currency) switch
        {
            (0 or 1, _) => 1,
            (2, _) => 2,
            (3, _) => 3,
            (4, Currency.Gold) => 4,
            (4, Currency.MedalRed or Currency.MedalBlue) => 5,
            _ => -1,
        });
        // Index 0 holds a single null for no armour. A league without profiles gets an empty list,
        // since a lookup doesn't fail on a missing key.
        return [[null], .. Enumerable.Range(1, LastArmorLeague).Select(league => armour[league].ToList<ClothesProfile?>())];
    }
}
