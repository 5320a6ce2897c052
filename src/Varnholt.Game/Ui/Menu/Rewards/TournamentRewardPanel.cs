/*
 * Makes one row for each entry, in the order given, and passes it the entry's profile and places;
 * rows from an earlier call stay.
 */
namespace Varnholt.Game.Ui.Menu.Rewards;

/// <summary>Lists a competition's rewards by place.</summary>
public sealed class TournamentRewardPanel : Component
{
    public TournamentRewardElement rewardElementPrefab = null!;
    public Node rewardElementContainer = null!;

    public void Init(IEnumerable<RatingRewardProperty> rewards)
    {
        foreach (var entry in rewards)
            Stage.Instantiate(rewardElementPrefab, rewardElementContainer).Init(entry.RewardProfile, entry.FromPosition, entry.ToPosition);
    }
}
