/*
 * A click first pushes the reward for place 500 of the first tournament record, and stops with a
 * warning if there is none. It then reads the arena leaderboard and loads its accounts one by one
 * into the shared Places list. The button stays disabled until the last account has arrived or the
 * leaderboard request fails.
 */
using Varnholt.Game.Online;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Debug.Ratings;

/// <summary>Queues a tournament's reward and puts the arena's best three on the podium, without opening it.</summary>
public sealed class OpenTopArena : ButtonAction
{
    const int Place = 500;
    const int PodiumPlaces = 3;

    public Node spinner = null!;

    List<LeaderboardEntry> leaderboard = [];

    public override void OnClick()
    {
        if (!AddRewardTournament()) return;

        ShowBusy(true);
        DataForEndTournamentScene.Places.Clear();
        BackendClient.Send(new ReadLeaderboard(PlayerDataManager.GetProfileArena().ArenaSettingsModel.LeaderBoardName, 0, PodiumPlaces), entries =>
        {
            leaderboard = entries;
            Fetch(0);
        }, _ => ShowBusy(false));
    }

    static bool AddRewardTournament()
    {
        var records = PlayerDataManager.GetCurrentAccount().TournamentProgresses;
        if (records is not [{ TournamentSettingsProfile.TournamentSettingsModel: var settings } first, ..]
            || settings.GetRewardProfileByPosition(Place) is not { } prize)
        {
            Log.Warning("The account has no progress record to reward");
            return false;
        }

        // The reward carries the index before the record's own, so 86 gives 85.
        PlayerDataManagerExtended.stackReward.Push(
            new() { Id = prize.Id, CustomPlace = Place, LeaderBoardName = settings.LeaderBoardName, LeaderBoardIndex = first.LeaderBoardIndex - 1 });
        records.Add(new() { TournamentId = 268, IndexTournament = 158, LeaderBoardIndex = 86 });
        return true;
    }

    void Fetch(int index)
    {
        // On an empty board index 0 already equals Count; with three entries the calls stop at 3.
        if (index == leaderboard.Count)
        {
            ShowBusy(false);
            return;
        }

        // The next lookup starts only after this account is added, which keeps Places in
        // leaderboard order.
        TitleDataHelper.TryAccountModel(leaderboard[index], account =>
        {
            DataForEndTournamentScene.Places.Add(account);
            Fetch(index + 1);
        });
    }

    void ShowBusy(bool isBusy)
    {
        // Answers can arrive after the button is gone.
        if (IsDestroyed) return;
        spinner.SetActive(isBusy);
        Require<Button>().IsInteractable = !isBusy;
    }
}
