using Varnholt.Content.Screens.Armoury;
using Varnholt.Content.Screens.Menu;
using Varnholt.Game.Ui.Menu.Badges;
using Varnholt.Game.Ui.Store.Entries;
using Varnholt.Game.Ui.Store.Special;

namespace Varnholt.Content.Screens.Store.Offers;

/// <summary>The buttons and marks that lead to offers.</summary>
public static class OfferEntries
{
    const float Size = 64;

    /// <summary>For the root window's grid of small buttons. Each hides itself while it has nothing to offer.</summary>
    public static SceneObject[] Buttons() => [Special(), Timed(), Newcomers()];

    /// <summary>A line for each promotion that runs.</summary>
    public static RectNode Promotions() => Column(6,
        Promotion(PromotionType.DoubleGems, "gems", "shop@doubleGems"),
        Promotion(PromotionType.DoubleExp, "experience", "offer@doubleExp"),
        Promotion(PromotionType.DoubleArenaRating, "glory", "promotion@doubleGlory"),
        Promotion(PromotionType.DoubleTournamentRating, "tournament", "promotion@doublePoints"),
        Promotion(PromotionType.InfiniteTournamentPasses, "ticket", "promotion@freePasses"));

    /// <summary>Goes on the shop's button, whose own click opens the shop; the mark only shows.</summary>
    public static NotificationSpecialChestPack ShopNews() => Make<NotificationSpecialChestPack>(n =>
    {
        var mark = Icon("sale", 40).AtRight(12).Hidden();
        n._notify = mark.Node;
        return Box(mark).Fill().ClickThrough();
    });

    /// <summary>Goes beside the heading of the gold packs, until the deal is owned.</summary>
    public static Button DoubleGold() => ShopPads.HeadingButton("offer@doubleGold", Tone.Primary)
        .Opens(RewardScreens.DoubleBonusPath, new() { openSettings = OpenSettings.OverAllWindowsBelowHeader })
        .Plus(new DisableElementForBuy { inAppOfferType = InAppOfferType.DoubleBonusDeal });

    static ShowFirstSpecialOffer Special() => Make<ShowFirstSpecialOffer>(s =>
        Box(Overlay(Skin.Medallion(Tone.Info)), s.currentImage = Icon(null, 48).AtCenter(0, 2), Plaque(s.percentText = Number())).Sized(Size, Size)
            .Clickable().Opens(UiManageablePanelType.StoreWindow, new() { shopPad = ShopPad.InApps }).Badged(new OffersFlashActivator()));

    static OfferButton Timed() => Make<OfferButton>(b => b.offerButton = RoundButton("chest_gold", Tone.Danger, Size)
        .Plus([Plaque(b.offerTimerText = Number()), .. b.sparks = [Spark(-24, 20), Spark(26, 10)]]));

    static NewComersSetButton Newcomers() => Make<NewComersSetButton>(b =>
        b.offerButton = RoundButton("gems_pile", Tone.Confirm, Size).Plus(Plaque(b.offerTimerText = Number())));

    static Node Spark(float x, float y) => Overlay(Skin.Spark, Theme.Parchment).Sized(26, 26).AtCenter(x, y).Node;

    static RectNode Plaque(Label text) => Box(text.Pt(14).OneLine()).Skinned(Skin.Pill).Sized(Size + 6, 22).AtBottom(0, -8);

    static PromotionInfo Promotion(PromotionType type, string icon, string key) => Make<PromotionInfo>(p => Row(p.timerPromotion = Make<TimerViewPanel>(t =>
        Pill(Icon(icon, 30), Text(key).Pt(16).Bold().OneLine(), t.textTimer = Number().Pt(16).Tinted(Theme.Gold)).High(38))))
        .Set(p => p.promotionType = type);
}
