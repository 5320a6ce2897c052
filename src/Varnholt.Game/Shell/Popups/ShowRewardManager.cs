/*
 * Takes a queued reward or message per Check and answers Pending until it has been dealt with. A
 * tournament or arena reward goes through ShowPlaceReward, which asks the server for the winners;
 * FetchWinners then collects their accounts and switches to the podium scene, or falls back to the
 * window. The podium's data is handed over in the static DataForEndTournamentScene.
 */
using Varnholt.Game.Online;
using Varnholt.Game.Ui.Menu.Rewards;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Shell.Popups;

/// <summary>Shows the rewards and messages that the server queued, one a turn. A season's reward leads to the podium if it had three winners.</summary>
public sealed class ShowRewardManager : OrderedManager
{
    const int PodiumPlaces = 3;

    public override CheckResultStatus Check()
    {
        // Popping again while one is open would take a second entry off its stack.
        if (Status == CheckResultStatus.Pending) return Status;

        if (PlayerDataManagerExtended.stackReward.TryPop(out var reward) && IsForPlace(reward)) return ShowPlaceReward(reward);
        return PlayerDataManagerExtended.GameMessagesStack.TryPop(out var message) ? ShowWindow(ProfileOf(message)) : base.Check();
    }

    public override CheckResultStatus Stress() => Status == CheckResultStatus.Pending
        ? Status
        : ShowPlaceReward(new() { Id = 120, CustomPlace = 10, LeaderBoardIndex = 19, LeaderBoardName = "ArenaGloryLeaderboard" });

    static bool IsForPlace(RewardPlayFab? reward) => reward?.RewardProfile?.RewardModel.RewardSource is RewardSource.EndTournament or RewardSource.EndArenaMode;

    static RewardProfile ProfileOf(GameMessage message)
    {
        var profile = new RewardProfile();
        profile.Entity.Info.Description = message.Message ?? "";
        profile.RewardModel.RewardSource = RewardSource.GameMessage;
        if (message.Gold > 0) profile.With(Currency.Gold, message.Gold);
        if (message.Gems > 0) profile.With(Currency.Gems, message.Gems);
        return profile;
    }

    CheckResultStatus ShowPlaceReward(RewardPlayFab reward)
    {
        var profile = reward.RewardProfile!;
        profile.Entity.Info.Description = reward.CustomPlace.ToString();
        // Cleared first, so that an earlier season's winners are not left behind when this reward
        // ends in the window.
        DataForEndTournamentScene.Places.Clear();
        DataForEndTournamentScene.RewardPlayFab = null;
        // Without a board index above 0 and a name there is no podium to look up, so the window
        // comes at once.
        if (reward.LeaderBoardIndex <= 0 || string.IsNullOrEmpty(reward.LeaderBoardName)) return ShowWindow(profile);

        // A failed request passes an empty list, which counts as fewer than three winners and ends
        // in the window.
        BackendClient.Send(new ReadLeaderboard(reward.LeaderBoardName, 0, PodiumPlaces, reward.LeaderBoardIndex),
            winners => FetchWinners(reward, winners, []),
            _ => FetchWinners(reward, [], []));
        return SetStatus(CheckResultStatus.Pending);
    }

    /// <summary>
    /// Calls itself with one more account each time: places grows 0, 1, 2, 3, and at 3 the scene
    /// switches. IsDestroyed is checked on each call, as the menu may go away during any request.
    /// </summary>
    void FetchWinners(RewardPlayFab reward, List<LeaderboardEntry> winners, List<AccountModel> places)
    {
        if (IsDestroyed)
        {
            // The player has left the menu meanwhile, perhaps into a fight: the reward waits for the next visit.
            PlayerDataManagerExtended.stackReward.Push(reward);
        }
        else if (winners.Count < PodiumPlaces)
        {
            ShowWindow(reward.RewardProfile!);
        }
        else if (places.Count < PodiumPlaces)
        {
            TitleDataHelper.TryAccountModel(winners[places.Count], account => FetchWinners(reward, winners, [.. places, account]));
        }
        else
        {
            DataForEndTournamentScene.Places.AddRange(places);
            DataForEndTournamentScene.RewardPlayFab = reward;
            SceneSwitcher.SwitchScene(SceneId.EndTournament);
            SetStatus(CheckResultStatus.Complete);
        }
    }

    CheckResultStatus ShowWindow(RewardProfile profile)
    {
        TournamentRewardWindow.ShowRewardWindow(profile, null).OnDestroyWindow += () => SetStatus(CheckResultStatus.Complete);
        return SetStatus(CheckResultStatus.Pending);
    }
}
