using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Online;
using Varnholt.Protocol.Requests;
using static Varnholt.Game.Online.GameDataCloudSaverAdapter;
using static Varnholt.Game.Progression.PlayerDataManager;

namespace Varnholt.Game.Tests.Online;

public sealed class BackendDataTests : AccountTest
{
    [Fact]
    public void ASaveTooLargeOrWithTooLongAListIsRefused()
    {
        AccountModel Purchases(int count)
        {
            var account = GetDefaultAccountModel();
            account.CompletedNonConsumablePurchases.AddRange(Enumerable.Repeat("x", count));
            return account;
        }

        var large = GetDefaultAccountModel();
        large.DisplayName = new string('x', ForeignSave.MaxJsonBytes);
        AccountModel[] saves = [Purchases(ForeignSave.MaxListLength), Purchases(ForeignSave.MaxListLength + 1), large];

        Assert.Equal([true, false, false], saves.Select(account => ForeignSave.Read(SaveString.Write(account)) != null));
    }

    [Fact]
    public void AnotherPlayersStatsAreKeptToWhatACharacterCanHave()
    {
        var hostile = GetDefaultAccountModel();
        hostile.GetSelectedCharacterProperty().StatCharacterProperties =
        [
            new() { StatType = StatType.AttackPower, StatValue = 50 }, new() { StatType = StatType.EnduranceRestoreSpeed, StatValue = 3 },
            new() { StatType = StatType.Health, StatValue = 10_000 }, new() { StatType = StatType.Health, StatValue = 20 },
            new() { StatType = StatType.Strength, StatValue = 10 }, new() { StatType = StatType.Endurance, StatValue = -4 },
        ];
        var honest = GetDefaultAccountModel();
        honest.SetStatSelectedCharacter(StatType.Health, 2_010);
        honest.SetStatSelectedCharacter(StatType.Strength, 110);

        var opponent = ForeignSave.Read(SaveString.Write(hostile))!;
        var fighter = SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(opponent, false, false);

        Assert.Equal([(StatType.Health, 5_010), (StatType.Strength, 10), (StatType.Endurance, 0)],
            opponent.GetSelectedCharacterProperty().StatCharacterProperties.Select(stat => (stat.StatType, stat.StatValue)));
        Assert.Equal(5_010f, fighter.MaxHealth);
        Assert.Equal((2_010, 110), (ForeignSave.Read(SaveString.Write(honest))!.GetStatSelectedCharacter(StatType.Health),
            ForeignSave.Read(SaveString.Write(honest))!.GetStatSelectedCharacter(StatType.Strength)));
    }

    [Fact]
    public void TheCloudsCopyOfTheAccountIsCheckedAsOtherPlayersSavesAre()
    {
        var held = Account;

        new GameDataCloudSaverAdapter().OnDataLoaded(new Dictionary<string, string>
        {
            [DataKeys.Account] = SaveString.Write(new AccountModel { SelectedCharacter = 3 }),
        });

        Assert.Same(held, Account);
    }

    [Fact]
    public void AnUnreadableScheduleIsPassedOverAndTheOthersAreTaken()
    {
        SetAvailableTournaments(new() { Tournaments = [new() { TournamentIndex = 7 }] });

        new GameDataCloudSaverAdapter().OnAppDataLoaded(new Dictionary<string, string>
        {
            [ListTournamentsKey] = "{{{",
            [ListPromotionsKey] = """{"promotions":[{"startDateTime":"the ides of March","durationHours":24,"promotionType":0}]}""",
            [ListArenasKey] = """{"arenas":[{"arenaIndex":5,"durationHours":24}]}""",
        });

        Assert.Equal([7], GetAllAvailableTournamentModels().Select(tournament => tournament.TournamentIndex));
        Assert.Equal((5, 0), (AvailableArena.ArenaIndex, GetAllPromotions().Count));
        Assert.Equal(2, Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("title data")));
    }

    [Fact]
    public void AnyFailureToDecodeAnUntrustedTextIsPassedOverWithAWarning()
    {
        var taken = Untrusted.Read<AccountModel>(_ => throw new ArgumentOutOfRangeException("stat", "Only items have this stat."), "save", "opponent");

        Assert.Null(taken);
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("opponent"));
    }

    [Fact]
    public void AnArenaScheduleWithoutASeasonKeepsTheOneBefore()
    {
        SetAvailableArena(new() { Arenas = [new() { ArenaIndex = 5, DurationHours = 24 }] });

        new GameDataCloudSaverAdapter().OnAppDataLoaded(new Dictionary<string, string> { [ListArenasKey] = """{"arenas":[]}""" });

        Assert.Equal(5, AvailableArena.ArenaIndex);
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("title data"));
    }

    [Theory]
    [InlineData("""{"promotions":[{"startDateTime":"9999-12-31T12:00:00","durationHours":24,"promotionType":3}]}""")]
    [InlineData("""{"promotions":[{"startDateTime":"01/08/2030 00:00:00","durationHours":2147483647,"promotionType":3}]}""")]
    [InlineData("""{"promotions":[{"startDateTime":"01/08/2030 00:00:00","durationHours":-24,"promotionType":3}]}""")]
    [InlineData("""{"promotions":[{"startDateTime":"01/08/2030 00:00:00","durationHours":0,"promotionType":3}]}""")]
    [InlineData("""{"promotions":[{"startDateTime":"01/08/2030 00:00:00","durationHours":596523,"promotionType":3}]}""")]
    [InlineData("""{"promotions":[{"startDateTime":"01/08/2030 00:00:00","durationHours":24,"promotionType":99}]}""")]
    [InlineData("""{"promotions":[{"startDateTime":"01/08/2030 00:00:00","durationHours":24,"promotionType":-5}]}""")]
    public void APeriodThatTheGameCannotCountIsPassedOver(string promotions)
    {
        SetAvailablePromotions(new());

        new GameDataCloudSaverAdapter().OnAppDataLoaded(new Dictionary<string, string> { [ListPromotionsKey] = promotions });

        Assert.Empty(GetAllPromotions());
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("title data"));
    }
}
