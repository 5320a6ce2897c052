/*
 * Checks that the item window upgrades once per press for as long as the cards and gold last, and
 * changes nothing once the cards are spent.
 */
using Varnholt.Game.Ui.Inventory.Items;

namespace Varnholt.Game.Tests.Ui.Inventory;

public sealed class ItemWindowTests : AccountTest
{
    const int Gladius = 226;

    [Fact]
    public void AnUpgradeAskedForAgainAfterItsCardsAreSpentChangesNothing()
    {
        var item = new ProgressItemModel(Gladius) { UpgradeLevel = 1 };
        // Exactly the cards for one upgrade, with gold for far more, so only the cards can stop
        // the second press.
        item.AmountCard = item.MaximumCard();
        PlayerDataManager.AddCurrency(Currency.Gold, 100 * item.AmountGoldByUpgrade());
        var window = Stage.Create("item").Add(new ProgressItemInfoWindow());
        window.Init(new UiPanelArgs { selectProgressItemModel = item });

        window.Upgrade();
        var (level, cards, gold) = (item.UpgradeLevel, item.AmountCard, PlayerDataManager.GetCurrency(Currency.Gold));
        // Lets whatever the first upgrade set going run out, so the second press is refused for
        // want of cards and not because the window is busy.
        Host.Run(1);
        window.Upgrade();

        Assert.Equal((2, gold), (level, PlayerDataManager.GetCurrency(Currency.Gold)));
        Assert.Equal((level, cards), (item.UpgradeLevel, item.AmountCard));
    }

    /// <summary>
    /// No frame runs between the two presses. Both must count, taking the item from level 1 to 3,
    /// so a press may not be swallowed while the last one is still being shown.
    /// </summary>
    [Fact]
    public void EveryPressUpgradesWhileCardsAndGoldLast()
    {
        var item = new ProgressItemModel(Gladius) { UpgradeLevel = 1 };
        item.AmountCard = 1000;
        PlayerDataManager.AddCurrency(Currency.Gold, 100 * item.AmountGoldByUpgrade());
        var window = Stage.Create("item").Add(new ProgressItemInfoWindow());
        window.Init(new UiPanelArgs { selectProgressItemModel = item });

        window.Upgrade();
        window.Upgrade();

        Assert.Equal(3, item.UpgradeLevel);
    }
}
