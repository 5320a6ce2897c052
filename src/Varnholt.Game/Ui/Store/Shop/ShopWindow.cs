namespace Varnholt.Game.Ui.Store.Shop;

/// <summary>The shop. It opens at the pad that was last asked for.</summary>
public sealed class ShopWindow : UiManageablePanel
{
    public ShopNavigationPanel navigation = null!;

    static ShopPad targetShopPad;

    bool isInitialized;

    /// <summary>Reveals a chest that was bought, so that going back leads to the pad it came from.</summary>
    public static void RevealFrom(ShopPad pad, RewardProfile reward)
    {
        MainMenuManager.ChangeLastArgument(new() { shopPad = pad });
        Reveal.OpenRewardWindow.ShowReward(reward);
    }

    public override void Init(UiPanelArgs arguments)
    {
        navigation.SetMove(targetShopPad = arguments.shopPad);
        if (targetShopPad is ShopPad.InAppsOfferChests or ShopPad.InAppsOfferLeague) PlayerDataManager.HasNeedSpecialOfferLeagueNotification = false;
        if (isInitialized) navigation.MovePad();
    }

    protected override void WhenStarted()
    {
        isInitialized = true;
        navigation.SetMove(targetShopPad);
    }
}
