/*
 * Builds the one victory panel that serves all the battle types listed in Build. For each type,
 * Block puts a column of figures into a shared box and returns a hidden group with the prize and
 * buttons, and ExitBtnsContainer keeps a reference to each group. The story, arena, archer and
 * lesson groups are reward screens themselves, with their fields filled in while the nodes are
 * laid out. Chests open their windows in a layer shared by the groups and kept apart from the
 * panel's own body.
 */
using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Battle.Payouts;
using Varnholt.Game.Battle.Results;
using Varnholt.Game.Shell.Ads.AfterBattle;
using Varnholt.Game.Tutorial.Fights;
using Varnholt.Game.Ui.Menu.Widgets;
using static Varnholt.Content.Screens.Battle.EndParts;
using static Varnholt.Game.Data.Tutorials.UiManageablePanelType;

namespace Varnholt.Content.Screens.Battle;

/// <summary>The victory panel. Each reward screen lies in its own battle type's group, since it pays as soon as it is shown.</summary>
static class VictoryScreen
{
    public static GamePanelVictory Build() => Make<GamePanelVictory>(panel =>
    {
        // Both exist before the groups, because each block adds its figures to the first and the
        // chest screens keep the second as the place for their windows.
        var (stats, windows) = (Box(), Windows());
        // Go by the BattleType given to Block, not by the field's name: _btnsForTournament holds
        // the story group, _btnsForSingle the arena's, and the tournament's own is
        // panelForBattleRoyale. A new battle type needs both a block and a field here.
        var groups = Make<ExitBtnsContainer>(c => Box(
            c._btnsForTournament = Block(panel, stats, BattleType.Story, [Kills(), Experience()], Story(windows)),
            Arena(panel, stats, windows).Set(group => c._btnsForSingle = group),
            c.panelForBattleRoyale = Block(panel, stats, BattleType.BattleRoyal, TournamentStats(), Tournament()),
            c.panelForArcher = Block(panel, stats, BattleType.ArcherFight, [Kills(), Experience(), ArcherPrize()], Archer()),
            c.panelWaveEvent = Block(panel, stats, BattleType.WaveEventFight, [Kills(), Experience()], WaveButtons(windows), alone: true),
            c.btnsForTutorial = Block(panel, stats, BattleType.Tutorial, [], Tutorial(windows)),
            c.buttonsNone = Block(panel, stats, BattleType.None, [Kills(), Experience()], FriendButtons(), alone: true)));
        var crest = Box(Icon("laurel", 204).AtTop(0, -6), Icon("swords", 96).AtTop(0, 44),
            Banner(Tone.Danger, panel.victoryText = Title("resultVictory").Pt(44).OneLine(), panel.exclamationPointText = Title().Says("!").Pt(44).OneLine())
                .AtBottom());
        // The windows are a sibling of the layout and not its child: UnderWindows turns the
        // layout's opacity to 0 while a window is open, and would fade the window along with it.
        return Box(Gloom(Theme.Ink, 0.5f), Layout(panel, crest, stats, groups).Plus(new UnderWindows { windows = windows }), windows)
            .Plus(new UiManageablePanel { panelType = BattleVictory });
    });

    static ShowRewardStory Story(Node windows) => Make<ShowRewardStory>(s => Group(Chest(s, windows),
        s.adsButton = AdButton(s.adsButtonText = Figure(), s.adsButtonRewardImage = Icon("gold_pile", 40)),
        s.buttonNextFight = Continue()).Plus(new ResultNewLigueShower()).Set(_ => s.adsRewardAmount = 500));

    /// <summary>
    /// The reward screen is made first because its glory labels stand in the figures column,
    /// outside its own group; the same ShowRewardArena thus drives nodes in both halves of the
    /// panel.
    /// </summary>
    static RectNode Arena(GamePanelVictory panel, Node stats, Node windows)
    {
        var screen = Make<ShowRewardArena>(s => Group(Chest(s, windows),
            s.adsButton = AdButton(Figure().Plus(new ResultAllGloryShower { append = "+" }), s.gloryImage = Icon("glory", 36))
                .Plus(s.doublePoints = new X2ArenaPointsController()),
            s.buttonNextFight = ToMenu(ToArena)));
        var ticket = Line("ticket", "result@ticket", Figure().Says("+1").Tinted(Theme.Good));
        // The component sits on the shared box and only refers to the line, so hiding the line
        // does not switch the component off. A hidden ticket also takes no turn in the chain of
        // figures.
        stats.Add(new ResultBattleRoyalTicketShow { ticketGameObject = ticket });
        return Block(panel, stats, BattleType.Arena,
        [
            Kills(),
            Experience(),
            Line("glory", "result@glory", Change(screen.oldGloryText = Figure(), screen.newGloryText = Figure()),
                screen.rewardGloryPointsText = Figure().Tinted(Theme.Good)),
            ticket,
        ], screen);
    }

    /// <summary>
    /// Fills in the fields that the story and arena screens have in common. The picture starts
    /// empty, and the chest's reward windows open in the given layer, not inside this column.
    /// </summary>
    static RectNode Chest(ChestRewardScreen screen, Node windows) => Column(4,
        Spotlight(screen.rewardImage = Stirring(Icon(null, 210))),
        Row(screen.noSlotsText = Text("result@noSlots").Pt(16).Tinted(Theme.Bad),
            screen.manualOpenChestButton = Button("result@openNow", Tone.Premium).Sized(170, 44))).Set(_ => screen.rewardContainer = windows);

    /// <summary>
    /// Kills are counted here by a tournament component instead of by Kills(), and survival shows a
    /// check mark where the other lines have a figure.
    /// </summary>
    static SceneObject[] TournamentStats() =>
    [
        Line("skull", "result@kills", Figure().Plus(new ResultBattleRoyalShower())),
        Line("shield", "result@survived", Icon("check", 30)).Plus(new ResultBattleRoyalSurvivalShower()),
        Make<ResultBattleRoyalBoosterPointsShower>(s => Line("double", "result@boosterPoints", s.countText = Figure().Tinted(Theme.Good))),
        Experience(),
    ];

    /// <summary>
    /// The way back has two sets of panels, one for the royale tournaments and one for the daily
    /// ones, since they are entered from different windows. The tokens-left label hangs 22 below
    /// the ad button's lower edge.
    /// </summary>
    static RectNode Tournament() => Group(
        Make<ResultBattleRoyalRatingShower>(s => Column(4,
            Spotlight(Icon("trophy", 150)), Heading("result@points"), Change(s.oldRatingText = Figure().Pt(30), s.newRatingText = Figure().Pt(36)).High(44))).Outer,
        Make<ReturnBattlePassController>(r => AdButton(Figure().Says("+1"), Icon("ticket", 40))
            .Plus(r.tokensLeftText = Small().Outlined().OneLine().AtBottom(0, -22)).Set(_ => r.ticketSprite = SpriteOf("ticket"))),
        Continue().Plus(new ResultBtnToMainMenuNewTourneys
        {
            _preloadedPanelsRoyaleTourneys = [MainMenu, BattleModesWindow, TournamentWindow],
            _preloadedPanelsDailyTourneys = [MainMenu, EventsWindow, RarityTournamentWindow1],
        }));

    /// <summary>
    /// This overload is the text line among the figures; the one that takes a ShowRewardArcher is
    /// the large picture on the prize side.
    /// </summary>
    static RectNode ArcherPrize() => Line("gift", "result@archer@prize", Figure().Plus(new ResultArcherReward { append = "+" }));

    /// <summary>
    /// The prize and the countdown to the next one lie in the same box, one over the other, so only
    /// one of the two should be visible. Continue calls the screen's own ContinueClick, which has
    /// ToArchers at hand as the panels to preload.
    /// </summary>
    static ShowRewardArcher Archer() => Make<ShowRewardArcher>(s => Group(
        Box(s.rewardLine = Column(4, ArcherPrize(s), s.countRewardText = Figure().Pt(36).Tinted(Theme.Gold)),
            s.nextRewardLine = Column(Icon("archer", 120), Text("result@archer@spent"), s.timerViewPanel = Make<TimerViewPanel>(t => t.textTimer = Countdown()))),
        s.adsButton = AdButton(Figure().Says("×2"), s.adsButtonRewardImage = Icon(null, 40)),
        Continue().OnClick(s.ContinueClick)).Set(_ => s.preloadedPanels = ToArchers));

    /// <summary>The prize in the glow of its kind: gold for gold, violet for gems and passes.</summary>
    static RectNode ArcherPrize(ShowRewardArcher s) => Box(
        Glow(300, Theme.Gold.WithAlpha(0.6f)).Hidden().Set(glow => s.chestObjectReward = glow.Node),
        Glow(300, Theme.Violet.WithAlpha(0.6f)).Hidden().Set(glow => s.gemsObjectReward = glow.Node),
        Icon(null, 190).AtCenter().Set(s.rewardImages.Add)).Wide().Tall();

    /// <summary>
    /// The amount is set only after Make has run the builder, when the button and its price label
    /// are already in their fields.
    /// </summary>
    static TutorialDoubleGoldForFree CrowdsGift() => Make<TutorialDoubleGoldForFree>(g =>
        g.doubleGoldButton = Button(Tone.Confirm, Caption("lesson@bonus").Pt(15).OneLine(), g.amountText = Price("gold")).Sized(350, 48))
        .Set(gift => gift.SetCountGold(100));

    /// <summary>A lesson played again pays nothing, and then its figures take the whole panel.</summary>
    static ShowRewardTutorial Tutorial(Node windows) => Make<ShowRewardTutorial>(s => SharedGroup(
        Column(8, Kills()),
        Column(4, Spotlight(s.rewardImage = Stirring(Icon(null, 200))), CrowdsGift()).Set(chest => s.rewardChest = chest),
        s.buttonOpenReward = Continue("result@open").Plus(new UiManageableElement { Type = UiManageableElementType.OpenChestTutorialFight }),
        s.buttonNextFight = Continue().Plus(new UiManageableElement { Type = UiManageableElementType.OkButton })).Set(_ => s.rewardContainer = windows));
}
