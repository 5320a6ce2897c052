/*
 * Lays out the menu's top bar, with navigation and the player's identity on the left and the
 * boosters and balances pushed to the right by a spacer. Small game components are attached to the
 * labels to supply their figures, and MainMenuHeader receives the parts it handles through its
 * fields. As marks a widget with an element type, and Header searches the finished bar for those
 * marks to attach the level requirements.
 */
using Varnholt.Content.Screens.Armoury;
using Varnholt.Content.Screens.Shell;
using Varnholt.Game.Ui.Inventory.Figures;
using Varnholt.Game.Ui.Menu.Entries;
using Varnholt.Game.Ui.Menu.Profile;
using Varnholt.Game.Ui.Menu.Widgets;

namespace Varnholt.Content.Screens.Menu;

/// <summary>The strip above the menu's windows.</summary>
public static class HeaderScreen
{
    const float BoosterSize = 46;

    /// <summary>
    /// The ticket balance is the widget marked EnergyBar, so level 4 applies to it, and level 2 to
    /// the double experience booster.
    /// </summary>
    static readonly (HeaderElementType Element, int Level)[] Levels = [(HeaderElementType.EnergyBar, 4), (HeaderElementType.DoubleKillExp, 2)];

    /// <summary>
    /// The requirements are made in Set, once the children exist, because they are found by
    /// searching the bar. The join keeps only types that appear in Levels: DoubleGold has no entry
    /// there and so gets no requirement.
    /// </summary>
    public static MainMenuHeader Header() => Make<MainMenuHeader>(h => Row(12,
        h.backButton = Back(h).Outer,
        h.settingButton = RoundButton("settings", size: 52).Opens(SettingsScreen.Path).Outer,
        h.level = Identity().Node,
        Spacer(),
        Row(22,
            Row(DoubleReward(), DoubleGold(), DoubleExperience()),
            Counter("story", 104).Set(label => label.Node.Add(new CurrentGloryShower())).As(HeaderElementType.StoryBar),
            Make<CurrentArenaGloryShower>(g => g._currentArenaGloryCountText = Counter("glory", 112)).As(HeaderElementType.GloryBar),
            Balance("medal_red", Currency.MedalRed).As(HeaderElementType.RedMedals),
            Balance("medal_blue", Currency.MedalBlue).As(HeaderElementType.BlueMedal),
            Balance("ticket", Currency.BattlePass).Tagged(UiManageableElementType.TournamentPassesViewHeader).As(HeaderElementType.EnergyBar),
            OfferFilter.Build().As(HeaderElementType.FilterElement),
            h.goldElement = Gold().Outer,
            Gems()))
        .Padded(new Insets(16, 0, 24, 6)).Skinned(Skin.HeaderBar).AlongTop(Theme.HeaderHeight)
        .Set(bar => h.elementLevelRequirements =
        [
            .. bar.GetAllInChildren<HeaderElement>(includeInactive: true)
                .Join(Levels, element => element.Type, rule => rule.Element, (element, rule) => new ElementLevelRequirement(element.Node, rule.Level)),
        ]));

    static T As<T>(this T widget, HeaderElementType type) where T : SceneObject => widget.Plus(new HeaderElement { type = type });

    /// <summary>The menu's back button; Escape takes the same step through the menu's manager.</summary>
    static Button Back(MainMenuHeader h) => (h.headerBackButtonImage = Portrait(52, "back", Tone.Danger)).Named("Back").Clickable()
        .Tagged(UiManageableElementType.BackButton);

    /// <summary>
    /// The avatar and the nickname have components of their own, while the level, the bar and its
    /// figure all belong to ShowCurrentAccountExp.
    /// </summary>
    static ShowCurrentAccountExp Identity() => Make<ShowCurrentAccountExp>(e => Row(14,
        Make<AccountIcon>(a => a.iconImage = Avatar(58)).Plus(Tag(e.currentLevelText = Text(), Tone.Info).AtBottomRight(-10, -2)),
        Column(3,
            Make<NickNameText>(n => n.text = Number().Pt(18).AlignLeft()),
            e.sliderImage = Bar(Theme.Azure, 20, e.expText = Number())).Sized(180).Stretched()));

    /// <summary>
    /// The currency given to the component decides which balance is shown; the icon is only a
    /// picture, so the two must be kept in step by the caller.
    /// </summary>
    static Label Balance(string icon, Currency currency, float width = 104) =>
        Counter(icon, width).Set(label => label.Node.Add(new TournamentPointText { currency = currency }));

    static Label Gold() => Counter("gold", 156).Tagged(UiManageableElementType.GoldViewHeader).Set(label =>
    {
        label.Node.Add(new CurrentGoldShower());
        // This relies on Counter naming its picture "Icon"; under another name the search would
        // find nothing to tag or to catch the bursts.
        Motions.CatchBursts(label.Outer.Find("Icon")!.Tagged(UiManageableElementType.HeaderGoldCoin));
    });

    /// <summary>
    /// Gems are an ordinary balance in a wider counter, 136 units against the usual 104.
    /// </summary>
    static Label Gems() =>
        Balance("gems", Currency.Gems, 136).Tagged(UiManageableElementType.GemsViewHeader).As(HeaderElementType.Gems);

    static DoubleRewardHeaderUpdater DoubleReward() =>
        Make<DoubleRewardHeaderUpdater>(b => Box(b.activeGameObject = Running(b, "double")).Sized(BoosterSize, BoosterSize))
            .Tagged(UiManageableElementType.DoubleBonusButton).As(HeaderElementType.DoubleRewardBonus);

    /// <summary>
    /// The explanation is a sibling of the content, not its child, and a click on the booster
    /// switches it. The box stays 46 units wide, so the 300-unit panel hangs out of it without
    /// widening the row.
    /// </summary>
    static DoubleGoldHeaderElement DoubleGold() => Make<DoubleGoldHeaderElement>(b => Box(
        b.content = (b.button = Running(b, "boost_gold").Clickable().OnClick(b.SwitchDescriptionState)).Node,
        b.descriptionPanel = Explanation(Heading("booster@doubleGold"), Text("booster@doubleGold@desc"), BoosterType.DoubleGold))
        .Sized(BoosterSize, BoosterSize).Set(box => b.layoutElement = box.Require<LayoutElement>())).As(HeaderElementType.DoubleGold);

    /// <summary>
    /// The button encloses both the faded face and the running one, so it can be clicked in either
    /// state. Each state has its own explanation; the inactive one is made with empty labels, which
    /// are handed to the component.
    /// </summary>
    static DoubleExpHeaderElement DoubleExperience() => Make<DoubleExpHeaderElement>(b => Box(
        b.button = Box(
            b.inactiveGameObject = Portrait(BoosterSize, "experience").Plus(Times2()).Faded(0.55f).Outer,
            b.activeGameObject = Running(b, "experience")).Clickable(),
        b.descriptionActivePanel = Explanation(Heading("booster@doubleExp"), Text("booster@doubleExp@desc"), BoosterType.DoubleExp),
        b.descriptionInactivePanel = Explanation(b.inactivePanelText = Heading(), b.inactivePanelDescriptionText = Text()))
        .Sized(BoosterSize, BoosterSize)).Tagged(UiManageableElementType.DoublePointsHeader).As(HeaderElementType.DoubleKillExp);

    /// <summary>
    /// The dial must come before the timer: arguments are evaluated from left to right, and the
    /// timer takes b.sliderImage as its own, so that one dial serves both. The infinity sign lies
    /// almost where the timer does, 15 units below the edge against 13.
    /// </summary>
    static RectNode Running(BoosterHeaderElement b, string icon) => Box(
        Portrait(BoosterSize, icon, Tone.Info),
        b.sliderImage = Dial(Theme.Gold),
        Times2(),
        b.timer = Make<TimerViewPanel>(t => (t.textTimer = Number().Pt(14)).AtBottom(0, -13).Set(_ =>
            (t.sliderImage, t.fillMethod, t.timerFormat) = (b.sliderImage, FillMethod.Decreasing, TimerViewPanel.TimerFormat.TwoHighestValues))),
        b.subscriptionText = Number("∞").AtBottom(0, -15));

    static Label Times2() => Number("x2").Pt(15).Tinted(Theme.Gold).AtTopRight(-6, -4);

    /// <summary>
    /// With a booster given, a row with its time left is added; without one the panel gets null in
    /// that place. The offset of 68 leaves 68 - 46 = 22 units between the booster and the panel.
    /// </summary>
    static RectNode Explanation(Label title, Label text, BoosterType? booster = null) => Panel(
        title.Pt(18),
        text.Pt(16),
        booster is { } type ? Make<BoosterTimeLeft>(b => Row(b.text = Number())).Set(b => b.boosterType = type) : null).Sized(300).AtTop(0, 68).Hidden();
}
