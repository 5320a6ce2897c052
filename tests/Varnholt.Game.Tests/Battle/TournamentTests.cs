/*
 * Checks how a tournament turns the account and its rivals' saves into fighters, and how cards and
 * points act on them. Enter makes a tournament current, Give or Rival puts cards into an account's
 * record of it, and TournamentFighters.GetAllHumanCharacters builds the line-up that the tests
 * inspect. Enter has to come first, because the cards belong to the record of the current
 * tournament. The player stands first in the line-up except among beasts.
 */
using Varnholt.Game.Battle.Tournaments;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Online;
using Varnholt.Game.Ui.Menu.Bonuses;

namespace Varnholt.Game.Tests.Battle;

public sealed class TournamentTests : AccountTest
{
    const int Weekly = 268, UncommonEvent = 601, Sword = 226, UncommonSword = 227, LegendaryMail = 213;
    /// <summary>
    /// The limit on a rival's cards is the one ForeignSave sets for lists, so the cases below move
    /// with it.
    /// </summary>
    const int MostCards = ForeignSave.MaxListLength;
    const int OwnStrength = 500, OwnHealth = 501, OwnDefence = 503, EnemyStrength = 504, EnemyDefence = 507;

    /// <summary>
    /// The masks are runs of low bits: 7 is three of them, 15 is four. From 450 points on it stays
    /// at int.MaxValue, all 31 bits below the sign, so more points cannot turn it negative.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(20, 7)]
    [InlineData(31, 15)]
    [InlineData(450, int.MaxValue)]
    [InlineData(451, int.MaxValue)]
    [InlineData(5000, int.MaxValue)]
    public void TheSkillMaskGrowsWithThePointsAndStaysPositive(int points, int mask) => Assert.Equal(mask, TournamentFighters.SkillMask(points));

    [Fact]
    public void TheCountdownEndsExactlyWhereTheNextPackIsEarned() => Assert.All(Enumerable.Range(0, 100), points =>
    {
        // At 6 points there are 2 packs and 10 points to go: 15 still gives 2, and 16 gives 3.
        var (packs, due) = (BattleResultHandler.BonusesForPoints(points), points + TournamentWindow.PointsLeftForBonus(points));
        Assert.Equal((packs, packs + 1), (BattleResultHandler.BonusesForPoints(due - 1), BattleResultHandler.BonusesForPoints(due)));
    });

    [Fact]
    public void CardsHelpTheirOwnerAndHarmEverybodyElseDownToAFloor()
    {
        var tournament = Enter(TournamentType.FullEquip);
        var rival = new AccountModel { DisplayName = "Brutus" };
        Give(Account, OwnStrength, OwnStrength, OwnStrength, OwnDefence, EnemyStrength, EnemyDefence);
        Give(rival, EnemyStrength, EnemyDefence);
        Account.SetStatSelectedCharacter(StatType.Strength, 12);
        rival.SetStatSelectedCharacter(StatType.Strength, 10);

        var fighters = TournamentFighters.GetAllHumanCharacters([rival], tournament);

        // The player has 12 + 3 from his own cards - 1 from the rival's = 14. The rival would drop
        // from 10 to 9 but stops at the floor of 10, and his block stops at 0.
        Assert.Equal([(true, 14f, 1f), (false, 10f, 0f)], fighters.Select(each => (each.ControlledByPlayer, each.MaxStrength, each.MaxPassiveBlock)));
        Assert.Equal("Brutus", fighters[1].Name);
    }

    [Fact]
    public void ARatingTournamentStripsTheFightersButNotTheAccount()
    {
        Account.SetStatSelectedCharacter(StatType.Strength, 30);
        var tournament = Enter(TournamentType.OnlyRating);
        Account.EquipProgressItem(new(Sword));

        var player = TournamentFighters.GetAllHumanCharacters([new()], tournament)[0];

        // Strength falls back to 10 and health to 20, and nothing is carried, whatever the account
        // has trained or equipped.
        Assert.Equal((10f, 20f, 0), (player.MaxStrength, player.MaxHealth, player.ClothedOnHuman.AllCarriedObjects.Count));
        // The account is read again because the fighter must be stripped on a copy of these
        // values, not in the save.
        Assert.Equal(30, Account.GetStatSelectedCharacter(StatType.Strength));
        Assert.NotEmpty(Account.CharacterEquipModel.GetAllEquipItems(collapseDouble: true));
    }

    /// <summary>
    /// The rival has equipped items but chosen nothing for the event, so his usual equipment is
    /// used and filtered: the uncommon sword passes, the legendary mail does not. His own model
    /// keeps the mail.
    /// </summary>
    [Fact]
    public void AnEventOpponentWithoutALoadoutOfHisOwnBringsOnlyWhatTheEventAllows()
    {
        var tournament = Enter(TournamentType.RarityTournament2, UncommonEvent);
        var rival = new AccountModel();
        rival.EquipProgressItem(new(UncommonSword));
        rival.EquipProgressItem(new(LegendaryMail));

        var opponent = TournamentFighters.GetAllHumanCharacters([rival], tournament)[1];

        Assert.Equal([CarryingType.InRightHand], opponent.ClothedOnHuman.AllCarriedObjects.Select(carried => carried.UsedClothingType));
        Assert.NotNull(rival.CharacterEquipModel.ArmorModel);
    }

    /// <summary>
    /// Two rivals become two beasts ahead of the player, so code that takes index 0 for the player
    /// would be wrong here.
    /// </summary>
    [Fact]
    public void AmongBeastsThePlayerComesLast() => Assert.Equal([(true, false), (true, false), (false, true)],
        TournamentFighters.GetAllHumanCharacters([new(), new()], Enter(TournamentType.WithBeasts))
            .Select(fighter => (fighter.UnitType == UnitType.Beast, fighter.ControlledByPlayer)));

    // A save that the check let through and that no fighter can be made of, as one with a stat that only items have.
    [Theory]
    [InlineData(TournamentType.FullEquip, Weekly)]
    [InlineData(TournamentType.OnlyRating, Weekly)]
    [InlineData(TournamentType.WithBeasts, Weekly)]
    [InlineData(TournamentType.RarityTournament2, UncommonEvent)]
    public void AnOpponentWhoCannotBeMadeStaysAwayAndTheOthersFight(TournamentType type, int id)
    {
        var tournament = Enter(type, id);
        var hostile = new AccountModel { DisplayName = "Hostile" };
        hostile.SetStatSelectedCharacter(StatType.AttackPower, 50);

        var fighters = TournamentFighters.GetAllHumanCharacters([hostile, new() { DisplayName = "Brutus" }], tournament);

        // The player and Brutus remain. The player is found by his flag, as his position depends
        // on the type.
        Assert.Equal(2, fighters.Count);
        Assert.Single(fighters, fighter => fighter.ControlledByPlayer);
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("Hostile"));
        // The warning was expected, so it is taken out of the log once checked.
        Logged.Clear();
    }

    // A rival's save whose record of the tournament owns the cards given, as pairs of id and count; the cards kept are counted in.
    [Theory]
    [InlineData(new[] { OwnHealth, 3, EnemyStrength, 2 }, new[] { OwnHealth, 3, EnemyStrength, 2 })]
    [InlineData(new[] { 99_999, 5, OwnHealth, 3, EnemyStrength, -2, OwnStrength, 0 }, new[] { OwnHealth, 3 })]
    [InlineData(new[] { OwnHealth, MostCards - 1, EnemyStrength, 1 }, new[] { OwnHealth, MostCards - 1, EnemyStrength, 1 })]
    [InlineData(new[] { OwnHealth, MostCards, EnemyStrength, 1 }, new int[] { })]
    [InlineData(new[] { OwnHealth, int.MaxValue, EnemyStrength, int.MaxValue }, new int[] { })]
    public void ARivalKeepsOnlyTheCardsThatTheGameCouldHaveGivenHim(int[] owned, int[] kept)
    {
        var tournament = Enter(TournamentType.FullEquip);
        // Two more than the floor of 10, so that the two harmful cards of the first case show in
        // full.
        Account.SetStatSelectedCharacter(StatType.Strength, 12);
        var cards = kept.Chunk(2).ToDictionary(card => card[0], card => card[1]);

        // Both rivals go through the same writing and reading, so the two line-ups differ by the
        // cards alone.
        var (plain, rival) = (Rival([]), Rival(owned));
        var before = TournamentFighters.GetAllHumanCharacters([plain], tournament);
        var after = TournamentFighters.GetAllHumanCharacters([rival], tournament);

        var record = PlayerDataManager.GetProgressInCurrentTournament(rival)!;
        // Unknown ids and counts of zero or less are dropped one by one, but a total above
        // MostCards loses every card. Twice int.MaxValue would wrap to -2 in an int, so that total
        // must not pass as small.
        Assert.Equal(cards, record.Bonuses.ToDictionary(card => card.Id, card => card.Count));
        // Each EnemyStrength card takes 1 strength from the player, and each OwnHealth card gives
        // the rival 2 health.
        Assert.Equal(before[0].MaxStrength - cards.GetValueOrDefault(EnemyStrength), after[0].MaxStrength);
        Assert.Equal(before[1].MaxHealth + 2 * cards.GetValueOrDefault(OwnHealth), after[1].MaxHealth);

        static AccountModel Rival(int[] owned)
        {
            var rival = new AccountModel { DisplayName = "Brutus" };
            // The cards go straight into the list instead of through AddBonus, so counts that play
            // could not produce reach the save.
            PlayerDataManager.GetProgressInCurrentTournament(rival)!.Bonuses
                .AddRange(owned.Chunk(2).Select(card => new TournamentBonusTuple { Id = card[0], Count = card[1] }));
            return ForeignSave.Read(SaveString.Write(rival))!;
        }
    }

    /// <summary>
    /// Strength is shown one to one, 10 + 15 = 25, while health and defence are shown tenfold, 3 as
    /// 30. The model's health of 99 does not enter, since 230 less 30 is 200. For enemies only the
    /// signed change is written.
    /// </summary>
    [Theory]
    [InlineData(TargetType.Self, StatType.Strength, 15, "25(+15)")]
    [InlineData(TargetType.Self, StatType.Health, 3, "230(+30)")]
    [InlineData(TargetType.Self, StatType.Defense, 3, "30(+30)")]
    [InlineData(TargetType.AllEnemy, StatType.Health, -2, "-20")]
    public void OwnedCardsAddUp(TargetType target, StatType stat, int bonus, string line) =>
        Assert.Equal(line, BonusWindow.Describe(target, stat, bonus, new CharacterModel { Strength = 10, Health = 99 }));

    AvailableTournamentModel Enter(TournamentType type, int id = Weekly)
    {
        // It began an hour ago and lasts 24, so it is running at the test's Now.
        var tournament = new AvailableTournamentModel { TournamentId = id, TournamentIndex = 1, LeaderBoardIndex = 1, StartDateTime = Now.AddHours(-1), DurationHours = 24 };
        tournament.TournamentSettingsProfile!.TournamentSettingsModel.TournamentType = type;
        return PlayerDataManager.CurrentTournament = tournament;
    }

    /// <summary>
    /// An id given several times adds one card each time, as with the three OwnStrength above.
    /// </summary>
    static void Give(AccountModel account, params int[] cards) => Array.ForEach(cards, PlayerDataManager.GetProgressInCurrentTournament(account)!.AddBonus);
}
