using Varnholt.Game.Online;
using static Varnholt.Game.Online.GameDataCloudSaverAdapter;
using static Varnholt.Game.Progression.PlayerDataManager;

namespace Varnholt.Game.Tests.Online;

public sealed class BackendDataTests : AccountTest
{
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
