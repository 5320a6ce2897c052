using Varnholt.Game.Ui.Inventory.Figures;
using Varnholt.Game.Ui.Store.Payment;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Content.Screens.Store;

/// <summary>The reward card and the price label, which every screen that sells or gives something uses.</summary>
public static class RewardCards
{
    public const float Width = 144;
    public const float Height = 192;

    static Sprite Treasure => Skin.Card(Rarities.None);

    /// <summary>A plain face-up card of any size: it leaves out the balance and the level's progress, for where it is small or has a caption of its own.</summary>
    public static RewardView FaceUp() => Make<RewardView>(card => Box(Fronts(card, isPlain: true))).Set(card => card.showFront = true).Sized(Width, Height);

    public static CostView Cost(float size = 20, bool marksFree = false) => Make<CostView>(cost => Row(4,
        cost.icon = Icon(null, size * 1.5f),
        cost.amountText = Number().Pt(size),
        cost.freeRectTransform = marksFree ? Caption("store@price@free").Pt(size).OneLine().Hidden().Node : null));

    /// <summary>The fronts of a card, of which the card shows one.</summary>
    internal static SceneObject[] Fronts(RewardView card, bool isPlain) =>
        [card.itemView = Item(isPlain), card.currencyView = Money(isPlain).Hidden(), card._softChestView = Chest().Hidden()];

    static ItemView Item(bool isPlain) => Make<ItemView>(v => Box(
        v.backImage = Overlay(Skin.Card(Rarities.Common)),
        v.icon = Picture().Fill(new Insets(12, isPlain ? 5 : 14, 12, isPlain ? 30 : 38)),
        v.levelText = Number().Pt(14).Tinted(Theme.Parchment).AtBottomLeft(12, 37),
        v.rewardAmountText = Number().Pt(24).AtBottomRight(12, 33),
        v.itemExpPanel = Progress().AlongBottom(22, 11)));

    static ItemExpPanel Progress() => Make<ItemExpPanel>(p => Box(
        p.noLevelExpLine = Overlay(Skin.BarFill, Theme.Azure * 1.3f).Fill(3),
        p.levelExpLine = Overlay(Skin.BarFill, Theme.Laurel * 1.3f).Fill(3),
        p.amountText = Number().Pt(15)).Skinned(Skin.Track));

    static CurrencyView Money(bool isPlain) => Make<CurrencyView>(v => Box(
        v.cardBackImage = Overlay(v.currencyBackSprite = Treasure),
        Overlay(Skin.Glow, Theme.Gold.WithAlpha(0.35f)).Fill(8),
        v.currencyIcon = Picture().Fill(isPlain ? new Insets(12, 10, 12, 36) : new Insets(12, 16, 12, 54)),
        v.currencyAmountText = Number().Pt(26).Tinted(Theme.Gold).AtBottom(0, isPlain ? 8 : 32),
        isPlain ? null : Box(v.currentCurrencyAmountText = Number().Pt(15)).Skinned(Skin.Track).AlongBottom(22, 11)))
        .Set(v => v.UsePlusSign = true);

    static SoftChestView Chest() => Make<SoftChestView>(v => Box(
        v._cardBackImage = Overlay(v._currencyBackSprite = Treasure),
        v._currencyIcon = Picture().Fill(new Insets(8, 8, 8, 30)),
        v._leagueText = Number().Pt(15).AlongBottom(24, 10)));
}
