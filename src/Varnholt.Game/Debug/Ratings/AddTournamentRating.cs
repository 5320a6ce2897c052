/*
 * A click reports an invented tournament fight through the base class, and Book later adds the
 * returned points to the current record and saves.
 */
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Debug.Ratings;

/// <summary>Adds a won fight's points to the current tournament, or takes them away.</summary>
public sealed class AddTournamentRating : RatingButton
{
    static TournamentProgress? Progress => PlayerDataManager.GetCurrentTournamentUser();

    /// <summary>
    /// isWin alone picks the server function; survived stays true for both.
    /// </summary>
    public void AddRatingCurrentTournament() => Report(
        isWin ? ServerFunctions.TournamentFightEnd : ServerFunctions.TournamentFightLose,
        Progress?.TournamentSettingsProfile?.TournamentSettingsModel.LeaderBoardName, arenaIndex: 0, survived: true);

    protected override void WhenStarted() => button.Clicked.Add(AddRatingCurrentTournament);

    protected override void Book(int points)
    {
        Progress?.CountPoint += points;
        PlayerDataManager.SaveProgress();
    }
}
