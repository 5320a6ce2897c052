/*
 * Builds the daily quests window and the quest progress cards shown on a battle's canvas, and
 * wires their parts into the game's own view components. Register hands Quests to the menu as the
 * builder for its panel type, and ProgressAfterBattle is called for the cards. The builders share
 * one pattern: Make supplies the component, the layout expression assigns its fields while nesting
 * the nodes, and a closing Set fills in prefabs, sprites and text keys. Pages and Chest also take
 * the QuestPanel, since they fill fields of the window besides those of their own component.
 */
using Varnholt.Content.Screens.Menu;
using Varnholt.Game.Quests.Daily.Views;
using Varnholt.Game.Quests.Daily.Window;
using Varnholt.Game.Ui.Menu.Header;
using Varnholt.Game.Ui.Store.Calendar;

namespace Varnholt.Content.Screens.Quests;

/// <summary>The daily quests window with its chest and gifts, and the progress cards after a battle.</summary>
public sealed class QuestScreens : IContentPack
{
    /// <summary>
    /// Shared by the quest card, the free slot and the locked slot, so that the column keeps its
    /// rhythm whichever of them fills a place.
    /// </summary>
    const float SlotHeight = 170;
    /// <summary>
    /// Gift numbers run from 1 to this count, and the row beside the chest is sized by hand for
    /// three cards of 114.
    /// </summary>
    const int GiftsADay = 3;

    /// <summary>
    /// The order is a contract: QuestCard and ProgressCard unpack the tuple by position into their
    /// five sprite fields, so swapping two entries swaps the medals of two difficulties. The
    /// sprites are looked up at each use, when a card is built, and not when the class loads.
    /// </summary>
    static (Sprite Easy, Sprite Normal, Sprite Hard, Sprite VeryHard, Sprite Impossible) Medals => (SpriteOf("medal_green")!, SpriteOf("medal_blue")!, SpriteOf("medal_red")!, SpriteOf("skull")!, SpriteOf("crown")!);

    public void Register() => MenuWindows.Register(UiManageablePanelType.QuestsWindow, Quests, HeaderElementType.Gems);

    /// <summary>Goes on a battle's canvas, above its end panels.</summary>
    public static QuestProgressChangedPanel ProgressAfterBattle() => Make<QuestProgressChangedPanel>(p =>
        p.viewsContainer = Column().Aligned(Alignment.BottomRight).Fill(16).Set(_ => p.progressChangedViewPrefab = ProgressCard()));

    /// <summary>
    /// Quest rows go into an empty container that QuestPanel fills from the three prefabs below.
    /// The right column stays 400 wide, so the left one takes up what the window has to spare.
    /// </summary>
    static QuestPanel Quests() => Make<QuestPanel>(p => FixedWindow("quests@title", keepsWidth: true, Row(16,
            p.questContainer = Column(10).Aligned(Alignment.Top).Grow(),
            Column(10, Pages(p).Grow(), Gifts()).Stretched().Sized(400).Tall()).Stretched().Grow())
        .Plus(p.changeQuestPanel = ChangeQuestion())
        .Set(_ =>
        {
            (p.questViewPrefab, p.waitForQuestPrefab, p.lockedQuestViewPrefab) = (QuestCard(), FreeSlot(), LockedSlot());
            (p.cupSprites, p.coinSprites) = ([SpriteOf("quest_points")!], [SpriteOf("gold")!]);
            // Resolved while the window is being built, so RateAppDialog.Path must be registered
            // by then; ShellScreens does that in its Register.
            p.rateAppWindow = Resources.Require<Node>(RateAppDialog.Path);
        }));

    /// <summary>
    /// The medal sits in a fixed box of 112 and starts without a picture, so the texts beside it
    /// line up from card to card. Rewards are not laid out here: the reward view gets an empty row
    /// and Prize as the prefab to fill it with.
    /// </summary>
    static QuestView QuestCard() => Make<QuestView>(v => ListRow(
        Box(v.questDifficultyImage = Icon(null, 72).AtCenter()).Sized(112, 112),
        Column(6,
            v.nameText = Heading().OneLine().AlignLeft().Wide(),
            v.descriptionText = Text().AlignLeft().Wide().High(48),
            v.progressImage = Bar(Theme.Laurel, 26, v.progressText = Number().Pt(17)).Wide()).Wide(),
        Column(8,
            v.rewardView = Make<QuestRewardView>(r => r.rewardContainer = Row(8).Set(_ => r.itemViewPrefab = Prize())),
            v.collectRewardButton = Button("quests@collect", Tone.Confirm).Sized(168, 46)).Sized(184),
        v.changeButton = IconButton("refresh", size: 44)).High(SlotHeight)
        .Set(_ => (v.easyQuestSprite, v.normanQuestSprite, v.hardQuestSprite, v.veryHardQuestSprite, v.impossibleQuestSprite) = Medals));

    static QuestRewardItemView Prize() => Make<QuestRewardItemView>(i =>
        Well(i.rewardImage = Icon(null, 46), i.rewardAmountText = Number().Pt(18)).Spaced(0).Padded(4).Sized(80, 82).Set(_ => i.rewardPointsTextColor = Theme.Gold));

    /// <summary>
    /// The ad button's fader is given the Image of the button's own outer node, so that node must
    /// have one or Require has nothing to return.
    /// </summary>
    static WaitForQuestView FreeSlot() => Make<WaitForQuestView>(v => Well(Row(24,
        Icon("hourglass", 72),
        Make<NextQuestTimer>(t => t.timerText = Number().Pt(30)).Wide(),
        Row(
            v.buyQuestButton = Button(Tone.Premium, Price("gems").Says("10")).Sized(120),
            v.buyQuestWithAdsButton = Button(Tone.Info, Icon("ad", 36)).Sized(120)
                .Set(button => button.Outer.Add(new NoAdsButtonFader { targetGraphics = button.Outer.Require<Image>() })))).Wide()).Padded(24, 8).High(SlotHeight).Wide());

    static LockedQuestView LockedSlot() => Make<LockedQuestView>(v =>
        Well(Icon("lock", 56), v.fightsLestText = Text().Tinted(Theme.Muted)).High(SlotHeight).Wide().Set(_ => v.fightsLeftLockKey = "quests@locked"));

    /// <summary>
    /// The chest is the one page at present, but pages and dots both come from panelsToScroll, so a
    /// further page is added to that list and gets its dot by itself.
    /// </summary>
    static PanelScroller Pages(QuestPanel window) => Make<PanelScroller>(s =>
    {
        // Must come first: the page list and the description view below both read
        // window.chestRewardPanel.
        window.chestRewardPanel = Chest(window);
        s.panelsToScroll = [window.chestRewardPanel.Outer];
        // The scroller keeps the gold dots; the layout puts each over a dark one, which remains
        // visible where the gold is hidden.
        s.panelPoints = [.. s.panelsToScroll.Select(_ => Dot(Theme.Gold))];
        // The chest's description is added last and outside the clipped box, so it lies over the
        // arrows and is not cut at the page's edge.
        return Box(
            Box([.. s.panelsToScroll]).Clipped(),
            Row(8, [.. s.panelPoints.Select(lit => Box(Dot(Theme.Ink), lit).Sized(10, 10))]).AtBottom(0, 10),
            s.prevButton = IconButton("left", size: 36).AtLeft(10),
            s.nextButton = IconButton("right", size: 36).AtRight(10),
            s.notifyNextButton = Dot(Theme.Gold).Sized(12, 12).AtRight(8, 16).ClickThrough(),
            s.swipeDetector = new(),
            window.chestRewardPanel.descriptionView = RewardScreens.ChestContents().AtCenter().Hidden()).Skinned(Skin.Panel);

        static RectNode Dot(Color color) => Overlay(Skin.Circle, color).Outer;
    });

    /// <summary>
    /// The chest picture with its rays is itself the collect button. The cup icon belongs to two
    /// owners: the window keeps it as chestCupImage, and the chest panel makes it hop through
    /// burstJumpingFeedBack.
    /// </summary>
    static ChestRewardPanel Chest(QuestPanel window) => Make<ChestRewardPanel>(c => Column(6,
        Section("quests@chest"),
        c.collectRewardButton = Box(
            c.chestHighlight = Box(Make<ChestBackAnimation>(back => back.backMainImage = Overlay(Skin.Rays, Theme.Gold).Sized(280, 280).AtCenter().Outer)),
            c.chestImage = Picture(null)).Sized(190, 130).Clickable(),
        c.chestNameText = Caption().Pt(18),
        Row(4,
            window.chestCupImage = Icon("quest_points", 38).Outer.Set(cup => c.burstJumpingFeedBack = [Motions.Jumping(cup, hop: 24)]),
            c.rewardProgressImage = Bar(Theme.Azure, 26, c.rewardProgressText = Number().Pt(17)).Wide()).Sized(300)).Padded(new Insets(24, 12, 24, 24)));

    static RectNode Gifts() => Panel(Section("quests@gifts"),
        Row(10, [.. Enumerable.Range(1, GiftsADay).Select(Gift)]), NextGifts()).Padded(16, 12);

    // A band under the three of the day once they are all taken.
    static TimeLeftGiftUiController NextGifts() => Make<TimeLeftGiftUiController>(t =>
        Pill(t.textTitle = Text("quests@gifts@next").Pt(16).OneLine(), Icon("clock", 24), t.timerText = Number().Pt(17))
            .Set(pill => t.imageBack = pill.Require<Image>()));

    /// <summary>
    /// Two clear layers catch the clicks. The reward layer is added after the info layer and covers
    /// it, so while it is shown a click takes the gift instead of asking about it. The first gift
    /// alone also carries the FirstGiftInQuests marker; for 2 and 3 the added element is null.
    /// </summary>
    static DailyGiftElement Gift(int index) => Make<DailyGiftElement>(g => Box(
        g.boxView = Icon("gift", 68).AtTop(0, 10).Outer,
        g.goldView = Icon("gold", 56).AtTop(0, 16).Outer,
        g.successGiftView = Icon("check", 60).AtCenter().Outer,
        g.textCard = Number().Pt(16).Sized(108).AtBottom(0, 12),
        g.infoButton = Solid(Color.Clear).Fill().Clickable(),
        g.getRewardView = Solid(Color.Clear).Fill().Plus(Halo(Theme.Gold), Tag("quests@take", Tone.Confirm).AtBottom(0, 8)).Clickable().Set(g.buttonRewards.Add)
            .Plus(index == 1 ? new UiManageableElement { Type = UiManageableElementType.FirstGiftInQuests } : null).Outer)
        .Sized(114, 120).Skinned(Skin.Well).Set(_ => (g.indexGift, g.goldColor) = (index, Theme.Gold))).Named($"Gift{index}");

    /// <summary>
    /// The three confirm buttons stand for a change that is free, paid with an ad or paid in gems.
    /// The gem button's label is kept as changeCostText, so the panel can write the price into it.
    /// The dialog starts hidden.
    /// </summary>
    static ChangeQuestPanel ChangeQuestion() => Make<ChangeQuestPanel>(p => Dialog("quests@change@title",
        p.changeQuestText = Text().Pt(20),
        p.changeForFreeText = Text("quests@change@free").Tinted(Theme.Good),
        Row(16,
            p.cancelButton = Button("cancel").Sized(200),
            p.changeForFreeButton = Button("quests@change@ok", Tone.Primary).Sized(200),
            p.changeForAdsButton = Button("quests@change@ok", Tone.Info, "ad").Sized(220),
            p.changeForCurrencyButton = Button(Tone.Premium, p.changeCostText = Price("gems")).Sized(200)),
        p.closeButton = CloseButton()).Set(_ => p.changeQuestKey = "quests@change@text")).Hidden();

    // Low enough that two fit under a battle's end panel, beside its buttons.
    static QuestProgressChangedView ProgressCard() => Make<QuestProgressChangedView>(v => Panel(Row(
        v.questDifficultyImage = Icon("medal_green", 40),
        Column(2, v.questNameText = Heading().Pt(17).OneLine(), v.questProgressImage = Bar(Theme.Laurel, 20, v.questProgressText = Number().Pt(15)).Wide().Set(bar => bar.FillAmount = 0)).Wide()).Wide())
        .Padded(12, 6).Sized(300).ClickThrough()
        .Set(_ => (v.easyQuestSprite, v.normanQuestSprite, v.hardQuestSprite, v.veryHardQuestSprite, v.impossibleQuestSprite) = Medals));
}
