using Varnholt.Game.Ui.Menu.Rewards;

namespace Varnholt.Game.Battle.Campaign;

/// <summary>Lists what the current league's chest holds.</summary>
public sealed class BoxInfoPanel : Component
{
    public Node rewardContainer = null!;
    public RewardElement prefabReward = null!;

    public void ShowRewardProfile(RewardProfile reward)
    {
        foreach (var currency in reward.RewardModel.CurrencyReward) NewCell().Init(currency, false);
        foreach (var id in reward.RewardModel.ItemsIds) NewCell().Init(id, 1, false);
    }

    public void ShowRandomRewardProfile(RandomRewardProfile chest)
    {
        foreach (var range in chest.GetAllRandomCurrencyData()) NewCell().Init(range);
        foreach (var id in chest.RandomRewardModel.ItemsIds) NewCell().Init(id, 1, false);
    }

    protected override void WhenEnabled()
    {
        foreach (var cell in rewardContainer.Children) cell.Destroy();
        var prize = new LeaguePrize(PlayerDataManager.GetCurrentLeague());
        if (prize.Fixed is { } reward) ShowRewardProfile(reward);
        if (prize.Random is { } chest) ShowRandomRewardProfile(chest);
    }

    RewardElement NewCell() => Stage.Instantiate(prefabReward, rewardContainer);
}
