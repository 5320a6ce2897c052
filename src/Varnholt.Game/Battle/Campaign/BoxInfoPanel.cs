/*
 * Rebuilds the list of chest contents each time the panel is enabled, clearing old cells first so
 * that they don't pile up. Fixed and random prizes are both listed if present.
 */
namespace Varnholt.Game.Battle.Campaign;

/// <summary>Lists what the current league's chest holds.</summary>
public sealed class BoxInfoPanel : RewardCells
{
    public void ShowRewardProfile(RewardProfile reward) => AddCells(reward);

    public void ShowRandomRewardProfile(RandomRewardProfile chest) => AddCells(chest);

    protected override void WhenEnabled()
    {
        ClearCells();
        var prize = new LeaguePrize(PlayerDataManager.GetCurrentLeague());
        if (prize.Fixed is { } reward) ShowRewardProfile(reward);
        if (prize.Random is { } chest) ShowRandomRewardProfile(chest);
    }
}
