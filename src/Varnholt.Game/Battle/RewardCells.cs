using Varnholt.Game.Ui.Menu.Rewards;

namespace Varnholt.Game.Battle;

/// <summary>Fills a container with a cell for each currency of a reward, and then for each of its items.</summary>
public abstract class RewardCells : Component
{
    public Node rewardContainer = null!;
    public RewardElement prefabReward = null!;

    protected void AddCells(RewardProfile reward)
    {
        foreach (var currency in reward.RewardModel.CurrencyReward) AddCell().Init(currency, useUsageTypeByCount: false);
        AddItems(reward.RewardModel.ItemsIds);
    }

    /// <summary>Each currency shows the range that the chest may pay.</summary>
    protected void AddCells(RandomRewardProfile chest)
    {
        foreach (var range in chest.GetAllRandomCurrencyData()) AddCell().Init(range);
        AddItems(chest.RandomRewardModel.ItemsIds);
    }

    protected void ClearCells() => rewardContainer.DestroyChildren();

    RewardElement AddCell() => Stage.Instantiate(prefabReward, rewardContainer);

    void AddItems(IEnumerable<int> ids)
    {
        foreach (var id in ids) AddCell().Init(id, customValue: 1, isCustomText: false);
    }
}
