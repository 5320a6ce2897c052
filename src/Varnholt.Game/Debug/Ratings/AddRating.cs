/*
 * A click sends an invented arena fight through the base class, which later hands the returned
 * points to Book for the current arena record.
 */
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Debug.Ratings;

/// <summary>Reports a won or lost fight in the highest arena.</summary>
public sealed class AddRating : RatingButton
{
    static ArenaProgressProperty? Progress => PlayerDataManager.GetCurrentArenaProgressProperty();

    public void AddPoints() => Report(ServerFunctions.ArenaFightEnd, Progress?.ArenaSettingsProfile?.ArenaSettingsModel.LeaderBoardName, arenaIndex: 3, isWin);

    protected override void WhenStarted() => button.Clicked.Add(AddPoints);

    protected override void Book(int points)
    {
        // Gains are refused once arena time has run out; losses still count.
        if (points > 0 && PlayerDataManager.AvailableArenaTimeLeft() <= 0) return;
        Progress?.CountPoint += points;
        PlayerDataManager.SaveProgress();
    }
}
