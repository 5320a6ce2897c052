namespace Varnholt.Game.Battle.Archers;

/// <summary>A cell for each currency and item of a reward.</summary>
public sealed class RewardView : RewardCells
{
    public void ShowRandomRewardProfile(RandomRewardProfile reward)
    {
        ClearPreview();
        AddCells(reward);
    }

    public void ShowRewardProfile(RewardProfile reward)
    {
        ClearPreview();
        AddCells(reward);
    }

    public void ClearPreview() => ClearCells();
}
