/*
 * A click pushes a reward onto the shared stack, with an id that each instance can override and a
 * fixed test place.
 */
namespace Varnholt.Game.Debug.Ratings;

/// <summary>Queues an end-of-tournament reward for the menu's popups.</summary>
public sealed class OpenTournamentRewardWindow : ButtonAction
{
    public int rewardId = DirtyTestButton.EndTournamentRewardId;

    public override void OnClick() => AddRewardEndTournament();

    public void AddRewardEndTournament() => PlayerDataManagerExtended.stackReward.Push(new() { Id = rewardId, CustomPlace = DirtyTestButton.TestPlace });
}
