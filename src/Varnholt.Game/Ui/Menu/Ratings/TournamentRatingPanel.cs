/*
 * Loads a leaderboard once and lists its rows, with the player's own row apart from them. On start
 * it waits for the cloud data, or queries at once when already connected, and then Standings
 * delivers both parts together. Success fills the list; failure reports an error; either way the
 * spinner stops.
 */
using Varnholt.Game.Online;

namespace Varnholt.Game.Ui.Menu.Ratings;

/// <summary>The top of a leaderboard, with the player's own row pinned.</summary>
public sealed class TournamentRatingPanel : Component
{
    public string statisticName = Standings.ArenaLeaderboard;
    public int maxPlayers = 100;
    public Node loadingSpinner = null!;
    public TournamentRatingElement ratingElementPrefab = null!;
    public RectNode ratingItemsContainer = null!;
    public TournamentRatingElement playerRatingElement = null!;

    public bool Loading => loadingSpinner.IsActiveSelf;

    /// <summary>Must come before the panel starts.</summary>
    public void Init(string statisticsName) => statisticName = statisticsName;

    protected override void WhenStarted()
    {
        playerRatingElement.Node.SetActive(false);
        loadingSpinner.SetActive(true);
        CloudSaver.OnWholeDataLoaded += Query;
        CloudSaver.OnFailedToLoadWholeData += ShowError;
        // Events raised before this panel started were missed, so an existing connection has to
        // trigger the query itself.
        if (CloudSaver.Instance.IsConnectedToPlayFab) Query();
    }

    protected override void WhenDestroyed() => Unsubscribe();

    void Unsubscribe()
    {
        CloudSaver.OnWholeDataLoaded -= Query;
        CloudSaver.OnFailedToLoadWholeData -= ShowError;
    }

    void Query()
    {
        // Dropping both handlers first makes the query run once; a later data load would otherwise
        // append every row again.
        Unsubscribe();
        Standings.Fetch(this, statisticName, maxPlayers, Show, ShowError, CloudUtils.CheckPlayFabError);
    }

    void Show(Standings standings)
    {
        foreach (var entry in standings.Top) Stage.Instantiate(ratingElementPrefab, ratingItemsContainer).Init(entry);
        playerRatingElement.Node.SetActive(true);
        // The own row comes from Standings.Own, so it is filled even when the player is outside
        // the top rows.
        playerRatingElement.Init(standings.Own);
        loadingSpinner.SetActive(false);
    }

    void ShowError()
    {
        // Reached from a failed data load, with the handlers still attached, or from a failed
        // fetch, where they are already gone and removing them again does nothing.
        Unsubscribe();
        loadingSpinner.SetActive(false);
        MessagesManager.ShowStandardInternetErrorPanelV2();
    }
}
