namespace Varnholt.Game.Ui.Store.Entries;

/// <summary>
/// A mark on the shop's button while doubled gems or a league's packs have not been seen; it gives the pad that they are on to the
/// button's arguments, where the button opens a window with such.
/// </summary>
public sealed class NotificationSpecialChestPack : Component
{
    public const string KeyShowSpecialPack = "KeySpecialPackShow";
    public const string KeyShowDoubleGems = "KeyDoubleGemsSpecial";

    public Node? _notify;
    public ShowMenuWindowBtn? shopButtonSettings;

    public static bool HasShowSpecialPack { get => Preferences.GetInt(KeyShowSpecialPack) == 1; set => Preferences.SetInt(KeyShowSpecialPack, value ? 1 : 0); }

    public static bool HasShownDoubleGems { get => Preferences.GetInt(KeyShowDoubleGems) == 1; set => Preferences.SetInt(KeyShowDoubleGems, value ? 1 : 0); }

    static bool HasUnboughtPack => PlayerDataManager.GetCurrentAccount().SpecialPurchasingLeague
        .Exists(pack => !PlayerDataManager.IsInAppPurchased(InAppsOfferData.GetKeyBundle(pack.PurchasingId)));

    protected override void WhenStarted()
    {
        _notify?.SetActive(false);
        if (_notify is null || !PlayerDataManager.IsTutorialCompleted() || FindNews() is not { } pad) return;

        _notify.SetActive(true);
        shopButtonSettings?.Args.shopPad = pad;
    }

    static ShopPad? FindNews()
    {
        if (!HasShownDoubleGems && PlayerDataManager.IsAvailablePromotion(PromotionType.DoubleGems)) return ShopPad.Gems;
        return !HasShowSpecialPack && HasUnboughtPack ? ShopPad.InAppsOfferChests : null;
    }
}
