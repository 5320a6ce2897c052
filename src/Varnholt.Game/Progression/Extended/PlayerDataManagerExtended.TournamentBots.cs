/*
 * Fills the opponent list of the current tournament, mixing real accounts with generated ones.
 * GetCurrentTournamentEnemies asks the online pool for players, swaps rule breakers through
 * CheckCreateBot and pads the list with CreateBot. CreateBot chooses an outfit by the type of the
 * current tournament, which is read from PlayerDataManager afresh each time, so the tournament
 * must be set before a call and stay the same until the callback has run.
 */
using Varnholt.Game.Online;

namespace Varnholt.Game.Progression.Extended;

public static partial class PlayerDataManagerExtended
{
    const int TournamentOpponents = 5;

    static readonly int[] ClothItems = [200, 197, 201, 202];
    static readonly int[] BotBows = [ArcherDataManager.rareBow, ArcherDataManager.epicBow, ArcherDataManager.legendBow, 443];

    static TournamentType CurrentTournamentType => PlayerDataManager.GetTournamentType(PlayerDataManager.CurrentTournament);

    /// <summary>Five opponents for the current tournament: other players who keep its rules, and bots for the rest.</summary>
    public static void GetCurrentTournamentEnemies(Action<List<AccountModel>>? callback) =>
        PlayFabTournamentPools.GetEnemies(PlayerDataManager.CurrentTournament!, players =>
        {
            var rarity = PlayerDataManager.GetCurrentTourneyRarity();
            // A player who breaks the rules is replaced in place, so this step keeps the list's
            // length. If the pool returns three players, the loop below adds two bots; a list
            // longer than five is not cut.
            var enemies = players.Select(player => CheckCreateBot(player, rarity) ?? player).ToList();
            while (enemies.Count < TournamentOpponents)
                enemies.Add(CreateBot(rarity));
            callback?.Invoke(enemies);
        });

    /// <summary>A bot to replace an account whose equipment breaks the tournament's rules; none when it keeps them.</summary>
    public static AccountModel? CheckCreateBot(AccountModel accountToCheck, Rarities rarity)
    {
        // The weekend event bars both melee kinds, while the rarity limit holds for any tournament
        // type; an item exactly at the limit passes.
        var isBowsOnly = CurrentTournamentType == TournamentType.EventWeekendTournament;

        // An empty slot reads back from a save as an item of id 0, which would pass for a one-handed weapon.
        var breaksRules = accountToCheck.CharacterEquipModel.GetAllEquipItems(true)
            .Where(item => item.BaseProfileId > 0)
            .Any(item => item.Rarities > rarity || (isBowsOnly && item.WieldingType is WieldingTypes.OneHanded or WieldingTypes.TwoHanded));
        return breaksRules ? CreateBot(rarity) : null;
    }

    /// <summary>
    /// A tournament type outside these three branches leaves the bot with a name and no outfit, as
    /// does a rarity that CreateBotRarityCloth rejects.
    /// </summary>
    public static AccountModel CreateBot(Rarities rarity)
    {
        var bot = new AccountModel { DisplayName = $"Varnholt#{Rng.Range(0, 100000)}" };
        if (CurrentTournamentType == TournamentType.FullEquip)
            CreateBotFullEquip(bot);
        else if (CurrentTournamentType is >= TournamentType.RarityTournament1 and <= TournamentType.RarityTournament5)
            CreateBotRarityCloth(bot, rarity);
        else if (CurrentTournamentType == TournamentType.EventWeekendTournament)
            CreateBotArcher(bot);
        return bot;
    }

    public static void CreateBotFullEquip(AccountModel account) =>
        OutfitBot(account, weaponId: Rng.Range(214, 220), lowestStat: 15, highestStat: 20);

    public static void CreateBotRarity(AccountModel account) => CreateBotFullEquip(account);

    public static void CreateBotArcher(AccountModel account) => OutfitBot(account, Rng.Pick(BotBows), lowestStat: 10, highestStat: 19);

    public static void CreateBotRarityCloth(AccountModel account, Rarities rarity)
    {
        if (!ItemMath.AllRarities.Contains(rarity))
            return;
        var ids = BaseLevelUp.GetPoolByLeague(BaseLevelUp.LastLeague).GetPoolByRarity(rarity);
        // The eight draws are independent, so an id can come up again and the bot may get fewer
        // than eight different items.
        for (var i = 0; i < 8; i++)
            account.EquipProgressItem(new ProgressItemModel(Rng.Pick(ids)));
    }

    static void OutfitBot(AccountModel account, int weaponId, int lowestStat, int highestStat)
    {
        account.EquipProgressItem(new ProgressItemModel(Rng.Pick(ClothItems)));
        account.EquipProgressItem(new ProgressItemModel(weaponId));
        // One is added because Rng.Range leaves out its upper bound; with 15 and 20 passed in,
        // both values can be drawn.
        foreach (var stat in new[] { StatType.Health, StatType.Strength, StatType.Endurance })
            account.SetStatSelectedCharacter(stat, Rng.Range(lowestStat, highestStat + 1));
    }
}
