namespace Varnholt.Game.Ui.Store.Currencies;

/// <summary>The pad of gem packs. Showing it counts as having seen that gems are doubled.</summary>
public sealed class ShopPanelGems : Component
{
    protected override void WhenStarted()
    {
        // Placeholder: set NotificationSpecialChestPack.HasShownDoubleGems in place of its preference.
        if (PlayerDataManager.IsAvailablePromotion(PromotionType.DoubleGems)) Preferences.SetInt("KeyDoubleGemsSpecial", 1);
    }
}
