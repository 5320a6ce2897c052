using Varnholt.Game.Ui.Store.Entries;

namespace Varnholt.Game.Ui.Store.Currencies;

/// <summary>The pad of gem packs. Showing it counts as having seen that gems are doubled.</summary>
public sealed class ShopPanelGems : Component
{
    protected override void WhenStarted()
    {
        if (PlayerDataManager.IsAvailablePromotion(PromotionType.DoubleGems)) NotificationSpecialChestPack.HasShownDoubleGems = true;
    }
}
