using Varnholt.Game.Ui.Menu.Rewards;

namespace Varnholt.Game.Battle.Archers;

/// <summary>A cell for each currency and item of a reward.</summary>
public sealed class RewardView : Component
{
    public Node rewardContainer = null!;
    public RewardElement prefabReward = null!;

    public void ShowRandomRewardProfile(RandomRewardProfile reward)
    {
        ClearPreview();
        foreach (var range in reward.GetAllRandomCurrencyData()) AddCell().Init(range);
        AddItems(reward.RandomRewardModel.ItemsIds);
    }

    public void ShowRewardProfile(RewardProfile reward)
    {
        ClearPreview();
        foreach (var currency in reward.RewardModel.CurrencyReward) AddCell().Init(currency, useUsageTypeByCount: false);
        AddItems(reward.RewardModel.ItemsIds);
    }

    public void ClearPreview() => rewardContainer.DestroyChildren();

    RewardElement AddCell() => Stage.Instantiate(prefabReward, rewardContainer);

    void AddItems(IEnumerable<int> ids)
    {
        foreach (var id in ids) AddCell().Init(id, customValue: 1, isCustomText: false);
    }
}
