using Varnholt.Game.Battle.Tournaments;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Ui.Menu.Ratings;

/// <summary>Shows the player's place and points on its label, which stays invisible until they are known.</summary>
public sealed class PlaceAndPointsText : Component
{
    public string locKey = "";

    /// <summary>Unless <see cref="Init"/> names a leaderboard, it is the arena's if this is set and else the current tournament's.</summary>
    public bool isCustomStatistics;

    public TournamentRatingElement? tournamentRatingElement;
    public Node? waitBar;
    public int maxPlayers = 100;

    string? statisticName;

    Label text => Node.Require<Label>();

    public void Init(string statistic)
    {
        statisticName = statistic;
        SetKnown(false);
        Standings.Fetch(this, statistic, maxPlayers, standings => Show(standings.Own));
    }

    protected override void WhenStarted()
    {
        if (statisticName is null) Init(isCustomStatistics ? Standings.ArenaLeaderboard : Tournament.Settings.LeaderBoardName);
    }

    void Show(LeaderboardEntry entry)
    {
        text.Text = XLocalization.Get(locKey, "place", entry.position + 1).Replace("{[points]}", $"{entry.statValue}");
        SetKnown(true);
        tournamentRatingElement?.Init(entry);
    }

    void SetKnown(bool isKnown)
    {
        text.Color = text.Color.WithAlpha(isKnown ? 1 : 0);
        tournamentRatingElement?.Node.SetActive(isKnown);
        waitBar?.SetActive(!isKnown);
    }
}
