namespace Varnholt.Game.Ui.Store.Entries;

/// <summary>A mark on the shop's button that leads to doubled gems or a league's packs, until they have been seen.</summary>
public sealed class NotificationSpecialChestPack : Component
{
    public const string KeyShowSpecialPack = "KeySpecialPackShow";
    public const string KeyShowDoubleGems = "KeyDoubleGemsSpecial";

    public Node? _notify;
    public ShowMenuWindowBtn shopButtonSettings = null!;

    public static bool HasShowSpecialPack { get => Preferences.GetInt(KeyShowSpecialPack) == 1; set => Preferences.SetInt(KeyShowSpecialPack, value ? 1 : 0); }

    public static bool HasShownDoubleGems { get => Preferences.GetInt(KeyShowDoubleGems) == 1; set => Preferences.SetInt(KeyShowDoubleGems, value ? 1 : 0); }

    static bool HasUnboughtPack => PlayerDataManager.GetCurrentAccount().SpecialPurchasingLeague
        .Exists(pack => !PlayerDataManager.IsInAppPurchased(InAppsOfferData.GetKeyBundle(pack.PurchasingId)));

    protected override void WhenStarted()
    {
        var news = FindNews();
        _notify?.SetActive(news is not null);
        if (news is { } pad) shopButtonSettings.Args.shopPad = pad;
    }

    static ShopPad? FindNews()
    {
        if (!PlayerDataManager.IsTutorialCompleted()) return null;
        if (!HasShownDoubleGems && PlayerDataManager.IsAvailablePromotion(PromotionType.DoubleGems)) return ShopPad.Gems;
        return !HasShowSpecialPack && HasUnboughtPack ? ShopPad.InAppsOfferChests : null;
    }
}
