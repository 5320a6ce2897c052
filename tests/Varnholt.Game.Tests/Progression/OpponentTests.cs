/*
 * Checks the computer opponents of the fight modes: how many there are, what they carry and how
 * strong they are for a given league, power, wave or win count. Gear is partly random, so several
 * tests draw repeatedly and assert bounds or averages instead of exact items. Tests that depend on
 * the league call ReachLeague first, because the generators read the current account.
 */
using Varnholt.Game.Battle.Archers;
using Varnholt.Game.Combat.Fighters;
using static Varnholt.Game.Progression.Extended.PlayerDataManagerExtended;

namespace Varnholt.Game.Tests.Progression;

public sealed class OpponentTests : AccountTest
{
    /// <summary>
    /// Endurance in these rows is 10 plus wins plus league, for example 10 + 8 + 2 = 20. Health and
    /// strength do not climb steadily: at league 2 the strength falls from 7 to 4 as the group
    /// grows from two archers to five.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 11, 10, 11)]
    [InlineData(3, 2, 2, 15, 50, 7)]
    [InlineData(4, 2, 3, 16, 20, 5)]
    [InlineData(8, 2, 4, 20, 20, 5)]
    [InlineData(9, 2, 5, 21, 110, 4)]
    public void ArchersGrowWithTheDaysWins(int wins, int league, int count, float endurance, float health, float strength) => Assert.Equal(
        Enumerable.Repeat((endurance, health, strength), count),
        StartDailyFightButton.GetEnemies(wins, league).Select(archer => (archer.MaxEndurance, archer.MaxHealth, archer.MaxStrength)));

    [Fact]
    public void EveryModeHasOpponentsInEveryLeague()
    {
        // League 40 lies far past the others and must still give full teams, so lookups by league
        // have to cope with a number beyond their data.
        foreach (var league in Enumerable.Range(1, 13).Append(40))
        {
            ReachLeague(league);
            // Asking for 1 and 3 gives teams of 2 and 3: the first is one larger than its
            // argument.
            Assert.Equal([2, 3], GetRandomCharactersByCommandMatch(1, 3).Select(team => team.Length));
            Assert.All(GetRandomCharactersByDeathMatch(3)[1..].Concat(GetBotsByArenaPoints(3, 15, 0)), enemy =>
                Assert.Equal(2, enemy.FractionMask));
            // Wave 12 still has three enemies, as wave 3 does, so the group stops growing.
            Assert.Equal([1, 2, 3, 3], new[] { 1, 2, 3, 12 }.Select(wave =>
                WaveEventDataManager.GetEnemyByWave(wave, PlayerDataManager.GetCopyCurrentAccountModel()).Length));
            Assert.Equal(WieldingTypes.Armor,
                ArcherDataManager.GetArmorByIndexFight(6, 1, PlayerDataManager.GetClampCurrentLeagueStory())!.WieldingType);
        }
    }

    [Fact]
    public void StoryOpponentsAreArmedAndGrowStronger()
    {
        // Each step changes the account's league, and the result is read more than once below.
        // Without the outer ToList every reading would generate new opponents and could compare
        // different averages.
        var health = new[] { 1, 5, 9, 13 }.Select(league =>
        {
            ReachLeague(league);
            var enemies = Enumerable.Range(0, 20).Select(_ => GetRandomCharactersByCommandMatch(0, 1)[1][0]).ToList();
            Assert.All(enemies, enemy => Assert.Contains(enemy.ClothedOnHuman.AllCarriedObjects, item => item.CarriedRpgGameObject is Weapon));
            return enemies.Average(enemy => enemy.MaxHealth);
        }).ToList();

        // Distinct and Order together demand a strict rise: two equal averages would leave the
        // expected list shorter than the actual one.
        Assert.Equal(health.Distinct().Order(), health);
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(5000)]
    public void GeneratedGearStopsOneLevelShortOfItsTarget(float power)
    {
        for (var i = 0; i < 50; i++)
        {
            var enemy = GetAccountModelByPower(power, Pool(EquipmentSlots.RightHand), Pool(EquipmentSlots.LeftHand),
                Pool(EquipmentSlots.TwoHand), Pool(EquipmentSlots.Body), Pool(EquipmentSlots.Head), isEnemy: true);
            var (weapon, armor) = (enemy.CharacterEquipModel.RightHandModel!, enemy.CharacterEquipModel.ArmorModel!);

            // The target itself must lie between the armour's present defence and that of its next
            // level. At power 1000 the target is 80 for defence and 10 for attack.
            Assert.InRange(power * 0.08f, armor.GetDefence(), armor.GetDefenceNextLevel());
            // A bow may exceed the attack target, but it must still reach it with one more level,
            // like the other weapons.
            Assert.True(weapon.WieldingType == WieldingTypes.Bow || weapon.GetAttack() < power * 0.01f);
            Assert.True(weapon.GetAttackNextLevel() >= power * 0.01f);
            Assert.NotNull(enemy.GetReskinModel(ReskinType.ClothColor, armor.BaseProfileId));
        }

        static List<ItemProfileBase> Pool(EquipmentSlots slot) => BaseLevelUp.GetPoolByLeagueRange(slot, 0, 13);
    }

    [Fact]
    public void WaveEnemiesCarryRaisedCopiesOfThePlayersBestItems()
    {
        Account.AddProgressItem(230, 0).UpgradeLevel = 6;

        var items = WaveEventDataManager.GetEquipItemByWave(Account, wave: 7, indexEnemy: 1, []);

        // Item 230 is at level 6 and is carried at level 8. The next assertion reads the inventory
        // again to show that the raise went to a copy, since a shared model would upgrade the
        // player's own item for good.
        Assert.Equal([(3, 3), (230, 8), (239, 3)], items.Select(item => (item.BaseProfileId, item.UpgradeLevel)));
        Assert.Equal(6, PlayerDataManager.GetInventoryItemById(230)!.UpgradeLevel);
    }

    [Theory]
    [InlineData(TournamentType.FullEquip, 282, false)]
    [InlineData(TournamentType.RarityTournament3, 266, false)]
    [InlineData(TournamentType.RarityTournament3, 233, true)]
    [InlineData(TournamentType.EventWeekendTournament, 226, true)]
    [InlineData(TournamentType.EventWeekendTournament, 298, false)]
    public void APlayerWhoBreaksTheTournamentsRulesIsReplacedByABotWhoKeepsThem(TournamentType type, int weaponId, bool isReplaced)
    {
        var settings =
            EntityProfilesDb.GetProfiles<TournamentSettingsProfile>().First(p => p.TournamentSettingsModel.TournamentType == type);
        PlayerDataManager.CurrentTournament = FieldJson.Read<AvailableTournamentModel>($$"""{"tournamentId":{{settings.Id}}}""");
        Account.EquipProgressItem(new ProgressItemModel(weaponId));
        // The limit is read once the tournament is in place, then given to both checks and to the
        // bot's creation, so that all of them judge by the same rule.
        var limit = PlayerDataManager.GetCurrentTourneyRarity();

        var bot = CheckCreateBot(PlayerDataManager.GetCopyCurrentAccountModel(), limit);

        Assert.Equal(isReplaced, bot != null);
        // Null means that the rules are kept. A replacement bot must pass the check the player
        // failed; where no replacement was made, a newly created bot is tested instead, so every
        // row covers bot creation.
        Assert.Null(CheckCreateBot(bot ?? CreateBot(limit), limit));
    }
}
