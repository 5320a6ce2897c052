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
            [ListArenasKey] = """{"arenas":[{"arenaIndex":5}]}""",
        });

        Assert.Equal([7], GetAllAvailableTournamentModels().Select(tournament => tournament.TournamentIndex));
        Assert.Equal((5, 0), (AvailableArena.ArenaIndex, GetAllPromotions().Count));
        Assert.Equal(2, Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("title data")));
    }
}
