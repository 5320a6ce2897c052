/*
 * Adds a card to the grid for each model, sorted by the enum value of its rarity; the sort is
 * stable, so equal rarities keep their given order.
 */
using Varnholt.Game.Ui.Inventory.Cards;

namespace Varnholt.Game.Ui.Menu.RoadMap;

/// <summary>Item cards in two rows, the commonest first.</summary>
public sealed class LeagueItemsPanel : Component
{
    public ShowProgressItemModel itemViewPrefab = null!;
    public DoubleHorizontalLayoutGrid contentLayout = null!;

    public void ShowItems(List<ProgressItemModel> models)
    {
        foreach (var model in models.OrderBy(model => model.Rarities)) contentLayout.InstantiateAndAdd(itemViewPrefab).Init(model, null);
    }
}
