/*
 * Checks that adding daily tournaments replaces the ones added earlier but leaves the set list
 * alone: with 1 set and 2 and 3 added, adding 4 leaves 1 and 4.
 */
namespace Varnholt.Game.Tests.Data;

public sealed class TitleDataTests : DataTest
{
    static PlayFabListTournamentsModel List(params int[] indices) =>
        new() { Tournaments = [.. indices.Select(index => new AvailableTournamentModel { TournamentIndex = index })] };

    [Fact]
    public void ALoadsDailyTournamentsReplaceThoseOfTheLoadBefore()
    {
        PlayerDataManager.SetAvailableTournaments(List(1));
        PlayerDataManager.AddAvailableTournaments(List(2, 3));

        PlayerDataManager.AddAvailableTournaments(List(4));

        Assert.Equal([1, 4], PlayerDataManager.GetAllAvailableTournamentModels().Select(entry => entry.TournamentIndex));
    }
}
