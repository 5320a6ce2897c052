namespace Varnholt.Game.Ui.Store.Shop;

/// <summary>Keeps the subscriptions pad hidden.</summary>
public sealed class ShopSubscribeShowerPad : Component
{
    protected override void WhenStarted() => Node.SetActive(false);
}

/// <summary>Shows its objects only if a promotion is running when it starts.</summary>
public sealed class ShowForPromotions : Component
{
    public PromotionType promotionType;
    public Node[] objectsToShow = [];

    protected override void WhenStarted() => Array.ForEach(objectsToShow, node => node.SetActive(PlayerDataManager.IsAvailablePromotion(promotionType)));
}

/// <summary>Once a one-time offer is owned, a press of its button says so.</summary>
public sealed class ShowShopMessageIfSold : Component
{
    public Button button = null!;
    public InAppOfferType offer;

    protected override void WhenStarted() => CallEvery(0, 0.1f, Check);

    void Check()
    {
        if (!PlayerDataManager.IsInAppPurchased(offer)) return;

        button.Clicked.Add(() => MessagesManager.ShowOverlayMessageRed(XLocalization.Get("store@soldOut")));
        CancelCall(Check);
    }
}
