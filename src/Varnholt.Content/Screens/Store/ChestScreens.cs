/*
 * Builds the chest controls of the main menu and the two windows behind them. SlotRow and
 * VictoryChest each return a view whose fields are filled while its node tree is put together, and
 * both hand the player on to the window that Details builds. That window in turn holds the one
 * from GetNotified, found by its resource path. Register must therefore have run before these
 * views are built. Arguments are evaluated from left to right, so a part that reads a field, such
 * as an animation aimed at chestImage, has to come after the part that assigns it.
 */
using Varnholt.Content.Screens.Menu;
using Varnholt.Game.Ui.Menu.RoadMap;
using Varnholt.Game.Ui.Store.Chests;

namespace Varnholt.Content.Screens.Store;

/// <summary>The chest slots and the victory chest of the main menu, and the window with a chest's details.</summary>
public sealed class ChestScreens : IContentPack
{
    /// <summary>
    /// Register stores the window under this path and Details requires it by the same one, so both
    /// must keep using the constant.
    /// </summary>
    const string GetNotifiedPath = "Windows/GetNotified";
    const float SlotWidth = 98;
    const float SlotHeight = 128;
    const int VictoryStars = 3;

    /// <summary>
    /// The swings die out at 0.4 and the rest of the curve is flat. With the duration of 1.8 used
    /// below, the chest moves for 0.72 and then rests for 1.08. Both ends are 0, so repeated rounds
    /// join without a jump.
    /// </summary>
    static readonly Curve Wobble = Curve.Smooth((0, 0), (0.08f, 7), (0.16f, -7), (0.24f, 5), (0.32f, -3), (0.4f, 0), (1, 0));

    /// <summary>
    /// Goes out to the full offset at the halfway point and back to the start, so a looping drift
    /// has no seam.
    /// </summary>
    static readonly Curve Sway = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));

    /// <summary>
    /// A property, not a field, so that the panel is looked up when a chest view is built and not
    /// when this type is first used, which could be before Register.
    /// </summary>
    static Node DetailsWindow => UiManageablePanelStorage.GetPanel(UiManageablePanelType.OpeningChestDetailsWindow)!;

    public void Register()
    {
        // Both registrations pass a method, not a finished window. Details looks up
        // GetNotifiedPath only when it runs, which is why it can be registered before the window
        // it needs.
        MenuWindows.Register(UiManageablePanelType.OpeningChestDetailsWindow, Details, HeaderElementType.Gems, HeaderElementType.EnergyBar);
        Resources.Register(GetNotifiedPath, GetNotified);
    }

    /// <summary>Shows five slots; the rest are a scroll away.</summary>
    public static OpeningChestPanel SlotRow() => Make<OpeningChestPanel>(p =>
    {
        // The template comes from a second call to Slot, so it does not carry the tag and
        // highlight that mark the first chest alone.
        var first = Slot().Tagged(UiManageableElementType.FirstOpeningChest).Highlightable();
        (p.prefabOpeningChestElement, p.openingChestElementInstances) = (Slot(), [first]);
        var row = Row(6, first).Padded(new Insets(4, 12, 4, 2));
        p.container = row;
        // The 32 is what five slots need besides their own widths: four gaps of 6 and 4 of padding
        // at either end. That gives 5 * 98 + 32 = 522, so a change to the row's gap or side
        // padding must be made here too.
        return Scroll(row).Sized(5 * SlotWidth + 32, SlotHeight + 24).Set(scroll => scroll.Plus(new ScrollViewWarp { scrollRect = scroll }).Bar!.Faded(0.35f));
    });

    /// <summary>
    /// The chest picture takes 84 from an inset of 6 and so ends at 90, which is why the text
    /// column starts at 92. The wobble here plays one round and does not start by itself.
    /// </summary>
    public static OpeningVictoryChestElement VictoryChest() => Make<OpeningVictoryChestElement>(v => v.mainButton = Box(
        v.backImage = Overlay(v.brownBack = Skin.Panel),
        Box(v.chestImage = Picture()).Sized(84, 84).AtLeft(6),
        Column(4,
            v.chestNameText = Heading("victoryChest@name").Pt(16),
            v.openText = Caption("chestSlot@open"),
            v.starsPanel = Stars(30),
            v.timerViewPanel = Timer()).Fill(new Insets(92, 6, 10, 6)),
        v.fadeBackgroundBtn = Solid(Theme.Ink.WithAlpha(0.35f)).Skinned(Skin.Plate).Fill(3).Clickable(),
        v.chestAnimation = Wobbling(v.chestImage.Node, loops: false),
        new Image { Color = Color.Clear }).Sized(280, 88).Clickable())
        .Set(v => (v.goldenBack, v.detailsWindow, v.detailsWindowDescriptionKey) = (Skin.Card(Rarities.Legendary), DetailsWindow, "victoryChest@text"));

    public static TimerViewPanel Timer() => Make<TimerViewPanel>(timer => timer.textTimer = Countdown());

    /// <summary>
    /// A looping wobble starts as soon as its node is enabled and gets a loopCount of 0. The other
    /// kind plays one round and waits for its owner to start it.
    /// </summary>
    static RotateAnimation Wobbling(Node target, bool loops) =>
        new() { animatedObject = target, rotationCurve = Wobble, duration = 1.8f, loopCount = loops ? 0 : 1, playOnEnable = loops };

    /// <summary>
    /// The parts for the different states of a slot are stacked in one box, and the view holds a
    /// reference to each. The clock's wobble is added to the clock's own node, inside the timer, so
    /// it starts when that node is enabled.
    /// </summary>
    static OpeningChestElement Slot() => Make<OpeningChestElement>(s => s.mainButton = Box(
        s.backImage = Overlay(Skin.Panel),
        Box(StillRays(150, Theme.Gold)).Fill(4).Clipped().Named("Shine"),
        s.chestImage = Icon(null, 92).AtCenter(0, 1),
        s.questionMarkBack = Title().Says("?").Faded(0.2f),
        s.newSlotMask = Icon("plus", 44).AtCenter(0, 20).Node,
        s.newSlotText = Small("chestSlot@new").AlongBottom(44, 8),
        s.timerViewPanel = Make<TimerViewPanel>(timer => Box(
            s.timerBackImage = Overlay(Skin.Badge(Tone.Info)),
            timer.textTimer = Number().Pt(15).Fill(new Insets(12, 0, 2, 0)),
            Icon("clock", 22).AtLeft(-7).Set(clock => s.timerAnimation = clock.Node.Add(Wobbling(clock.Node, loops: true))))
            .Skinned(Skin.Pill).Sized(88, 26).AtTop(0, -6)),
        s.openText = Text("chestSlot@open").Pt(16).Bold().Outlined().OneLine().AlongBottom(24, 8),
        s.costViewPanel = RewardCards.Cost(17).AtBottom(0, 8),
        Box(s.chestOpeningAnimation = Motions.Pulse(1.4f, 1.06f).Set(pulse => pulse.AnimatedObject = s.chestImage.Node)),
        new Image { Color = Color.Clear }).Sized(SlotWidth, SlotHeight).Clickable()).Set(s =>
        {
            // Find needs the finished tree, so this runs after Make, and the name must match the
            // one given to the rays in the box above. The wobble sits on the rays' node but turns
            // the chest picture, so enabling the rays also sets the chest moving.
            s.chestReadyToCollectAnimation = s.Node.Find("Shine")!.Add(Wobbling(s.chestImage.Node, loops: true));
            (s.plusBack, s.blackBack, s.brownBack) = (Skin.Panel, Skin.Panel, Skin.Panel);
            (s.greenBack, s.blueBack, s.goldenBack) = (Skin.Card(Rarities.Uncommon), Skin.Card(Rarities.Rare), Skin.Card(Rarities.Legendary));
            (s.detailsWindow, s.moreSlotsWindow) = (DetailsWindow, UiManageablePanelStorage.GetPanel(UiManageablePanelType.MoreChestsSlot));
        });

    static StarsPanel Stars(float size) => Make<StarsPanel>(panel =>
    {
        // The array is filled before the row is built because both must use the same nodes; a lazy
        // query would create a second set of stars. Only the filled stars are stored, so hiding
        // one uncovers the empty star beneath it.
        panel.stars = [.. Enumerable.Range(0, VictoryStars).Select(_ => Icon("star", size).Fill().Node)];
        return Row(4, [.. panel.stars.Select(star => Icon("star_empty", size).Plus(star))]);
    });

    /// <summary>
    /// The close button and the backdrop both go into closeButtons, so the view treats a click
    /// beside the dialog like one on the button. The button inside the ad panel is also stored as
    /// reduceTimerButton.
    /// </summary>
    static OpeningChestDetailsWindow Details() => Make<OpeningChestDetailsWindow>(w => Dialog(w.chestNameText = Text(), 720,
        Row(24,
            Column(4,
                Box(StillRays(330, Theme.Gold.WithAlpha(0.4f)), Glow(260), Floating(w.chestImage = Picture())).Sized(260, 220),
                w.chestLeagueText = Heading().Pt(18),
                w.timer = Timer().Set(timer => w.timerAnimation = timer.Node.Add(Motions.Pop()))),
            Well(6,
                Section("chestDetails@holds"),
                w.currencyView = Make<CurrencyRangeView>(gold =>
                    ContentsRow(gold.currencyImage = Icon(null, 40), Text("goldShopBtn"), gold.currencyText = Number().Tinted(Theme.Gold))),
                Column(6, w.rarityViews = [RarityRow(), RarityRow(), RarityRow(), RarityRow()]).Wide()).Wide()),
        w.victoryChestDescription = Text(),
        w.starsPanel = Stars(56),
        Row(16,
            w.reduceTimerPanel = AdPanel().Set(panel => w.reduceTimerButton = panel.openButton),
            w.openChestButton = Button(Tone.Primary, w.openChestText = Caption("chestSlot@start"), w.openCost = RewardCards.Cost(22)).AtLeast(260).High(60)
                .Keys(Key.Enter).Tagged(UiManageableElementType.OpenChestButton),
            w.reduceTimerAdminButton = IconButton("bug")),
        CloseButton().Set(w.closeButtons.Add)).WithBackdrop(w.closeButtons.Add))
        .Set(w => (w.openChestWindowPrefab, w._getNotifiedWindow) = (RevealScreen.Template, Resources.Require<Node>(GetNotifiedPath)));

    /// <summary>
    /// The picture drifts inside a carrier that drifts too, so their offsets add up. When both are
    /// at full reach, (2, 6) and (-2, -3) leave the picture at (0, 3).
    /// </summary>
    static RectNode Floating(Image picture)
    {
        var carrier = Box(picture);
        return Box(carrier, new NoiseAnimation { moveNoise1Animation = Drift(carrier, new(2, 6)), moveNoise2Animation = Drift(picture.Outer, new(-2, -3)) });

        static PositionChangeAnimation Drift(RectNode node, Vector2 to) =>
            node.Add(new PositionChangeAnimation { animatedObject = node, endPosition = to, duration = 3, xPositionChangeCurve = Sway, yPositionChangeCurve = Sway });
    }

    /// <summary>
    /// Hides the shared Well within this class, so calls here must give the gap first, and the
    /// shared one has to be named through Blocks.
    /// </summary>
    static RectNode Well(float gap, params SceneObject?[] parts) => Blocks.Well(parts).Spaced(gap).Padded(12);

    static RectNode ContentsRow(Image icon, Label name, Label amount) => ListRow(icon, name.Bold().AlignLeft(), amount).Padded(12, 2).High(48);

    static ChestDescriptionRarityView RarityRow() => Make<ChestDescriptionRarityView>(v =>
        ContentsRow(v.cardBackRarityImage = Icon(null, 40), v.rarityNameText = Text(), v.cardAmount = Number())).Set(v =>
    {
        v.repaintRarity = true;
        RewardScreens.WithRarities(v);
    });

    static ReduceTimerPanel AdPanel() => Make<ReduceTimerPanel>(p => Row(p.openButton = Button(Tone.Premium,
        p.adsImage = Icon("ad", 36),
        Column(0,
            p.openText = Caption("chestSlot@openNow").Pt(18),
            p.minusTimeText = Caption("chestDetails@minusTime").Pt(18),
            p.tokensLeftText = Number().Pt(14))).High(60).AtLeast(220)));

    static GetNotifiedWindow GetNotified() => Make<GetNotifiedWindow>(w => Dialog("getNotified@title", 480,
        Box(Glow(200), Icon("bell", 110).AtCenter()).Sized(200, 120),
        w._okButton = Button("purchaseOkeyButton", Tone.Primary).Sized(200).Keys(Key.Enter)));
}
