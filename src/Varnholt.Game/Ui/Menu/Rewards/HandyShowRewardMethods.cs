/*
 * Turns a reward into RewardElement cells, in a fixed order: currencies, items, boosters,
 * tournament cards, chest points, then item cards. One method creates the cells in a container,
 * adding to whatever it already holds; the other returns fill steps for cells that its caller
 * provides.
 */
namespace Varnholt.Game.Ui.Menu.Rewards;

/// <summary>Fills a container with the cells of a reward.</summary>
public static class HandyShowRewardMethods
{
    public static void ShowRewardByContainer(Node container, RewardElement template, RewardProfile reward, Sprite? chestPoints)
    {
        var model = reward.RewardModel;
        // Currencies with a zero or negative amount get no cell.
        foreach (var currency in model.CurrencyReward.Where(currency => currency.Amount > 0)) NewCell().Init(currency, useUsageTypeByCount: false);
        // Repeated items are not merged: two equal ids give two cells, each with the figure 1.
        foreach (var id in model.ItemsIds) NewCell().Init(id, 1, isCustomText: false);
        // Equal ids share a cell with their count: ids 7, 7, 9 give one cell for 7 with the figure
        // 2 and one for 9 with 1.
        foreach (var (id, count) in model.BoostersIds.CountBy(id => id)) NewCell().Init(id, count, isCustomText: false);
        foreach (var (id, count) in model.TournamentCardIds.CountBy(id => id)) NewCell().Init(id, count, isCustomText: true);
        if (model.ChestRewardPoints > 0) NewCell().Init(chestPoints, model.ChestRewardPoints);
        foreach (var card in model.RewardCardProperties)
        {
            // An item found in the inventory is shown as the player has it; otherwise a temporary
            // model holding just the rewarded cards stands for it.
            var item = PlayerDataManager.GetInventoryItemById(card.BaseProfileId) ?? new(card.BaseProfileId) { AmountCard = card.Amount };
            NewCell().Init(item, card.Amount, isShowProgress: false);
        }

        RewardElement NewCell() => Stage.Instantiate(template, container);
    }

    /// <summary>The short form of a reward, items and then currencies: one step for each cell, which fills the cell that it is given.</summary>
    internal static IEnumerable<Action<RewardElement>> ItemsAndCurrencies(RewardProfile reward, bool showsPiles) =>
    [
        .. reward.RewardModel.ItemsIds.Select(Action<RewardElement> (id) => cell => cell.Init(id, 1, isCustomText: false)),
        .. reward.RewardModel.CurrencyReward.Select(Action<RewardElement> (currency) => cell => cell.Init(currency, showsPiles)),
    ];
}
