/*
 * Builds the windows that hand out rewards, and the cells and lines that show a prize. Register
 * puts four message windows and the double bonus offer under their paths; Award builds all four,
 * and Letter adds the tutorial's controller to its own. The public builders return fresh pieces
 * for other screens. Some pieces nest as templates: PlaceRewards takes PlaceLine as its prefab,
 * PlaceLine takes Prize, and ChestContents takes RarityLine.
 */
using Varnholt.Content.Screens.Armoury;
using Varnholt.Game.Ui.Menu.Rewards;
using Varnholt.Game.Ui.Menu.RoadMap;
using Varnholt.Game.Ui.Store.Chests;

namespace Varnholt.Content.Screens.Menu;

/// <summary>The windows for rewards and messages from the server, and the reward cells that other screens share.</summary>
public sealed class RewardScreens : IContentPack
{
    /// <summary>
    /// The one path of these windows that is defined here; the other four come from constants of
    /// TournamentRewardWindow.
    /// </summary>
    public const string DoubleBonusPath = "Windows/DoubleBonusDeal";

    public void Register()
    {
        // The only window that turns isChained off, and so sets useNewAnimation to false. The
        // letter, the thanks and the promotion keep the default of true.
        Resources.Register(TournamentRewardWindow.rewardWindowResourceFolder, () => Award("reward@title", "laurel", isChained: false));
        // Letter needs no arguments, so the method itself is the factory; the calls to Award need
        // a lambda to carry theirs.
        Resources.Register(TournamentRewardWindow.messageWindowResourceFolder, Letter);
        Resources.Register(TournamentRewardWindow.thanksWindowResourceFolder, () => Award("reward@thanks", "gift"));
        Resources.Register(TournamentRewardWindow.promotionWindowResourceFolder, () => Award("reward@promotion", "sale"));
        Resources.Register(DoubleBonusPath, DoubleBonus);
    }

    /// <summary>A picture over its figure, or an item's card.</summary>
    public static RewardElement Cell(float size = 112) => Make<RewardElement>(c => Box(
        c.baseElement = Box(
            Overlay(Skin.Well),
            Glow(size * 0.9f, Theme.Gold.WithAlpha(0.4f)).AtTop(0, -size * 0.02f),
            c.icon = Icon(null, size * 0.72f).AtTop(0, size * 0.07f),
            c.amountText = Number().Pt(Math.Max(15, size * 0.19f)).Sized(size - 6, size * 0.3f).AtBottom(0, 2),
            c.customText = Small().Sized(size + 12, 56).AtBottom(0, -58).Hidden()),
        c.showProgressItemModel = ItemCards.Plain(size, size * 1.1f).AtCenter().Hidden(),
        c.ltAnimation = Motions.Pop()).Sized(size, size * 1.1f));

    /// <summary>A chest that shows its contents at a click.</summary>
    public static ChestRewardView ChestPreview(float size = 72) => Make<ChestRewardView>(v => Box(
        v.chestIcon = Icon(null, size).AtTop(),
        v.countText = Price("cards", 15).AtBottom(),
        v.descriptionViewTop = ChestContents().AtBottom(0, size + 16).ClickThrough().Hidden(),
        v.descriptionViewBot = ChestContents().AtTop(0, size + 16).ClickThrough().Hidden())
        .Sized(size, size + 14).Set(_ => (v.holdingAnimationCurve, v.popupAnimationTime) = (Curve.Smooth((0, 0.95f), (0.3f, 0.85f), (1, 0.85f)), 0.25f)));

    /// <summary>A chest's gold and cards in one line, for offers.</summary>
    public static OfferChestDescriptionView OfferChestContents() => Make<OfferChestDescriptionView>(d => Row(12,
        d.goldField = Price("gold", 16),
        d.container1 = CardCounts(Rarities.Common),
        d.container2 = CardCounts(Rarities.Rare),
        d.container3 = CardCounts(Rarities.Epic),
        d.container4 = CardCounts(Rarities.Legendary)));

    /// <summary>The rewards of a competition, a line for each place or range of places.</summary>
    public static TournamentRewardPanel PlaceRewards() => Make<TournamentRewardPanel>(p =>
        Scroll((p.rewardElementContainer = Column().Aligned(Alignment.Top)).RectNode).FadingEnds(Skin.WellTop, Skin.WellFoot)
            .Set(_ => p.rewardElementPrefab = PlaceLine()));

    /// <summary>What a chest holds, on a panel.</summary>
    public static ChestDescriptionView ChestContents() => Make<ChestDescriptionView>(d => Panel(
        Row(16,
            d.goldRangeView = Make<CurrencyRangeView>(r => r.currencyText = Price(r.currencyImage = Icon("gold", 28), 18)),
            d.cardsAmountText = Price("cards", 18)),
        d.rarityListView = Make<ChestDescriptionRarityListView>(l => (l.container = Column(4, Small("chestContents@atLeast")).Stretched().Wide())
            .Set(_ => l.rarityViewPrefab = RarityLine()))).Sized(270));

    /// <summary>
    /// One line of a chest's contents: the card back, the rarity's name and the number of cards.
    /// Icon and texts start empty. WithRarities runs after Make has returned the view and gives it
    /// the backs and name keys of all five rarities, so one template can serve for any of them.
    /// </summary>
    public static ChestDescriptionRarityView RarityLine() => Make<ChestDescriptionRarityView>(v =>
        Row(v.cardBackRarityImage = Icon(null, 30), v.rarityNameText = Text().Pt(16).Bold().OneLine().AlignLeft(), v.cardAmount = Number().Pt(18))
            .Set(_ => v.repaintRarity = true)).Set(WithRarities);

    /// <summary>Gives a line of cards the backs and names of the five rarities.</summary>
    public static void WithRarities(ChestDescriptionRarityView view)
    {
        (view.common, view.uncommon, view.rare, view.epic, view.legendary) =
            (Rarities.Common.GetBack(), Rarities.Uncommon.GetBack(), Rarities.Rare.GetBack(), Rarities.Epic.GetBack(), Rarities.Legendary.GetBack());
        (view.commonNameKey, view.uncommonNameKey, view.rareNameKey, view.epicNameKey, view.legendaryNameKey) =
            (RarityExtension.commonLocKey, RarityExtension.uncommonLocKey, RarityExtension.rareLocKey, RarityExtension.epicLocKey, RarityExtension.legendaryLocKey);
    }

    /// <summary>
    /// Builds only the counts that a chest of this best rarity can need, which relies on the enum
    /// rising from common to legendary. With Epic, the rare and epic tests pass and make labels
    /// showing "0", while the legendary test fails and leaves both the field and the row's place
    /// null. With Common, only the total remains. The row starts hidden, so whoever fills it must
    /// also show it.
    /// </summary>
    static RaritiesChestCardsDetailsView CardCounts(Rarities best) => Make<RaritiesChestCardsDetailsView>(v => Row(
        v.allText = Price("cards", 16),
        v.rareText = best >= Rarities.Rare ? Price("cards_rare", 16).Says("0") : null,
        v.epicText = best >= Rarities.Epic ? Price("cards_epic", 16).Says("0") : null,
        v.legendaryText = best >= Rarities.Legendary ? Price("cards_legendary", 16).Says("0") : null).Hidden());

    /// <summary>
    /// The first box holds both forms of a place, the laurel with a gold figure for a single one
    /// and the pill for a range, one over the other in the same 140 by 76. Neither is hidden here,
    /// so TournamentRewardElement has to choose. The prizes fill the rest of the line, each made
    /// from the Prize template.
    /// </summary>
    static TournamentRewardElement PlaceLine() => Make<TournamentRewardElement>(e => ListRow(
        Box(e.onePlaceBack = Icon("laurel", 72).AtCenter().Outer,
            e.onePlaceText = Number().Pt(26).Tinted(Theme.Gold),
            e.multiPlaceBack = Pill().Sized(128).AtCenter(),
            e.multiPlaceText = Number()).Sized(140, 76),
        e.rewardElementContainer = Row(12).Stretched().Wide()).Set(_ => e.rewardElementPrefab = Prize()));

    /// <summary>A cell of a place's prizes: the picture beside its figure. The cells share the line between them.</summary>
    static RewardElement Prize() => Make<RewardElement>(c => Box(
        c.baseElement = Box(
            Overlay(Skin.Well),
            c.icon = Icon(null, 56).AtLeft(12),
            c.amountText = Number().Pt(24).Fill(new Insets(76, 0, 12, 0))),
        c.showProgressItemModel = ItemCards.Plain(64, 70).AtCenter().Hidden(),
        c.ltAnimation = Motions.Pop()).AtLeast(196, 76).High(76).Wide());

    /// <summary>The tutorial's last step is a letter that addresses the player by name.</summary>
    static TournamentRewardWindow Letter()
    {
        // The note is the tutorial's alone; other letters leave it empty.
        var address = new TutorialRewardMessageController { _windowTitle = Text("reward@message"), _rewardTitle = Text().Tinted(Theme.Gold).RoomWhileFilled() };
        // The controller is made before the window because its two labels become part of it: one
        // as the title, the other as the note under the description. Text that the controller
        // writes to them therefore appears in the window.
        var window = Award(address._windowTitle, "mail", note: address._rewardTitle);
        // Award has already filled getButton, so the tag can be added only from here on.
        window.getButton.Tagged(UiManageableElementType.GetRewardButton);
        // The controller and the panel type sit on the window's own node, and only the letter has
        // them.
        return window.Plus(address, new UiManageablePanel { panelType = UiManageablePanelType.GameMessageWindow });
    }

    /// <summary>
    /// The common body of the four message windows. A caller chooses the title, the emblem and the
    /// animation, and may give a note; without one, null goes into the dialog's list and takes no
    /// line.
    /// </summary>
    static TournamentRewardWindow Award(Words title, string emblem, bool isChained = true, Label? note = null) => Make<TournamentRewardWindow>(w =>
    {
        // Keeps the dialog in a local because its backdrop is looked up in it further down and
        // listed among the excess graphics. That lookup needs a child named "Backdrop" with an
        // Image, or the build fails. The place's number lies over the emblem in the same box, and
        // two reward rows stand ready above the button.
        var dialog = Dialog(title, 680,
            Box(StillRays(300, Theme.Gold), Glow(200), Icon(emblem, 140).AtCenter(), w.placeText = Number().Pt(48).Tinted(Theme.Gold).Sized(90).AtCenter(0, 6))
                .Sized(200, 132),
            w.descriptionText = Text().Pt(20),
            note,
            w.rewardContainer1 = Row(12),
            w.rewardContainer2 = Row(12),
            w.getButton = Button("reward@take", Tone.Primary).Sized(240).Keys(Key.Enter).Plus(w.buttonAnimation = Motions.Pop()));
        (w.rewardElementPrefab, w.useNewAnimation) = (Cell(), isChained);
        (w.excessGraphics, w.excessGameObjects) = ([dialog.Find("Backdrop")!.Require<Image>()], []);
        // The button that completes the animation comes after the dialog, so it lies over it and
        // can take a click anywhere on the window.
        return Screen(Layer.Popup, dialog, w.completeAnimationButton = Backdrop(0));
    });

    /// <summary>
    /// The price label is created inside the button's own arguments, so buyCostText and the
    /// button's caption are one object. It starts empty and shows nothing until a price is written
    /// to it.
    /// </summary>
    static DoubleGoldOfferWindow DoubleBonus() => Make<DoubleGoldOfferWindow>(w => Dialog("double@bonus@deal@name",
        Box(StillRays(300, Theme.Gold), Icon("Pictures/Gold4", 170).AtCenter(), Number("x2").Pt(56).Tinted(Theme.Gold).AtBottomRight()).Sized(240, 180),
        Text("double@bonus@deal@desc@usual"),
        w.buyButton = Button(w.buyCostText = Text(), Tone.Primary).Sized(240),
        CloseButton().GoesBack()));
}
